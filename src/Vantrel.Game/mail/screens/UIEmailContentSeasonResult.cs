/*
 * Fills the season summary mail from its payload's promotion and relegation places and from the
 * season looked up by id in the running game. ShowContent drives it all: it resolves the payload,
 * draws both team lists through ShowTeams and the two star cards through ShowStar, then the best
 * five heads and the closing text. ShowStar also leaves its ranking in _statsData, and BestFive is
 * fed from what the last call left there, so the order of these calls decides the result. The
 * static helpers compute from their arguments alone.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A league season's summary: the teams going up and down with their places, the best killer and assister per game,
/// the best five by their kill and assist value, the player's record and a link to the league.
/// </summary>
public sealed class UIEmailContentSeasonResult : UIEmailContentItem
{
    private const string LeagueKeys = "STRINGS.UI.EMAIL.LEAGUE.";
    private const float AssistWeight = 0.3f;
    private const int BestCount = 5;

    public Label? _title;
    public GameObject? _promotedRow;
    public GameObject? _relegatedRow;
    public GameObject? _promotionEmpty;
    public GameObject? _relegationEmpty;
    public GameObject[] _seasonStars = [];
    public UITeamMemberHead[] _playerHeadList = [];
    public Label? _seasonReprot;
    public Label? _bestOf5;
    public RichTextLabel? _competitionDetail;
    public float _slotHeight = 40f;

    [NonSerialized]
    public EmailData.SeasonResult? _seasonData;

    [NonSerialized]
    public EMSeason? _season;

    /// <summary>
    /// Set by each ShowStar call to the season's own ranking list, not a copy, so changing its
    /// entries here would change the season's data.
    /// </summary>
    [NonSerialized]
    public List<int> _statsData = new();

    private MailViewRows? _promotedRows;
    private MailViewRows? _relegatedRows;

    /// <summary>
    /// Created on first use, so _slotHeight is read then and not at construction; a later change to
    /// it does not reach these rows.
    /// </summary>
    private MailViewRows PromotedRows => _promotedRows ??= new MailViewRows(_slotHeight);

    private MailViewRows RelegatedRows => _relegatedRows ??= new MailViewRows(_slotHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _seasonData = data.data as EmailData.SeasonResult;
        var game = GameManager.Instance?._gameData;
        _season = _seasonData != null ? game?.GetSeason(_seasonData._seasonId) : null;
        if (_seasonData == null || _season == null || game == null)
        {
            // Empty places hide the rows an earlier mail left and turn on both empty notices. The
            // game may be null here because ShowTeams looks up no team when there are no places.
            ShowTeams(PromotedRows, _promotedRow, _promotionEmpty, new Dictionary<int, int>(), null);
            ShowTeams(RelegatedRows, _relegatedRow, _relegationEmpty, new Dictionary<int, int>(), null);
            MailViewRows.SetText(_title, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            MailViewRows.SetText(_seasonReprot, string.Empty);
            return;
        }
        var leagueName = UIText.GetText(_season.GetCompetitionConst().name);
        MailViewRows.SetText(_title, string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content), leagueName));
        ShowTeams(PromotedRows, _promotedRow, _promotionEmpty, _seasonData._promotionRank, game);
        ShowTeams(RelegatedRows, _relegatedRow, _relegationEmpty, _seasonData._relegationRank, game);
        ShowStar(0, EMSeason.TeamMemberStatsType.kill, s => s.kills, " " + UIText.GetText("STRINGS.UI.LEAGUE_DETAIL.STAT_KILL"), game);
        ShowStar(1, EMSeason.TeamMemberStatsType.assist, s => s.assists, " " + UIText.GetText("STRINGS.UI.LEAGUE_DETAIL.STAT_ASSIST"), game);
        var (played, wins) = PlayerRecord(_season, game);
        // The assist star was shown last, so _statsData holds the assist ranking here: a member
        // missing from it cannot enter the best five, and its order settles equal values.
        var best = BestFive(_season, _statsData);
        for (var i = 0; i < _playerHeadList.Length; i++)
        {
            // Null both for a place beyond the members found and for an id the game no longer
            // knows; with three members found, places 3 and up are hidden.
            var member = i < best.Count ? game._teamMember.GetValueOrDefault(best[i]) : null;
            // The head sits on a card with its name and position: an empty place hides the whole card.
            Utility.SetActive(_playerHeadList[i].GameObject, member != null);
            Utility.SetActive(_playerHeadList[i].GameObject.Parent, member != null);
            if (member != null)
            {
                _playerHeadList[i].Show(member);
            }
        }
        MailViewRows.SetText(_bestOf5, UIText.GetText(LeagueKeys + "BESTFIVE"));
        if (_competitionDetail != null)
        {
            _competitionDetail.Text = UIRichTextSelector.Link(UIRichTextSelector.LeagueKind, _season.EMSeasonId, UIText.GetText(LeagueKeys + "LEAGUEDETAIL"));
        }
        var star = best.Count > 0 ? game._teamMember.GetValueOrDefault(best[0]) : null;
        // The direct lookup cannot miss, because BestFive keeps only ids that have an entry in the
        // season's statistics.
        var value = best.Count > 0 ? CalculateKDA(_season._teamMemberStatsData[best[0]]) : 0f;
        // The text gets five arguments: games played, wins, the best member's name, his value and
        // games played again, so {0} and {4} show the same number.
        MailViewRows.SetText(_seasonReprot, string.Format(CultureInfo.InvariantCulture, UIText.GetText(LeagueKeys + "LEAGUEOVER"), played, wins,
            star?._data.nickName ?? string.Empty, value.ToString("0.0", CultureInfo.InvariantCulture), played));
        LeagueMailHeader.Show(baseContent, data, _season);
    }

    /// <summary>Kills plus three tenths of the assists, per death when the member died at all.</summary>
    public static float CalculateKDA(EMSeason.TeamMemberStatsData person)
    {
        // With 10 kills, 5 assists and 4 deaths this is 10 + 1.5 = 11.5, and 11.5 / 4 = 2.875;
        // with no deaths the value stays 11.5, which avoids a division by zero.
        var value = person.kills + AssistWeight * person.assists;
        return person.deads > 0 ? value / person.deads : value;
    }

    /// <summary>The members of the ranking with statistics, highest value first; equal values keep the ranking's order.</summary>
    public static List<int> BestFive(EMSeason season, IEnumerable<int> ranking) =>
        ranking.Where(season._teamMemberStatsData.ContainsKey)
            .OrderByDescending(id => CalculateKDA(season._teamMemberStatsData[id]))
            .Take(BestCount).ToList();

    /// <summary>A statistic per game, divided as a real number and written with one decimal.</summary>
    public static string PerGame(int total, int games) =>
        (games > 0 ? (float)total / games : 0f).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The player's finished matches of the season and how many of them it won.</summary>
    public static (int Played, int Wins) PlayerRecord(EMSeason season, EMGame game)
    {
        var played = 0;
        var wins = 0;
        foreach (var match in season._matches.Where(m => m._result != null && (game.IsPlayerTeam(m.Team1Id) || game.IsPlayerTeam(m.Team2Id))))
        {
            played++;
            // Scores are indexed by side, 0 for Team1 and 1 for Team2, so 1 - own is the opponent.
            // If the player is Team2 in a 1:2 result, own is 1 and 2 > 1 counts as a win; an equal
            // score counts as played only.
            var own = game.IsPlayerTeam(match.Team1Id) ? 0 : 1;
            if (match._result!.scroe[own] > match._result.scroe[1 - own])
            {
                wins++;
            }
        }
        return (played, wins);
    }

    private void ShowTeams(MailViewRows rows, GameObject? template, GameObject? empty, Dictionary<int, int> places, EMGame? game)
    {
        var shown = 0;
        foreach (var (teamId, place) in places)
        {
            // A team the game does not know, or a place for which no row is available, is skipped
            // without raising shown, so the rows stay without gaps. Of three places with the
            // second unknown, rows 0 and 1 are filled and the rest hidden from 2.
            if (game?._team.GetValueOrDefault(teamId) is not { } team || rows.Row(template, shown) is not { } row)
            {
                continue;
            }
            if (team.GetClub() is { } club)
            {
                row.FindChild("clubicon")?.GetComponent<UIClubIcon>()?.ShowIcon(club);
            }
            MailViewRows.SetText(row, "Rank", EMUtility.GetRankStr(place));
            MailViewRows.SetText(row, "Name", team.GetName());
            shown++;
        }
        rows.HideFrom(shown);
        Utility.SetActive(empty, shown == 0);
    }

    private void ShowStar(int slot, EMSeason.TeamMemberStatsType type, Func<EMSeason.TeamMemberStatsData, int> statistic, string suffix, EMGame game)
    {
        // Stored before the slot check, so the ranking reaches ShowContent even when the view has
        // no star card for this slot. A type without a ranking gives an empty list, not null.
        _statsData = _season!._teamMemberStatsDataRank.GetValueOrDefault(type) ?? new List<int>();
        if (slot >= _seasonStars.Length)
        {
            return;
        }
        var star = _seasonStars[slot];
        // Takes the highest ranked id that has statistics; ranked ids without an entry are passed
        // over.
        var id = _statsData.FirstOrDefault(_season._teamMemberStatsData.ContainsKey);
        var member = game._teamMember.GetValueOrDefault(id);
        star.SetActive(member != null);
        if (member == null)
        {
            return;
        }
        var stats = _season._teamMemberStatsData[id];
        MailViewRows.SetText(star, "Name", member._data.nickName);
        // The figure and its suffix go into the text as one argument: 45 kills in 18 games give
        // "2.5" followed by the kill label.
        MailViewRows.SetText(star, "points", string.Format(CultureInfo.InvariantCulture, UIText.GetText(LeagueKeys + "PERMATCH"),
            PerGame(statistic(stats), stats._totalGame) + suffix));
        star.FindChild("Head")?.GetComponent<UITeamMemberHead>()?.Show(member);
    }
}
