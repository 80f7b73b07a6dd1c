using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The swap panel after the picks: choose one of blue's rows, then another, and the two members exchange their
/// heroes, each taking his best skill for the new one. Red's heroes are never exchanged.
/// </summary>
public class BPHeroChangedHero : Component
{
    public const string SwapRanksKey = "STRINGS.UI.MOBA_BP.SWAPRANKS";

    public UIHeroBanPickMember[] Member = [];
    public Button? _close;

    public int ChangeHeroPersonIndex = -1;

    private BanPickPhase? _phase;
    private Action? _changed;

    protected override void OnCreate() => _close?.OnClick.AddListener(Close);

    public void Show(BanPickPhase phase, Action changed)
    {
        _phase = phase;
        _changed = changed;
        GameObject.SetActive(true);
        for (var i = 0; i < Member.Length && i < phase.BlueData.Count; i++)
        {
            var index = i;
            Member[i].Show(phase.BlueData[i], i, phase);
            Utility.SetActive(Member[i].ChangeBtn?.GameObject, true);
            Member[i].ChangeBtn?.OnClick.RemoveAllListeners();
            Member[i].ChangeBtn?.OnClick.AddListener(() => ChangeHero(index));
            Member[i].ChooseBtn?.OnClick.RemoveAllListeners();
            Member[i].ChooseBtn?.OnClick.AddListener(() => ChooseHero(index));
            SetChooseMarks(i, false);
        }
    }

    public void ChangeHero(int index)
    {
        if (ChangeHeroPersonIndex != -1)
        {
            ChooseHero(index);
            return;
        }
        ChangeHeroPersonIndex = index;
        for (var i = 0; i < Member.Length; i++)
        {
            SetChooseMarks(i, i != index);
            if (i != index)
            {
                ShowSwapRanks(index, i);
            }
        }
    }

    /// <summary>
    /// A row's choose button tells the ranks the swap would give: the first member's with this row's hero, then this
    /// row's member's with the first one's, so a swap onto heroes nobody plays is not made blind.
    /// </summary>
    private void ShowSwapRanks(int first, int row)
    {
        if (_phase == null || row >= _phase.BlueData.Count || Member[row].ChooseBtn?.GetComponentInChildren<Label>() is not { } label)
        {
            return;
        }
        var (a, b) = (_phase.BlueData[first], _phase.BlueData[row]);
        label.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(SwapRanksKey), a.member.GetHeroSkillLevel(b.hero), b.member.GetHeroSkillLevel(a.hero));
    }

    public void ChooseHero(int index)
    {
        if (_phase == null || ChangeHeroPersonIndex < 0)
        {
            return;
        }
        var first = ChangeHeroPersonIndex;
        _phase.ChooseHero(first, index);
        ChangeHeroPersonIndex = -1;
        for (var i = 0; i < Member.Length && i < _phase.BlueData.Count; i++)
        {
            Member[i].Show(_phase.BlueData[i], i, _phase);
            SetChooseMarks(i, false);
        }
        _changed?.Invoke();
    }

    public void Close() => GameObject.SetActive(false);

    private void SetChooseMarks(int row, bool shown)
    {
        Utility.SetActive(Member[row].ChooseBtn?.GameObject, shown);
        Utility.SetActive(Member[row]._heroSelect, shown);
    }
}
