using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class SeasonEndRetirementTests
{
    /// <summary>
    /// AI members draw the retirement wish themselves at the season's end, nobody having told them to: veterans past
    /// the oldest age band, paid what they expect, leave, and each leaves a replacement in the roster.
    /// </summary>
    [Fact]
    public void Ai_veterans_draw_the_retirement_wish_at_the_season_end_and_are_replaced()
    {
        using var world = new PeopleWorld(seed: 11);
        var league = world.CreateLeague(withPlayer: true);
        var game = world.Game;
        var seasonEnd = PeopleWorld.TeamSeasonEnd(league.LastSeason!);
        // A day before, so that the AI rosters are cut to their size first.
        game._currentData = seasonEnd.AddDays(-2);
        world.NextDay();
        var veteranAge = CfgManager.Instance.AllPlayerDatas.CfgRetireEffectAge.Max(row => row.age) + 5;
        var aiTeams = game._team.Values.Where(t => !t.IsPlayerTeam() && t._data.members.Count > 0).ToList();
        var veterans = aiTeams.SelectMany(t => t.GetAllTeamMember()).ToList();
        foreach (var member in veterans)
        {
            member._data.birth = (seasonEnd.Year - veteranAge) + ".1.1";
            member.CurrentContract!.salary = EMDataFunctionTeamMember.GetExpectSalary(member);
            Assert.NotEqual(ContractStatus.WillRetire, member._mContractStatus);
        }
        var rosters = aiTeams.Select(t => t._data.members.Count).ToList();

        world.NextDay();

        Assert.Equal(seasonEnd, game.CurrentDate);
        var retired = veterans.Count(m => m._mContractStatus == ContractStatus.Retired);
        Assert.True(retired > 0, "none of " + veterans.Count + " veterans retired");
        Assert.All(veterans.Where(m => m._mContractStatus == ContractStatus.Retired), m => Assert.DoesNotContain(aiTeams, t => t._data.members.Contains(m._data.id)));
        Assert.Equal(rosters, aiTeams.Select(t => t._data.members.Count));
    }
}
