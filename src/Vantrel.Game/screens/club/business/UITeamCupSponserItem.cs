/*
 * Fills a sponsor card from a configuration row or from a signed slot's data. The signed version
 * looks up the row by id, draws it as an offer and then replaces the cup count. The sponsor
 * windows call these methods and switch the card's other objects, such as its selection and ask
 * marks, themselves.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A cup sponsor card: logo, name, rating, the place each cup type needs and its prize, and the cups covered.</summary>
public sealed class UITeamCupSponserItem : Component
{
    public const string LogoFolder = "UI/UISponsorLogo/SponsorLogo";

    public Image? _icon;
    public Label? _name;
    public UIOverallStar? _itemStar;
    public Label? _timeCount;
    public List<Label> _rankRequirement = new();
    public List<Label> _pirze = new();
    /// <summary>
    /// This and the next three objects are not touched by ShowItem; the screen holding the card
    /// shows or hides them.
    /// </summary>
    public GameObject? _item;
    public GameObject? _select;
    public GameObject? _askBtn;
    public GameObject? _tipText;
    public GameObject? _trueSponser;
    public RectTransform? _currentRegion;

    /// <summary>
    /// Returns a text key, not the text itself; a place outside the list, including the 0 used for
    /// a missing entry, gives an empty key.
    /// </summary>
    public static string RequirementString(int req) => req switch
    {
        1 => "STRINGS.UI.SPONSOR.CUP1ST",
        2 => "STRINGS.UI.SPONSOR.CUP2ND",
        3 => "STRINGS.UI.SPONSOR.CUP3RD",
        4 => "STRINGS.UI.SPONSOR.CUP4TH",
        8 => "STRINGS.UI.SPONSOR.CUP8TH",
        16 => "STRINGS.UI.SPONSOR.CUP16TH",
        _ => string.Empty,
    };

    /// <summary>An offer: the cups it covers; cupRegion (1 to 4) frames the row of the cup type being played.</summary>
    public void ShowItem(CFGCupSponser sponsor, int cupRegion)
    {
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite(LogoFolder, sponsor.icon);
        }
        Utility.SetActive(_trueSponser, false);
        BusinessText.Show(_name, sponsor.name);
        // The level becomes a share of five stars: level 3 passes 0.6.
        _itemStar?.Show(1f, sponsor.level / 5f, 5);
        // Four cup types at most. Labels and configuration arrays may be shorter: a missing label
        // is skipped, a missing prize shows as 0.
        for (var k = 0; k < 4; k++)
        {
            if (k < _rankRequirement.Count)
            {
                _rankRequirement[k].Text = UIText.GetText(RequirementString(k < sponsor.requirment.Length ? sponsor.requirment[k] : 0));
            }
            if (k < _pirze.Count)
            {
                _pirze[k].SetMarkup(Utility.GetMoneyWithSymbol(k < sponsor.prize.Length ? sponsor.prize[k] : 0, (CurrencyType)GameConst.CurrencyType(), false));
            }
        }
        ShowCount(sponsor.time);
        if (_currentRegion == null)
        {
            return;
        }
        // cupRegion counts from 1, so 2 takes the second requirement label's parent as the row; 0
        // or a number beyond the labels gives no row and hides the frame.
        var row = cupRegion >= 1 && cupRegion <= _rankRequirement.Count ? _rankRequirement[cupRegion - 1].GameObject.Parent?.Transform as RectTransform : null;
        _currentRegion.GameObject.SetActive(row != null);
        if (row != null)
        {
            _currentRegion.SizeDelta = row.SizeDelta;
            _currentRegion.AnchoredPosition = row.AnchoredPosition;
        }
    }

    /// <summary>A chosen sponsor: as its offer, with the cups left instead of the cups offered.</summary>
    public void ShowItem(EMSponsorManager.CupSponsorData data, int cupRegion)
    {
        if (CfgManager.Instance.AllSponsors.CupSponser.GetValueOrDefault(data.id) is not { } row)
        {
            Utility.LogError("Cup sponsor " + data.id + " has no row.");
            return;
        }
        ShowItem(row, cupRegion);
        // Must follow ShowItem, which has just written the full number of cups from the
        // configuration.
        ShowCount(data._leftCount);
    }

    private void ShowCount(int cups)
    {
        if (_timeCount != null)
        {
            _timeCount.Text = CountText.Format(CountText.CupsKey, cups);
        }
    }
}
