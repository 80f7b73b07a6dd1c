/*
 * Fills a league's home tab from one season: Show writes the badge, the dates, the standings and
 * the matches of the season's current round, and the two round buttons then step through the
 * regular season. The scroll views get their rows through OnTeamRankItem and OnMatchesItem, which
 * read _teamRankData and _matchesData by index, so these lists are set before Reload is given the
 * new count. _currentRound counts from 0 and moves together with _matchesData.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The league screen's home tab: badge, season dates, standings and one regular round's matches.</summary>
public sealed class UICompetitionHome : Component
{
    public const string RoundKey = "STRINGS.UI.LEAGUE_DETAIL.ROUND_0D";

    public UICompetitionIcon? _cpIcon;
    public Label? _cpDate;
    public UIScrollView2? _teamRankView;
    public Label? _round;
    public Button? _nextRound;
    public Button? _lastRound;
    public UIScrollView2? _matches;

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public int _currentRound;

    [NonSerialized]
    public List<EMSeason.RankData> _teamRankData = new();

    [NonSerialized]
    public List<EMMatch> _matchesData = new();

    protected override void OnCreate()
    {
        UIShell.Bind(_nextRound, NextRound);
        UIShell.Bind(_lastRound, LastRound);
    }

    public void Show(EMSeason season)
    {
        _season = season;
        if (season.GetCompetition() is { } league)
        {
            _cpIcon?.Show(league);
        }
        if (_cpDate != null)
        {
            _cpDate.Text = season.Season + "  " + season.StartEndDate;
        }
        _teamRankData = season._rankData;
        _teamRankView?.Init(OnTeamRankItem);
        _teamRankView?.Reload(_teamRankData.Count);
        _matchesData = season.GetCurrentRoundMatchs();
        _matches?.Init(OnMatchesItem);
        _matches?.Reload(_matchesData.Count);
        _currentRound = season.CurrentRound;
        WriteRound();
    }

    public void NextRound()
    {
        if (_season == null)
        {
            return;
        }
        // Rounds count from 0, so with 18 round days the last index is 17; a press there disables
        // the button and leaves the shown round alone.
        if (_currentRound >= _season._regularRoundDayOfYear.Count - 1)
        {
            SetInteractable(_nextRound, false);
            return;
        }
        SetInteractable(_lastRound, true);
        var matches = _season.GetMatchs(CompetitionPhase.Regular, _currentRound + 1);
        // A round without matches is not entered: the number and the list both stay as they were,
        // so the label still names the listed round.
        if (matches.Count > 0)
        {
            _currentRound++;
            _matchesData = matches;
            _matches?.Reload(matches.Count);
        }
        WriteRound();
        _teamRankData = _season._rankData;
        _teamRankView?.Reload(_teamRankData.Count);
    }

    public void LastRound()
    {
        if (_season == null)
        {
            return;
        }
        // Round 0 is the first, so a press there disables this button and changes nothing else;
        // NextRound enables it again.
        if (_currentRound <= 0)
        {
            SetInteractable(_lastRound, false);
            return;
        }
        SetInteractable(_nextRound, true);
        var matches = _season.GetMatchs(CompetitionPhase.Regular, _currentRound - 1);
        if (matches.Count > 0)
        {
            _currentRound--;
            _matchesData = matches;
            _matches?.Reload(matches.Count);
        }
        WriteRound();
    }

    public bool OnTeamRankItem(bool init, int index, GameObject item)
    {
        // A call with init set, or an index past the list, is answered with false and leaves the
        // item untouched.
        if (init || _season == null || index >= _teamRankData.Count)
        {
            return false;
        }
        item.GetComponent<UICompetitionTeamRankItem>()?.ShowRankData(index, _teamRankData[index], _season.GetCompetitionConst());
        return true;
    }

    public bool OnMatchesItem(bool init, int index, GameObject item)
    {
        if (init || index >= _matchesData.Count)
        {
            return false;
        }
        item.GetComponent<UICompetitionScheduleItem>()?.ShowMatch(_season, _matchesData[index]);
        return true;
    }

    private void WriteRound()
    {
        if (_round != null)
        {
            // The stored round starts at 0 and the shown one at 1, so a stored 4 reads as 5.
            _round.Text = string.Format(UIText.GetText(RoundKey), _currentRound + 1);
        }
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
