/*
 * Drives in-game events from a row in the event table to the effects they leave in a career. A
 * test builds a career whose table holds only the rows it needs, then either simulates days until
 * a row fires or calls an event manager directly. Where a mail results, it is answered through the
 * mailbox screen or the mail manager. Money, rosters, endurance, training or text are then
 * compared with values noted before the answer. The table is swapped on the CfgManager singleton
 * once the career has started, and days are played only after that swap.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail;

public class EventTests
{
    /// <summary>
    /// Builds a world event with probability 1 and one option. The outer effects list runs parallel
    /// to the options, so the given effects all belong to option 0; a test that adds an option must
    /// add an effects list as well. Text keys come from the upper-cased id:
    /// Team_FansGiveMoneyToClubEvent gives STRINGS.CONFIG.EVENT.TEAM_FANSGIVEMONEYTOCLUBEVENT, with
    /// .CONTENT added for the body.
    /// </summary>
    private static CFGEvent WorldEvent(EMEventID id, int cooldown, int shareCd, params CFGEventEffect[] option) => new()
    {
        id = id, type = EMEventType.World, probability = 1f, cooldown = cooldown, shareCD = shareCd, name = "STRINGS.CONFIG.EVENT." + id.ToString().ToUpperInvariant(),
        content = "STRINGS.CONFIG.EVENT." + id.ToString().ToUpperInvariant() + ".CONTENT", option = ["STRINGS.WORD.CONFIRM"], effects = [option.ToList()],
    };

    /// <summary>
    /// Ignores the default table and uses the given rows as they are. Called with no rows it leaves
    /// an empty table, which suits tests that hand their effect straight to an event manager.
    /// </summary>
    private static ShellFixture CareerWithEvents(params CFGEvent[] events) => CareerWithEvents(_ => events);

    /// <summary>A copy of an authored row that always fires: the authored tables are shared by every world of the process, so a row is never changed in place.</summary>
    private static CFGEvent Certain(CFGEvent row) => new()
    {
        id = row.id, name = row.name, content = row.content, type = row.type, conditionparastr = row.conditionparastr, conditions = row.conditions,
        probability = 1f, cooldown = row.cooldown, option = row.option, effectparastr = row.effectparastr, effects = row.effects,
        immediateEffectParamStr = row.immediateEffectParamStr, immediateEffects = row.immediateEffects, shareCD = row.shareCD,
    };

    /// <summary>A fresh career whose event table holds only the given rows, which may be picked from the default world's table.</summary>
    private static ShellFixture CareerWithEvents(Func<CFGEventAll, IEnumerable<CFGEvent>> events)
    {
        // The fixture is returned undisposed, so the caller owns it and holds it in a using
        // declaration.
        var shell = new ShellFixture();
        shell.StartCareer("Events");
        // Mails from the career's start would break the Single calls on the store and the mailbox.
        // Clearing the list directly goes round the manager, so CountsChanged has to be called by
        // hand afterwards.
        shell.Game._emailManager._email.Clear();
        shell.Game._emailManager.CountsChanged();
        var table = new CFGEventAll();
        // The picking function still sees the full default table here, because the swap comes only
        // after the loop.
        foreach (var cfg in events(CfgManager.Instance.AllEvents).ToList())
        {
            // Rows are keyed by id, so of two rows with one id the later would replace the
            // earlier.
            table.CfgEvents[cfg.id] = cfg;
        }
        CfgManager.Instance.AllEvents = table;
        return shell;
    }

    /// <summary>
    /// Goes the player's way by clicks: mail button, month tab, then the details of the row. Single
    /// throws unless exactly one mail is listed, so other mails must be removed first. The month
    /// tab is chosen so that a mail from an earlier week is still found.
    /// </summary>
    private static UIEmailContentItemEvent OpenOnlyMail(ShellFixture shell)
    {
        shell.Click(shell.Screen<UIGameMain>(UIModelName.GameMain)._btnEmail!.GameObject);
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        shell.Click(mailbox.BtnThisMonth!.GameObject);
        shell.Click(mailbox.ShownRows.Single()._showDetails!.GameObject);
        return (UIEmailContentItemEvent)mailbox._content!.GetContentItem(EmailType.Event);
    }

    /// <summary>
    /// Runs the event simulation once a day and returns the ids of the events that sent a mail, in
    /// day order. Only SimEvent runs and the date moves on; the rest of a normal day is not played.
    /// The date is one day past the last simulated day on return.
    /// </summary>
    private static List<EMEventID> PlayDays(ShellFixture shell, int days)
    {
        var fired = new List<EMEventID>();
        for (var day = 0; day < days; day++)
        {
            var before = shell.Game._emailManager._email.Count;
            shell.Game.SimEvent();
            // Relies on new mail being put at the front of the store: with 3 mails before and 4
            // after, Take(1) yields the new one. The cast means that SimEvent may send nothing but
            // event mails here; another kind of payload would throw.
            fired.AddRange(shell.Game._emailManager._email.Take(shell.Game._emailManager._email.Count - before).Select(m => ((EmailData.EventMail)m.data!)._eventId));
            shell.Game.CurrentDate = shell.Game.CurrentDate.AddDays(1);
        }
        return fired;
    }

    /// <summary>
    /// A gap of cooldown + 1 days fits both rows over six days: cooldown 0 fires on each of days 0
    /// to 5, which makes six, and cooldown 3 fires on days 0 and 4, which makes two.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(3, 2)]
    public void An_event_fires_again_on_the_day_after_its_cooldown_has_run_out(int cooldown, int fires)
    {
        using var shell = CareerWithEvents(WorldEvent(EMEventID.Team_MediaShowAnESPlayerEvent, cooldown, 0));

        Assert.Equal(fires, PlayDays(shell, 6).Count);
    }

    [Fact]
    public void Of_two_events_of_one_cooldown_group_only_the_first_fires_and_the_second_waits_for_its_cooldown()
    {
        // Both rows share group 9 but have cooldowns of 2 and 5, so the result shows whose
        // cooldown the group waits for.
        using var shell = CareerWithEvents(WorldEvent(EMEventID.Team_MediaShowAnESPlayerEvent, 2, 9), WorldEvent(EMEventID.Team_MediaAskAboutAnESPlayerWorkEvent, 5, 9));

        var fired = PlayDays(shell, 4);

        // Two firings within four days fit the first row's cooldown of 2. A wait of 5 would have
        // left room for just one, and a group that did not hold back its members would have let
        // the second row in.
        Assert.Equal([EMEventID.Team_MediaShowAnESPlayerEvent, EMEventID.Team_MediaShowAnESPlayerEvent], fired);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_chosen_option_applies_its_previewed_effects_once_and_the_mail_shows_the_choice_when_opened_again()
    {
        var gain = new CFGEventEffect { effect = EMEventEffect.MoneyBaseOnLeagueLevel, para = ["1000", "2000"] };
        var choice = WorldEvent(EMEventID.Team_FansGiveMoneyToClubEvent, 30, 0, gain);
        choice.option = ["STRINGS.WORD.CONFIRM", "STRINGS.WORD.CANCEL"];
        // The second option gets an empty effects list to keep options and effects the same
        // length.
        choice.effects.Add([]);
        using var shell = CareerWithEvents(choice);
        PlayDays(shell, 1);
        var mail = shell.Game._emailManager._email.Single();
        // Noted after the event has fired but before it is answered, so the difference taken later
        // is what the answer alone brought in.
        var money = shell.Game._finance.TotalMoney;
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.BtnThisMonth!.Press();

        mailbox.ShownRows.Single()._showDetails!.Press();
        var view = (UIEmailContentItemEvent)mailbox._content!.GetContentItem(EmailType.Event);
        // The preview is read before the option is pressed, as it has to announce the amount that
        // is booked afterwards.
        var preview = view._selections[0].GameObject.FindChild("Content")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text;
        view._selections[0].Press();
        var gained = shell.Game._finance.TotalMoney - money;
        // The second press and the reopening are there to provoke a double booking; the gain was
        // already measured after the first press.
        view._selections[0].Press();
        mailbox.ShownRows.Single()._showDetails!.Press();

        // The parameters span 1000 to 2000, and the upper bound leaves room for a league factor of
        // up to 5, giving 10000.
        Assert.InRange(gained, 1000, 2000 * 5);
        // The preview must name the very amount that was booked, so preview and effect have to
        // arrive at the same figure within the range.
        Assert.Contains(Utility.GetMoneyWithSymbol(gained, (CurrencyType)GameConst.CurrencyType(), true), preview);
        // Total money is read again here, after the second press and the reopening, and must still
        // show a single gain.
        Assert.Equal(money + gained, shell.Game._finance.TotalMoney);
        Assert.True(mail.Responed);
        Assert.Equal(0, ((EmailData.EventMail)mail.data!)._choice);
        Assert.True(view._selections[0].GameObject.FindChild("Select")!.ActiveSelf);
        Assert.False(view._selections[0].Interactable);
        Assert.True(view._cover!.ActiveSelf);
    }

    [Fact]
    public void An_event_without_a_choice_takes_its_one_answer_when_the_days_go_on_and_never_holds_Continue()
    {
        // With a single option there is nothing to decide, which is what sets this mail apart from
        // one that offers a choice.
        var gain = new CFGEventEffect { effect = EMEventEffect.MoneyBaseOnLeagueLevel, para = ["1000", "2000"] };
        using var shell = CareerWithEvents(WorldEvent(EMEventID.Team_FansGiveMoneyToClubEvent, 30, 0, gain));
        var money = shell.Game._finance.TotalMoney;
        PlayDays(shell, 1);
        var mail = Assert.Single(shell.Game._emailManager._email, m => m.tpye == EmailType.Event);

        // Continue must not send the player to the mailbox for this mail. The route it returns
        // instead is left open, since it depends on the day.
        Assert.NotEqual(ContinueRoute.Mailbox, shell.Game.Continue());
        // Answers the waiting mail without the screen; the mail then records option 0, and the
        // gain is booked just as if the option had been pressed.
        shell.Game._emailManager.ConfirmInformative();

        Assert.True(mail.Responed);
        Assert.Equal(0, ((EmailData.EventMail)mail.data!)._choice);
        Assert.InRange(shell.Game._finance.TotalMoney - money, 1000, 2000 * 5);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_member_event_that_does_not_begin_applies_none_of_its_immediate_effects_and_takes_no_cooldown()
    {
        // The immediate effect has equal bounds of -2, so the loss is a fixed 2 points and can be
        // compared exactly.
        var talk = new CFGEvent
        {
            id = EMEventID.MemberSalaryLow, type = EMEventType.Member, probability = 1f, cooldown = 30, name = "STRINGS.CONFIG.EVENT.MEMBERSALARYLOW",
            option = ["STRINGS.WORD.CONFIRM"], effects = [[new CFGEventEffect { effect = EMEventEffect.StartDialog, para = ["LowSalary"] }]],
            immediateEffects = [new CFGEventEffect { effect = EMEventEffect.AddMemberEndurance, para = ["-2", "-2"] }],
        };
        using var shell = CareerWithEvents(talk);
        var members = shell.Game.GetPlayerTeam()!.GetAllTeamMember();
        var (declining, other) = (members[0], members[1]);
        // Puts the first member in a state where the LowSalary dialog does not start for him,
        // while the second member stays eligible and serves as the control.
        declining.GetDiscontent(EventEmotionType.Salary, 0);
        var (before, otherBefore) = (declining._enduranceCurrent, other._enduranceCurrent);

        PlayDays(shell, 1);

        Assert.Equal(before, declining._enduranceCurrent);
        // CooldownOf gives -1 when no cooldown is held for the event, which tells a member it
        // never began for from one it did, who holds the full 30.
        Assert.Equal(-1, declining.EventManager.CooldownOf(EMEventID.MemberSalaryLow));
        // Endurance does not drop below zero: a member with 1 point left ends at 0 and not at -1.
        Assert.Equal(Math.Max(0, otherBefore - 2), other._enduranceCurrent);
        Assert.Equal(30, other.EventManager.CooldownOf(EMEventID.MemberSalaryLow));
        Assert.Contains(shell.Game._dialogEventManager._dialogEvents, e => e.senderID == other._data.id && e.type == EMDialogDataType.LowSalary);
    }

    /// <summary>
    /// The last number is a flag for whether endurance comes back, not an amount; the amount is
    /// worked out from the plan below.
    /// </summary>
    [Theory]
    [InlineData(EMEventEffect.StopTraining, false, 0)]
    [InlineData(EMEventEffect.StopTrainingAndRecover, false, 1)]
    [InlineData(EMEventEffect.PlusTraining, true, 0)]
    public void Training_effects_stop_a_running_plan_give_back_unspent_endurance_or_change_its_effect(EMEventEffect kind, bool stillTraining, int recovered)
    {
        using var shell = CareerWithEvents();
        var game = shell.Game;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var training = game._trainingManager;
        var planId = CfgManager.Instance.AllTrainingData.TrainingData.Keys.First();
        var row = CfgManager.Instance.GetTrainingPlanData(planId);
        // Half endurance leaves room upwards, so that a refund is not swallowed by the member's
        // maximum.
        member._enduranceCurrent = member._data.endurance / 2;
        // Dated one day back, so one day of the plan counts as used and the rest as unspent.
        training.StartPlayerTrainingPlan(member, planId, 0, game.CurrentDate.AddDays(-1), bFree: true);
        // Read after the plan has started, so whatever starting it does to endurance is already in
        // the figure.
        var before = member._enduranceCurrent;
        // The plan object is fetched before the effect, because a stopped plan may no longer be
        // found through the manager.
        var plan = training.GetTraningData(member._data.id)._trainingPlan;
        var evt = new CFGEvent { id = EMEventID.MemberSalaryLow, name = "STRINGS.CONFIG.EVENT.MEMBERSALARYLOW" };

        // The parameter 1.5 matters to PlusTraining, whose plan must end up with exactly that
        // effect value. The effect is applied directly, with no event fired and no mail sent.
        member.EventManager.TakeEffect(evt, new CFGEventEffect { effect = kind, para = ["1.5"] }, new Random(1), member);

        Assert.Equal(stillTraining, training.IsMemberTraining(member._data.id));
        // The refund is the unused share of the cost, rounded down. A plan of 4 days costing 30
        // with one day used gives (1 - 1/4) * 30 = 22.5, so 22 points.
        var expected = recovered == 0 ? 0 : (int)MathF.Floor((1f - 1f / plan.days) * row.enduranceCost);
        Assert.Equal(Math.Min(member._data.endurance, before + expected), member._enduranceCurrent);
        if (kind == EMEventEffect.PlusTraining)
        {
            Assert.Equal(1.5f, plan.effect);
        }
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_new_member_joins_a_team_of_nine_and_none_joins_a_full_team()
    {
        using var shell = CareerWithEvents();
        var game = shell.Game;
        // Takes a rival team that has random members to draw on and plays in a league; First
        // throws if the default world has none.
        var team = game._team.Values.First(t => !game.IsPlayerTeam(t._data.id) && t._data.randomMembers.Length > 0 && t.GetCurrentLeague() != null);
        while (team._data.members.Count > 9)
        {
            team._data.members.RemoveAt(team._data.members.Count - 1);
        }
        // Fills up by repeating the first member's id. Only the length of the list counts for the
        // room check, so duplicates do here.
        while (team._data.members.Count < 9)
        {
            team._data.members.Add(team._data.members[0]);
        }
        var manager = new EMEventManager { _team = team };
        var evt = new CFGEvent { id = EMEventID.MemberSalaryLow, name = "STRINGS.CONFIG.EVENT.MEMBERSALARYLOW" };
        var join = new CFGEventEffect { effect = EMEventEffect.NewMemberJoin, para = [] };

        // Nine members leave one place, so the join succeeds and the roster reaches ten.
        manager.TakeEffect(evt, join, new Random(3), null);
        Assert.Equal(10, team._data.members.Count);
        // The newcomer's id is appended, so the last entry is the one that joined. His own link
        // back to the team must agree with the team's list.
        var joined = game.GetTeamMember(team._data.members[^1])!;
        Assert.Equal(team._data.id, joined.GetTeam()!._data.id);

        // At ten the team is full, and the same effect must leave the roster alone without logging
        // an error.
        manager.TakeEffect(evt, join, new Random(4), null);
        Assert.Equal(10, team._data.members.Count);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// The event is sent to a team of six, but the roster may change before the answer: from 6 it
    /// grows to 7, from 9 to 10, and at 10 it stays at 10.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(9, 10)]
    [InlineData(10, 10)]
    public void The_authored_newcomer_asks_a_short_team_for_a_place_and_joins_it_while_it_has_room(int rosterWhenAnswered, int rosterAfter)
    {
        using var shell = CareerWithEvents(all =>
        {
            return [Certain(all.CfgEvents[EMEventID.Team_HZ_XinGuiEvent_01])];
        });
        var game = shell.Game;
        var team = game.GetPlayerTeam()!;
        // Brings the player's team to exactly the given size, releasing from the end of the list
        // or signing free agents. The closing assertion catches a shortage of free agents before
        // it can distort the test.
        void Roster(int count)
        {
            while (team._data.members.Count > count)
            {
                team.GetAllTeamMember()[^1].Termination();
            }
            team.SignFreeAgents(count);
            Assert.Equal(count, team._data.members.Count);
        }

        // Seven members are one too many for the event and six are enough to trigger it, which
        // pins the limit from both sides.
        Roster(7);
        Assert.Empty(PlayDays(shell, 1));
        Roster(6);
        Assert.Equal([EMEventID.Team_HZ_XinGuiEvent_01], PlayDays(shell, 1));
        var mail = game._emailManager._email.Single(m => m.tpye == EmailType.Event);
        // Changing the size after sending shows that room is judged when the mail is read and
        // answered, not when it was sent.
        Roster(rosterWhenAnswered);
        // Snapshot by id, so that whoever joins through the answer can be told apart afterwards.
        var before = team._data.members.ToList();
        // The signings' and releases' own mails are not what this is about.
        game._emailManager._email.RemoveAll(m => m != mail);
        game._emailManager.CountsChanged();

        var view = OpenOnlyMail(shell);
        var preview = view._selections[0].GameObject.FindChild("Content")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text;
        shell.Click(view._selections[0].GameObject);

        Assert.Equal(rosterAfter, team._data.members.Count);
        // The preview must promise a newcomer exactly when one will join, so a full team sees no
        // such line.
        Assert.Equal(rosterAfter > rosterWhenAnswered, preview.Contains(UIText.GetText("STRINGS.GAME_EVENT.EFFECT.NEWMEMBER"), StringComparison.Ordinal));
        // Runs over nobody when the team was full; otherwise it checks that the newcomer belongs
        // to this team and to its game.
        foreach (var joined in team._data.members.Except(before).Select(game.GetTeamMember))
        {
            Assert.Equal(team._data.id, joined!.GetTeam()!._data.id);
            Assert.Equal(team._data.game, joined._data.game);
        }
        Assert.True(mail.Responed);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_authored_admirer_event_finds_only_the_member_in_training_and_its_first_option_stops_his_plan()
    {
        using var shell = CareerWithEvents(all =>
        {
            return [Certain(all.CfgEvents[EMEventID.MemberRomanticSexuallyHarass])];
        });
        var game = shell.Game;
        var training = game._trainingManager;
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        // Anyone already training would also qualify for the event, so those plans are stopped to
        // leave a single candidate.
        foreach (var each in members.Where(m => training.IsMemberTraining(m._data.id)))
        {
            training.StopPlayerTrainingPlan(each);
        }
        var member = members.First(m => m.Age >= 18);
        member._enduranceCurrent = member._data.endurance / 2;
        // Starting the plan yesterday leaves part of it unspent when the option stops it, and that
        // part is what the later endurance check looks for.
        training.StartPlayerTrainingPlan(member, CfgManager.Instance.AllTrainingData.TrainingData.Keys.First(), 0, game.CurrentDate.AddDays(-1), bFree: true);
        var endurance = member._enduranceCurrent;

        PlayDays(shell, 1);
        var mail = game._emailManager._email.Single();
        var view = OpenOnlyMail(shell);
        var body = view._content!.Text;
        shell.Click(view._selections[0].GameObject);

        Assert.Equal(member._data.id, ((EmailData.EventMail)mail.data!)._member);
        Assert.Contains(member._data.nickName, body);
        Assert.False(training.IsMemberTraining(member._data.id));
        Assert.True(member._enduranceCurrent > endurance, "the unspent part of the plan's endurance comes back");
        Assert.True(mail.Responed);
        Assert.Empty(shell.Errors);
    }

    [Theory]
    [InlineData(EMEventID.TeamMemberBadRelation)]
    [InlineData(EMEventID.TeamMemberPoorRelation)]
    public void A_quarrel_mail_read_before_its_answer_names_the_teammate_the_answer_pairs_him_with_and_each_answers_morale(EMEventID id)
    {
        using var shell = CareerWithEvents(all => [all.CfgEvents[id]]);
        var row = CfgManager.Instance.GetCfgEvent(id)!;
        var members = shell.Game.GetPlayerTeam()!.GetAllTeamMember();
        // The partner is the third member rather than the second, so a lookup that merely takes
        // the first teammate would fail.
        var (member, partner) = (members[0], members[2]);
        // The relation state that the row demands is read from its first condition, so one test
        // serves both the bad and the poor relation.
        var state = (RelationState)int.Parse(row.conditions[0].para[0], System.Globalization.CultureInfo.InvariantCulture);
        foreach (var other in members.Where(m => m != member))
        {
            // Relation values: 30 is a normal relation, 50 an indifferent one, 80 a bad one.
            other.relationValue[member._data.id] = other != partner ? 30f : state == RelationState.Bad ? 80f : 50f;
        }
        // Sends the mail straight away, without chance or conditions. No quarrel partner has been
        // stored on the member yet, so reading the mail must find him from the relation values.
        new EMEventManager { _member = member }.SendEventEmail(row);

        var view = OpenOnlyMail(shell);
        var body = view._content!.Text;
        // Buttons without an option are inactive, so filtering on them leaves one preview for each
        // option of the row.
        var previews = view._selections.Where(b => b.GameObject.ActiveSelf)
            .Select(b => b.GameObject.FindChild("Content")!.GetComponent<Vantrel.Engine.UI.Label>()!.Text).ToList();
        shell.Click(view._selections[0].GameObject);

        Assert.Contains(partner._data.nickName, body);
        // The answer stores the partner, and it must be the one the body already named.
        Assert.Equal(partner._data.id, member._badRelationTarget);
        Assert.Equal(row.option.Length, previews.Count);
        // A preview line holds a label, four spaces and a value. Cutting at the spaces leaves the
        // label, and the first two must be the member's morale followed by the partner's.
        Assert.All(previews, p => Assert.Equal([member._data.nickName + "'s morale", partner._data.nickName + "'s morale"],
            p.Split('\n').Take(2).Select(line => line[..line.IndexOf("    ", StringComparison.Ordinal)])));
        Assert.Empty(shell.Errors);
    }

    [Theory]
    [InlineData(EMEventID.TeamMemberBadRelation)]
    [InlineData(EMEventID.TeamMemberPoorRelation)]
    [InlineData(EMEventID.TeamMemberCupBigTalkerGoodEvent)]
    [InlineData(EMEventID.TeamMemberCupBigTalkerBadEvent)]
    [InlineData(EMEventID.Team_MediaAskAboutAnESPlayerWorkEvent)]
    [InlineData(EMEventID.Team_MediaShowAnESPlayerEvent)]
    public void An_authored_event_mail_names_the_players_and_the_media_its_story_is_about(EMEventID id)
    {
        using var shell = CareerWithEvents(all => [all.CfgEvents[id]]);
        var game = shell.Game;
        var row = CfgManager.Instance.GetCfgEvent(id)!;
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var (first, second) = (members[0], members[1]);
        var named = new List<EMTeamMember>();
        var manager = new EMEventManager();
        switch (id)
        {
            // The pair is set by hand: the manager knows the first member, and his stored target
            // supplies the second.
            case EMEventID.TeamMemberBadRelation or EMEventID.TeamMemberPoorRelation:
                first._badRelationTarget = second._data.id;
                manager._member = first;
                named.AddRange([first, second]);
                break;
            // The trait from the row's condition is taken from the whole team and given to the
            // second member alone, so the story can be about nobody else.
            case EMEventID.TeamMemberCupBigTalkerGoodEvent or EMEventID.TeamMemberCupBigTalkerBadEvent:
                var characteristic = int.Parse(row.conditions[0].para[0], System.Globalization.CultureInfo.InvariantCulture);
                members.ForEach(m => m._data.characteristic = [.. m._data.characteristic.Where(c => c != characteristic)]);
                second._data.characteristic = [.. second._data.characteristic, characteristic];
                named.Add(second);
                break;
            default:
                // Equal fan counts mean that any gain, however small, puts the interviewed player
                // ahead of his teammates. Named stays empty, which selects the media checks below.
                members.ForEach(m => m._data.fans = 100_000);
                break;
        }
        manager.SendEventEmail(row);
        // The mail's seed is kept because the media name in the body is derived from it.
        var seed = ((EmailData.EventMail)game._emailManager._email.Single().data!)._seed;

        var view = OpenOnlyMail(shell);
        var body = view._content!.Text;

        // A brace left in the body would be a placeholder that was not filled in.
        Assert.DoesNotContain("{", body);
        if (named.Count == 0)
        {
            Assert.Contains(CfgManager.Instance.GetMediaName(seed), body);
            var interviewed = Assert.Single(members, m => body.Contains(m._data.nickName, StringComparison.Ordinal));
            shell.Click(view._selections[0].GameObject);
            // Ties the text to the effect: the player picked for the story must also be the one
            // whose fans grow.
            Assert.True(interviewed._data.fans > members.Where(m => m != interviewed).Max(m => m._data.fans), "the named player is the one the option reaches");
        }
        else
        {
            Assert.All(named, m => Assert.Contains(m._data.nickName, body));
            Assert.All(members.Except(named), m => Assert.DoesNotContain(m._data.nickName, body));
        }
        Assert.Empty(shell.Errors);
    }
}
