using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The older, simpler contract window beside the negotiation screen. Nothing in the career hands it a member or an
/// offer, so it is only shown from a developer view; its offer only asks whether the member would accept.
/// </summary>
public sealed class UIContractPlayerShow : UIBase
{
    public const string TemplatePath = "UIPrefabs/Contract/UIContractPlayerShow";
    public const string TitleKey = "word.playercontract";
    public const string NoClubKey = "STRINGS.UI.CONTRACTSHOW.NOCLUB";

    public Button? _btnOffer;
    public Button? _btnCancel;
    public Label? _head;
    public Label? _value;
    public Label? _salary;
    public Label? _club;
    public Label? _player;
    public Label? _offerSalary;
    public Label? _offerYears;
    public Label? _offerPenalty;

    [NonSerialized]
    public UICenter? _center;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public ContractPlayerData? _playerContractData;

    /// <summary>The member's answer to the last offer, or null before any offer with a member and terms.</summary>
    public bool? OfferAccepted { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _center = UIWindowFrame.CreateCenter(this, TitleKey, BtnClose);
        _btnOffer?.OnClickWithAudio(null, AudioEnum.click1, OnClickOffer);
        _btnCancel?.OnClickWithAudio(null, AudioEnum.click1, BtnClose);
    }

    /// <summary>The member (name and lane), his club, value and pay, and the terms on offer.</summary>
    public void Show(EMTeamMember member, ContractPlayerData offer)
    {
        _member = member;
        _playerContractData = offer;
        Set(_head, member._data.nickName);
        Set(_player, UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + member.MobaPosition.ToString().ToUpperInvariant()));
        var club = member.GetClubName();
        Set(_club, club.Length > 0 ? club : UIText.GetText(NoClubKey));
        Set(_value, MemberPayment.Money(member.PlayerValue));
        Set(_salary, MemberPayment.Money(member.CurrentContract?.salary ?? 0));
        Set(_offerSalary, MemberPayment.Money(offer.salary));
        Set(_offerYears, offer.seasons.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(_offerPenalty, MemberPayment.Money(offer.penalty));
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    public void OnClickOffer()
    {
        if (_member != null && _playerContractData != null)
        {
            OfferAccepted = _member.IsAcceptContract(_playerContractData);
        }
    }

    /// <summary>Cancel and close hide the window itself: it is no screen of the manager, and closing the talks' screen instead would close the wrong one.</summary>
    public void BtnClose() => GameObject.SetActive(false);
}
