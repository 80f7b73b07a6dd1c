/*
 * Tests the budget window, whose dial splits the club's money between the circulating fund, the
 * salary budget and the transfer budget. Open sets the three amounts and reaches the window
 * through the finance screen's button. Tests then turn a handle directly with Turn, or drag it
 * with pointer events through DragHandle, and read the amounts from the finance object, which
 * changes while the dial moves. Cancel puts back the split the window opened with, and confirm
 * keeps the current one. The full circle stands for the total money, so angles convert to amounts
 * in proportion.
 */
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class BudgetWindowTests
{
    /// <summary>The budget window opened from the current finance tab's button, over a fund of a million.</summary>
    private static UIFinanceBudget Open(ScreenCareer career, long fund, long salary = 0, long transfer = 0)
    {
        var finance = career.Game._finance;
        // The amounts are written before the button is pressed, because the window takes its
        // opening split, the one cancel returns to, from the finance object.
        finance._circulatingFund = fund;
        finance._budgetSalary = salary;
        finance._budgetTransfer = transfer;
        career.Open<UIFinance>(UIModelName.FinanceReport)._current!._budgetBtn!.Press();
        career.Career.Host.Step();
        return career.UI.GetUI<UIFinanceBudget>(UIModelName.FinanceBudget, UIManager.CanvasType.normal)!;
    }

    [Fact]
    public void Handle_zero_moves_money_between_fund_and_salary_only_and_never_crosses_its_neighbour()
    {
        using var career = new ScreenCareer(days: 1);
        var window = Open(career, 1_000_000);
        var finance = career.Game._finance;
        var dial = window._adjust!;
        Assert.False(window._btnConfirm!.Interactable);

        // The total is 1,000,000 for 360 degrees, so 36 degrees move a tenth, 100,000, from the
        // fund to salaries. The handle then stands at 360 - 36 = 324.
        Assert.True(dial.Turn(0, -36f));
        Assert.Equal((900_000L, 100_000L, 0L), (finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer));
        Assert.True(window._btnConfirm.Interactable);
        Assert.Equal(324f, dial.Angle(0), 3);

        // From 324 degrees, -324 would carry the handle right round to 0, and 40 would take it to
        // 364, past where it began. Both turns are refused whole and not cut short, so the salary
        // budget stays at 100,000.
        Assert.False(dial.Turn(0, -324f));
        Assert.False(dial.Turn(0, 40f));
        Assert.Equal(100_000L, finance.TotalBudgetSalary);

        // Handle 2 lies between the transfer budget and the fund: 18 degrees are a twentieth of
        // the circle, so 50,000 leave the fund and salaries stay untouched.
        Assert.True(dial.Turn(2, 18f));
        Assert.Equal((850_000L, 100_000L, 50_000L), (finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer));
    }

    /// <summary>Presses on a handle and drags it a few degrees a frame around the dial's centre, as a hand does.</summary>
    private static void DragHandle(ScreenCareer career, UIClubFinanceAdjust dial, int handle, float degrees)
    {
        var host = career.Career.Host;
        // Screen rectangles and pointer events count Y from opposite edges, so each point is
        // flipped with this height before it is sent.
        var height = host.World.ScreenSize.Y;
        var centre = ((RectTransform)dial.Transform).ScreenRect.Center;
        var knob = ((RectTransform)dial._btnBudgetAdjust[handle].Transform).ScreenRect.Center - centre;
        var radius = knob.Length();
        // The drag starts from the handle's present angle and keeps its distance from the centre,
        // so the pointer follows the ring on which the handle lies.
        var start = MathF.Atan2(knob.Y, knob.X);
        void Move(float angle)
        {
            var at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            host.World.Input.Enqueue(InputEvent.Move(at.X, height - at.Y));
            host.Step();
        }
        // The press carries no position, so the pointer must already be on the handle when it goes
        // down.
        Move(start);
        host.World.Input.Enqueue(InputEvent.Down());
        host.Step();
        // At most three degrees a frame: a drag of -40 takes 14 steps of about -2.86 degrees, and
        // the last one lands exactly on the target angle. A drag of zero degrees presses and
        // releases without moving.
        var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / 3f);
        for (var i = 1; i <= steps; i++)
        {
            Move(start + degrees * MathF.PI / 180f * i / steps);
        }
        host.World.Input.Enqueue(InputEvent.Up());
        host.Step();
    }

    [Fact]
    public void With_empty_budgets_the_payroll_handle_drags_out_cancel_closes_and_a_reopened_dial_is_drawn_as_it_was_left()
    {
        using var career = new ScreenCareer(days: 1);
        var finance = career.Game._finance;
        var window = Open(career, 1_000_000);
        var dial = window._adjust!;
        Assert.True(window._btnCancel!.Interactable);

        // The labels run fund, salary, transfer, and a budget of zero hides its label.
        Assert.Equal([true, false, false], dial._budgetsText.Select(t => t.GameObject.ActiveSelf));

        // All three handles lie on one spot; turning clockwise can only grow the payroll budget.
        DragHandle(career, dial, 2, -40f);
        // 40 of 360 degrees are worth about 111,000 of the million. The range leaves room for the
        // small loss of a pointer drag but not for a drag that missed the handle.
        Assert.InRange(finance.TotalBudgetSalary, 80_000L, 120_000L);
        Assert.Equal([true, true, false], dial._budgetsText.Select(t => t.GameObject.ActiveSelf));
        Assert.Equal(0L, finance.TotalBudgetTransfer);
        ShellFixture.Click(career.Career.Host, window._btnCancel.GameObject);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal((1_000_000L, 0L), (finance.CirculatingFund, finance.TotalBudgetSalary));

        window = Open(career, 1_000_000);
        // The same handle dragged the other way feeds the transfer budget, so the direction
        // decides which empty budget grows.
        DragHandle(career, window._adjust!, 2, 40f);
        Assert.InRange(finance.TotalBudgetTransfer, 80_000L, 120_000L);
        // Brings each rotation into 0 to 360, because whole turns look the same on screen: -36 and
        // 324 are one drawing.
        var drawn = window._adjust!._budgets.Select(b => (b.Transform.LocalRotation % 360f + 360f) % 360f).ToList();
        ShellFixture.Click(career.Career.Host, window._btnConfirm!.GameObject);
        // Reopens with the amounts that confirm left behind, so the dial has to rebuild its
        // drawing from money alone. Half a degree of difference is allowed for rounding.
        window = Open(career, finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer);
        var redrawn = window._adjust!._budgets.Select(b => (b.Transform.LocalRotation % 360f + 360f) % 360f).ToList();
        Assert.Equal(drawn, redrawn, (a, b) => Math.Abs(a - b) < 0.5f);
    }

    [Fact]
    public void With_empty_budgets_no_two_handles_or_labels_lie_on_each_other()
    {
        using var career = new ScreenCareer(days: 1);
        var dial = Open(career, 1_000_000)._adjust!;

        var handles = dial._btnBudgetAdjust.Select(b => ((Vantrel.Engine.UI.RectTransform)b.Transform).ScreenRect).ToList();
        var labels = dial._budgetsText.Select(l => l.RectTransform.ScreenRect.Center).ToList();
        for (var i = 0; i < 3; i++)
        {
            // Starting at i + 1 visits each pair once: 0 with 1, 0 with 2 and 1 with 2.
            for (var j = i + 1; j < 3; j++)
            {
                var (a, b) = (handles[i], handles[j]);
                // Two rectangles overlap only when they share more than one unit on both axes, so
                // handles that merely touch at an edge pass.
                Assert.False(MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X) > 1f
                    && MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y) > 1f, $"handles {i} and {j} overlap");
                Assert.True(System.Numerics.Vector2.Distance(labels[i], labels[j]) >= 39f, $"labels {i} and {j} lie on each other");
            }
        }
    }

    [Fact]
    public void Cancel_restores_the_opening_split_exactly_and_confirm_keeps_the_dragged_one()
    {
        using var career = new ScreenCareer(days: 1);
        var finance = career.Game._finance;
        // The total of 1,000,001 does not divide evenly over the circle. A cancel that turned the
        // handles back and worked out the amounts again could lose a unit, which the exact
        // comparison would catch.
        var window = Open(career, 700_001, 200_000, 100_000);
        window._adjust!.Turn(1, 20f);
        window._adjust.Turn(0, -50f);
        window._btnCancel!.Press();
        Assert.Equal((700_001L, 200_000L, 100_000L), (finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer));
        Assert.False(window.GameObject.ActiveSelf);

        window = Open(career, 700_001, 200_000, 100_000);
        window._adjust!.Turn(0, -36f);
        // Read before confirming, so the next check shows that confirm changes nothing further.
        var dragged = (finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer);
        window._btnConfirm!.Press();
        Assert.Equal(dragged, (finance.CirculatingFund, finance.TotalBudgetSalary, finance.TotalBudgetTransfer));
        // Without this the test would also pass if the turn had been refused and the split had
        // never moved.
        Assert.NotEqual(200_000L, finance.TotalBudgetSalary);
    }

    [Fact]
    public void Any_drag_keeps_the_total_and_the_budgets_above_their_used_parts()
    {
        using var career = new ScreenCareer(days: 1);
        var finance = career.Game._finance;
        // The used parts are floors: no drag may take a budget below what has already been spent
        // from it.
        finance.UsedBudgetSalary = 50_000;
        finance.UsedBudgetTransfer = 20_000;
        var window = Open(career, 600_000, 250_000, 150_000);
        var dial = window._adjust!;
        // The fixed seed repeats the same sequence of turns, so a failing step can be reproduced.
        var random = new Random(7);
        for (var step = 0; step < 400; step++)
        {
            // Picks any of the three handles and an angle between -40 and 40 degrees. The result
            // is ignored, since a refused turn must keep the rules as well as an accepted one.
            dial.Turn(random.Next(3), (float)(random.NextDouble() * 80 - 40));
            Assert.Equal(1_000_000L, finance.TotalMoney);
            // One unit below each floor is allowed for rounding from angle to money; the total
            // above has no such allowance.
            Assert.InRange(finance.TotalBudgetSalary, 50_000L - 1, 1_000_000L);
            Assert.InRange(finance.TotalBudgetTransfer, 20_000L - 1, 1_000_000L);
            Assert.InRange(finance.CirculatingFund, -1L, 1_000_000L);
            // The handles must keep their order round the dial. A swap would give the part between
            // them a negative share.
            Assert.True(dial.Angle(0) <= dial.Angle(1) + 1e-3f && dial.Angle(1) <= dial.Angle(2) + 1e-3f);
        }
    }

    [Fact]
    public void Without_money_the_dial_does_not_move()
    {
        using var career = new ScreenCareer(days: 1);
        // With a total of zero an angle has no worth in money, so turns in either direction are
        // refused.
        var window = Open(career, 0);
        Assert.False(window._adjust!.Turn(0, -10f));
        Assert.False(window._adjust.Turn(2, 10f));
    }

    /// <summary>
    /// Results lie from 0 up to 360 and are never negative: from (1,0) to (0,1) is 90, and the way
    /// back is 270 instead of -90. The last case has vectors of different length in one direction,
    /// which gives 0, so length plays no part.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(0f, 1f, 1f, 0f, 270f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(1f, 0f, 2f, 0f, 0f)]
    public void The_rotate_angle_turns_counter_clockwise(float x1, float y1, float x2, float y2, float angle) =>
        Assert.Equal(angle, UIClubFinanceAdjust.getRotateAngle(x1, y1, x2, y2), 3);
}
