using Vantrel.Engine.UI;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The league screen's about tab: the league's introduction with its prize money, and its rules.</summary>
public sealed class UICompetitionAbout : Component
{
    public UICompetitionIcon? _competitionIcon;
    public Image? _gameType;
    public Label? _introduction;
    public Label? _rule;

    [NonSerialized]
    public EMCompetition? _cp;

    public void Show(EMCompetition cp)
    {
        _cp = cp;
        var row = cp.Const;
        _competitionIcon?.Show(cp);
        if (_gameType != null && SpriteCatalog.Of(World).Find("UI/common", row.game.ToString()) is { } sprite)
        {
            _gameType.Sprite = sprite;
        }
        if (_introduction != null)
        {
            _introduction.SetMarkup(Introduction(RichTextMarkup.Escape(UIText.GetText(row.description)), row));
        }
        if (_rule != null)
        {
            _rule.Text = UIText.GetText(row.descriptionRule);
        }
    }

    /// <summary>The introduction with the prize money in its {0} to {2}; a text with stray braces is shown as it stands.</summary>
    public static string Introduction(string text, CFGCompetition row)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, PrizeTexts(row));
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>The first three places' prize money in the player's currency, rounded half to even.</summary>
    public static object[] PrizeTexts(CFGCompetition row)
    {
        var currency = (CurrencyType)GameConst.CurrencyType();
        return Enumerable.Range(0, 3)
            .Select(i => (object)Utility.GetMoneyWithSymbol(i < row.bonusRate.Length ? (long)Math.Round(row.bonus * (double)row.bonusRate[i]) : 0, currency, false))
            .ToArray();
    }
}
