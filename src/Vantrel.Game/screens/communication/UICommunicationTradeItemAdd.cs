/*
 * Turns the last row of a trade side into the way to three pickers. Show stores the two team ids
 * and the side's list, and each button then opens its picker through Open with those three values.
 * Show has to run before a click, or the picker gets two ids of 0 and a null list.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The end of a trade side: opens the money, experience or understanding picker for the side's giving team.</summary>
public sealed class UICommunicationTradeItemAdd : UICommunicationTradeItemBase
{
    public Button? _btnAddMoney;
    public Button? _btnAddExp;
    public Button? _btnAddSkill;

    [NonSerialized]
    public int _teamID1;

    [NonSerialized]
    public int _teamID2;

    [NonSerialized]
    public List<CommunicationTradeItem>? _tradeList;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnAddMoney, OnClickAddMoney);
        UIShell.Bind(_btnAddExp, OnClickAddExp);
        UIShell.Bind(_btnAddSkill, OnClickAddSkill);
    }

    public void Show(EMTeam? team1, EMTeam? team2, List<CommunicationTradeItem> list)
    {
        GameObject.SetActive(true);
        // A missing team becomes id 0, so the ids passed on are plain numbers in either case.
        _teamID1 = team1?._data.id ?? 0;
        _teamID2 = team2?._data.id ?? 0;
        _tradeList = list;
    }

    public void OnClickAddMoney() => Open(UIModelName.CommunicationMoneyItemSelect);

    public void OnClickAddExp() => Open(UIModelName.CommunicationExpItemSelect);

    public void OnClickAddSkill() => Open(UIModelName.CommunicationSkillItemSelect);

    private void Open(UIModelName picker) => UIShell.ShowStack(picker, _teamID1, _teamID2, _tradeList);
}
