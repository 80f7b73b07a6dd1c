/*
 * Draws one match into a row of labels and icons. ShowMatch is the entry: it writes score, game
 * number and time, clears the cup parts, then hands the match to ShowCup, ShowFriendly,
 * ShowRegular or ShowRelegation by its kind and phase. A row may have shown another match before,
 * so these methods also blank or hide parts that do not apply to them. The regular and relegation
 * paths need a loaded game, as they use the game data without a null check.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One fixture: competition, phase and round, the two sides with their places, the series score and game number,
/// date, hour and format; cup, friendly, league and play-off matches each fill their own parts.
/// </summary>
public sealed class UICompetitionScheduleItem : Component
{
    public const string GameCountKey = "STRINGS.UI.PREGAME.COMMON.GAMECOUNT";
    public const string FriendlyKey = "STRINGS.UI.PREGAME.COMMON.FRIENDLYMATCH";

    public Label? _matchCompetitionName;
    public Label? _matchCompetitionPhase;
    public Label? _matchCompetitionRound;
    public UIClubIcon? _team1Icon;
    public UIClubIcon? _team2Icon;
    public Label? _team1Rank;
    public Label? _team2Rank;
    public Label? _team1Name;
    public Label? _team2Name;
    public Label? _cp1Name;
    public Label? _cp2Name;
    public Label? _matchCount;
    public Label? _vs;
    public Label? _score;
    public Label? _dateTime;
    public Label? _dateHour;
    public Label? _holdType;
    public UICupIcon? _cupIcon;
    public Label[] _cupScore = [];
    public Image? _bg;
    public Color _slefColor = new(0.18f, 0.29f, 0.4f);
    public Color _normalColor = new(0.13f, 0.16f, 0.22f);
    /// <summary>
    /// Indexed by rank from 0; ShowPlace uses the first three entries at most, and an empty array
    /// leaves the place labels uncoloured.
    /// </summary>
    public Color[] _rankColor = [];

    public void ShowMatch(EMSeason? season, EMMatch match)
    {
        ShowBaseInfo(match);
        // Cup parts are cleared before the kind is known, so a row that last showed a cup match
        // does not carry its icon and scores into a league match.
        Utility.SetActive(_cupIcon?.GameObject, false);
        foreach (var score in _cupScore)
        {
            score.Text = string.Empty;
        }
        if (match._isCup)
        {
            ShowCup(match);
        }
        else if (match.IsFriendMatch)
        {
            ShowFriendly(match);
        }
        // Friendlies end here, cup ones included; the phase below is looked at for the other
        // matches.
        if (match.IsFriendMatch)
        {
            return;
        }
        if (match._phase == CompetitionPhase.Regular)
        {
            ShowRegular(season, match);
        }
        else if (match._phase == CompetitionPhase.Relegation)
        {
            ShowRelegation(season, match);
        }
    }

    /// <summary>The game being played next, or for a finished series its last game (never past the series).</summary>
    public static int GameNumber(EMMatch match)
    {
        // With one game played in an open series this gives 2; a series finished after two games
        // gives 2, and one finished without any history gives 1.
        var played = match._result?.history.Count ?? 0;
        return match.IsEnd ? Math.Max(1, played) : played + 1;
    }

    public void ShowBaseInfo(EMMatch match)
    {
        var result = match._result;
        // A match without a result yet reads 0 : 0, the same as ShowCup's two separate labels.
        Set(_score, result != null ? result.scroe[0] + " : " + result.scroe[1] : "0 : 0");
        // The number behind the slash is the numeric value of _gameSystem: game 2 with a value of
        // 3 reads 2/3.
        Set(_matchCount, string.Format(UIText.GetText(GameCountKey), GameNumber(match) + "/" + (int)match._gameSystem));
        if (match.IsFriendMatch)
        {
            Set(_vs, "VS");
        }
        Set(_dateTime, GameConst.CurrentTimeFormat(match._date, false));
        Set(_dateHour, HourText(match._date.Hour));
        Set(_holdType, match.holdTypeText);
    }

    /// <summary>
    /// HourText takes this key for hours 0 to 11 and the afternoon key from 12 on. Hour 9 is put in
    /// as 9, hour 12 as 0 and hour 15 as 3.
    /// </summary>
    public const string MorningKey = "STRINGS.UI.COMMON.HOURAM";
    public const string AfternoonKey = "STRINGS.UI.COMMON.HOURPM";

    /// <summary>The hour before noon as a morning hour, from noon on the hour minus 12 as an afternoon hour, in the chosen language.</summary>
    public static string HourText(int hour) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(hour < 12 ? MorningKey : AfternoonKey), hour < 12 ? hour : hour - 12);

    public void ShowCup(EMMatch match)
    {
        ShowTeamNames(match);
        ShowLogos(match);
        Set(_team1Rank, string.Empty);
        Set(_team2Rank, string.Empty);
        Set(_matchCompetitionName, string.Empty);
        Set(_matchCompetitionPhase, string.Empty);
        Set(_matchCompetitionRound, string.Empty);
        _cupIcon?.Show(match._cupID);
        // The scores are written when exactly two labels are set; with any other number ShowMatch
        // has left them empty.
        if (_cupScore.Length == 2)
        {
            _cupScore[0].Text = match._result != null ? match._result.scroe[0].ToString() : "0";
            _cupScore[1].Text = match._result != null ? match._result.scroe[1].ToString() : "0";
        }
    }

    public void ShowFriendly(EMMatch match)
    {
        ShowTeamNames(match);
        ShowLogos(match);
        Set(_team1Rank, string.Empty);
        Set(_team2Rank, string.Empty);
        Set(_matchCompetitionName, UIText.GetText(FriendlyKey));
        Set(_matchCompetitionPhase, string.Empty);
        Set(_matchCompetitionRound, string.Empty);
    }

    public void ShowRegular(EMSeason? season, EMMatch match)
    {
        var game = GameManager.Instance!._gameData!;
        if (_cp1Name != null && _cp2Name != null)
        {
            // League names belong to play-off rows, so they are hidden here and switched on again
            // in ShowRelegation.
            _cp1Name.GameObject.SetActive(false);
            _cp2Name.GameObject.SetActive(false);
        }
        ShowTeam(match.Club1, match.Club2);
        if (_bg != null)
        {
            _bg.Color = game.IsPlayerTeam(match.Team1Id) || game.IsPlayerTeam(match.Team2Id) ? _slefColor : _normalColor;
        }
        // A caller may pass no season; the match's own is then looked up. If that fails too, the
        // clubs and background are already drawn, but places and competition texts are not
        // written.
        season ??= game.GetSeason(match._seasonId);
        if (season == null)
        {
            return;
        }
        // A stored meeting keeps the places of its day; a fixture shows today's.
        ShowPlace(_team1Rank, match._team1Place > 0 ? match._team1Place - 1 : season.rankData.FirstOrDefault(r => r.teamId == match.Team1Id)?.rank);
        // Stored places count from 1 and ranks from 0, so a stored 3 becomes rank 2. A stored 0
        // means none was kept, and a team missing from the standings gives null, which ShowPlace
        // ignores.
        ShowPlace(_team2Rank, match._team2Place > 0 ? match._team2Place - 1 : season.rankData.FirstOrDefault(r => r.teamId == match.Team2Id)?.rank);
        Set(_matchCompetitionName, UIText.GetText(season.GetCompetitionConst().name));
        Set(_matchCompetitionPhase, match.phaseText);
        Set(_matchCompetitionRound, match.roundText);
    }

    public void ShowRelegation(EMSeason? season, EMMatch match)
    {
        var game = GameManager.Instance!._gameData!;
        Utility.SetActive(_cp1Name?.GameObject, true);
        Utility.SetActive(_cp2Name?.GameObject, true);
        // The holder is the season the match is stored under, the upper league of the play-off,
        // whichever league's screen shows the row.
        var holder = game.GetSeason(match._seasonId);
        if (holder == null)
        {
            return;
        }
        var shown = season ?? holder;
        // Seen from the upper league, or with no season given, shown is the holder and the lower
        // season must be looked up. Seen from the lower league, shown is already the lower season.
        var lower = shown == holder ? holder.GetLowLevelCompetitionSeason() : shown;
        ShowPlayOffSide(match.Team1, match.Club1, holder, lower, _cp1Name, _team1Name, _team1Rank, _team1Icon);
        ShowPlayOffSide(match.Team2, match.Club2, holder, lower, _cp2Name, _team2Name, _team2Rank, _team2Icon);
        Set(_matchCompetitionName, UIText.GetText(shown.GetCompetitionConst().name));
        Set(_matchCompetitionPhase, match.phaseText);
        Set(_matchCompetitionRound, match.roundText);
    }

    /// <summary>The logos and names of both sides; a side given as none is left as it was.</summary>
    public void ShowTeam(EMClub? club1, EMClub? club2)
    {
        if (club1 != null)
        {
            _team1Icon?.ShowIcon(club1);
            Set(_team1Name, club1._data.name);
        }
        if (club2 != null)
        {
            _team2Icon?.ShowIcon(club2);
            Set(_team2Name, club2._data.name);
        }
    }

    private void ShowLogos(EMMatch match)
    {
        _team1Icon?.ShowIcon(match.Club1);
        _team2Icon?.ShowIcon(match.Club2);
    }

    private void ShowTeamNames(EMMatch match)
    {
        Set(_team1Name, match.Team1?.GetName() ?? string.Empty);
        Set(_team2Name, match.Team2?.GetName() ?? string.Empty);
    }

    /// <summary>Until its league's regular season ends a side is shown by the league it comes from, not by club.</summary>
    private static void ShowPlayOffSide(EMTeam? team, EMClub? club, EMSeason holder, EMSeason? lower, Label? league, Label? name, Label? place, UIClubIcon? logo)
    {
        if (team == null)
        {
            return;
        }
        var rank = team.GetCurrentLeagueRank();
        // The upper league sends its low places and the lower league its top ones, so the rank
        // tells the side's origin. With 10 teams in the holder, half is 5: rank 8 comes from the
        // holder and rank 1 from the lower league. Without a lower season the holder is used.
        var from = rank > holder.teams.Count / 2 || lower == null ? holder : lower;
        Set(league, UIText.GetText(from.GetCompetitionConst().name));
        Set(name, from.IsRegularEnd ? team.GetName() : string.Empty);
        Set(place, EMUtility.GetRankStr(rank));
        if (logo == null)
        {
            return;
        }
        // The club is revealed once its league's regular season has ended; until then the league's
        // logo stands in, or the unknown icon if that logo has no sprite.
        if (from.IsRegularEnd && club != null)
        {
            logo.ShowIcon(club);
        }
        else if (UICompetitionIcon.GetLogSprite(from.GetCompetitionConst().icon) != null)
        {
            logo.ShowCompetitionLogo(UICompetitionIcon.LogoFolder, from.GetCompetitionConst().icon);
            logo.GameObject.SetActive(true);
        }
        else
        {
            logo.ShowUnknowIcon();
            logo.GameObject.SetActive(true);
        }
    }

    private void ShowPlace(Label? label, int? rank)
    {
        // A null rank leaves the label's text and colour as they are.
        if (label == null || rank is not { } r)
        {
            return;
        }
        label.Text = EMUtility.GetRankStr(r);
        if (r < 3 && r < _rankColor.Length)
        {
            label.Color = _rankColor[r];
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
