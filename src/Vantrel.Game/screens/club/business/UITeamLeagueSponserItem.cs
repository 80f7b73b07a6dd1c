/*
 * Draws the running league contract: the sponsor's row gives logo and name, the contract gives
 * money, seasons and stars. The sponsor panel calls ShowItem only when it has found a contract,
 * and switches between _item and _none itself.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The league sponsor card: the running contract's sponsor, its money and promotion bonus, and its seasons.</summary>
public sealed class UITeamLeagueSponserItem : Component
{
    public Image? _icon;
    public Label? _name;
    public UIOverallStar? _itemStar;
    public Label? _text1;
    public Label? _text2;
    public Label? _text3;
    public GameObject? _item;
    public GameObject? _select;
    public GameObject? _trueSponser;

    /// <summary>The empty card's line and picture, hidden while a sponsor is signed.</summary>
    public GameObject? _none;

    public void ShowItem(CFGSponsorContract contract)
    {
        // A contract whose sponsor is not configured is logged and the card keeps its earlier
        // content.
        if (CfgManager.Instance.AllSponsors.Sponsor.GetValueOrDefault(contract.sponsorId) is not { } sponsor)
        {
            Utility.LogError("League sponsor " + contract.sponsorId + " has no row.");
            return;
        }
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite(UITeamCupSponserItem.LogoFolder, sponsor.icon);
        }
        BusinessText.Show(_name, sponsor.name);
        Utility.SetActive(_trueSponser, false);
        // Needs a running game; the sponsor panel returns before this call when there is none.
        var sponsors = UIShell.RunningGame!._sponsorManager;
        var currency = (CurrencyType)GameConst.CurrencyType();
        // Both amounts pass through the manager's Weighted, so the card can differ from the plain
        // contract figures.
        _text1?.SetMarkup(Utility.GetMoneyWithSymbol(sponsors.Weighted(contract.money), currency));
        _text2?.SetMarkup(Utility.GetMoneyWithSymbol(sponsors.Weighted(contract.promotionBonus), currency));
        if (_text3 != null)
        {
            _text3.Text = CountText.Format(CountText.SeasonsKey, contract.seasonCount);
        }
        // Stars as a share of five: attractive 4 passes 0.8.
        _itemStar?.Show(1f, contract.attractive / 5f, 5);
    }
}
