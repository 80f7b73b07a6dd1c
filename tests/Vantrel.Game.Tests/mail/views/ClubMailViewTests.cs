/*
 * Drives three club mails, the league invitation, the team takeover offer and the monthly
 * reminder, through their on-screen controls. Career starts a shell and empties the mail store,
 * then a test sends its mail through the email manager and usually opens it with MailReader.
 * Checks cover both sides: what the view shows, and what happened to money, team ownership and the
 * mail itself. A view is fetched anew after the mail is reopened, and the rows are read from that
 * view again.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The league invitation's member pick, the team takeover offer and the month's club reminder, driven through their controls.</summary>
public class ClubMailViewTests
{
    /// <summary>
    /// Walks the pick count from zero through four to the whole roster, confirming once below the
    /// limit of five and once above it.
    /// </summary>
    [Fact]
    public void A_league_invitation_stays_open_below_five_picks_and_is_answered_once_five_are_picked()
    {
        using var shell = Career("JoinPick", out var game);
        var season = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;
        game._emailManager.SendJoinLeagueGame(season.EMSeasonId);

        var view = MailReader.Open<UIEmailContentJoinLeagueGame>(shell, EmailType.JoinLeagueGame);
        var rows = view.ShownRows.ToList();
        Assert.Equal(game.GetPlayerTeam()!.GetAllTeamMember().Count, rows.Count);
        Assert.True(rows.Count >= 5);
        Assert.Equal("0", view._haveSelectedNum!.Text);
        Assert.Equal("/5", view._totleTeamNum!.Text);
        Assert.Equal(season.GetCompetitionConst().teamCount.ToString(), view._teamsNum!.Text);
        Assert.Contains("league:" + season.EMSeasonId, view._competitionDetail!.Text, StringComparison.Ordinal);

        // Two presses on one row cancel out, so the count returns to 0 and the row is free again
        // for the loop below.
        rows[0].BTN!.Press();
        rows[0].BTN!.Press();
        Assert.Equal("0", view._haveSelectedNum.Text);
        foreach (var row in rows.Take(3))
        {
            row.BTN!.Press();
        }
        // The fourth member is picked through the toggle and not the row button; both ways must
        // feed the same count. Picks come back in a list where a slot without a pick holds 0,
        // hence the check on index 4.
        rows[3].MemberToggle!.InternalToggle();
        Assert.Equal("4", view._haveSelectedNum.Text);
        Assert.Equal(game.GetPlayerTeam()!.GetAllTeamMember()[3]._data.id, view.GetPickMembers()[3]);
        Assert.Equal(0, view.GetPickMembers()[4]);

        // Four picks are one too few: the mail must stay unanswered and the hint must appear. It
        // disappears again once the automatic pick has filled the selection.
        view._confirm!.Press();
        Assert.True(view._data!.WaitsForAnswer);
        Assert.True(view._tips!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText(UIEmailContentJoinLeagueGame.TooFewKey), view._tips.Text);

        // Automatic picking takes the whole roster, so the count may go above the five shown as
        // the requirement, and confirming must still work.
        view._autoPickBtn!.Press();
        Assert.Equal(rows.Count.ToString(), view._haveSelectedNum.Text);
        Assert.All(rows, r => Assert.True(r.MemberToggle!.IsOn));
        Assert.False(view._tips.GameObject.ActiveSelf);
        view._confirm.Press();

        Assert.True(view._data.Responed);
        Assert.False(view._autoPickBtn.Interactable);
        // The mail is opened again to see the answered state built from scratch: neither row
        // buttons nor toggles may react any more.
        view = MailReader.Open<UIEmailContentJoinLeagueGame>(shell, EmailType.JoinLeagueGame);
        Assert.All(view.ShownRows, r => Assert.False(r.BTN!.Interactable || r.MemberToggle!.Interactable));
        Assert.False(view._autoPickBtn!.Interactable);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Follows one offer through a cancelled and then a confirmed payment, with a last direct
    /// Confirm to show that the purchase can't be booked twice.
    /// </summary>
    [Fact]
    public void Taking_over_a_team_lists_and_books_every_wage_once_and_a_cancelled_payment_changes_nothing()
    {
        using var shell = Career("TakeOver", out var game);
        var offered = OtherTeams(game).Take(2).ToList();
        var own = game.GetPlayerTeam()!._data.id;
        // Of the four ids, 999_999 belongs to no team and one is the player's own, so just the two
        // teams of others may become rows. They keep their order, which makes the target the
        // second row.
        game._emailManager.SendCreateTeam([999_999, offered[0]._data.id, own, offered[1]._data.id]);
        var target = offered[1];
        var roster = target.GetAllTeamMember();
        var wages = roster.Sum(m => m.GetSalary());
        Assert.True(roster.Count > 5 || wages > 0);

        var view = MailReader.Open<UIEmailContentItemCreateTeam>(shell, EmailType.CreateTeam);
        var rows = view.ShownRows.ToList();
        Assert.Equal(2, rows.Count);
        Assert.True(rows[0]._selectedBg!.ActiveSelf);
        // The first row starts selected. Pressing the second must move the mark, and the amount
        // shown then belongs to the second team's wages.
        rows[1]._button!.Press();
        Assert.True(rows[1]._selectedBg!.ActiveSelf);
        Assert.False(rows[0]._selectedBg!.ActiveSelf);
        Assert.Contains(MemberPayment.Money(-wages, withSign: true), view._moneyNeed!.Text, StringComparison.Ordinal);
        var heads = rows[1]._members;
        // Pressing a head marks it alone and opens that member's screen. The third of five is used
        // so that a wrong index would show.
        heads[2]._clickBtn!.Press();
        Assert.Equal([false, false, true, false, false], heads.Select(h => h._selected!.GameObject.ActiveSelf));
        Assert.Equal(roster[2]._data.id, shell.Screen<UITeamMember>(UIModelName.TeamMember).member?._data.id);
        UIShell.HideStack(UIModelName.TeamMember);
        // Coming back from the member screen opens the mail afresh, so the second team is chosen
        // again before buying.
        view = MailReader.Open<UIEmailContentItemCreateTeam>(shell, EmailType.CreateTeam);
        view.ShownRows.ElementAt(1)._button!.Press();

        var money = game._finance.TotalMoney;
        view._btnCreateTeam!.Press();
        var payment = Payment(shell);
        // The payment holds one line per member, titled with the nickname and carrying the wage as
        // a negative cost, in roster order.
        Assert.Equal(roster.Select(m => (m._data.nickName, -m.GetSalary())), payment._transactionItems.Select(l => (l.title, l.cost)));
        // Cancelling must leave four things as they were: the team's ownership, the club's team
        // list, the mail in the store and the money.
        payment._btnCancel!.Press();
        Assert.False(target.IsPlayerTeam());
        Assert.DoesNotContain(target._data.id, game.GetPlayerClub()!._data.teams);
        Assert.Contains(view._data!, game._emailManager._email);
        Assert.Equal(money, game._finance.TotalMoney);

        view._btnCreateTeam.Press();
        Payment(shell)._btnConfirm!.Press();

        Assert.True(target.IsPlayerTeam());
        Assert.Contains(target._data.id, game.GetPlayerClub()!._data.teams);
        Assert.Equal(money - wages, game._finance.TotalMoney);
        // Wage expenses are narrowed to nicknames of the bought roster, so other wage lines in the
        // same career don't disturb the count of one line per member.
        var booked = game._finance._allTransactionExpense[TransactionItem.ExpensesType.PlayerWages].Where(l => roster.Any(m => m._data.nickName == l.title)).ToList();
        Assert.Equal(roster.Count, booked.Count);
        Assert.DoesNotContain(view._data!, game._emailManager._email);
        Assert.True(shell.Shown(UIModelName.Email));
        // The mail has already left the store, so confirming it again must return false and take
        // no second payment.
        Assert.False(game._emailManager.Confirm(view._data!, [target._data.id]));
        Assert.Equal(money - wages, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Putting_a_team_offer_aside_asks_first_and_an_offer_without_teams_hides_its_create_button()
    {
        using var shell = Career("TakeOverLater", out var game);
        // Neither id can be taken over, one being unknown and the other the player's own team. The
        // offer is therefore left with no rows.
        game._emailManager.SendCreateTeam([999_999, game.GetPlayerTeam()!._data.id]);

        var view = MailReader.Open<UIEmailContentItemCreateTeam>(shell, EmailType.CreateTeam);
        Assert.Empty(view.ShownRows);
        // The button is pressed although there is nothing to choose, to show that no payment
        // screen opens from it. It's the button's parent that gets hidden.
        view._btnCreateTeam!.Press();
        Assert.False(view._btnCreateTeam.GameObject.Parent!.ActiveSelf);
        Assert.Equal(UIText.GetText(UIEmailContentItemCreateTeam.NoTeamKey), view._content!.Text);
        Assert.False(shell.Shown(UIModelName.FinanceExpense, UIManager.CanvasType.top));

        // Putting the offer aside removes the mail, so it asks first: Cancel keeps the mail in the
        // store and Confirm takes it out.
        view._btnRemind!.Press();
        shell.PressDialog("Cancel");
        Assert.Contains(view._data!, game._emailManager._email);
        view._btnRemind.Press();
        shell.PressDialog("Confirm");
        Assert.DoesNotContain(view._data!, game._emailManager._email);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Answering_a_team_offer_without_a_choice_declines_it()
    {
        using var shell = Career("TakeOverAuto", out var game);
        var team = OtherTeams(game).First();
        var mail = game._emailManager.SendCreateTeam([team._data.id]);
        var money = game._finance.TotalMoney;

        // RespondAll passes no chosen team. The mail counts as answered, yet the team stays with
        // its owner and no wage is paid.
        game._emailManager.RespondAll();

        Assert.True(mail.Responed);
        Assert.False(team.IsPlayerTeam());
        Assert.Equal(money, game._finance.TotalMoney);
    }

    [Fact]
    public void The_test_player_picks_the_whole_roster_for_an_invitation_and_puts_a_team_offer_aside()
    {
        using var shell = Career("ClubMailAutoPlayer", out var game);
        var join = game._emailManager.SendJoinLeagueGame(game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.EMSeasonId);
        var offer = game._emailManager.SendCreateTeam([OtherTeams(game).First()._data.id]);
        shell.Press(UIModelName.GameMain, "Top/Mail");

        // One run has to deal with both mails in different ways: the invitation is answered and
        // stays, while the offer is removed from the store. Either way nothing is left waiting.
        shell.AnswerMailbox();

        Assert.True(join.Responed);
        Assert.DoesNotContain(offer, game._emailManager._email);
        Assert.Equal(0, game._emailManager.GetEmaiUnRespondCount());
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Each mail type gets a payload class that its view can't use. The view must show the common
    /// message in its own text field and leave team and money untouched.
    /// </summary>
    [Theory]
    [InlineData(EmailType.JoinLeagueGame)]
    [InlineData(EmailType.CreateTeam)]
    [InlineData(EmailType.MonthClubRemind)]
    public void A_club_mail_with_a_payload_of_another_kind_says_so_and_applies_nothing(EmailType type)
    {
        using var shell = Career("ClubMailDamaged", out var game);
        var team = OtherTeams(game).First();
        // TransactionLines fits none of the three types. The reminder is the one sent without
        // needing an answer, matching the flag set here.
        game._emailManager.SendEmail(new EmailData
        {
            time = game.CurrentDate, tpye = type, category = EmailCategory.Team, bMustResponed = type != EmailType.MonthClubRemind,
            data = new EmailData.TransactionLines(),
        }, false);
        var money = game._finance.TotalMoney;

        var view = MailReader.Open<UIEmailContentItem>(shell, type);
        var message = UIText.GetText(UIEmailContentGameResult.OtherPayloadKey);
        // The base type is requested because the concrete view depends on the mail type; each case
        // then checks the field where that view puts the message.
        switch (view)
        {
            case UIEmailContentJoinLeagueGame join:
                Assert.Equal(message, join._competitionDialog!.Text);
                Assert.Empty(join.ShownRows);
                // An invitation that can't be read can still be confirmed, so it doesn't stay in
                // the mailbox as a mail waiting for an answer.
                join._confirm!.Press();
                Assert.True(join._data!.Responed);
                break;
            case UIEmailContentItemCreateTeam create:
                Assert.Equal(message, create._content!.Text);
                Assert.Empty(create.ShownRows);
                break;
            case UIEmailContentMonthClubRemind remind:
                Assert.Equal(message, remind._textTrain!.Text);
                Assert.True(remind._textTrain.GameObject.ActiveInHierarchy);
                Assert.False(remind._buttonTrain!.GameObject.ActiveSelf);
                break;
        }
        Assert.False(team.IsPlayerTeam());
        Assert.Equal(money, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Mixes real ids with the unknown 999_999 to show that missing people are skipped on screen
    /// but kept in the stored payload.
    /// </summary>
    [Fact]
    public void The_club_reminder_fills_its_sections_skips_people_gone_and_folds_an_empty_section()
    {
        using var shell = Career("ClubRemind", out var game);
        var members = game.GetPlayerTeam()!.GetAllTeamMember().Select(m => m._data.id).ToList();
        var observer = game._staffManager.observers.FirstOrDefault();
        // Six training entries leave five people, and three relations leave two, because one of
        // them names the unknown id. Morale members aren't set, so that section has nothing to
        // show.
        var remind = new EmailData.MonthCupRemindData
        {
            _trainMembers = members.Take(5).Append(999_999).ToList(),
            _relations = [new(members[0], members[1], 70f), new(members[2], 999_999, 10f), new(members[3], members[4], 4f)],
            _observers = observer != 0 ? [observer] : [],
        };
        game._emailManager.SendMonthClubRemind(remind);

        var view = MailReader.Open<UIEmailContentMonthClubRemind>(shell, EmailType.MonthClubRemind);

        // Five members fill one row of three cells and two cells of the next, giving two active
        // rows with five active cells in all.
        Assert.Equal(2, view._rowTrain.Count(r => r.GameObject.ActiveSelf));
        Assert.Equal(5, view._rowTrain.Sum(r => r.GameObject.Children.Count(c => c.ActiveSelf)));
        Assert.False(view._scaleMorale!._toggleObject!.ActiveSelf);
        Assert.True(view._scaleTrain!._toggleObject!.ActiveSelf);
        var relationCells = view._rowRelation.Where(r => r.GameObject.ActiveSelf).SelectMany(r => r.GameObject.Children.Where(c => c.ActiveSelf)).ToList();
        Assert.Equal(
            [UIText.GetText(UITeamRelationText.StateKey(RelationState.Bad)), UIText.GetText(UITeamRelationText.StateKey(RelationState.Close))],
            relationCells.Select(c => c.Children[2].GetComponent<Label>()!.Text));
        var trainButton = (Vantrel.Engine.UI.RectTransform)view._buttonTrain!.Transform;
        var textHeight = ((Vantrel.Engine.UI.RectTransform)view._textTrain!.Transform).Height;
        // The button is placed under the content: its offset is the text height plus two rows,
        // negative because it lies below the anchor. A section with more rows pushes it further
        // down.
        Assert.Equal(-(textHeight + 2 * view._rowTrain[0].Height), trainButton.AnchoredPosition.Y, 3);

        // Cloning the whole email manager shows that the payload keeps its concrete type and its
        // values, including the id of the person who is gone.
        var saved = Assert.IsType<EmailData.MonthCupRemindData>(Utility.Clone(game._emailManager)!._email[0].data);
        Assert.Equal(remind._relations.Select(r => (r.member1, r.member2, r.relationValue)), saved._relations.Select(r => (r.member1, r.member2, r.relationValue)));
        Assert.Equal(remind._trainMembers, saved._trainMembers);
        Assert.Empty(shell.Errors);
    }

    [Theory]
    [InlineData("Train", UIModelName.Training)]
    [InlineData("Relation", UIModelName.TeamRelationManager)]
    [InlineData("Morale", UIModelName.TeamBuilding)]
    [InlineData("Observer", UIModelName.Transfer)]
    public void Each_reminder_section_button_opens_the_screen_that_deals_with_it(string section, UIModelName screen)
    {
        using var shell = Career("ClubRemindRoute", out var game);
        var members = game.GetPlayerTeam()!.GetAllTeamMember().Select(m => m._data.id).ToList();
        // Sections without entries fold, so the reminder is filled with the roster, a relation and
        // the current observers before a section's button is pressed.
        game._emailManager.SendMonthClubRemind(new EmailData.MonthCupRemindData
        {
            _trainMembers = members, _moraleMembers = members, _relations = [new(members[0], members[1], 50f)],
            _observers = game._staffManager.observers.ToList(),
        });
        var view = MailReader.Open<UIEmailContentMonthClubRemind>(shell, EmailType.MonthClubRemind);
        var button = section switch
        {
            "Train" => view._buttonTrain,
            "Relation" => view._buttonRelation,
            "Morale" => view._buttonMorale,
            _ => view._buttonObserver,
        };

        button!.Press();

        Assert.True(shell.Shown(screen));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Calls ShowRow directly with a plain count, which tests the row layout without needing seven
    /// real observers.
    /// </summary>
    [Fact]
    public void Seven_entries_in_rows_of_three_cells_take_three_rows_the_last_showing_one()
    {
        using var shell = Career("ClubRemindRows", out var game);
        game._emailManager.SendMonthClubRemind(new EmailData.MonthCupRemindData());
        var view = MailReader.Open<UIEmailContentMonthClubRemind>(shell, EmailType.MonthClubRemind);
        Assert.False(view._scaleObserver!._toggleObject!.ActiveSelf);
        Assert.Equal(3, view._rowObserver[0].ChildCount);

        // Seven entries at three cells a row make 3 + 3 + 1. The reported height is three rows,
        // and the third row sits two row heights below the first.
        var cells = UIEmailContentMonthClubRemind.ShowRow(7, view._rowObserver, out var height);

        Assert.Equal(7, cells.Count);
        Assert.Equal([3, 3, 1], view._rowObserver.Select(r => r.GameObject.Children.Count(c => c.ActiveSelf)));
        Assert.Equal(3 * view._rowObserver[0].Height, height, 3);
        Assert.Equal(view._rowObserver[0].AnchoredPosition.Y - 2 * view._rowObserver[0].Height, view._rowObserver[2].AnchoredPosition.Y, 3);
        // A smaller count on the same rows must hide those left over from the call before: two
        // entries need one row, so the other two go inactive.
        UIEmailContentMonthClubRemind.ShowRow(2, view._rowObserver, out _);
        Assert.Equal([true, false, false], view._rowObserver.Select(r => r.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The payment screen lives on the top canvas, so it has to be asked for there.
    /// </summary>
    private static UIFinanceExpense Payment(ShellFixture shell) => shell.Screen<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top);

    /// <summary>
    /// Keeps to teams that belong to a club and have members, so an offer always has a roster to
    /// list.
    /// </summary>
    private static IEnumerable<EMTeam> OtherTeams(EMGame game) =>
        game._team.Values.Where(t => !t.IsPlayerTeam() && t.GetClub() != null && t.GetAllTeamMember().Count > 0);

    /// <summary>
    /// Hands out the game along with the shell. The mail store is emptied so that later lookups
    /// meet just the mails a test sends; disposing the shell is the caller's job.
    /// </summary>
    private static ShellFixture Career(string name, out EMGame game)
    {
        var shell = new ShellFixture();
        shell.StartCareer(name);
        game = shell.Game;
        game._emailManager._email.Clear();
        return shell;
    }
}
