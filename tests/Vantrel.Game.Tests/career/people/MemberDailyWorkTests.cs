/*
 * Runs SimTeamMember once so that the members' next days are planned, changes a member directly,
 * then moves the date on day by day until his work must show. The table of cases holds the change,
 * the number of days and the sign that the work was done. NextDay drives both tests, and the date
 * is shared through the game object.
 */
using Vantrel.Game.Tests.GameRoot;
using Vantrel.Game.Tests.Operations;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>
/// The members' daily step passes over members with nothing due; a member changed outside it, after a step has
/// already planned his next day, still gets his work on the days it falls.
/// </summary>
public class MemberDailyWorkTests
{
    private const int LeagueId = 70;

    /// <summary>
    /// Days counts the steps after the change up to and including the one that does the work; Done
    /// must be false before that step and true after it.
    /// </summary>
    private static readonly Dictionary<string, (Action<EMGame> Change, int Days, Func<EMGame, bool> Done)> Cases = new()
    {
        ["moves to another club"] = (
            g => g._teamMember[131].TransferToTeam(14, 1, false, 0, null),
            1,
            g => g._teamMember[131]._teamId == 14),
        ["signs with a club on terms that run out in three days"] = (
            g =>
            {
                var member = g._teamMember[121];
                member.TransferToTeam(13, 1, false, 0, null);
                // The terms are shortened after the transfer, because the transfer is what puts
                // the current contract in place.
                member.CurrentContract!.days = 3;
            },
            3,
            g => g._teamMember[121]._contracts.Count == 2 && g._transferManager._contractsRenewed == 1),
        ["walks out of a negotiation"] = (
            g => g._teamMember[141].CanceledNegotiation(),
            15,
            g => g._teamMember[141]._contractResponse == NegotiateContractResponseType.Interested),
        ["takes another member's place in the map"] = (
            g => g._teamMember[122] = new EMTeamMember { _data = new TeamMemberData { id = 122, teamId = 12 } },
            1,
            g => g._teamMember[122]._teamId == 12),
        ["joins the map"] = (
            g => g.AddTeamMember(new EMTeamMember { _data = new TeamMemberData { id = 900, teamId = 13 } }),
            1,
            g => g._teamMember[900]._teamId == 13),
        ["is put on the player's roster"] = (
            g =>
            {
                var member = g._teamMember[132];
                // A flag of 3 that reads 2 a day later shows that the step reached the member
                // through the roster entry alone.
                member._badRelationFlag = 3;
                g.GetPlayerTeam()!._data.members.Add(132);
            },
            1,
            g => g._teamMember[132]._badRelationFlag == 2),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Changes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_member_changed_outside_the_step_gets_his_work_on_its_day(string change)
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var (act, days, done) = Cases[change];
        // Past the window's first day, which resets every member's negotiation.
        game._currentData = game.CurrentDate.AddDays(2);
        // This step must come before the change: without it no next day would be planned, and the
        // test would pass even if stale plans were kept.
        game.SimTeamMember();
        act(game);

        // For 15 days this makes 14 steps that must show nothing, then the step below must show
        // the work. For 1 day the loop is skipped.
        for (var day = 1; day < days; day++)
        {
            NextDay(game);
            Assert.False(done(game), $"done {days - day} days early");
        }
        NextDay(game);

        Assert.True(done(game));
    }

    [Fact]
    public void Another_clubs_ageing_member_loses_his_share_on_the_fifteenth()
    {
        using var career = MarketCareer.Create(LeagueId);
        career.Manager._simAIAgain = true;
        var game = career.Game;
        var member = game._teamMember[133];
        member._data.potential = 254;
        member._data.abilityNew = [31, 31, 31, 31, 31];
        // Amounts are for a year and a twelfth is taken each month: 24 / 12 = 2, so 31 becomes 29,
        // and the ability with 0 stays at 31.
        member.abilityAging = [24, 0, 24, 24, 24];
        game.SimTeamMember();

        // Stops on the eve of the ageing day, so the next assertion proves that no earlier day
        // took anything.
        while (game.CurrentDate.Day != EMTeamMember.AgingDay - 1)
        {
            NextDay(game);
        }
        Assert.Equal([31, 31, 31, 31, 31], member._data.abilityNew);
        NextDay(game);

        Assert.Equal([29, 31, 29, 29, 29], member._data.abilityNew);
    }

    private static void NextDay(EMGame game)
    {
        // The date moves first, since the step works on the game's current date.
        game._currentData = game.CurrentDate.AddDays(1);
        game.SimTeamMember();
    }
}
