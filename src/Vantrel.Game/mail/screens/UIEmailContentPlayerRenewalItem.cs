using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One member whose contract ends soon: his head and base information, which open his screen, and the button to
/// the renewal talks, usable even once the mail is answered.
/// </summary>
public sealed class UIEmailContentPlayerRenewalItem : Component
{
    public UITeamMemberHead? _icon;
    public UITeamMemberItemBaseinfo? _baseinfo;
    public Button? _btnSelect;
    public Button? _btnRenewal;
    public Label? _btnRenewalText;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate()
    {
        UIShell.Bind(_btnRenewal, Renewal);
        UIShell.Bind(_btnSelect, Select);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        _icon?.Show(member);
        _baseinfo?.Show(member);
        if (_btnRenewal != null)
        {
            _btnRenewal.Interactable = true;
        }
        TextExtends.ShowText(_btnRenewalText, UIEmailContentPlayerRenewal.RenewKey);
    }

    public void Renewal()
    {
        if (_member != null)
        {
            UIShell.ShowStack(UIModelName.ContractPlayer, _member, NegotatiationType.RenewPlayer);
        }
    }

    public void Select()
    {
        if (_member != null)
        {
            UIShell.ShowStack(UIModelName.TeamMember, _member._data.id);
        }
    }
}
