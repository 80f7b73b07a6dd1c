/*
 * Fills the pre-match report from two sources: the player's own team supplies the match history,
 * while the mail's payload names the opponent and the season. ShowContent draws the history first
 * and then either the opponent's details or a note with those parts emptied. ShowKeyPlayer and
 * ShowFive accept missing data, so the same two methods serve both outcomes. History rows come
 * from a pool that is created on first use and reused by later showings.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The analysis before a match: the opponent and its club, its key player's kills, deaths and assists per game this
/// season, its starting five, the player's stored past matches newest first, and the advice.
/// </summary>
public sealed class UIEmailContentPreGameAnelyze : UIEmailContentItem
{
    public Label? _nextMatch;
    public UIClubIcon? _nextClub;
    public Label? _keyName;
    public Label? _keyKills;
    public Label? _keyDeaths;
    public Label? _keyAssists;
    /// <summary>
    /// Its length sets how many of the opponent's members can appear.
    /// </summary>
    public UITeamMemberHead[] _playerHeadList = [];
    public Label? _plan;
    public GameObject? _historyRow;
    public GameObject? _historyEmpty;
    /// <summary>
    /// The row pool reads this once, when it is created, while the height fitting reads it on each
    /// showing; set it before the first ShowContent.
    /// </summary>
    public float _historyHeight = 68f;

    [NonSerialized]
    public int NextTeamId;

    [NonSerialized]
    public int CompetitionId;

    [NonSerialized]
    public List<EMMatch> myMatch = new();

    private MailViewRows? _history;

    private MailViewRows History => _history ??= new MailViewRows(_historyHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        var game = GameManager.Instance?._gameData;
        var pre = data.data as EmailData.PreGameData;
        var opponent = pre != null ? game?._team.GetValueOrDefault(pre._nextTeamID) : null;
        myMatch = game?.GetPlayerTeam()?.GetPastRecordMatch().ToList() ?? new List<EMMatch>();
        // Needs only myMatch, so it runs before the payload is checked and the history appears
        // even when the opponent can't be found.
        ShowHistory();
        if (pre == null || opponent == null || game == null)
        {
            MailViewRows.SetText(_nextMatch, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            ShowKeyPlayer(null, null);
            ShowFive(new List<EMTeamMember>());
            MailViewRows.SetText(_plan, string.Empty);
            return;
        }
        // Takes the payload's season id, the same value GetSeason receives below.
        CompetitionId = pre._seasonID;
        NextTeamId = pre._nextTeamID;
        // Promotion is tested first, so it wins if both flags are set.
        var key = pre._isPromotion ? "STRINGS.UI.TEAM.NEXTMATCHPROMOTION" : pre._isRelegation ? "STRINGS.UI.TEAM.NEXTMATCHRELEGATION" : "STRINGS.UI.TEAM.NEXTGAME";
        MailViewRows.SetText(_nextMatch, UIText.GetText(key) + " " + opponent.GetName());
        if (opponent.GetClub() is { } club)
        {
            _nextClub?.ShowIcon(club);
        }
        var members = opponent.GetAllTeamMember();
        // The key player is asked for only when the team has members; otherwise null leads to an
        // empty name and zero figures.
        ShowKeyPlayer(members.Count > 0 ? opponent.GetKeyPlayer(out _) : null, game.GetSeason(pre._seasonID));
        ShowFive(members);
        MailViewRows.SetText(_plan, UIText.GetText("STRINGS.UI.EMAIL.PREGAME.GOODTACTICS"));
    }

    /// <summary>The stored matches newest first; an empty store shows its note.</summary>
    private void ShowHistory()
    {
        var shown = 0;
        // Stops at the first row that can't be had or lacks its item component, so shown counts
        // just the rows really drawn.
        for (; shown < myMatch.Count && History.Row(_historyRow, shown)?.GetComponent<UICalenderDayMatchItem>() is { } item; shown++)
        {
            // Reads the list from its end: of 5 matches, row 0 takes index 4 and row 1 index 3.
            item.ShowMatch(myMatch[myMatch.Count - 1 - shown]);
        }
        History.HideFrom(shown);
        Utility.SetActive(_historyEmpty, shown == 0);
        // An empty history still reserves the height of one row.
        MailViewHeight.Fit(GameObject, _historyRow?.Parent, Math.Max(1, shown), _historyHeight, 46f);
    }

    private void ShowKeyPlayer(EMTeamMember? member, EMSeason? season)
    {
        // Null without a member, a season or an entry for the member; PerGame is then called with
        // 0 games.
        var stats = member != null ? season?._teamMemberStatsData.GetValueOrDefault(member._data.id) : null;
        MailViewRows.SetText(_keyName, member?._data.nickName ?? string.Empty);
        MailViewRows.SetText(_keyKills, UIEmailContentSeasonResult.PerGame(stats?.kills ?? 0, stats?._totalGame ?? 0));
        MailViewRows.SetText(_keyDeaths, UIEmailContentSeasonResult.PerGame(stats?.deads ?? 0, stats?._totalGame ?? 0));
        MailViewRows.SetText(_keyAssists, UIEmailContentSeasonResult.PerGame(stats?.assists ?? 0, stats?._totalGame ?? 0));
    }

    private void ShowFive(List<EMTeamMember> members)
    {
        // Runs over the heads, not the members, so heads without a member are hidden and members
        // beyond the last head are left out.
        for (var i = 0; i < _playerHeadList.Length; i++)
        {
            var shown = i < members.Count;
            Utility.SetActive(_playerHeadList[i].GameObject, shown);
            if (shown)
            {
                _playerHeadList[i].Show(members[i]);
            }
        }
    }
}
