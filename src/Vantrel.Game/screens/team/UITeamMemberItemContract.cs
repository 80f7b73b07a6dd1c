using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The contract panel of another club's member or a free agent: his club and, once the club knows him fully, his
/// salary and value; with a negotiation and a transfer-fee offer.
/// </summary>
public class UITeamMemberItemContract : Component
{
    public UIClubIcon? _teamIcon;
    public RichTextLabel? _teamNamePro;
    public Label? _teamName;
    public Label? _contractSalaryLimit;
    public Label? _playervalue;
    public TextScript? _listingTip;
    public Button? _btnContract;
    public Button? _btnTransfer;
    public Label? _freeAgent;
    public Label? _freeAgentValue;
    public GameObject? _bg;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate()
    {
        UIShell.Bind(_btnContract, OnClickContract);
        UIShell.Bind(_btnTransfer, OnClickTransfer);
    }

    public void Show(EMTeamMember? member)
    {
        if (member == null)
        {
            return;
        }
        _member = member;
        var contract = member.CurrentContract;
        Utility.SetActive(_bg, contract != null);
        var known = member.Knowledge == 1f;
        var valueLine = UIText.GetText("STRINGS.UI.STAFF_DETAIL.PLAYERVALUE") + " "
            + (known ? MemberPayment.Money(member.PlayerValue) : UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"));
        // The offer button belongs to every member shown, whatever else this member lacks.
        if (_btnTransfer != null)
        {
            _btnTransfer.Interactable = (UIShell.RunningGame?.GetPlayerTeam()?._data.members.Count ?? int.MaxValue) < EMClub.GetPlayerNumber();
        }
        // A free agent has no club to pay: he is only talked to.
        Utility.SetActive(_btnTransfer?.GameObject, contract != null);
        if (contract == null)
        {
            Utility.SetActive(_teamIcon?.GameObject, false);
            Utility.SetActive(_listingTip?.GameObject, false);
            if (_teamNamePro != null)
            {
                _teamNamePro.Text = string.Empty;
            }
            SetText(_playervalue, string.Empty);
            SetText(_contractSalaryLimit, string.Empty);
            Utility.SetActive(_freeAgent?.GameObject, true);
            SetText(_freeAgentValue, valueLine);
            return;
        }
        if (member.GetClub() is not { } club)
        {
            return;
        }
        Utility.SetActive(_teamIcon?.GameObject, true);
        _teamIcon?.ShowIcon(club);
        SetText(_teamName, club._data.name);
        if (_teamNamePro != null)
        {
            _teamNamePro.Text = MemberContractText.ClubLink(club);
        }
        Utility.SetActive(_freeAgent?.GameObject, false);
        SetText(_freeAgentValue, string.Empty);
        SetText(_contractSalaryLimit, known
            ? string.Format(UIText.GetText("STRINGS.UI.CONTRACTPLAYER.SALARYUNTIL"), MemberPayment.Money(contract.salary), MemberContractText.Date(contract.EndDate))
            : UIText.GetText("STRINGS.UI.CONTRACTPLAYER.UNKNOWNCONTRACT"));
        SetText(_playervalue, valueLine);
        var tip = member._contractStatus switch
        {
            ContractStatus.Listing => "STRINGS.UI.TRANSFER.CONTRACTSTATUS.LISTING",
            ContractStatus.Traded => "STRINGS.UI.TRANSFER.CONTRACTSTATUS.TRADED",
            _ => null,
        };
        Utility.SetActive(_listingTip?.GameObject, tip != null);
        if (tip != null)
        {
            _listingTip?.ShowText(tip);
        }
    }

    public void OnClickContract()
    {
        if (_member != null)
        {
            UIShell.ShowStack(UIModelName.ContractPlayer, _member);
        }
    }

    public void OnClickTransfer()
    {
        if (_member != null)
        {
            // A member released since the card was drawn has no club to pay: he is talked to.
            UIShell.ShowStack(_member.CurrentContract != null && _member.GetClub() != null ? UIModelName.ContractTransfer : UIModelName.ContractPlayer, _member);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
