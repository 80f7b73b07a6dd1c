/*
 * Sends each of three development mail types with an id list as payload, opens it through
 * MailReader and reads the view's text and visible rows. As the three views have different fields,
 * a switch on the view's type reduces them to one pair that a single assertion compares.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A development mail carrying a payload of another kind says so in its view and draws no rows.</summary>
public class DevelopmentMailPayloadTests
{
    [Theory]
    [InlineData(EmailType.PlayerResearch)]
    [InlineData(EmailType.PlayerTrainingResult)]
    [InlineData(EmailType.QuickTrainingEnd)]
    public void A_payload_of_another_kind_shows_the_message(EmailType type)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("WrongPayload" + (int)type);
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(type, false);
        game._emailManager._email.Clear();
        game._emailManager.SendEmail(new EmailData { time = game.CurrentDate, tpye = type, title = "STRINGS.UI.EMAIL.TRAIN.TRAININGREPORT", data = new EmailData.IdList { _ids = [1] } }, false);

        var view = MailReader.Open<UIEmailContentItem>(shell, type);
        var message = UIText.GetText(UIEmailContentGameResult.OtherPayloadKey);
        // The research view is judged by its two blocks, and either one being active counts as 1;
        // the other two views count the active children beside their row template. An unexpected
        // view type throws instead of passing unchecked.
        var (text, rows) = view switch
        {
            UIEmailContentPlayerResearchFinished research => (research._text!.Text, research._skill!.ActiveSelf || research._understand!.ActiveSelf ? 1 : 0),
            UIEmailContentAttributeChange report => (report._description!.Text, report._contractItem!.Parent!.Children.Count(r => r.ActiveSelf)),
            UIEmailContentQuickTrainingResult camp => (camp._quickTrainingTitle!.Text, camp._expTemplate!.Parent!.Children.Count(r => r.ActiveSelf)),
            _ => throw new InvalidOperationException(view.GetType().Name),
        };

        Assert.Equal((message, 0), (text, rows));
        Assert.Empty(shell.Errors);
    }
}
