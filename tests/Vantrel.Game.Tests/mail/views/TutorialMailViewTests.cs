/*
 * Checks the two mails that explain a part of the game and can start a guided tutorial. Send puts
 * such a mail in the mailbox, and MailReader opens its view. One test presses the button, waits
 * for the dialog box, tries to start another tutorial and then leaves with Escape, after which
 * days must pass again. The other compares the example items in both mails with the configured
 * heroes and the level texts.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The two tutorial mails: their paragraphs and examples, and the button that runs their tutorial, which Escape ends.</summary>
public class TutorialMailViewTests
{
    /// <summary>
    /// The mail type and the tutorial's name differ for the search mail, so the expected name is
    /// given separately.
    /// </summary>
    [Theory]
    [InlineData(EmailType.Tutorial_Skill, "Tutorial_Skill")]
    [InlineData(EmailType.Tutorial_SearchPlayer, "Tutorial_SearchMember")]
    public void The_button_runs_the_mails_tutorial_once_and_Escape_ends_it_without_holding_the_career(EmailType type, string tree)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TutorialMail" + (int)type);
        Send(shell.Game, type);
        var view = MailReader.Open<UIEmailContentItem>(shell, type);
        // The two views share no common access to their paragraphs and button, so each is unpacked
        // by its own type. Another view type fails the test at once.
        var (labels, button) = view switch
        {
            UIEmailContentItemTutorialSkill skill => (skill._content, skill._tutorial!),
            UIEmailContentItemTutorialSearch search => (search._content, search._tutorial!),
            _ => throw new InvalidOperationException(view.GetType().Name),
        };
        Assert.NotEmpty(labels);
        // A text that still contains tutorial_ would be a key that found no translation.
        Assert.All(labels, l => Assert.False(string.IsNullOrEmpty(l!.PlainText) || l.PlainText.Contains("tutorial_", StringComparison.OrdinalIgnoreCase)));
        var runner = TutorialManager.Instance!;

        button.Press();
        shell.RunUntil(() => shell.UI.TutorialBox?._dialogContentText?.GameObject.ActiveInHierarchy == true);
        // The name is a path, and only its last segment is the tutorial's name.
        Assert.Equal(tree, runner._behavior!.ExternalBehavior!.Name.Split('/')[^1]);
        var running = runner._behavior.ExternalBehavior;
        // A start request during a running tutorial must be ignored, whether it names the same
        // one, as in the skill case, or a different one.
        runner.StartTutorial("Tutorial_Skill");
        Assert.Same(running, runner._behavior.ExternalBehavior);
        Assert.False(shell.Shown(UIModelName.Email));

        shell.PressKey(Key.Escape);
        shell.Host.Step(3);
        Assert.False(runner.IsRunning);
        Assert.False(shell.UI.TutorialBox!.GameObject.ActiveSelf);
        // The same key press must not open the pause screen as well.
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        // The date is taken after the tutorial ended, so a later date shows that time runs again.
        var day = shell.Game.CurrentDate;
        shell.Continue();
        shell.RunDaysUntil(() => shell.Game.CurrentDate > day);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_examples_show_the_first_two_heroes_and_the_scouting_levels()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TutorialExamples");
        Send(shell.Game, EmailType.Tutorial_Skill);
        Send(shell.Game, EmailType.Tutorial_SearchPlayer);
        // The expected names come from the configuration in its own order, so the test holds when
        // the heroes change.
        var heroes = CfgManager.Instance.AllHeros.Champions.Values.Take(2).Select(h => UIText.GetText(h.name)).ToArray();

        var skill = MailReader.Open<UIEmailContentItemTutorialSkill>(shell, EmailType.Tutorial_Skill);
        Assert.Equal(heroes, new[] { skill._hero1_1!, skill._hero1_2! }.Select(h => h._name!.Text));
        Assert.Equal(["Lv 2", "Lv 3"], new[] { skill._skillItem2_1!, skill._skillItem2_2! }.Select(i => i._level!.Text));
        Assert.True(skill._skill2_2!.GameObject.ActiveSelf);

        var search = MailReader.Open<UIEmailContentItemTutorialSearch>(shell, EmailType.Tutorial_SearchPlayer);
        Assert.Equal(new[] { "STRINGS.UI.STAFF_DETAIL.LOW", "STRINGS.UI.STAFF_DETAIL.MIDDLE", "STRINGS.UI.STAFF_DETAIL.HIGH" }.Select(UIText.GetText),
            new[] { search._item3_1!, search._item3_2!, search._item3_3! }.Select(a => a._level!.Text));
        Assert.NotNull(search._gameType1!.Sprite);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Both types go out with the same title, so a mail is told apart by its type alone.
    /// </summary>
    private static void Send(EMGame game, EmailType type) => game._emailManager.SendEmail(new EmailData
    {
        time = game.CurrentDate, category = EmailCategory.Team, tpye = type, sender = EmailData.SecretaryKey, title = "STRINGS.UI.EMAIL.TUTORIAL.SKILLTITLE",
    }, false);
}
