/*
 * Fills a cup badge from its configuration row and hands the cup's id on when the badge is
 * clicked. Show looks the row up, keeps it with the id, and then writes logos, dates, texts, stars
 * and prizes through small helpers that skip parts the template lacks. Prize amounts are worked
 * out from the row's total and its rate per place, then formatted in the current currency. OnFrame
 * separately keeps the scroll areas matched to the texts Show has written.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One cup row in any size: names, dates of this year's edition, texts, level, star ratings, the prizes per final
/// place and the number of teams. A template holds only some of the parts; each is filled only when present.
/// </summary>
public sealed class UICupIcon : Component
{
    /// <summary>
    /// The icon name is appended to this one, so a logo is looked up in a folder of its own, while
    /// the other two are passed as they stand.
    /// </summary>
    public const string LogoFolder = "UI/cuplogo/";
    public const string LogoBackgroundFolder = "UI/cuplogoBg";
    public const string SmallFolder = "UI/cup";

    public Image? _icon;
    public Image? _iconBg;
    public Image? _iconSimple;
    public Label? _name;
    public Label? _time;
    public Label? _description;
    public ScrollRect? _descriptionScroll;
    public Label? _descriptionRule;
    public Label? _descriptionRulePro;
    public ScrollRect? _descriptionRuleScroll;
    public Label? _qulifier;
    public Label? _qulifierPro;
    public ScrollRect? _qulifierScroll;
    public Label? _value;
    public Image? _valueIcon;
    public UIOverallStar? _bonusLevel;
    public UIOverallStar? _challengeLevel;
    public UIOverallStar? _fansLevel;
    public Label? _rank1Bonus;
    public Label? _rank2Bonus;
    public Label? _rank3Bonus;
    public Label? _teamCount;
    public Label? _totalBonus;
    public Label? _rank3Text;
    public GameObject? _rank3;

    [NonSerialized]
    public CFGCup? _cfgCup;

    /// <summary>
    /// Stays 0 until Show finds a row; OpenUICup passes it to the cup screen.
    /// </summary>
    [NonSerialized]
    public int _cupID;

    /// <summary>A badge that is itself a button opens its cup.</summary>
    protected override void OnCreate() => UIShell.Bind(GetComponent<Button>(), OpenUICup);

    /// <summary>The scroll areas stay as tall as their texts.</summary>
    protected override void OnFrame()
    {
        // Measured each frame, so a text changed after Show still gets the right scroll height.
        FitContent(_descriptionScroll, _description);
        // Where a template has both labels, the plain one sets the height and the Pro one is
        // ignored.
        FitContent(_descriptionRuleScroll, _descriptionRule ?? _descriptionRulePro);
        FitContent(_qulifierScroll, _qulifier ?? _qulifierPro);
    }

    public void Show(int id)
    {
        var row = CfgManager.Instance.GetCup(id);
        // An unknown id leaves the earlier content, the stored id and the active state as they
        // were.
        if (row == null)
        {
            return;
        }
        _cfgCup = row;
        _cupID = id;
        ShowLogos(row);
        if (_time != null && EMCup.GetCup(id) is { } cup)
        {
            // The cup's day counts from 1, hence the minus one: day 32 with time 7 runs from 1
            // February to 8 February, the start plus 7 days. The year is that of the game's date,
            // not the computer's.
            var first = new DateTime(GameManager.Instance!._gameData!.CurrentDate.Year, 1, 1);
            _time.Text = Utility.FormatDateTime(first.AddDays(cup.day - 1)) + "-" + Utility.FormatDateTime(first.AddDays(cup.day + cup.time - 1));
        }
        TextExtends.ShowText(_name, row.name);
        TextExtends.ShowText(_description, row.description);
        TextExtends.ShowText(_descriptionRule, row.descriptionRule);
        Set(_descriptionRulePro, UIText.GetText(row.descriptionRule));
        TextExtends.ShowText(_qulifier, row.qulifier);
        // An empty key is not looked up; the label is cleared instead, so no text of an earlier
        // cup remains.
        Set(_qulifierPro, row.qulifier.Length > 0 ? UIText.GetText(row.qulifier) : "");
        TextExtends.ShowText(_value, "STRINGS.UI.CHAMPION." + row.type.ToString().ToUpperInvariant());
        // Levels are on a scale of five and the star control gets a fraction: level 3 becomes 0.6.
        _bonusLevel?.Show(1f, row.bonusLevel / 5f, 5);
        _challengeLevel?.Show(1f, row.challengeLevel / 5f, 5);
        _fansLevel?.Show(1f, row.fansLevel / 5f, 5);
        SetMoney(_rank1Bonus, Prize(row, 0, 1f));
        SetMoney(_rank2Bonus, Prize(row, 1, 1f));
        // The length is tested first, so the third rate is read only when it exists. A missing or
        // zero third rate hides the whole third-place block, and the other branch must switch it
        // on again because a badge can be shown for several cups in turn.
        if (row.bonusRate.Length < 3 || row.bonusRate[2] == 0f)
        {
            Utility.SetActive(_rank3, false);
        }
        else
        {
            Utility.SetActive(_rank3, true);
            var knockOut = LastStageKnockOut(row);
            // When the last stage is a knock-out, places three and four share one prize, so each
            // is shown half. A bonus of 1,000,000 at a rate of 0.25 gives 125,000 here, and
            // 250,000 after another kind of stage.
            SetMoney(_rank3Bonus, Prize(row, 2, knockOut ? 0.5f : 1f));
            Set(_rank3Text, UIText.GetText(knockOut ? "STRINGS.UI.CHAMPION.THIRDFOURTH" : "STRINGS.UI.CHAMPION.THIRD"));
        }
        SetMoney(_totalBonus, Money(row.bonus));
        // Entrants are counted over the groups of the first stage only, since later stages hold
        // teams that came through it. Two groups of 8 give 16; a phase id without a row adds 0,
        // and a cup without stages shows 0.
        var firstStage = row.phase.Count > 0 ? row.phase[0] : [];
        Set(_teamCount, firstStage.Sum(p => CfgManager.Instance.GetCupPhase(p)?.teamCount ?? 0).ToString());
        GameObject.SetActive(true);
    }

    /// <summary>The logo, its background (named by the third and fourth parts of the icon name), the small logo and the level icon.</summary>
    private void ShowLogos(CFGCup row)
    {
        SetSprite(_icon, LogoFolder + row.icon, row.icon);
        // An icon named a_b_c_d takes the background cup_c_d. With fewer than four parts the
        // background keeps the sprite it had.
        var parts = row.icon.Split('_');
        if (_iconBg != null && parts.Length >= 4)
        {
            SetSprite(_iconBg, LogoBackgroundFolder, "cup_" + parts[2] + "_" + parts[3]);
        }
        SetSprite(_iconSimple, SmallFolder, row.icon);
        SetSprite(_valueIcon, SmallFolder, "cup_" + row.type.ToString().ToLowerInvariant());
    }

    private static void SetSprite(Image? image, string folder, string name)
    {
        if (image != null)
        {
            image.Sprite = ResourceManager.FindSprite(folder, name);
        }
    }

    public void OpenUICup() => UIShell.ShowStack(UIModelName.Cup, _cupID);

    /// <summary>A prize: the place's rate times the cup's prize (and the factor), rounded half to even.</summary>
    public static string Prize(CFGCup row, int place, float factor) =>
        place < row.bonusRate.Length ? Money((long)Math.Round((double)row.bonusRate[place] * row.bonus * factor, MidpointRounding.ToEven)) : string.Empty;

    /// <summary>
    /// Judged by the first phase of the last stage; a cup with no stages, an empty last stage or an
    /// unknown phase counts as not knock-out.
    /// </summary>
    private static bool LastStageKnockOut(CFGCup row) =>
        row.phase.Count > 0 && row.phase[^1].Length > 0 && CfgManager.Instance.GetCupPhase(row.phase[^1][0])?.type == EMCupCompetitionType.KnockOut;

    private static string Money(long amount) => Utility.GetMoneyWithSymbol(amount, (CurrencyType)GameConst.CurrencyType(), false);

    /// <summary>Money texts carry the currency's markup.</summary>
    private static void SetMoney(Label? label, string text) => label?.SetMarkup(text);

    private static void FitContent(ScrollRect? scroll, Label? text)
    {
        if (scroll?.Content is { } content && text != null)
        {
            // Only the height follows the text; the width stays as laid out.
            content.SizeDelta = new System.Numerics.Vector2(content.SizeDelta.X, text.PreferredHeight);
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
