/*
 * Checks what an AI club gathers and wants for its dealings with the player: weekly skill items,
 * its communication row, its interests and its relation camps. Career builds a league of two teams
 * in which team 11 is the player's and club 100012 is the AI club under test. Several values are
 * filled in lazily or drawn at random, so the tests either trigger the first read themselves or
 * repeat a draw many times and check a rule that holds for each result.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>An AI club's weekly skill items, their clearing, its communication row search and its camps on first use.</summary>
public class ClubResourceTests
{
    private const string Profile = "friendly";
    private const int Weeks = 3;

    private static CareerFixture Career(params CFGCommunicationSkillItem[] slotZero)
    {
        var career = new CareerFixture();
        var league = career.AddLeague(1, level: 2, teamCount: 2);
        career.AddTeams(1, 11, 12);
        career.MakePlayerTeam(11);
        career.StartSeason(1);
        var levels = career.Cfg.ClublevelAllDatas;
        levels.MaxResourceWeeks = Weeks;
        levels.CfgCommunication[Profile] = new CFGCommunication { stringID = Profile, initialRelation = [5, 5], money = Profile, exp = Profile, skill = Profile };
        levels.CfgCommunicationMoney[Profile] = new CFGCommunicationMoney { stringID = Profile, moneyAdd = [10, 20], interestWeight = 1, noInterestWeight = 1 };
        levels.CfgCommunicationExp[Profile] = new CFGCommunicationExp { stringID = Profile, interestWeight = 1, noInterestWeight = 1 };
        // Skill items are listed per roster slot and only slot zero has a list, so the first
        // member receives items and the second must stay without any.
        levels.CfgCommunicationSkill[Profile] = new CFGCommunicationSkill { stringID = Profile, interestWeight = 1, noInterestWeight = 1, skillItems = [[.. slotZero]] };
        career.Cfg.AllHeros.CfgMobaSkillMatchOutput =
            [new CFGMobaSkillMatchOutput { star = 0, materialLevel = 3, weight0 = [1, 1, 0], weight1 = [1, 1, 0], weight2 = [1, 1, 0], weight3 = [1, 1, 0], weight4 = [1, 1, 0], weight5 = [1, 1, 0] }];
        league.fixedClubs = [100011, 100012];
        // This list runs parallel to the fixed clubs above it, so the second entry belongs to club
        // 100012.
        league.clubCommunication = ["other", Profile];
        return career;
    }

    private static CFGCommunicationSkillItem Item(EMMobaUnderstandType type, string param, int count) =>
        new() { type = [type], param = [param], num = [count, count] };

    [Fact]
    public void A_member_without_levels_on_the_characters_heroes_gets_their_items_at_level_one_up_to_the_slots_cap()
    {
        using var career = Career(Item(EMMobaUnderstandType.HeroCharacter, "Tank", 2), Item(EMMobaUnderstandType.Creeps, "", 1));
        var club = career.Game.GetClub(100012)!;
        club._communication = Profile;
        var member = career.Game.GetTeamMember(121)!;
        var tanks = career.Cfg.GetHeroByCharacter(EMCharacter.Tank).Select(h => h.ToString()).ToList();

        club.AddCommunicationSkillPerWeek(club.GetCommunication(), 2);
        // The member has no levels on these heroes, so an item for a whole character is turned
        // into items for single heroes of that character, at level 1.
        Assert.Equal(2, member.skillItems.Count(i => i.type == EMMobaUnderstandType.HeroSpecified && tanks.Contains(i.param) && i.level == 1));
        Assert.Single(member.skillItems, i => i is { type: EMMobaUnderstandType.Creeps, level: 1 });

        // Ten more weeks would bring the total to 11 * 3 = 33 items. The cap is the weekly 2 + 1
        // times the 3 weeks, so 9.
        for (var week = 0; week < 10; week++)
        {
            club.AddCommunicationSkillPerWeek(club.GetCommunication(), 2);
        }
        Assert.Equal((2 + 1) * Weeks, club.maxCommunicationSkill[0]);
        Assert.True(member.skillItems.Count <= club.maxCommunicationSkill[0]);
        Assert.Empty(career.Game.GetTeamMember(122)!.skillItems);

        club.communicationMoney = 0;
        club.ResetCommunication();
        Assert.Empty(member.skillItems);
    }

    [Fact]
    public void A_club_without_a_row_takes_the_one_beside_it_among_its_leagues_fixed_clubs()
    {
        using var career = Career(Item(EMMobaUnderstandType.Creeps, "", 1));
        var club = career.Game.GetClub(100012)!;

        // The club starts without a row of its own. Reading it looks up the club's position in the
        // league, stores the name found there and fills the club's two interest pairs, as the next
        // two checks show.
        Assert.Equal(Profile, club.GetCommunication()?.stringID);
        Assert.Equal(Profile, club._communication);
        Assert.Equal(2, club._interest.Count);
    }

    [Fact]
    public void The_first_use_of_a_relation_draws_the_camps_of_the_whole_league_and_keeps_the_others_values()
    {
        using var career = Career(Item(EMMobaUnderstandType.Creeps, "", 1));
        var club = career.Game.GetClub(100012)!;
        club._communication = Profile;
        var other = career.Game.GetClub(100011)!;
        other._relationData = new ClubRelation { relationValue = 42f, coGroups = [7] };

        // Reading the property is what triggers the draw, so it has to come before the look at the
        // other club. This club had no relation and starts at the configured 5.
        Assert.Equal(5f, club.relationData.relationValue);
        // The other club keeps its value of 42 while its camps are drawn anew, so the made-up
        // member 7 disappears.
        Assert.Equal((42f, false), (other._relationData.relationValue, other._relationData.coGroups.Contains(7)));
    }

    [Fact]
    public void A_character_interest_names_the_character_or_one_of_its_heroes()
    {
        using var career = Career(Item(EMMobaUnderstandType.HeroCharacter, "Tank", 1));
        var club = career.Game.GetClub(100012)!;
        var skill = career.Cfg.ClublevelAllDatas.CfgCommunicationSkill[Profile];
        var tanks = career.Cfg.GetHeroByCharacter(EMCharacter.Tank).Select(h => "HeroSpecified_" + h).ToHashSet();

        // The name is drawn at random, so one draw could not show both forms. Forty give each a
        // fair chance to appear, and the last check rejects anything else.
        var names = Enumerable.Range(0, 40).Select(_ => club.GenerateInterest(skill, CommunicationResourceType.Skill)!.param!).ToList();

        Assert.Contains("HeroCharacter_Tank", names);
        Assert.Contains(names, tanks.Contains);
        Assert.All(names, n => Assert.True(n == "HeroCharacter_Tank" || tanks.Contains(n), n));
    }

    [Fact]
    public void A_clubs_two_interest_pairs_never_name_one_thing_twice_across_its_wants_and_refusals()
    {
        using var career = Career(Item(EMMobaUnderstandType.Creeps, "", 1));
        var club = career.Game.GetClub(100012)!;
        club._communication = Profile;

        for (var month = 0; month < 120; month++)
        {
            club.RefreshCommunicationInterest(club.GetCommunication());
            // Money counts as one thing whatever its index or parameter, so it gets a single key.
            // Other resources are the same thing only if type, index and parameter all agree.
            var entries = club.interest.Concat(club.uninterest).Select(e => e.type == CommunicationResourceType.Money ? "Money" : $"{e.type}/{e.index}/{e.param}").ToList();
            Assert.Equal(entries.Count, entries.Distinct().Count());
        }
    }
}
