using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One reward of a cup win: the member's base information, the reward as it is applied and its mark when chosen.</summary>
public sealed class UIEmailContentItemExtraPotentialItem : Component
{
    public UITeamMemberItemBaseinfo? _member;
    public Label? _reword;
    public GameObject? _select;
    public Button? _btnSelect;

    [NonSerialized]
    public bool _bSelect;

    public void Show(EMTeamMember member, EmailData.PlayerExtraPotential data)
    {
        _member?.Show(member);
        MailViewRows.SetText(_reword, UIEmailContentItemExtraPotential.RewardText(data));
    }

    public void Select(bool value)
    {
        _bSelect = value;
        Utility.SetActive(_select, value);
    }
}
