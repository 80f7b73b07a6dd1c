/*
 * Drives the cup sign-up mail through a running game shell and checks both the rows on screen and
 * the cups behind them. Open starts a career, prepares four cups, sends one sign-up mail for them
 * and returns the view; Select then tries a row's button, and States turns the visible rows into a
 * short string to compare. The last test prepares two cups of its own instead and follows the
 * chosen one into the team's schedule. Each test owns its shell and disposes it.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The cup sign-up view: fixed, full, clashing and free cups, the choice tools, and a sign-up applied once.</summary>
public class CupSignUpViewTests
{
    /// <summary>
    /// Open hands over a live Shell without disposing it, so each test must take it into its own
    /// using.
    /// </summary>
    private sealed record Opened(ShellFixture Shell, EmailData Mail, UIEmail Mailbox, UIEmailContentCup View, List<EMCup> Cups);

    /// <summary>Four prepared cups: the first must be played, the second clashes with it, the third is full, the fourth is free.</summary>
    private static Opened Open(string club, bool arranged = true)
    {
        var shell = new ShellFixture();
        shell.StartCareer(club);
        var game = shell.Game;
        game._emailManager._email.Clear();
        // ToList fixes the choice now; a lazy query would test inited again at each use, after
        // preparation has begun, and could pick other cups.
        var cups = game._cup.Where(c => !c.inited).Take(4).ToList();
        Assert.Equal(4, cups.Count);
        for (var i = 0; i < cups.Count; i++)
        {
            cups[i].GenerateCfgData();
            cups[i].BuildTeams(0);
            cups[i].playerJoin = false;
            // The starts fall on days 100, 120, 140 and 160 with a length of 5, so no cup touches
            // the next one unless the arranged case moves it.
            cups[i].day = 100 + 20 * i;
            cups[i].time = 5;
        }
        if (arranged)
        {
            var player = game.GetPlayerTeam()!._data.id;
            // Having the player's team in a group before the mail is sent is what makes this row
            // come up locked and chosen, the L in the expected states.
            cups[0].phases[0]._group[0]._team.Add(new EMCup.EMCupPhaseTeam(player, 0));
            // Moves the second cup from day 120 to 100 + 5 = 105, exactly where the first one's
            // length ends; the row must still count as clashing.
            cups[1].day = cups[0].day + cups[0].time;
            // One enumerator serves all groups, so no team is entered twice. The loop checks the
            // room left before calling MoveNext, so a full group does not swallow a team, and it
            // stops early if the teams run out.
            var others = game._team.Keys.Where(t => t != player).GetEnumerator();
            for (var g = 0; g < cups[2].phases[0]._group.Count; g++)
            {
                var group = cups[2].phases[0]._group[g];
                while (group._team.Count < cups[2].GroupConst(0, g).teamCount && others.MoveNext())
                {
                    group._team.Add(new EMCup.EMCupPhaseTeam(others.Current, 0));
                }
            }
        }
        game._emailManager.SendCupSingup(cups);
        var mail = game._emailManager._email.Single(m => m.tpye == EmailType.CupRegister);
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        return new Opened(shell, mail, mailbox, (UIEmailContentCup)mailbox._content!.GetContentItem(EmailType.CupRegister), cups);
    }

    /// <summary>
    /// One letter per row in list order, and the first active mark wins: x for _no, f for
    /// _noQulifier, L or l for a locked row with or without its selection background, C for a
    /// selected row and o for none of these.
    /// </summary>
    private static string States(Opened opened) => string.Concat(opened.View.ShownRows.Select(r =>
        r._no!.ActiveSelf ? "x" : r._noQulifier!.ActiveSelf ? "f" : r._lock!.ActiveSelf ? (r._selectBg!.ActiveSelf ? "L" : "l") : r._selectBg!.ActiveSelf ? "C" : "o"));

    /// <summary>
    /// Presses only a button that is visible and interactable, so a row that refuses selection is
    /// left as it is and the test reads the outcome from States.
    /// </summary>
    private static void Select(Opened opened, int row)
    {
        var button = opened.View.ShownRows.ElementAt(row)._btnSelect!;
        if (button.GameObject.ActiveInHierarchy && button.Interactable)
        {
            button.Press();
        }
    }

    /// <summary>
    /// True when each group holds at least one match in some round; a single group without matches
    /// makes it false.
    /// </summary>
    private static bool PhaseBuilt(EMCup cup) => cup.phases[0]._group.All(g => g._match.SelectMany(round => round).Any());

    [Fact]
    public void Rows_show_fixed_clashing_full_and_free_cups_and_the_tools_keep_the_fixed_cup()
    {
        var opened = Open("Rows");
        using var shell = opened.Shell;

        Assert.Equal("Lxfo", States(opened));
        // Only the last of these three tries may change anything: Lxfo becomes LxfC, and a second
        // press on that row takes the choice back.
        Select(opened, 1);
        Select(opened, 2);
        Select(opened, 3);
        Assert.Equal("LxfC", States(opened));
        Select(opened, 3);
        Assert.Equal("Lxfo", States(opened));
        opened.View._autoSelectBtn!.Press();
        Assert.Equal("LxfC", States(opened));
        opened.View._clearBtn!.Press();
        Assert.Equal("Lxfo", States(opened));
        // Clearing drops the optional cup only; the fixed one must stay among the chosen ids, not
        // just in the look of its row.
        Assert.Equal([opened.Cups[0].cupID], opened.View._joinCups.Chosen);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Confirming_asks_first_then_joins_the_chosen_cups_and_builds_every_first_stage_once()
    {
        var opened = Open("Confirm");
        using var shell = opened.Shell;
        Select(opened, 3);

        opened.View._confirm!.Press();
        Assert.Equal("Sign up for the chosen cups? Cups not chosen cannot be joined later.", shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text);
        // Cancelling the question must leave the mail open, so that the next press can ask again.
        shell.PressDialog("Cancel");
        Assert.True(opened.Mail.WaitsForAnswer);
        opened.View._confirm.Press();
        shell.PressDialog("Confirm");

        Assert.Equal([true, false, false, true], opened.Cups.Select(c => c.playerJoin));
        // Cups that were not chosen need their first stage as well, so all four are checked
        // although only the first and fourth are joined.
        Assert.All(opened.Cups, c => Assert.True(PhaseBuilt(c)));
        var player = shell.Game.GetPlayerTeam()!._data.id;
        Assert.Contains(opened.Cups[3].phases[0]._group, g => g._team.Any(t => t._teamId == player));
        Assert.True(opened.View._cover!.ActiveSelf);
        Assert.False(opened.View._confirm.Interactable);
        // Goes to the store directly, past the disabled button: a second answer naming the
        // clashing cup returns false and joins nothing.
        Assert.False(shell.Game._emailManager.Confirm(opened.Mail, [opened.Cups[1].cupID]));
        Assert.False(opened.Cups[1].playerJoin);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void With_nothing_chosen_the_box_says_so_and_automatic_confirmation_builds_every_cup_without_the_team()
    {
        var opened = Open("Empty", arranged: false);
        using var shell = opened.Shell;
        opened.View._confirm!.Press();
        Assert.Equal("No cup is chosen. Sign up for none this month?", shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text);
        shell.PressDialog("Cancel");

        // The mail is already in the box when this is switched on, so showing it again and running
        // one host step has to bring about the answer.
        shell.Game.GameSetting.SetEmailAuto(EmailType.CupRegister, true);
        opened.Mailbox.ShownRows.Single(r => r._data == opened.Mail)._showDetails!.Press();
        shell.Host.Step();

        Assert.True(opened.Mail.Responed);
        Assert.All(opened.Cups, c => Assert.True(PhaseBuilt(c)));
        Assert.All(opened.Cups, c => Assert.False(c.playerJoin));
        Assert.True(opened.View._cover!.ActiveSelf);
    }

    [Fact]
    public void Choosing_automatically_takes_the_home_open_over_another_continents_and_the_cup_becomes_the_next_match()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("HomeOpen");
        var game = shell.Game;
        var player = game.GetPlayerTeam()!._data.id;
        var opens = game._cup.Where(c => c.Const.type == EMCupType.MINI && c.Const.date == 140 && c.Const.phase.Count == 1).ToList();
        // Assert.Single fails on none as well as on several, so exactly one of these opens is the
        // player's home cup.
        var home = Assert.Single(opens, c => c.IsHomeCupOf(player));
        var away = opens.First(c => c != home);
        game._emailManager._email.Clear();
        // Kept for the comparison after the automatic choice: selecting a cup must not change the
        // next match before it is confirmed.
        var leagueNext = game.GetPlayerTeam()!.GetNextMatch();
        foreach (var cup in new[] { away, home })
        {
            cup.GenerateCfgData();
            cup.BuildTeams(0);
            cup.playerJoin = false;
        }
        // The other continent's open comes first, as the list offers it; both run on the same days.
        game._emailManager.SendCupSingup([away, home]);
        var mail = game._emailManager._email.Single(m => m.tpye == EmailType.CupRegister);
        shell.Click(shell.UI.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.FindChild("Top/Mail")!);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        shell.Click(mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.GameObject);
        var view = (UIEmailContentCup)mailbox._content!.GetContentItem(EmailType.CupRegister);

        shell.Click(view._autoSelectBtn!.GameObject);

        Assert.Equal([home.cupID], view._joinCups.Chosen);
        var rows = view.ShownRows.ToList();
        // The other open was offered first, yet its row is now barred, because it shares its days
        // with the chosen home cup.
        Assert.True(rows[0]._no!.ActiveSelf);
        Assert.Equal("Chosen", rows[1]._selectText!.TextControl!.Text);
        Assert.Same(leagueNext, game.GetPlayerTeam()!.GetNextMatch());
        shell.Click(view._confirm!.GameObject);
        shell.Click(shell.Screen<UIDialog>(UIModelName.Dialog).GameObject.FindChild("Panel/Buttons/Confirm")!);

        Assert.True(home.playerJoin);
        var team = game.GetPlayerTeam()!;
        var cupMatch = home.matches.Values.SelectMany(m => m).Where(m => m.Team1Id == player || m.Team2Id == player).MinBy(m => m.date)!;
        game.CurrentDate = cupMatch.date.Date.AddDays(-4);
        var league = team.GetMonthSchedule(game.CurrentDate).Values.SelectMany(m => m)
            .Where(m => !m.IsEnd && m.date >= game.CurrentDate && m.date.Date <= cupMatch.date.Date).MinBy(m => m.date);
        // MinBy gives null for an empty sequence of matches, so null means that no unfinished
        // match is scheduled from the current date up to the cup match's day. A league match in
        // between would rightly come first and defeat the next assertion.
        Assert.Null(league);
        Assert.Same(cupMatch, team.GetNextMatch());
        Assert.Empty(shell.Errors);
    }
}
