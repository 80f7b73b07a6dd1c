/*
 * Fills one card from an offer by finding its contract through level and id, and then the sponsor
 * through that contract. Either may be missing, in which case the picture is cleared and the
 * amounts count as 0. The main amount and the promotion bonus are weighted by the running game's
 * sponsor manager and are 0 without a game. UIEmailContentItemSponsor calls Show again whenever it
 * redraws its cards, so values are set anew each time.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A league sponsor offer card: logo, name, money and promotion bonus at the club's weight, the impression bonus with its hint, and the seasons.</summary>
public sealed class UIEmailContentItemSponsorItem : Component
{
    public const string InfluenceKey = "STRINGS.UI.BUSINESS.INFLUENCE_SPONSOR";

    public Image? _icon;
    public Label? _name;
    public Label? _money;
    public Label? _bonus;
    public Label? _seasonCount;
    public GameObject? _signedContractKuang;
    public GameObject? _trueSponser;

    public void Show(EmailData.SponsorData emailData)
    {
        var contract = SponsorMail.Contract(emailData.level, emailData.id);
        var sponsor = contract == null ? null : SponsorMail.Sponsor(contract);
        if (_icon != null)
        {
            _icon.Sprite = sponsor == null ? null : ResourceManager.FindSprite(SponsorMail.LogoFolder, sponsor.icon);
        }
        BusinessText.Show(_name, sponsor?.name);
        Utility.SetActive(_trueSponser, false);
        var manager = UIShell.RunningGame?._sponsorManager;
        var money = contract?.money ?? 0;
        var text = MemberPayment.Money(manager?.Weighted(money) ?? 0, withSign: true);
        var hint = "";
        if (emailData.sponsorImpressionBonusAdd > 0)
        {
            // The bonus is a fraction of the contract's unweighted money: 0.1 on 1,000,000 adds
            // 100,000. It is shown beside the weighted amount and not added into it.
            var extra = emailData.sponsorImpressionBonusAdd * money;
            text = TextJoin.WithImpression(text, (long)extra);
            // Halves round to the even number in the hint, so 2.5 becomes 2 and 3.5 becomes 4.
            hint = TextJoin.Aside(UIText.GetText(InfluenceKey), MemberPayment.Money((long)Math.Round(extra, MidpointRounding.ToEven), withSign: true));
        }
        if (_money != null)
        {
            _money.Text = text;
            var tip = _money.GetComponent<UIHintCustom>();
            // A hint component is added only when there is something to say, but an existing one
            // is always written, even with empty text, so an offer without a bonus does not keep
            // the previous offer's hint.
            if (tip == null && hint.Length > 0)
            {
                tip = _money.GameObject.AddComponent<UIHintCustom>();
            }
            if (tip != null)
            {
                tip._content = hint;
            }
        }
        if (_bonus != null)
        {
            _bonus.Text = MemberPayment.Money(manager?.Weighted(contract?.promotionBonus ?? 0) ?? 0, withSign: true);
        }
        if (_seasonCount != null)
        {
            _seasonCount.Text = CountText.Format(CountText.SeasonsKey, contract?.seasonCount ?? 0);
        }
    }
}
