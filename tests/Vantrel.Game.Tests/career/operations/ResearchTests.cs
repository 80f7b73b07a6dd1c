/*
 * Tests the research manager's three ways of starting research: the older skill research,
 * understanding research, which turns items into one of the next level, and the newer skill
 * research paid with hero understanding. The first two run in the researches list and the newer
 * one in researchesNew, which is why one member can have a research in each. Continue advances a
 * day, a finished research sends a mail, and the reward arrives when that mail is answered.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>Understanding and skill research: what starting costs, how long it runs and the mail it ends with.</summary>
public class ResearchTests
{
    private const int MemberId = 111;
    private const int Hero = 1;

    /// <summary>
    /// Swaps the common skills for 9001 and 9002, so a draw has only two possible results and the
    /// tests can tell which are owned. The keys are copied with ToList first, as the loop removes
    /// entries from the dictionary it would otherwise be reading.
    /// </summary>
    private static CareerFixture Career()
    {
        var career = CareerFixture.WithPlayerInLeague(1);
        var skills = career.Cfg.AllHeros.CfgMobaSkill;
        foreach (var id in skills.Where(s => s.Value.skillType == EMMobaSkillType.Common).Select(s => s.Key).ToList())
        {
            skills.Remove(id);
        }
        career.Cfg.AllHeros.CfgMobaSkill[9001] = new CFGMobaSkill { id = 9001, skillType = EMMobaSkillType.Common };
        career.Cfg.AllHeros.CfgMobaSkill[9002] = new CFGMobaSkill { id = 9002, skillType = EMMobaSkillType.Common };
        return career;
    }

    private static EMTeamMember Member(CareerFixture career) => career.Game.GetTeamMember(MemberId)!;

    /// <summary>
    /// The param "1" is the hero's id as text and matches the Hero constant.
    /// </summary>
    private static void GiveItems(EMTeamMember member, int level, int count)
    {
        for (var i = 0; i < count; i++)
        {
            member.skillItems.Add(new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.HeroSpecified, level = level, param = "1" });
        }
    }

    /// <summary>
    /// The coach's ability must lie above the limit for the level, not just reach it: at level 5,
    /// 71 gives 3 days and 70 gives 4; at level 1, 31 gives 4 days and 30 gives 6.
    /// </summary>
    [Theory]
    [InlineData(102, 5, 71f, 3)]
    [InlineData(102, 5, 70f, 4)]
    [InlineData(102, 4, 61f, 3)]
    [InlineData(1, 3, 51f, 4)]
    [InlineData(1, 2, 41f, 4)]
    [InlineData(1, 1, 31f, 4)]
    [InlineData(1, 1, 30f, 6)]
    [InlineData(101, 4, 65f, 5)]
    public void The_older_skill_research_is_shortened_by_a_coach_able_at_the_members_position(int type, int level, float ability, int days)
    {
        using var career = Career();
        var member = Member(career);
        // The ability is the same in all five entries, so the result does not depend on which
        // entry belongs to the member's position.
        var coach = new EMStaffCoach { _data = new StaffData { id = 7777, type = EMStaffType.Coach, ability = Enumerable.Repeat(ability, 5).ToArray() } };
        career.Game._staff[coach._data.id] = coach;
        member._data.position = [nameof(EMGamePositionMoba.Mid)];
        List<EMResearchManager.ResearchMaterial> material = [new(type, level, "1")];

        Assert.Equal(days, EMResearchManager.GetResearchTime(material, coach._data.id, member));
    }

    [Fact]
    public void The_older_skill_research_uses_up_its_items_and_runs_once_per_member()
    {
        using var career = CareerFixture.WithPlayerInLeague(1);
        var member = Member(career);
        member.skillItems.Clear();
        GiveItems(member, 2, 2);
        var research = career.Game._researchManager;
        // The materials are built from the items before the start, because starting removes those
        // items from the member.
        List<EMResearchManager.ResearchMaterial> material = [.. member.skillItems.Select(i => new EMResearchManager.ResearchMaterial(i))];

        Assert.True(research.StartMobaHeroSkillResearch(member, material, 0));

        Assert.Empty(member.skillItems);
        var started = research.researches.Single(r => r.member == MemberId);
        // Two items of level 2 give a four-day research whose result is a skill of star 2 for hero
        // 1.
        Assert.Equal((4, 2, Hero), (started.timeTotal, started.result!.star, started.result.hero));
        // While one research runs, both a repeat and a research of another kind are refused for
        // this member.
        Assert.False(research.StartMobaHeroSkillResearch(member, material, 0));
        Assert.False(research.StartFpsKnowledgeResearch(member, material[0], 3));
    }

    [Theory]
    [InlineData(2, 9, 40)]
    [InlineData(5, 7, 30)]
    public void An_understanding_research_takes_the_days_and_items_of_the_next_level(int level, int days, int items)
    {
        using var career = Career();
        var member = Member(career);
        var research = career.Game._researchManager;
        var material = new EMResearchManager.ResearchMaterial((int)EMMobaUnderstandType.HeroSpecified, level, "1");
        // One item short of the price, the start is refused. Adding two makes one more than
        // needed: at level 2, 39 and then 41 against a price of 40, so a single item must be left
        // over.
        GiveItems(member, level, items - 1);
        research.StartUnderstandResearch(member, material);
        Assert.False(research.IsMemberResearching(MemberId));

        GiveItems(member, level, 2);
        research.StartUnderstandResearch(member, material);

        var running = Assert.Single(research.researches);
        Assert.Equal((days, days), (running.time, running.timeTotal));
        Assert.Single(member.skillItems);
        for (var day = 0; day < days; day++)
        {
            // Checked before each day is played, so the mail may come only with the last Continue,
            // not earlier.
            Assert.Empty(career.Game._emailManager._email);
            research.Continue();
        }
        var mail = Assert.Single(career.Game._emailManager._email);
        Assert.Equal(level, Assert.IsType<EmailData.ResearchResult>(mail.data)._research!.material[0].level);
        // The member is free for new research as soon as the days are over, even before the mail
        // is confirmed; the item of the next level comes only with the confirmation.
        Assert.False(research.IsMemberResearching(MemberId));
        career.Game._emailManager.Confirm(mail);
        Assert.Contains(member.skillItems, i => i.level == level + 1 && i.param == "1");
    }

    [Fact]
    public void One_skill_research_runs_per_member_beside_an_understanding_one_and_a_free_one_costs_nothing()
    {
        using var career = Career();
        var member = Member(career);
        var research = career.Game._researchManager;
        member.ChangeTargetHeroUnderstandExp("1", 100);
        // The last argument makes the research free. The paid call after it is refused because one
        // is already running, so the understanding stays at 100 through both.
        research.StartMobaSkillResearch(member, "1", EMMobaSkillType.Common, 1, 7, true);
        research.StartMobaSkillResearch(member, "1", EMMobaSkillType.Common, 1, 7, false);
        Assert.Equal(100, member.GetTargetHeroUnderstandExp("1"));
        var running = Assert.Single(research.researchesNew);
        Assert.Equal((Hero, 1, EMCharacter.NONE), (running.result!.hero, running.result.star, running.result.character));

        GiveItems(member, 1, 20);
        research.StartUnderstandResearch(member, new EMResearchManager.ResearchMaterial((int)EMMobaUnderstandType.HeroSpecified, 1, "1"));
        Assert.Single(research.researches);

        // A transfer ends the member's research in both lists, which also clears the way for the
        // paid start below.
        research.InflunceFromTransfer(member);
        Assert.False(research.IsMemberResearching(MemberId));
        research.StartMobaSkillResearch(member, "1", EMMobaSkillType.Common, 1, 7, false);
        // This time the start goes through and takes the configured price for star 1 from the 100.
        Assert.Equal(100 - career.Cfg.GetHeroUnderstandConsume(1), member.GetTargetHeroUnderstandExp("1"));

        // Raised well beyond need so that the limit cannot keep the new skill from being added
        // when the mail is answered.
        member._data.skillLimit = 1000;
        // The skill is already drawn at the start, so it is noted before the days run and compared
        // with what the member finally learns.
        var skill = research.researchesNew[0].result!.skill;
        for (var day = 0; day < career.Cfg.GetHeroUnderstandTime(1); day++)
        {
            research.Continue();
        }
        career.Game._emailManager.RespondAll();
        Assert.Contains(member.skills, s => s.skill == skill && s.hero == Hero && s.star == 1);
    }

    [Fact]
    public void A_hero_research_skips_owned_skills_and_starts_nothing_when_every_one_is_owned_while_a_character_one_skips_none()
    {
        using var career = Career();
        var member = Member(career);
        var research = career.Game._researchManager;
        member.ChangeTargetHeroUnderstandExp("1", 100);
        // Owning 9001 at star 2 for this hero leaves 9002 as the only possible draw.
        member.skills.Add(new EMTeamMember.MemberSkill { skill = 9001, hero = Hero, star = 2, type = EMMobaSkillType.Common });
        research.StartMobaSkillResearch(member, "1", EMMobaSkillType.Common, 2, 0, false);
        Assert.Equal(9002, Assert.Single(research.researchesNew).result!.skill);

        // Cleared because a running research would block the next start and hide the reason being
        // tested.
        research.researchesNew.Clear();
        member.skills.Add(new EMTeamMember.MemberSkill { skill = 9002, hero = Hero, star = 2, type = EMMobaSkillType.Common });
        // Taken after the first paid research, so equality below shows that a start with nothing
        // left to learn costs nothing.
        var exp = member.GetTargetHeroUnderstandExp("1");
        research.StartMobaSkillResearch(member, "1", EMMobaSkillType.Common, 2, 0, false);
        Assert.Empty(research.researchesNew);
        Assert.Equal(exp, member.GetTargetHeroUnderstandExp("1"));

        // A character name in place of a hero id selects character research. He still owns both
        // skills for hero 1, yet this one starts, so they do not count against it.
        research.StartMobaSkillResearch(member, "Tank", EMMobaSkillType.Common, 2, 0, true);
        Assert.Equal(EMCharacter.Tank, Assert.Single(research.researchesNew).result!.character);
    }
}
