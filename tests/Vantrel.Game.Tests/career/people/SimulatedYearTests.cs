/*
 * Runs a whole simulated year, one day at a time, and checks what it does to members and rosters.
 * RunYear builds a seeded world, prepares a few members for particular outcomes, steps through 366
 * days and copies what it sees into a YearRun, which outlives the disposed world. One test
 * compares the final state of two runs with the same seed; the other checks the values noted along
 * the way. The days on which values are read matter, since several checks hold only around a
 * certain date.
 */
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class SimulatedYearTests
{
    private const int Seed = 20;

    [Fact]
    public void A_year_of_daily_steps_repeats_from_its_seed()
    {
        Assert.Equal(RunYear(Seed).State, RunYear(Seed).State);
    }

    [Fact]
    public void A_year_ages_and_grows_members_cuts_ai_rosters_turns_grievances_angry_and_retires_at_season_end()
    {
        var run = RunYear(Seed);

        Assert.All(run.AiRosterAfterFirstDay, count => Assert.Equal(10, count));
        Assert.True(run.PlayerRosterAfterFirstDay > 10);

        Assert.Equal(EventEmotionState.Discontent, run.GrievanceOnDay59);
        // The grievance has to turn on exactly the sixtieth step: it is still Discontent after 59
        // steps and Angry after 60.
        Assert.Equal(EventEmotionState.Angry, run.GrievanceOnDay60);
        Assert.Equal(MoraleState.Poor, run.AggrievedMorale);
        Assert.Equal(MoraleState.High, run.CheeredMorale);

        Assert.True(run.VeteranAbilityAfter < run.VeteranAbilityBefore);
        Assert.True(run.YoungAbilityAfter > run.YoungAbilityBefore);

        Assert.Equal(ContractStatus.Retired, run.Retiree._mContractStatus);
        Assert.DoesNotContain(run.Retiree._data.id, run.RetireeTeam._data.members);
        Assert.Equal(10, run.RosterAtSeasonEnd);
        var replacement = run.Replacement;
        // The replacement shares the retiree's dataRandomId, which shows that it was generated
        // from the same template and is not just another member of the roster.
        Assert.Equal(run.Retiree._data.dataRandomId, replacement._data.dataRandomId);
        Assert.Equal(ContractStatus.NoFreeAgent, replacement._mContractStatus);
    }

    private static YearRun RunYear(int seed)
    {
        using var world = new PeopleWorld(seed);
        world.CreateLeague(withPlayer: true);
        var game = world.Game;
        // NextDay moves the date before it simulates, so starting on 31 December makes day 1 fall
        // on 1 January 2020. As 2020 is a leap year, day 366 is 31 December.
        game._currentData = new DateTime(2019, 12, 31);
        GrowPlayerRoster(world, 12);
        var player = world.PlayerTeam.GetAllTeamMember();
        var aggrieved = player[0];
        var cheered = player[1];
        var veteran = player[2];
        var young = player[3];
        veteran._data.birth = "1989.5.5";
        young._data.birth = "2000.5.5";
        var veteranBefore = veteran.OverallAbility;
        var youngBefore = young.OverallAbility;
        var grievance = aggrieved.GetDiscontent(EventEmotionType.Salary, 0);
        cheered.AddBaseMorale(12, "STRINGS.CONFIG.MORALE.TEAMBUILDINGACTIVITIES");
        var aiTeams = game._team.Values.Where(t => !t.IsPlayerTeam()).ToList();
        var retiree = new EMTeamMember();

        var seasonEnd = PeopleWorld.TeamSeasonEnd(game._competition[PeopleWorld.LeagueId].LastSeason!);
        var run = new YearRun { VeteranAbilityBefore = veteranBefore, YoungAbilityBefore = youngBefore };
        for (var day = 1; day <= 366; day++)
        {
            world.NextDay();
            if (day == 2)
            {
                run.AiRosterAfterFirstDay = aiTeams.Select(t => t._data.members.Count).ToList();
                run.PlayerRosterAfterFirstDay = world.PlayerTeam._data.members.Count;
                retiree = aiTeams[0].GetAllTeamMember()[3];
                // The wish is set by hand so that this retirement does not hang on a random draw.
                // It is set after the rosters were cut, so the chosen member is one who was kept.
                retiree._contractStatus = ContractStatus.WillRetire;
            }
            if (day == 59)
            {
                run.GrievanceOnDay59 = grievance.state;
                run.AggrievedMorale = aggrieved.moraleState;
                run.CheeredMorale = cheered.moraleState;
            }
            if (game.CurrentDate == seasonEnd)
            {
                // The newcomer is looked for at the end of the roster, and on this very day,
                // before later steps can change the list. If the date were never reached,
                // RosterAtSeasonEnd would stay 0 and the check for 10 would fail.
                run.Replacement = aiTeams[0].GetAllTeamMember()[^1];
                run.RosterAtSeasonEnd = aiTeams[0]._data.members.Count;
            }
            if (day == 60)
            {
                run.GrievanceOnDay60 = grievance.state;
            }
        }
        run.VeteranAbilityAfter = veteran.OverallAbility;
        run.YoungAbilityAfter = young.OverallAbility;
        run.Retiree = retiree;
        run.RetireeTeam = aiTeams[0];
        // Both maps are written out whole, so a difference in any saved value of a member or team
        // breaks the repeat test.
        run.State = ObjectSerializer.SerializeToText(game._teamMember) + ObjectSerializer.SerializeToText(game._team);
        return run;
    }

    /// <summary>The player starts with five members; a longer roster shows that only AI rosters are cut.</summary>
    private static void GrowPlayerRoster(PeopleWorld world, int size)
    {
        var team = world.PlayerTeam;
        var template = team.GetAllTeamMember()[0]._data.dataRandomId;
        // Adding the id to the roster is what ends the loop; from five members to a size of 12 it
        // creates seven.
        while (team._data.members.Count < size)
        {
            var member = world.Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, template);
            member._data.teamId = team._data.id;
            member._teamId = team._data.id;
            team._data.members.Add(member._data.id);
        }
    }

    private sealed class YearRun
    {
        public string State = "";
        public List<int> AiRosterAfterFirstDay = new();
        public int PlayerRosterAfterFirstDay;
        public EventEmotionState GrievanceOnDay59;
        public EventEmotionState GrievanceOnDay60;
        public MoraleState AggrievedMorale;
        public MoraleState CheeredMorale;
        public float VeteranAbilityBefore;
        public float VeteranAbilityAfter;
        public float YoungAbilityBefore;
        public float YoungAbilityAfter;
        public EMTeamMember Retiree = new();
        public EMTeam RetireeTeam = new();
        public EMTeamMember Replacement = new();
        public int RosterAtSeasonEnd;
    }
}
