/*
 * Drives the cup sign-up window of the calendar through a whole career shell, pressing its buttons
 * and stepping frames as a player would. Open starts the career, lets the test arrange cups, and
 * only then shows the window, so the rows are built from the arranged state. Drawn puts a cup into
 * the state in which it can be signed up for, and Row finds the row of a given cup. The tests then
 * compare the rows, the cups' join flags, the drawn groups and the shell's error list.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>The calendar's cup sign-up window: expanding rows, closing, and a sign-up kept consistent with the sign-up mail.</summary>
public class CalendarCupSignUpTests
{
    /// <summary>
    /// The callback runs after the career starts but before the calendar opens. The caller owns the
    /// returned shell and has to dispose it.
    /// </summary>
    private static (ShellFixture Shell, UICalenderCupSignup Panel) Open(string club, Action<EMGame>? prepare = null)
    {
        var shell = new ShellFixture();
        shell.StartCareer(club);
        prepare?.Invoke(shell.Game);
        shell.Press(UIModelName.GameMain, "Top/Date");
        var panel = shell.Screen<UICalendarScreen>(UIModelName.Calendar)._cupSignup!;
        panel.Show(shell.Game.CurrentDate);
        shell.Host.Step();
        return (shell, panel);
    }

    private static UICalenderCupItem Row(UICalenderCupSignup panel, EMCup cup) => panel.Rows.Single(r => r._cup == cup);

    /// <summary>
    /// Runs 60 frames so that a row's height change has finished before the height is compared.
    /// </summary>
    private static void Settle(ShellFixture shell)
    {
        for (var i = 0; i < 60; i++)
        {
            shell.Host.Step();
        }
    }

    /// <summary>The first cup of the year with its first stage drawn and its sign-up mail not answered yet.</summary>
    private static EMCup Drawn(EMGame game, int index = 0)
    {
        // The index counts the cups by their day in the year, so 0 is the earliest; this is also
        // the order of the window's rows.
        var cup = game._cup.OrderBy(c => c.day).ElementAt(index);
        cup.GenerateCfgData();
        cup.BuildTeams(0);
        cup.playerJoin = false;
        return cup;
    }

    [Fact]
    public void Rows_list_the_years_cups_expand_one_at_a_time_and_closing_collapses_them()
    {
        var (shell, panel) = Open("Rows");
        using var _ = shell;
        var cups = shell.Game._cup.OrderBy(c => c.day).ToList();
        Assert.Equal(cups, panel.Rows.Select(r => r._cup));
        var first = panel.Rows.First();
        Assert.Equal(UIText.GetText(cups[0].Const.name), first._btnCupName!.Text);
        Assert.Equal(shell.Game.CurrentDate.Year.ToString(), first._date!.Text);
        Assert.Equal(CfgManager.Instance.GetCupTotalTeamCount(cups[0].cupID).ToString(), first._teamCount!.Text);
        Assert.StartsWith("$", first._bouns!.Text);

        first._btnShow!.Press();
        Settle(shell);
        Assert.Equal(first._heightShow, first.Height);
        var second = panel.Rows.ElementAt(1);
        second._btnShow!.Press();
        Settle(shell);
        // Opening the second row must have brought the first back to its starting height, since
        // one row at most stays expanded.
        Assert.Equal(first._heightStart, first.Height);
        Assert.Equal(second._heightShow, second.Height);

        panel._centerSide!._close!.Press();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.All(panel.Rows, r => Assert.Equal(r._heightStart, r.Height));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Signing_up_twice_enters_the_team_once_and_the_sign_up_mail_places_it_once_beside_no_clashing_cup()
    {
        EMCup? cup = null, clash = null;
        var (shell, panel) = Open("Twice", game =>
        {
            cup = Drawn(game);
            clash = Drawn(game, 1);
            // Putting both cups on one day makes them exclude each other: once the team is in the
            // first, it may not enter the second.
            clash.day = cup.day;
        });
        using var _ = shell;
        var game = shell.Game;
        var row = Row(panel, cup!);
        Assert.True(row._btnSign!.Interactable);

        row._btnSign.Press();
        Assert.True(cup!.playerJoin);
        Assert.False(row._btnSign.Interactable);
        // The button is disabled by now, so the handler is called directly to try a second sign-up
        // past it.
        row.SignUpCup();
        game._emailManager.SendCupSingup([cup, clash!]);
        // The mail offers both cups, but the answer picks only the clashing one. The cup joined
        // through the calendar must keep its single entry, and the clashing one must stay
        // unjoined.
        game._emailManager.Confirm(game._emailManager._email.Single(m => m.tpye == EmailType.CupRegister), [clash!.cupID]);

        var player = game.GetPlayerTeam()!._data.id;
        // Counts over all groups of the first stage, so a second entry in a different group would
        // be found too.
        Assert.Equal(1, cup.phases[0]._group.SelectMany(g => g._team).Count(t => t._teamId == player));
        Assert.False(clash.playerJoin);
        Assert.False(cup.SignUpPlayer());
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_full_cup_is_logged_a_clashing_one_refused_and_a_cup_not_open_cannot_be_signed()
    {
        EMCup? full = null, clash = null, joined = null, closed = null;
        var (shell, panel) = Open("Refused", game =>
        {
            full = Drawn(game, 0);
            // One enumerator serves all the groups, so no club is handed out twice. The size check
            // stands before MoveNext, so a full group does not use up a club.
            var others = game._team.Keys.Where(t => !game.IsPlayerTeam(t)).GetEnumerator();
            for (var g = 0; g < full.phases[0]._group.Count; g++)
            {
                while (full.phases[0]._group[g]._team.Count < full.GroupConst(0, g).teamCount && others.MoveNext())
                {
                    full.AddTeam(others.Current, 0, g);
                }
            }
            joined = Drawn(game, 1);
            joined.playerJoin = true;
            clash = Drawn(game, 2);
            clash.day = joined.day;
            // This cup does not go through Drawn, so its first stage is not prepared here and its
            // button has to stay disabled.
            closed = game._cup.OrderBy(c => c.day).Last();
        });
        using var _ = shell;

        Row(panel, full!)._btnSign!.Press();
        Row(panel, clash!)._btnSign!.Press();

        Assert.False(full!.playerJoin);
        Assert.False(clash!.playerJoin);
        // Exactly one error is expected after two presses: the full cup is logged, while the clash
        // is refused without a log entry.
        Assert.StartsWith("Cup " + full.cupID + " sign-up is complete; team " + shell.Game.GetPlayerTeam()!._data.id + " is not signed up.", Assert.Single(shell.Errors));
        Assert.False(Row(panel, closed!)._btnSign!.Interactable);
        Assert.False(Row(panel, joined!)._btnSign!.Interactable);
    }
}
