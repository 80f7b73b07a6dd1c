/*
 * Checks the free market, history and scouting tabs against data written straight into the career.
 * Data set before OpenFromMain shows on the first display, while data changed with the screen open
 * needs Reopen, as in the scouting test. Each test has its own career, so edits to members,
 * history and staff stay within it.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>The free market, history and scouting tabs of the transfer screen.</summary>
public class TransferTabsTests
{
    [Fact]
    public void The_free_market_lists_only_found_free_agents_of_the_pool_and_the_screen_always_opens_on_it()
    {
        using var career = new TransferScreenCareer();
        var game = career.Game;
        var pool = game._transferManager._transferPool[EMTransferManager.PoolKey(EMGameType.MOBA, game.GetPlayerTeam()!.GetCurrentLeague()!.Const.level)];
        // Picks a member who meets the other conditions of the free market, so clearing his found
        // flag is the only reason for him to be missing.
        var unseen = game._teamMember.Values.First(m => m.IsFreeAgent() && pool.Contains(m._data.id));
        unseen._bySeeked = false;

        var transfer = career.OpenFromMain();
        var free = transfer._freeMarket!;
        Assert.NotEmpty(free._resultMembers);
        Assert.All(free._resultMembers, m => Assert.True(m._bySeeked && m.IsFreeAgent() && pool.Contains(m._data.id)));
        Assert.DoesNotContain(unseen, free._resultMembers);

        transfer._marketToggle!.IsOn = true;
        transfer._market!._allMember!.IsOn = true;
        // The market's view of all players ignores the found flag, so the same member is listed
        // there.
        Assert.Contains(unseen, career.Result);
        // Closes the screen while the market tab is active; opening it again must fall back to the
        // free market and not remember the last tab.
        career.UI.Command(UIOperation.HideStack, UIModelName.Transfer, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        career.OpenFromMain();
        Assert.True(free.GameObject.ActiveSelf);
        Assert.False(transfer._market!.GameObject.ActiveSelf);
        Assert.True(transfer._freeMarketToggle!.IsOn);
    }

    [Fact]
    public void The_history_sums_each_side_of_a_season_and_marks_the_moves_without_another_team()
    {
        using var career = new TransferScreenCareer();
        var game = career.Game;
        var season = game._last3CompetionData[0].EMSeasonId;
        var other = game._team.Values.First(t => !game.IsPlayerTeam(t._data.id));
        var members = game._teamMember.Values.Take(3).ToList();
        var history = game._transferManager;
        // The first argument chooses the side, true for arrivals and false for departures. An
        // other-team id of -1 marks a move without another team. The departure is filed under the
        // following season, so it must not count in the season shown first.
        history.AddTransferHistoryData(true, new TransferHistoryData(season, game.CurrentDate, members[0]._data.id, 0, other._data.id, 4000));
        history.AddTransferHistoryData(true, new TransferHistoryData(season, game.CurrentDate, members[1]._data.id, 0, -1, 0));
        history.AddTransferHistoryData(false, new TransferHistoryData(season + 1, game.CurrentDate, members[2]._data.id, -1, 0, 0));

        var transfer = career.OpenFromMain();
        transfer._transferHistoryToggle!.IsOn = true;
        var tab = transfer._transferHistory!;
        Assert.Equal(game._last3CompetionData.Count, tab._selectSeason!.Options.Count);
        Assert.Equal(game._last3CompetionData[0].StartEndDate, tab._selectSeason.Options[0].Text);
        // Only the selected season is summed: 4000 plus 0 for the two arrivals. The departures
        // stay at "0" with their empty notice showing.
        Assert.Equal(Utility.GetMoneyWithSymbol(4000, (CurrencyType)GameConst.CurrencyType(), withSign: true), tab._totalExpand!.Text);
        Assert.False(tab._emptyIn!.ActiveSelf);
        Assert.Equal("0", tab._totalIncome!.Text);
        Assert.True(tab._emptyOut!.ActiveSelf);

        var rows = tab._inScrollView!.ContentRect!.GameObject.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UITransferHistoryItem>()!).ToList();
        Assert.Equal(2, rows.Count);
        // Rows follow the order of entry: the paid move shows the club icon, the move without a
        // team the free agent mark.
        Assert.True(rows[0]._clubIcon!.GameObject.ActiveSelf);
        Assert.False(rows[0]._freeAgent!.ActiveSelf);
        Assert.True(rows[1]._freeAgent!.ActiveSelf);
        Assert.Contains("ai_teammember:" + members[1]._data.id, rows[1]._name!.Text);
    }

    [Fact]
    public void The_scouting_tab_lists_an_observer_under_each_task_he_runs()
    {
        using var career = new TransferScreenCareer();
        var game = career.Game;
        // The observer must be neither employed nor retired, so that he can be signed below and
        // starts without tasks.
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        var transfer = career.OpenFromMain();
        transfer._taskToggle!.IsOn = true;
        var tasks = transfer._task!;
        Assert.True(tasks._seekEmpty!.ActiveSelf && tasks._investigateEmpty!.ActiveSelf);

        // He has to join the player's team before his tasks can show up in its lists. One search
        // and two investigations follow, each investigation on a different member.
        observer.SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        observer.StartSeek();
        observer.StartInvestigate(game._teamMember.Keys.First());
        observer.StartInvestigate(game._teamMember.Keys.Last());
        transfer.Reopen();
        Assert.Equal([observer], tasks._seekObservers);
        // He appears once here despite two investigations, because the list holds observers and
        // the row shows their tasks.
        Assert.Equal([observer], tasks._investigateObservers);
        Assert.False(tasks._seekEmpty.ActiveSelf || tasks._investigateEmpty.ActiveSelf);
        var row = tasks._scrollInvestigate!.ContentRect!.GameObject.Children.First(c => c.ActiveSelf).GetComponent<UITransferTaskItem>()!;
        // Two investigations fill slots 0 and 1 and leave slot 2 hidden. The slots then take their
        // height from the layout for two.
        Assert.True(row._taskInvestigate[1].GameObject.ActiveSelf);
        Assert.False(row._taskInvestigate[2].GameObject.ActiveSelf);
        Assert.Equal(row._twoInvestigate[1], row._taskInvestigateRect![1].AnchoredPosition.Y);
    }
}
