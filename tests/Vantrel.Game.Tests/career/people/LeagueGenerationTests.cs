/*
 * Generates people, staff and teams through the regen manager of a PeopleWorld and checks the ids,
 * ranges and fallbacks of what comes out. Most tests build a world on the fixture content and
 * either create a whole league or call one generator method directly; two use the repository
 * content instead. The worlds are disposed at the end of each test, and generated objects are read
 * from the game's maps, where ids are the keys.
 */
using Vantrel.Engine.Resources;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class LeagueGenerationTests
{
    [Fact]
    public void A_league_gets_teams_from_10001_with_rolled_members_skills_and_hero_pools()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);

        Assert.Equal([10001, 10002, 10003, 10004], world.Game._team.Keys.Order());
        foreach (var team in world.Game._team.Values)
        {
            Assert.InRange(team._data.members.Count, 11, 12);
            Assert.DoesNotContain(0, team._data.members);
            Assert.Equal([1, 1, 0, 0], team._data.mobaLineupData!.teamInstruction);
            foreach (var member in team.GetAllTeamMember())
            {
                Assert.Equal(team._data.id, member._data.teamId);
                Assert.NotEqual(EMNation.NONE, member._data.nation);
                // Five abilities are summed, so the bounds are 180 (5 times 40, less a tenth) and
                // 300 (5 times 60).
                Assert.InRange(member.OverallAbility, 5 * 40 * 0.9f, 5 * 60f);
                Assert.Equal(0, member._data.potential % 5);
                Assert.NotEmpty(member.skills);
                Assert.Contains(member.HeroPool(SkillHideType.Real, 0), h => h.level > 0);
                Assert.True(member._data.skillLimit >= member.MemberSkillCost);
                // A fresh member's current abilities equal his base; the two may part only once he
                // has lived through some days.
                Assert.Equal(member._data.abilityNew, member.abilityBase);
                Assert.InRange(member._knowledgeCurrent, 0.1f, 0.4f);
            }
        }
        // Member ids must run from 1 without a gap: a skipped or reused id would break the match
        // with the plain range.
        var ids = world.Game._teamMember.Keys.Order().ToList();
        Assert.Equal(Enumerable.Range(1, ids.Count), ids);
    }

    [Fact]
    public void The_same_seed_gives_the_same_people_and_another_seed_does_not()
    {
        // Comparing the serialized text of all members catches a difference in any serialized
        // field, so a draw added to or removed from generation for one run only would show here.
        Assert.Equal(GeneratedPeople(11), GeneratedPeople(11));
        Assert.NotEqual(GeneratedPeople(11), GeneratedPeople(12));
    }

    [Fact]
    public void Careers_on_the_shipped_content_share_its_generator_tables_and_a_fixture_folder_is_read_for_its_career()
    {
        using var first = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        using var second = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        using var fixtures = new PeopleWorld();
        using var fixturesAgain = new PeopleWorld();
        var (shipped, again, own) = (first.Game.regenManager, second.Game.regenManager, fixtures.Game.regenManager);

        // Each career owns its manager, but two careers on the repository content hold the same
        // table objects. A change written into a table by one career would therefore reach the
        // other, which is why generation must leave rows untouched. Fixture worlds load their own
        // tables, even from the same folder.
        Assert.NotSame(shipped, again);
        Assert.Same(shipped._teamMemberTemplates, again._teamMemberTemplates);
        Assert.Same(shipped.emNames, again.emNames);
        Assert.NotSame(shipped._teamMemberTemplates, own._teamMemberTemplates);
        Assert.NotSame(own._teamMemberTemplates, fixturesAgain.Game.regenManager._teamMemberTemplates);
    }

    [Fact]
    public void A_nation_outside_the_division_is_skipped_for_that_roll_and_the_template_stays_as_loaded()
    {
        using var world = new PeopleWorld();
        // The row is fetched before the rolls, so the later assertions look at the very object the
        // generator worked from.
        var template = world.Game.regenManager._teamMemberTemplates!.AllTpls[2000006];

        var cn = world.Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, 2000006);
        var kr = world.Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.KR, 2000006);

        // The template names only KOR. In the CN division that nation is left out and the roll
        // gives CHN or HKG; in KR it stands. The list in the row must still hold KOR after both
        // rolls.
        Assert.Contains(cn._data.nation, new[] { EMNation.CHN, EMNation.HKG });
        Assert.Equal(EMNation.KOR, kr._data.nation);
        Assert.Equal(["KOR"], template.nation!);
        // A template without an age range rolls 15 to 25 without writing that range into the shared row.
        Assert.Null(template.age);
        Assert.InRange(kr.Age, 15, 25);
    }

    [Fact]
    public void An_unknown_template_id_rolls_only_templates_of_the_moba_range()
    {
        using var world = new PeopleWorld();
        // No template has the id 42, so a random one is taken. A single roll could land in the
        // range by luck; thirty make a wrong pool likely to show.
        for (var i = 0; i < 30; i++)
        {
            var member = world.Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, 42);
            Assert.InRange(member._data.dataRandomId, 2000000, 3000000);
        }
    }

    [Fact]
    public void Staff_ids_start_at_one_million_and_stay_unique_after_a_removal()
    {
        using var world = new PeopleWorld();
        var regen = world.Game.regenManager;

        var coach = regen.CreateStaff(EMGameType.MOBA, 3001)!;
        var observer = regen.CreateStaff(EMGameType.MOBA, 3002)!;
        // The removal comes before the third hire on purpose of the check: an id taken from the
        // count would be 1000000 + 1 = 1000001, which the observer already holds.
        world.Game._staff.Remove(coach._data.id);
        var secretary = regen.CreateStaff(EMGameType.MOBA, 3003)!;

        Assert.IsType<EMStaffCoach>(coach);
        Assert.IsType<EMStaffObserver>(observer);
        Assert.Equal(typeof(EMStaff), secretary.GetType());
        Assert.Equal(1000000, coach._data.id);
        Assert.Equal(1000001, observer._data.id);
        Assert.NotEqual(observer._data.id, secretary._data.id);
        Assert.Equal(2, coach._data.skillPool.Length);
        // The pool must come out in ascending order, with two skills drawn from 1, 2 and 3;
        // comparing it with its own sorted copy checks the order without fixing which two were
        // drawn.
        Assert.Equal(coach._data.skillPool.Order(), coach._data.skillPool);
        Assert.All(coach._data.skillPool, s => Assert.Contains(s, new[] { 1, 2, 3 }));
        Assert.Equal([5, 7], observer._data.skillPool);
        Assert.Equal([10, 20], observer._data.functionPool);
        Assert.Equal(EMNation.CHN, observer._data.nation);
        Assert.NotEqual(EMNation.NONE, coach._data.nation);
        // An unknown staff template gives null, so callers must check the result, whereas
        // CreateTeam throws for an unknown team template.
        Assert.Null(regen.CreateStaff(EMGameType.MOBA, 999));
    }

    [Fact]
    public void Team_ids_continue_after_the_highest_moba_team_and_instructions_are_cut_to_two()
    {
        using var world = new PeopleWorld();
        // Forty blank teams fill 10001 to 10040, so the next id has to be 10041. The map's keys
        // are what count here, since the blank teams are given no id of their own.
        for (var id = 10001; id <= 10040; id++)
        {
            world.Game._team[id] = new EMTeam();
        }
        var template = world.Game.regenManager._teamTemplates!.AllTeamTemplates[5002];

        var team = world.Game.regenManager.CreateTeam(EMGameType.MOBA, 5002);

        Assert.Equal(10041, team._data.id);
        // The template's first instruction is 3 and the team gets 2, with the list filled up to
        // four entries. The template must still read 3 afterwards, so the cut may be made only on
        // the team's own copy.
        Assert.Equal([2, 0, 0, 0], team._data.mobaLineupData!.teamInstruction);
        Assert.Equal([3, 0], template.teamInstruction!);
        Assert.Throws<KeyNotFoundException>(() => world.Game.regenManager.CreateTeam(EMGameType.MOBA, 1));
    }

    [Fact]
    public void Portrait_codes_keep_their_part_ranges()
    {
        using var world = new PeopleWorld();
        for (var i = 0; i < 200; i++)
        {
            // A portrait code is five numbers joined by underscores. The first four run from 1 to
            // 13, while the fifth starts at 2.
            var parts = world.Game.regenManager.GetTeamMemberHead().Split('_').Select(int.Parse).ToArray();
            Assert.All(parts.Take(4), p => Assert.InRange(p, 1, 13));
            Assert.InRange(parts[4], 2, 13);
        }
    }

    [Fact]
    public void Names_fall_back_to_the_none_pools()
    {
        using var world = new PeopleWorld();
        var regen = world.Game.regenManager;

        Assert.Contains(regen.GetTeamMemberLastName(EMNation.KOR), new[] { "Lee", "Park" });
        Assert.Contains(regen.GetTeamMemberFristName(EMNation.KOR), new[] { "Min", "Jae" });
        // USA has no first names of its own: a name from the fallback pool is still returned, and
        // the gap is reported as an error rather than thrown.
        Assert.Contains(regen.GetTeamMemberFristName(EMNation.USA), new[] { "Alex", "Sam" });
        Assert.Contains(world.Errors, e => e.StartsWith("FristName Cfg No Nation USA"));
    }

    [Fact]
    public void The_default_content_generates_a_league_that_plays_a_month()
    {
        using var world = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        world.CreateLeague(withPlayer: true, leagueId: 102);
        var regen = world.Game.regenManager;
        var coach = regen.CreateStaff(EMGameType.MOBA, 3001);
        var observer = regen.CreateStaff(EMGameType.MOBA, 3101);

        // Thirty-one steps cross every day number of a month once or more, so work tied to a
        // certain day is run too.
        for (var day = 0; day < 31; day++)
        {
            world.NextDay();
        }

        Assert.Equal(12, world.Game._team.Count);
        // Rosters may shrink or grow during the month, so only a range is held, not the generated
        // size.
        Assert.All(world.Game._team.Values, t => Assert.InRange(t._data.members.Count, 5, 10));
        Assert.All(world.Game._teamMember.Values, m => Assert.Equal(EMNation.CHN, m._data.nation));
        Assert.IsType<EMStaffCoach>(coach);
        Assert.IsType<EMStaffObserver>(observer);
    }

    [Fact]
    public void A_missing_generator_table_stops_the_start_with_its_name()
    {
        // Both engine paths point at the temp folder, where the tables are not expected, so Start
        // has to fail while loading and name the table it wanted.
        var store = new ResourceStore(new EnginePaths(Path.GetTempPath(), Path.GetTempPath()));

        var error = Assert.Throws<ConfigAssetException>(() => new EMRegenManager().Start(store));

        Assert.Contains("EMName", error.Message);
    }

    /// <summary>
    /// Builds a league in a world of its own and returns its members as text, so that two runs can
    /// be compared by value after both worlds are gone.
    /// </summary>
    private static string GeneratedPeople(int seed)
    {
        using var world = new PeopleWorld(seed);
        world.CreateLeague(withPlayer: false);
        return ObjectSerializer.SerializeToText(world.Game._teamMember);
    }
}
