/*
 * Tests the mails that bring another club's trade request or training invitation. Career prepares
 * a shell with an empty mailbox and the auto setting off for both types, and OtherClub picks the
 * sender. Each mail shares its request object with the test, so a button press can be checked on
 * the request's state and a state set by the test can be checked in the view. The state of the
 * request and the answered flag of the mail are separate: "Later" sets the second and leaves the
 * first waiting.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A club's trade request and camp invitation in the mailbox: Later, Refuse, the detail screens and requests decided elsewhere.</summary>
public class RequestMailViewTests
{
    [Fact]
    public void Refusing_a_trade_from_its_mail_refuses_it_once_and_keeps_the_refused_look_when_shown_again()
    {
        using var shell = Career("TradeRefuse", out var game);
        var trade = new EMCommunication.CommunicationTrade { _club = OtherClub(game), _time = 5 };
        game._emailManager.SendCommunicationTrade(trade);

        var view = MailReader.Open<UIEmailContentTradeRequest>(shell, EmailType.Communication_Trade);
        Assert.Equal("Later", Label(view._confirm!));
        Assert.True(view._trade!._detailButton!.Interactable);
        // Refusing must reach three places: the state of the trade, its read flag and the answered
        // flag of the mail.
        view._btnRefuse!.Press();

        Assert.Equal(EMCommunication.CommunicationTradeState.Refused, trade._state);
        Assert.True(trade._beRead);
        Assert.True(view._data!.Responed);
        // Opening the mail again shows that the refused look is rebuilt from the stored state and
        // does not depend on the press just made.
        view = MailReader.Open<UIEmailContentTradeRequest>(shell, EmailType.Communication_Trade);
        Assert.Equal("Refused", view._trade!._timeText!.Text);
        Assert.Equal("Refused", Label(view._btnRefuse!));
        Assert.False(view._btnRefuse!.Interactable);
        Assert.False(view._confirm!.Interactable);
        // Once refused, the request can be neither postponed, refused again nor looked into.
        Assert.False(view._trade._detailButton!.Interactable);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Later_answers_a_trade_mail_and_leaves_it_open_and_a_trade_agreed_elsewhere_reads_agreed()
    {
        using var shell = Career("TradeLater", out var game);
        var trade = new EMCommunication.CommunicationTrade { _club = OtherClub(game), _time = 5 };
        game._emailManager.SendCommunicationTrade(trade);

        var view = MailReader.Open<UIEmailContentTradeRequest>(shell, EmailType.Communication_Trade);
        // The confirm button of a waiting trade is "Later": it answers the mail but decides
        // nothing, so the trade stays Waiting.
        view._confirm!.Press();
        Assert.True(view._data!.Responed);
        Assert.Equal(EMCommunication.CommunicationTradeState.Waiting, trade._state);
        // After "Later" the mail can no longer refuse the trade, yet its details stay open, so the
        // decision is still possible from the trade screen.
        Assert.False(view._btnRefuse!.Interactable);
        Assert.True(view._trade!._detailButton!.Interactable);
        view._trade._detailButton.Press();
        Assert.True(shell.Shown(UIModelName.CommunicationNewTrade));

        // Setting the state directly stands for an agreement made outside the mail. The view picks
        // it up only when the mail is opened again.
        trade._state = EMCommunication.CommunicationTradeState.Agreed;
        view = MailReader.Open<UIEmailContentTradeRequest>(shell, EmailType.Communication_Trade);
        Assert.Equal("Agreed", Label(view._confirm!));
        Assert.False(view._trade!._detailButton!.Interactable);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_camp_invitation_opens_its_camp_screen_and_refusing_it_shows_it_refused()
    {
        using var shell = Career("TrainRefuse", out var game);
        var train = new EMCommunication.CommunicationTrain { _club = OtherClub(game), _time = 4, _trainPosition = 2, _trainHero = 4 };
        game._emailManager.SendCommunicationTrain(train);

        var view = MailReader.Open<UIEmailContentTrainRequest>(shell, EmailType.Communication_Train);
        Assert.Equal(UICommunicationNewTradeItem.ValidityText(4), view._timeText!.Text);
        Assert.Contains(UIText.GetText("STRINGS.UI.MOBA_BP.MCM_TANK"), view._trainText!.Text, StringComparison.Ordinal);
        // Looking at the camp screen leaves the invitation undecided, so the mail can be opened
        // again and refused.
        view._btnDetail!.Press();
        Assert.True(shell.Shown(UIModelName.CommunicationTrain));

        view = MailReader.Open<UIEmailContentTrainRequest>(shell, EmailType.Communication_Train);
        view._btnRefuse!.Press();
        Assert.Equal(EMCommunication.CommunicationTrainState.Refused, train._state);
        // Here the same view is checked straight after the press, so refusing must update it
        // without reopening.
        Assert.Equal("Refused", view._timeText!.Text);
        Assert.False(view._btnDetail!.Interactable);
        Assert.True(view._data!.Responed);
        Assert.Empty(shell.Errors);
    }

    [Theory]
    [InlineData(EmailType.Communication_Trade)]
    [InlineData(EmailType.Communication_Train)]
    public void A_request_mail_without_its_request_says_so_and_is_answered(EmailType type)
    {
        using var shell = Career("RequestGone", out var game);
        // The mail is built by hand because its data must be of the right type but carry no
        // request. It is also marked as needing an answer, so it would stay open if the view did
        // not answer it.
        game._emailManager.SendEmail(new EmailData
        {
            time = game.CurrentDate, tpye = type, category = EmailCategory.Team, bMustResponed = true, title = "STRINGS.UI.EMAIL.TRADE.REQUEST",
            data = type == EmailType.Communication_Trade ? new EmailData.TradeRequest() : new EmailData.TrainRequest(),
        }, false);

        // Both mail types are read through the common view type UIEmailContentRequest, which lets
        // one test body serve the two cases.
        var view = MailReader.Open<UIEmailContentRequest>(shell, type);

        Assert.Equal(UIText.GetText(UIEmailContentRequest.InvalidKey), view._content!.Text);
        // No button has been pressed, so showing the mail must be enough to answer it.
        Assert.True(view._data!.Responed);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// The caller has to dispose the returned shell. The mailbox is emptied only after the career
    /// has started, which removes mails that came with the start.
    /// </summary>
    private static ShellFixture Career(string name, out EMGame game)
    {
        var shell = new ShellFixture();
        shell.StartCareer(name);
        game = shell.Game;
        game._emailManager._email.Clear();
        game.GameSetting.SetEmailAuto(EmailType.Communication_Trade, false);
        game.GameSetting.SetEmailAuto(EmailType.Communication_Train, false);
        return shell;
    }

    /// <summary>
    /// Gives the id of the first club that is not the player's own; First throws if there is no
    /// other.
    /// </summary>
    private static int OtherClub(EMGame game) => game._club.Keys.First(id => id != game.GetPlayerTeam()!.GetClub()!._data.id);

    /// <summary>
    /// Reads the text from the button's first child, so that child must carry the Label.
    /// </summary>
    private static string Label(Button button) => button.GameObject.Children[0].GetComponent<Label>()!.Text;
}
