/*
 * Checks the monthly training report cell by cell and the button that leads to the plans. Setup
 * gives both tests an empty mailbox and the player's members, and Plan supplies a real training
 * plan id. The first test sends values chosen around the display rules and reads the rows through
 * Texts and Marks, which turn hidden cells into empty strings. The second starts a plan and
 * follows the button before and after the report is answered.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The training report: per ability the start value, the gain and the loss with their marks; the plan button.</summary>
public class TrainingReportViewTests
{
    /// <summary>
    /// Start values lose their fraction, so 55.9 shows 55. Gains and losses show two decimals, but
    /// 0.004 and 0.009 count as no change and get the cp mark without a number. A negative gain
    /// keeps its number without a mark, while a negative loss shows neither.
    /// </summary>
    [Fact]
    public void Each_cell_shows_its_number_or_mark_and_the_report_fits_one_page()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TrainingReport");
        var (game, members) = Setup(shell);
        game._emailManager.SendPlayerTrainingResult(
        [
            new EmailData.AttributeData
            {
                playerID = members[0]._data.id, haveTrain = true, trainingPlanID = Plan(),
                OriAttribute = [55.9f, 40f, 61.2f, 70f, 30f],
                LastMonthAdd = [0.004f, 1.5f, -0.5f, 0f, 2f, 9f],
                LastMonthReduce = [-1f, 0.25f, 0f, 0.009f, 0.5f],
            },
            new EmailData.AttributeData { playerID = -3, OriAttribute = [1f, 1f, 1f, 1f, 1f], LastMonthAdd = new float[5] },
            new EmailData.AttributeData { playerID = members[1]._data.id, OriAttribute = new float[5], LastMonthAdd = new float[5] },
        ]);

        var view = MailReader.Open<UIEmailContentAttributeChange>(shell, EmailType.PlayerTrainingResult);
        var rows = view._contractItem!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
        // Three entries were sent, but no member has the id -3, so that entry gets no row.
        Assert.Equal(2, rows.Count);
        var row = rows[0].GetComponent<UIEmailContentAttributeItem>()!;
        Assert.Equal(["55", "40", "61", "70", "30"], Texts(row._originalValue!));
        Assert.Equal(["", "1.50", "-0.50", "", "2.00"], Texts(row._addValue!));
        Assert.Equal(["cp", "up", "", "cp", "up"], Marks(row._addValueIcon!));
        Assert.Equal(["", "0.25", "", "", "0.50"], Texts(row._reduceValue!));
        Assert.Equal(["", "down", "cp", "cp", "down"], Marks(row._reduceValueIcon!));
        Assert.Equal(CfgManager.Instance.GetTrainingPlanData(Plan()).GetName(), row._haveNoTrain!.Text);
        // This entry carries no plan and no losses, and its member has no plan running, so the row
        // says that there was no training.
        Assert.Equal(UIText.GetText(UIEmailContentAttributeItem.NoTrainingKey), rows[1].GetComponent<UIEmailContentAttributeItem>()!._haveNoTrain!.Text);
        Assert.Equal((false, false, "1/1"), (view._lastBTN!.Interactable, view._nextBTN!.Interactable, view._pageNumber!.Text));
        Assert.Equal(5, view._attributes!.Children.Count(l => l.ActiveSelf));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_plan_button_confirms_the_report_and_opens_the_training_screen_also_once_answered()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("TrainingReportPlans");
        var (game, members) = Setup(shell);
        // The plan is started before the report is sent. The entry itself names no training, so
        // the row's text has to come from the member's running plan.
        game._trainingManager.StartPlayerTrainingPlan(members[0], Plan(), 0, game.CurrentDate, true);
        game._emailManager.SendPlayerTrainingResult([new EmailData.AttributeData { playerID = members[0]._data.id, OriAttribute = new float[5], LastMonthAdd = new float[5] }]);

        var view = MailReader.Open<UIEmailContentAttributeChange>(shell, EmailType.PlayerTrainingResult);
        var row = view._contractItem!.GetComponent<UIEmailContentAttributeItem>()!;
        Assert.Equal(UIText.GetText(UIEmailContentAttributeItem.TrainingKey), row._haveNoTrain!.Text);
        view._planBTN!.Press();
        Assert.True(view._data!.Responed);
        Assert.True(shell.Shown(UIModelName.Training));

        // Closes the training screen, so that finding it shown at the end proves the second press
        // worked.
        shell.UI.ClearStackUI();
        view = MailReader.Open<UIEmailContentAttributeChange>(shell, EmailType.PlayerTrainingResult);
        Assert.True(view._planBTN!.GameObject.ActiveInHierarchy && view._planBTN.Interactable);
        view._planBTN.Press();
        Assert.True(shell.Shown(UIModelName.Training));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Call it after StartCareer, because the player's team must exist. The report's auto setting
    /// is switched off so that the tests can answer it.
    /// </summary>
    private static (EMGame Game, List<EMTeamMember> Members) Setup(ShellFixture shell)
    {
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.PlayerTrainingResult, false);
        game._emailManager._email.Clear();
        return (game, game.GetPlayerTeam()!.GetAllTeamMember());
    }

    private static int Plan() => CfgManager.Instance.GetAllTrainingPlan(EMGameType.MOBA)[0].id;

    /// <summary>
    /// Keeps one entry per cell, so the position in the array is the ability's index even where a
    /// cell is hidden.
    /// </summary>
    private static string[] Texts(GameObject cells) =>
        cells.Children.Select(c => c.ActiveSelf ? c.GetComponent<Label>()!.Text : "").ToArray();

    /// <summary>
    /// Gives the name of the first active child of each cell, or an empty string when no mark is
    /// shown.
    /// </summary>
    private static string[] Marks(GameObject cells) =>
        cells.Children.Select(c => c.Children.FirstOrDefault(m => m.ActiveSelf)?.Name ?? "").ToArray();
}
