/*
 * Checks the mails that report a finished team building: the character, mood and morale results.
 * Each test builds a plan from the first members of the roster, sends the mail through the email
 * manager, then opens it through the mailbox by its type. The first plan member appears as the
 * builder and the following ones as joiners. MailCareer owns the shell and empties the mailbox at
 * the start, which lets a mail be found by type alone.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

public class TeamBuildingMailTests
{
    private sealed class MailCareer : IDisposable
    {
        public MailCareer()
        {
            // The career has to be started first, because the mailbox and the roster below are
            // read from its game.
            Shell.StartCareer("Bonding");
            // Mails from the start of the career are dropped, so that the Single lookups meet only
            // what a test sends.
            Game._emailManager._email.Clear();
            Roster = Game.GetPlayerTeam()!.GetAllTeamMember().ToList();
        }

        public ShellFixture Shell { get; } = new();

        public EMGame Game => Shell.Game;

        public List<EMTeamMember> Roster { get; }

        /// <summary>
        /// Takes the first members in roster order, with no days left. Take yields fewer ids
        /// without an error if the roster is shorter than asked.
        /// </summary>
        public EMStaffManager.TeamBuildingPlan Plan(int activity, int members) =>
            new(activity, Roster.Take(members).Select(m => m._data.id).ToList(), 0);

        /// <summary>Reads the one mail of the type in the mailbox and returns its view.</summary>
        public T Read<T>(EmailType type) where T : UIEmailContentItem
        {
            // The mail must have been sent before this call, as the mailbox is opened here and its
            // rows are read at once.
            Shell.Press(UIModelName.GameMain, "Top/Mail");
            var mailbox = Shell.Screen<UIEmail>(UIModelName.Email);
            // Single throws when no row or more than one row has the type, so a test can send just
            // one mail of each type.
            mailbox.ShownRows.Single(r => r._data?.tpye == type)._showDetails!.Press();
            return (T)mailbox._content!.GetContentItem(type);
        }

        public void Dispose() => Shell.Dispose();
    }

    /// <summary>
    /// The sign runs against intuition: a negative number is the good result and a positive one the
    /// bad. The last value is the expected number of filled cells.
    /// </summary>
    [Theory]
    [InlineData(-30f, "STRINGS.UI.EMAIL.TEAMBUILDING.GOOD", 5f)]
    [InlineData(0f, "STRINGS.UI.EMAIL.TEAMBUILDING.NOCHANGE", 0f)]
    [InlineData(12f, "STRINGS.UI.EMAIL.TEAMBUILDING.BAD", 2f)]
    public void A_character_result_shows_the_change_its_colour_and_cells_and_every_participant(float random, string key, float cells)
    {
        using var career = new MailCareer();
        // Zero is sent as a success, so the middle case pairs the success sentence with the
        // no-change text.
        career.Game._emailManager.SendCharacterMission(career.Plan(1, 4), random, random <= 0);

        var view = career.Read<UIEmailContentCharacteMission>(EmailType.TeamBuildResult_Character);

        Assert.Equal(UIText.GetText(key), view._changeText!.Text);
        var expected = random < 0 ? TeamBuildingMail.Green : random == 0 ? TeamBuildingMail.Gray : TeamBuildingMail.Red;
        Assert.Equal(expected, view._changeColor!.Color);
        Assert.Equal(25, view._sizeBar!._itemTotalCount);
        // A cell is 20 wide, so 5 cells give a mask width of 100 and 2 cells give 40.
        Assert.Equal(cells * 20, ((RectTransform)view._sizeBar._mask!).Width, 1);
        Assert.Equal(career.Roster[0], view._builder!._member);
        // Of the four plan members the first is the builder, which leaves three joiners; unused
        // heads are hidden and filtered out.
        Assert.Equal(career.Roster.Skip(1).Take(3), view._joinersList.Where(h => h.GameObject.ActiveSelf).Select(h => h._member));
        var dinner = CfgManager.Instance.GetCfgTeamBuilding(1)!;
        Assert.Equal(string.Format(UIText.GetText(random <= 0 ? "STRINGS.UI.EMAIL.TEAMBUILDING.MISSIONSUCCESS" : "STRINGS.UI.EMAIL.TEAMBUILDING.MISSIONFAILED"), UIText.GetText(dinner.name)), view._dialog!.Text);
        Assert.Equal(UIText.GetText(dinner.name), view._activityName!.Text);
        Assert.Empty(career.Shell.Errors);
    }

    [Theory]
    [InlineData(EventEmotionType.Salary, 2500)]
    [InlineData(EventEmotionType.Friend, 14)]
    public void A_small_mood_success_shows_what_it_gained_money_for_salary_and_days_otherwise(EventEmotionType type, int param)
    {
        using var career = new MailCareer();
        var emotion = new EMTeamMember.EventEmotion { type = type, waitAndSee = true };
        career.Game._emailManager.SendMoodMission(career.Plan(3, 2), emotion, param, true, false);

        var view = career.Read<UIEmailContentMoodMission>(EmailType.TeamBuildResult_Mood);

        Assert.True(view._days!.GameObject.Parent!.ActiveSelf);
        // The same number reads differently by type: 2500 is formatted as money for Salary, while
        // 14 is formatted as days for Friend.
        var gained = type == EventEmotionType.Salary
            ? Utility.GetMoneyWithSymbol(param, (CurrencyType)GameConst.CurrencyType(), false)
            : UIFacilityProgress.DaysText(param);
        Assert.Equal(gained, view._days.Text);
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.EMOTION.WAITANDSEE"), view._changeText!.Text);
        // The text key is built from the enum name in capitals, so Salary gives
        // STRINGS.CONFIG.EMOTION.SALARY. Renaming an enum value therefore breaks the lookup.
        var grievance = UIText.GetText("STRINGS.CONFIG.EMOTION." + type.ToString().ToUpperInvariant());
        Assert.Equal(string.Format(UIText.GetText("STRINGS.UI.EMAIL.TEAMBUILDING.MOODWAITANDSEE"), grievance), view._moodDesc!.Text);
        Assert.Equal(career.Roster[1], view._joiner!._member);
        Assert.Equal(career.Roster[0], view._builder!._member);
        Assert.Empty(career.Shell.Errors);
    }

    [Fact]
    public void A_mood_mail_without_its_addressed_member_is_logged_and_answered()
    {
        using var career = new MailCareer();
        career.Game.GameSetting._emailAuto?.Clear();
        // A plan of one has a builder but nobody at index 1, where the mood mail expects its
        // joiner; the emotion is null as well.
        career.Game._emailManager.SendMoodMission(career.Plan(3, 1), null, 0, false, false);
        // Fetched before reading, so that the answered flag can be checked on this same mail
        // afterwards.
        var mail = career.Game._emailManager._email.Single(m => m.tpye == EmailType.TeamBuildResult_Mood);

        var view = career.Read<UIEmailContentMoodMission>(EmailType.TeamBuildResult_Mood);

        Assert.True(mail.Responed);
        Assert.Contains(career.Shell.Errors, e => e.StartsWith("moodData Plan member is null", StringComparison.Ordinal));
        Assert.False(view._days!.GameObject.Parent!.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.EMOTION.ANGRY"), view._changeText!.Text);
    }

    [Fact]
    public void A_morale_success_names_the_decayed_members_and_turns_each_arrow_by_its_state()
    {
        using var career = new MailCareer();
        var decayed = new List<int> { career.Roster[1]._data.id, career.Roster[2]._data.id };
        // Both state lists run parallel to the plan members: the builder goes from Normal to High,
        // the first joiner from Bad to Good, the second from Poor to Bad.
        career.Game._emailManager.SendMoralission(career.Plan(5, 3), true,
            [MoraleState.Normal, MoraleState.Bad, MoraleState.Poor], [MoraleState.High, MoraleState.Good, MoraleState.Bad], decayed);

        var view = career.Read<UIEmailContentMoralMission>(EmailType.TeamBuildResult_Morale);

        var names = career.Roster[1]._data.nickName + "," + career.Roster[2]._data.nickName;
        // The decay sentence is the last line of the dialog, with the nicknames joined by a comma
        // and no space.
        Assert.EndsWith("\n" + string.Format(UIText.GetText("STRINGS.UI.EMAIL.TEAMBUILDING.MORALEMISSIONSUCCESSDECAY"), names), view._dialog!.Text);
        // The rotation follows the state: High is 0 and Normal is -90 here, while the rows below
        // expect -135 for Bad and -180 for Poor.
        Assert.Equal((-90f, 0f), (view._builder!._beforeArrow!.Transform.LocalRotation, view._builder._afterArrow!.Transform.LocalRotation));
        var rows = view._joiners.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(career.Roster.Skip(1).Take(2), rows.Select(r => r._head!._member));
        Assert.Equal(-135f, rows[0]._beforeArrow!.Transform.LocalRotation);
        Assert.Equal(new Vantrel.Engine.Rendering.Color(1f, 0.5f, 0f, 1f), rows[0]._beforeArrow!.Color);
        Assert.Equal(-180f, rows[1]._beforeArrow!.Transform.LocalRotation);
        Assert.Empty(career.Shell.Errors);
    }
}
