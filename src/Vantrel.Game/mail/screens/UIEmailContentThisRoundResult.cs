/*
 * Shows one league round from two sources: the standings come from the mail's payload, the matches
 * from the season in the running game. ShowContent resolves both, lets Show fill the rows and set
 * _currentRound and _matchesData, then builds the summary text from those two fields. Rows are
 * reused between mails, so each pass hides the ones it did not fill.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A league round's result: a summary line per match of the round, the standings as they stood when it ended, and
/// the round's matches as the season holds them now.
/// </summary>
public sealed class UIEmailContentThisRoundResult : UIEmailContentItem
{
    private const string RoundKeys = "STRINGS.UI.EMAIL.ROUNDRESULT.";

    public Label? _dialog;
    public Label? _round;
    public GameObject? _rankRow;
    public GameObject? _matchRow;
    public GameObject? _matchArea;
    public float _rankHeight = 36f;
    public float _matchHeight = 100f;

    [NonSerialized]
    public EmailData.RoundResult? _roundData;

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public List<EMMatch> _matchesData = new();

    [NonSerialized]
    public int _currentRound;

    private MailViewRows? _rankRows;
    private MailViewRows? _matchRows;

    private MailViewRows RankRows => _rankRows ??= new MailViewRows(_rankHeight);

    private MailViewRows MatchRows => _matchRows ??= new MailViewRows(_matchHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _roundData = data.data as EmailData.RoundResult;
        _season = _roundData != null ? GameManager.Instance?._gameData?.GetSeason(_roundData._seasonId) : null;
        // Without a payload or season, the rows and round title of an earlier mail are cleared and
        // a general text takes the summary's place.
        if (_roundData == null || _season == null)
        {
            _matchesData = new List<EMMatch>();
            RankRows.HideFrom(0);
            MatchRows.HideFrom(0);
            MailViewRows.SetText(_round, string.Empty);
            MailViewRows.SetText(_dialog, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            return;
        }
        // Has to run before Summary, which is given the round number and matches this call stores.
        Show(_season);
        MailViewRows.SetText(_dialog, Summary(_currentRound, _matchesData));
        LeagueMailHeader.Show(baseContent, data, _season);
    }

    /// <summary>
    /// Needs _roundData to be set; ShowContent checks it before calling.
    /// </summary>
    public void Show(EMSeason season)
    {
        var round = _roundData!._round;
        // The stored round counts from 0 and is shown from 1, so index 0 reads as round 1. An
        // index outside the regular season's rounds gives no matches instead of a lookup.
        _matchesData = round >= 0 && round < season._regularRoundDayOfYear.Count ? season.GetMatchs(CompetitionPhase.Regular, round) : new List<EMMatch>();
        _currentRound = round + 1;
        MailViewRows.SetText(_round, Format(RoundKeys + "ROUND", _currentRound));
        var league = season.GetCompetitionConst();
        var shown = 0;
        // Stops at the end of the standings or at the first row that cannot be provided; shown is
        // then the number of rows filled, which the hiding and the layout below rely on.
        for (; shown < _roundData._rankData.Count && RankRows.Row(_rankRow, shown)?.GetComponent<UICompetitionTeamRankItem>() is { } item; shown++)
        {
            item.ShowRankData(shown, _roundData._rankData[shown], league);
        }
        RankRows.HideFrom(shown);
        if (_matchArea?.Transform is RectTransform area && _rankRow?.Parent?.Transform is RectTransform standings)
        {
            // Places the matches right under the standings, 16 units apart: 10 rows of 36 put the
            // area 376 below the standings' own position.
            area.AnchoredPosition = new System.Numerics.Vector2(area.AnchoredPosition.X, standings.AnchoredPosition.Y - shown * _rankHeight - 16f);
        }
        shown = 0;
        for (; shown < _matchesData.Count && MatchRows.Row(_matchRow, shown)?.GetComponent<UICompetitionScheduleItem>() is { } item; shown++)
        {
            item.ShowMatch(season, _matchesData[shown]);
        }
        MatchRows.HideFrom(shown);
        // At least one match height is reserved, so a round without matches still leaves room for
        // one row.
        MailViewHeight.Fit(GameObject, _matchArea, Math.Max(1, shown), _matchHeight, 16f);
    }

    /// <summary>The round's opening line, then per match its date and the result line of its win type.</summary>
    public static string Summary(int round, IEnumerable<EMMatch> matches)
    {
        var text = Format(RoundKeys + "LEAGUEROUNDFRONT", round);
        foreach (var match in matches)
        {
            text += "\n" + Utility.FormatDateTime(match._date) + " " + ResultLine(match);
        }
        return text;
    }

    private static string ResultLine(EMMatch match)
    {
        var result = match._result;
        // The key depends on the game of Team1, with MOBA used when that team is missing. Without
        // a result or a matching text it is null, and the line falls back to the two names.
        var key = result != null ? CfgManager.Instance.GetwinBigDesc(match.Team1?._data.game ?? EMGameType.MOBA, result.winType.ToString()) : null;
        if (key == null)
        {
            return (match.Team1?.GetName() ?? string.Empty) + " - " + (match.Team2?.GetName() ?? string.Empty);
        }
        // The result cannot be null here, since a key is only looked up when there is one.
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), match.Team1?.GetName() ?? string.Empty,
            match.Team2?.GetName() ?? string.Empty, result!.scroe[0], result.scroe[1]);
    }

    private static string Format(string key, int value) => string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), value);
}
