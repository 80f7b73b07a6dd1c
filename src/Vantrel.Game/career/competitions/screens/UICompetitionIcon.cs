using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A league wherever one is named: logo, names (linked to the league screen when shown for a running league),
/// team count, prize money, season dates, rules and, for a match, its phase and round. Missing parts are skipped.
/// </summary>
public sealed class UICompetitionIcon : Component
{
    public const string LogoFolder = "UI/competitionlogo";
    public const string FriendlyKey = "STRINGS.UI.CALENDAR.FRIENDLYMATCH";

    public Image? _logo;
    public RichTextLabel? _richTextName;
    public RichTextLabel? _richTextNameShort;
    public Label? _textName;
    public Label? _textNameShort;
    public Label? _phase;
    public Label? _teamCount;
    public Label? _bonus;
    public Label? _championshipBonus;
    public Label? _time;
    public Label? _desc;

    private int _competitionId;

    public static Sprite? GetLogSprite(string icon) => SpriteCatalog.Of(World.Current).Find(LogoFolder, icon);

    /// <summary>A running league, named with links to its current season.</summary>
    public void Show(EMCompetition cp)
    {
        var row = cp.Const;
        _competitionId = cp.competitionId;
        SetLogo(row.icon);
        var seasonId = cp.GetCurrentSeason()?.EMSeasonId ?? 0;
        var name = UIText.GetText(row.name);
        SetRich(_richTextName, "<link=\"league:" + seasonId + "\">" + RichTextMarkup.Escape(name) + "</link>");
        SetRich(_richTextNameShort, "<link=\"league:" + seasonId + "\">" + RichTextMarkup.Escape(row.abbreviation) + "</link>");
        SetText(_textName, name);
        if (_textName?.GetComponent<EventTriggerListener>() is { } click)
        {
            click.onClick = _ => OpenLeague();
        }
        SetText(_textNameShort, row.abbreviation);
        SetText(_teamCount, row.teamCount.ToString());
        SetText(_bonus, row.bonus.ToString());
    }

    /// <summary>A league row by id, with its money, dates and rules, without links.</summary>
    public void Show(int competitionId)
    {
        if (!CfgManager.Instance.AllCompetitions.CfgEMSeason.TryGetValue(competitionId, out var row))
        {
            Vantrel.Engine.Diagnostics.EngineLog.Error("UICompetitionIcon has no league row " + competitionId);
            return;
        }
        _competitionId = competitionId;
        SetLogo(row.icon);
        var name = UIText.GetText(row.name);
        SetRich(_richTextName, RichTextMarkup.Escape(name));
        SetText(_textName, name);
        SetRich(_richTextNameShort, RichTextMarkup.Escape(row.abbreviation));
        SetText(_textNameShort, row.abbreviation);
        SetText(_teamCount, row.teamCount.ToString());
        var currency = (CurrencyType)GameConst.CurrencyType();
        _bonus?.SetMarkup(Utility.GetMoneyWithSymbol(row.bonus, currency, false));
        var champion = row.bonusRate.Length > 0 ? (long)(row.bonusRate[0] * row.bonus) : 0;
        _championshipBonus?.SetMarkup(Utility.GetMoneyWithSymbol(champion, currency, false));
        if (_time != null && GameManager.Instance?._gameData is { } game && game.GetCompetition(competitionId) is { } league)
        {
            // The season the league will begin, named and dated as its league screen will show it.
            var (season, dates) = EMSeason.Planned(league, game.CurrentDate);
            _time.Text = season + "\n" + dates;
        }
        if (_desc != null)
        {
            TextExtends.ShowText(_desc, row.descriptionRule);
        }
    }

    /// <summary>The league of a match with its phase and round, or the friendly label.</summary>
    public void Show(EMMatch match)
    {
        if (_logo != null)
        {
            _logo.Enabled = true;
        }
        SetText(_phase, string.Empty);
        if (match.IsFriendMatch)
        {
            if (_logo != null)
            {
                _logo.Enabled = false;
            }
            // Rows are reused: every name a league row could have set reads as a friendly.
            var friendly = UIText.GetText(FriendlyKey);
            SetRich(_richTextName, friendly);
            SetRich(_richTextNameShort, friendly);
            SetText(_textName, friendly);
            SetText(_textNameShort, friendly);
            return;
        }
        if (GameManager.Instance?._gameData?.GetCompetition(match.CompetitionId) is { } competition)
        {
            Show(competition);
            SetText(_phase, match.phaseText + " " + match.roundText);
        }
    }

    private void OpenLeague()
    {
        var season = GameManager.Instance?._gameData?.GetCompetition(_competitionId)?.GetCurrentSeason();
        if (season != null)
        {
            UIShell.ShowStack(UIModelName.CompetitionDetail, season.EMSeasonId);
        }
    }

    private void SetLogo(string icon)
    {
        if (_logo != null && GetLogSprite(icon) is { } sprite)
        {
            _logo.Sprite = sprite;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetRich(RichTextLabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
