/*
 * Checks how the main screen follows the club's finances. OnMainScreen plays the way from the
 * login screen to a new club's main screen, then each test changes the game's finance object
 * directly and reads the labels. The floating change texts are expected at once, while the totals
 * run to their new values over later frames, so those are awaited with RunUntil.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

public class MainScreenFinanceTests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose of it.
    /// </summary>
    private static ShellFixture OnMainScreen()
    {
        var shell = new ShellFixture();
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.Step();
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.FoundClub("Ledger");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.Press(UIModelName.GameSetting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.ConfirmRoster();
        Assert.True(shell.Shown(UIModelName.GameMain));
        return shell;
    }

    [Fact]
    public void The_pointer_over_credit_and_cup_points_says_what_they_are_and_how_they_come()
    {
        using var shell = OnMainScreen();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        // A mail screen may be open over the main screen; Escape closes it so that the pointer can
        // reach the hints.
        if (shell.Shown(UIModelName.Email))
        {
            shell.Host.World.Input.Enqueue(InputEvent.Press(Key.Escape));
            shell.Host.World.Input.Enqueue(InputEvent.Release(Key.Escape));
            shell.Host.Step(2);
        }
        Assert.False(shell.Shown(UIModelName.Email));
        var credit = main._creditHint!.GameObject;
        var point = ((RectTransform)credit.Transform).ScreenRect.Center;

        // Pointer events count height from the opposite edge to ScreenRect, so y is flipped: on a
        // screen 1000 high, a centre at 900 is sent as 100.
        shell.Host.World.Input.Enqueue(InputEvent.Move(point.X, shell.Host.World.ScreenSize.Y - point.Y));
        shell.Host.Step(2);

        Assert.Equal(UIText.GetText(UIGameMain.CreditHintKey), shell.UI.HintBox!._content!.Text);
        Assert.True(shell.UI.HintBox.GameObject.ActiveSelf);

        // The pointer goes straight from one hint to the other, so the box must change its text
        // without being left first.
        var cupPoints = ((RectTransform)main._cupPointsHint!.GameObject.Transform).ScreenRect.Center;
        shell.Host.World.Input.Enqueue(InputEvent.Move(cupPoints.X, shell.Host.World.ScreenSize.Y - cupPoints.Y));
        shell.Host.Step(2);
        Assert.Equal(UIText.GetText(UIGameMain.CupPointsHintKey), shell.UI.HintBox._content.Text);
    }

    [Fact]
    public void Credit_and_cup_points_count_to_their_new_values_and_float_their_change()
    {
        using var shell = OnMainScreen();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var finance = shell.Game._finance;
        var credit = finance.Credit;
        Assert.Equal(credit.ToString(), main._creditValue!.Text);

        finance.Credit += 3;
        finance.CupPoints += 40;
        Assert.Equal(("+3", "+40"), (main._flyCredit!.Text, main._flyCupPoints!.Text));
        // No frame has run since the change, so the figure still shows the old credit.
        Assert.Equal(credit.ToString(), main._creditValue.Text);
        shell.RunUntil(() => main._cupPointsValue!.Text == "40" && main._creditValue.Text == (credit + 3).ToString(), 200);
    }

    [Fact]
    public void The_last_change_stays_through_its_day_and_clears_when_a_day_goes_by_without_one()
    {
        using var shell = OnMainScreen();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var game = shell.Game;
        game._finance.Income(game.CurrentDate, "a", 500, TransactionItem.IncomeType.OtherIn);
        game._finance.CupPoints += 2;
        Assert.NotEqual(string.Empty, main._flyMoneyText!.Text);

        // Setting the same date again goes through the setter without a new day, and must not
        // clear the change.
        game.CurrentDate = game.CurrentDate;
        Assert.NotEqual(string.Empty, main._flyMoneyText.Text);
        game.CurrentDate = game.CurrentDate.AddDays(1);

        Assert.Equal((string.Empty, string.Empty), (main._flyMoneyText.Text, main._flyCupPoints!.Text));
        game._finance.Income(game.CurrentDate, "b", 500, TransactionItem.IncomeType.OtherIn);
        Assert.NotEqual(string.Empty, main._flyMoneyText.Text);
    }

    [Fact]
    public void Money_running_dry_sends_one_warning_per_opening_and_the_booking_runs_the_money_to_its_new_total()
    {
        using var shell = OnMainScreen();
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        var finance = shell.Game._finance;
        var today = shell.Game.CurrentDate;
        // Expenses are booked as negative amounts. With 500 in hand the first is -510, ten more
        // than the club has; the second takes ten more and must not send another warning.
        finance.Expense(today, "a", -(finance.TotalMoney + 10), TransactionItem.ExpensesType.OtherOut);
        finance.Expense(today, "b", -10, TransactionItem.ExpensesType.OtherOut);

        var warning = Assert.Single(shell.Game._emailManager._email, m => m.tpye == EmailType.FinanceBreakUP);
        Assert.False(Assert.IsType<EmailData.BreakUpData>(warning.data)._isBreakup);
        // The shown amount lags behind the booked total until frames run, then must meet it
        // exactly.
        Assert.NotEqual(finance.TotalMoney, main.Currenmoney);
        shell.RunUntil(() => main.Currenmoney == finance.TotalMoney, 100);
        Assert.Equal(FinanceStatus.Bad, finance._status);
    }
}
