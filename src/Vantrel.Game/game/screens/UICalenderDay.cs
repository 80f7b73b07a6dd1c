/*
 * Fills one cell of the week view in two passes. UICalender first calls ShowDayInfo for each cell,
 * which stores the date, resets the match and shows a joined cup if one is under way. It then
 * calls ShowMatch where the schedule has a match, and that overwrites the cup's title in the same
 * panel. The order matters, because ShowDayInfo clears _match and may hide the panel again.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One day of the calendar's week: its date, the transfer-window mark and the day's match or cup.</summary>
public sealed class UICalenderDay : Component
{
    public Label? _dayText;
    public GameObject? _transferDate;
    public GameObject? _Idle;
    public GameObject? _MatchInfo;

    [NonSerialized]
    public DateTime _dateTime;

    [NonSerialized]
    public EMMatch? _match;

    private Label? MatchTitle;
    private Label? Description;
    private GameObject? EnemyIcon;
    private Label? EnemyClub;

    /// <summary>
    /// The labels are found by child name, so these strings, "Dsecription" included, must match the
    /// scene objects; a child that is not found leaves its field null and its updates are skipped.
    /// </summary>
    protected override void OnCreate()
    {
        MatchTitle = _MatchInfo?.FindChild("Title")?.GetComponent<Label>();
        Description = _MatchInfo?.FindChild("Dsecription")?.GetComponent<Label>();
        EnemyIcon = _MatchInfo?.FindChild("clubicon");
        EnemyClub = _MatchInfo?.FindChild("ClubName")?.GetComponent<Label>();
    }

    public void ShowDayInfo(DateTime day, bool unused)
    {
        _dateTime = day;
        if (_dayText != null)
        {
            _dayText.Text = day.Day.ToString();
        }
        var game = GameManager.Instance?._gameData;
        // Comparing with true turns a missing game, team or league into a hidden mark.
        _transferDate?.SetActive(game?.GetPlayerTeam()?.GetCurrentLeague()?.IsInTransferDate(day.DayOfYear) == true);
        // A week can cross New Year, so days outside the game's current year get no cup.
        var cup = game != null && day.Year == game.CurrentDate.Year ? game._cup.FirstOrDefault(c => c.playerJoin && c.isUnderWay(day)) : null;
        if (cup != null)
        {
            SetText(MatchTitle, UIText.GetText(cup.Const.name));
            Description?.GameObject.SetActive(false);
            EnemyClub?.GameObject.SetActive(false);
            EnemyIcon?.SetActive(false);
        }
        _MatchInfo?.SetActive(cup != null);
        _match = null;
    }

    public void ShowMatch(EMMatch match)
    {
        var game = GameManager.Instance!._gameData!;
        _MatchInfo?.SetActive(true);
        _match = match;
        // Cells are reused from week to week, so visibility is set both ways here to undo what an
        // earlier cup or friendly hid.
        Description?.GameObject.SetActive(!match._isCup);
        EnemyClub?.GameObject.SetActive(!match._isCup);
        var playerTeam = game.GetPlayerTeam()?._data.id ?? 0;
        var opponent = match.Team1Id == playerTeam ? match.Team2Id : match.Team1Id;
        SetText(EnemyClub, game.GetTeam(opponent) is { } team ? game.GetClub(team._data.clubId)?._data.name ?? "" : "");
        // A friendly shows only its title and, unless flagged as a cup match, the opponent's name;
        // returning here skips the competition lookup and the logo.
        if (match.IsFriendMatch)
        {
            Description?.GameObject.SetActive(false);
            EnemyIcon?.SetActive(false);
            SetText(MatchTitle, UIText.GetText(UICompetitionIcon.FriendlyKey));
            return;
        }
        SetText(MatchTitle, game.GetCompetition(match.CompetitionId)?.Const.abbreviation ?? "");
        SetText(Description, match.phaseText + " " + match.roundText);
        EnemyIcon?.SetActive(true);
        var logoSide = game.IsPlayerTeam(match.Team1Id) ? match.Team2Id : match.Team1Id;
        EnemyIcon?.GetComponent<UIClubIcon>()?.ShowIcon(game.GetTeam(logoSide)?.GetClub());
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
