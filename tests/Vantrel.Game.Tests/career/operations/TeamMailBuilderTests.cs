/*
 * Checks the mails that the email manager builds for training, camps, team activities, research,
 * staff positions and sales. A table pairs each builder call with the header, title values and
 * payload it should produce. One theory runs each entry in a fresh two-team career, compares the
 * single mail it finds, and repeats the payload check on a cloned manager. Two further tests cover
 * a position mail that is held back and a research result that spans several heroes.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The training, camp, team-building, research, staff-position and sale mails.</summary>
public class TeamMailBuilderTests
{
    private const string Secretary = "STRINGS.UI.EMAIL.COMMON.SECRETARY";
    private const int Activity = 5;
    private const string ActivityName = "STRINGS.CONFIG.TEAMBUILDING.TALK";

    /// <summary>
    /// Shared by several cases, so a builder must not change it or hand it on. The failed character
    /// activity also checks that the mail holds a copy, because a plan that is still running could
    /// change after the mail was sent.
    /// </summary>
    private static readonly EMStaffManager.TeamBuildingPlan Plan = new(Activity, [111, 112], 3);

    /// <summary>
    /// Values is compared as it stands, so null means that the mail must have no title values at
    /// all. Payload runs on the sent mail and again on its clone, so it has to match by type and
    /// content and cannot ask for the same object.
    /// </summary>
    public record Case(Action<EMEmail> Build, EmailType Type, EmailCategory Category, string Sender, string Title, string[]? Values, Func<EmailPayload?, bool> Payload);

    /// <summary>
    /// Some expectations come from fallbacks in the builders. Without a plan, the character mail
    /// uses activity 1 for 7 days with members 111 to 115, and the morale mail uses activity 201
    /// with five members going from Bad to High. Activity 201 has no name to show, so its title
    /// value is an empty string. Senders differ too: skill research is signed by the coach, but
    /// understanding research by the member even though a coach is set. The camp mail carries the
    /// plain word Secretary, not the text key.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["training report"] = new(m => m.SendPlayerTrainingResult([new EmailData.AttributeData { playerID = 111 }]),
            EmailType.PlayerTrainingResult, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.TRAIN.TRAININGREPORT", null,
            p => p is EmailData.TrainingReport { _attributes: [{ playerID: 111 }] }),
        ["camp end"] = new(m => m.SendQuickTrainingEnd([new QuickTrainingData { member = 112, targetClub = 100012 }]),
            EmailType.QuickTrainingEnd, EmailCategory.Team, "Secretary", "STRINGS.UI.EMAIL.TRAIN.QUICKTRAININGEND", null,
            p => p is EmailData.QuickTrainingResults { _camps: [{ member: 112, targetClub: 100012 }] }),
        ["character activity failed"] = new(m => m.SendCharacterMission(Plan, 0.25f, false),
            EmailType.TeamBuildResult_Character, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.TEAMBUILDING.CHARACTERMISSIONFAIL", [ActivityName],
            p => p is EmailData.ComprehensiveCharacter { isSuccess: false, random: 0.25f, plan: { id: Activity, members: [111, 112] } copy } && copy != Plan),
        ["character activity without a plan"] = new(m => m.SendCharacterMission(null, 0f, true),
            EmailType.TeamBuildResult_Character, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.TEAMBUILDING.CHARACTERMISSIONSUCCESS", ["build.dinner"],
            p => p is EmailData.ComprehensiveCharacter { plan: { id: 1, time: 7, members: [111, 112, 113, 114, 115] } }),
        ["mood activity"] = new(m => m.SendMoodMission(Plan, new EMTeamMember.EventEmotion(), 4, true, true),
            EmailType.TeamBuildResult_Mood, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.TEAMBUILDING.CHARACTERMISSIONSUCCESS", [ActivityName],
            p => p is EmailData.ComprehensiveMood { param: 4, _isSucced: true, _isBig: true, emotion: not null, plan.id: Activity }),
        ["morale activity without a plan"] = new(m => m.SendMoralission(null, true, null, null, null),
            EmailType.TeamBuildResult_Morale, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.TEAMBUILDING.CHARACTERMISSIONSUCCESS", [""],
            p => p is EmailData.ComprehensiveMoral { plan.id: 201, _before.Count: 5, _after.Count: 5, _decay.Count: 0 } moral
                && moral._before.All(s => s == MoraleState.Bad) && moral._after.All(s => s == MoraleState.High)),
        ["skill research"] = new(m => m.SendPlayerHeroSkillResearchFinished(new EMResearchManager.ResearchNew
            {
                member = 111, coach = 9, materialType = "5", result = new EMTeamMember.MemberSkill { hero = 5, star = 3 },
            }),
            EmailType.PlayerResearch, EmailCategory.Player, "Staff9", "STRINGS.UI.EMAIL.PLAYER.SKILLRESEARCHCOMPLETE", null,
            p => p is EmailData.ResearchResult { _research: EMResearchManager.ResearchNew { materialType: "5" }, _heroes: [5], _levels: [0] }),
        ["understanding research"] = new(m => m.SendPlayerHeroUnderstandResearchFinished(new EMResearchManager.Research { member = 113, coach = 9 }),
            EmailType.PlayerResearch, EmailCategory.Player, "Member113", "STRINGS.UI.EMAIL.PLAYER.UNDERSTANDINGRESEARCHCOMPLETE", null,
            p => p is EmailData.ResearchResult { _research.member: 113, _heroes.Count: 0 }),
        ["coach positions"] = new(m => m.SendStaffPositionUnlock(EMStaffType.Coach, [2, 3]),
            EmailType.StaffPositionUnlock, EmailCategory.Team, Secretary, "STRINGS.UI.EMAIL.STAFF.CANRECRUITMORETITLE", ["STRINGS.UI.STAFF.COACH"],
            p => p is EmailData.StaffPositionUnlockData { _type: EMStaffType.Coach, _param: [2, 3] }),
        ["sale"] = new(m => m.SendPlayerSale([new TransferHistoryData(4, new DateTime(2020, 1, 19), 114, 12, 0, 90000)]),
            EmailType.PlayerSale, EmailCategory.Transfer, Secretary, "STRINGS.UI.EMAIL.TRANSFER.LISTINGTRADE", null,
            p => p is EmailData.TransferHistoryList { _transfers: [{ memberId: 114, outTeamId: 12, price: 90000 }] }),
    };

    /// <summary>
    /// The theory receives names and looks the case up itself, because a case holds delegates,
    /// which the test runner cannot serialize to list each one separately.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    /// <summary>
    /// Each step uses what the one before it made: teams 11 and 12 join league 1, and 11 becomes
    /// the player's before the season starts. The activity row supplies the name that the titles
    /// show; without it the cases that use Plan would have no name to expect.
    /// </summary>
    private static CareerFixture Career()
    {
        var career = new CareerFixture();
        career.AddLeague(1, level: 2, teamCount: 2);
        career.AddTeams(1, 11, 12);
        career.MakePlayerTeam(11);
        career.StartSeason(1);
        career.Cfg.AllStaffs.CfgTeamBuilding[Activity] = new CFGTeamBuilding { id = Activity, name = ActivityName };
        return career;
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Each_builder_sends_its_keys_sender_and_a_payload_that_saves(string name)
    {
        using var career = Career();
        var expected = Cases[name];
        expected.Build(career.Game._emailManager);
        // Requires exactly one mail, so neither the career setup nor the builder may add another.
        var mail = Assert.Single(career.Game._emailManager._email);

        // The last value holds for the whole table: each of these mails must be marked as needing
        // a response.
        Assert.Equal((expected.Type, expected.Category, expected.Sender, expected.Title, true), (mail.tpye, mail.category, mail.sender, mail.title, mail.bMustResponed));
        Assert.Equal(expected.Values, mail.titleValue);
        Assert.True(expected.Payload(mail.data), name + " carries the wrong payload");
        // The clone goes through the whole manager, as a save would. The payload is held by its
        // base type, so the concrete type must come back along with the fields, or the pattern
        // stops matching.
        Assert.True(expected.Payload(Utility.Clone(career.Game._emailManager)!._email[0].data), name + "'s payload does not survive a save");
    }

    [Fact]
    public void The_positions_a_new_club_starts_with_are_not_announced_on_the_day_after_the_start()
    {
        using var career = Career();
        // Puts the start one day before the current date, the one day on which opening positions
        // would otherwise be reported as news.
        career.Game._startDate = career.Game.CurrentDate.AddDays(-1);
        career.Game._emailManager.SendStaffPositionUnlock(EMStaffType.Observer, [1]);
        Assert.Empty(career.Game._emailManager._email);
    }

    [Fact]
    public void A_character_research_lists_only_the_heroes_still_below_its_star()
    {
        using var career = Career();
        var heroes = career.Cfg.GetHeroByCharacter(EMCharacter.Tank);
        // With an empty hero list the comparisons below would pass without testing anything.
        Assert.NotEmpty(heroes);
        career.Game._emailManager.SendPlayerHeroSkillResearchFinished(new EMResearchManager.ResearchNew
        {
            member = 111, result = new EMTeamMember.MemberSkill { character = EMCharacter.Tank, star = 1 },
        });
        var result = Assert.IsType<EmailData.ResearchResult>(career.Game._emailManager._email[0].data);
        // The member knows each Tank hero at level 0, which is below star 1, so none is filtered
        // out and the config order is kept. The levels run parallel to the heroes and show the
        // state from before the research.
        Assert.Equal(heroes, result._heroes);
        Assert.All(result._levels, l => Assert.Equal(0, l));
    }
}
