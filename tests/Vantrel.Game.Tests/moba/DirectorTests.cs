/*
 * Checks the event controller that directs a game: who takes part, which side is behind, when
 * periods change, and how events start, end and replace each other. Tests call Tick with a chosen
 * time instead of playing up to it, and set towers, gold or tasks by hand to bring about one
 * decision. Events and seats point at each other through the seat's mobaEvent, so starting or
 * ending an event must keep both in step.
 */
using VantrelGame;
using EventType = VantrelGame.MobaEventController.EventType;

namespace Vantrel.Game.Tests.Moba;

public class DirectorTests
{
    [Fact]
    public void Five_random_members_are_all_positions_without_a_draw_and_three_take_two_draws()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        // A second generator on the same seed shows how many draws were made: if both give the
        // same next number, the controller has drawn none.
        var before = new Random(9);
        director._rand = new Random(9);
        Assert.Equal(5, director.GetRandomMember(5).Count);
        Assert.Equal(before.Next(), director._rand.Next());
        director._rand = new Random(9);
        Assert.Equal(3, director.GetRandomMember(3).Count);
        // The reference is moved on by two numbers, so the match below means that choosing three
        // members took exactly two draws.
        before = new Random(9);
        before.Next();
        before.Next();
        Assert.Equal(before.Next(), director._rand.Next());
    }

    [Fact]
    public void Equal_gold_leaves_side_one_behind_and_less_gold_puts_side_zero_behind()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        director.ChangeStrategy(true);
        // A tie goes against side one, and the side behind plays defensively.
        Assert.Equal(1, director.inferiority);
        Assert.All(game._teams[1]._players, p => Assert.True(p._strategyDefence));
        // A lead of 100 gold on one seat is enough to turn the tie, so side zero becomes the side
        // behind.
        game._teams[1]._players[0]._mobaPlayerChampion._goldHave += 100f;
        director.ChangeStrategy(true);
        Assert.Equal(0, director.inferiority);
        Assert.All(game._teams.SelectMany(t => t._players), p => Assert.NotNull(p.CurrentRealTask));
    }

    [Fact]
    public void The_early_timetable_holds_two_to_four_mid_ganks_in_time_order()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(4);
        var director = new MobaEventController(game);
        var ganks = director._allEvents.Count(e => e._type == EventType.MidGank);
        Assert.InRange(ganks, 2, 4);
        // The events must already lie in time order, as sorting their times again changes nothing.
        Assert.Equal(director._allEvents.Select(e => e._time).Order(), director._allEvents.Select(e => e._time));
        Assert.InRange(director._allEvents[0]._time, 120, 179);
    }

    [Fact]
    public void Periods_change_at_their_times_when_no_tower_falls()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        // Tick 299 is the last early one; 300 opens the middle game, 400 the late one, and by 640
        // the deep late phase has begun.
        director.Tick(299);
        Assert.Equal(MobaEventController.Period.Early, director.period);
        // The match itself is not played here, so a running event would not finish by itself and
        // is dropped before the next period.
        director._currentEvent = null;
        director.Tick(300);
        Assert.Equal(MobaEventController.Period.Middle, director.period);
        director.EndEvent();
        director.Tick(400);
        Assert.Equal(MobaEventController.Period.Late, director.period);
        director.Tick(640);
        Assert.True(director.DeepLate);
        // Deep late has its own flag and is period index 3.
        Assert.Equal(3, director.PeriodIndex);
    }

    [Fact]
    public void Replacing_the_queue_ends_the_running_event_and_releases_its_members()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        var running = new MobaEvent(game._random, EventType.Combat, 0) { _lane = MobaCoreLane.TopLane };
        running._membersAttack.Add(MobaPlayerPosition.top);
        running._membersDefence.Add(MobaPlayerPosition.top);
        director._currentEvent = running;
        // Starting the event writes it into its members' mobaEvent, which the release below has to
        // undo.
        director.StartEvent();
        Assert.Same(running, game._teams[0]._players[0].mobaEvent);
        var next = new MobaEvent(game._random, EventType.Combat, 1);
        // With true the new event replaces the queue: the running event ends, its member is free
        // again, and only the new event is left.
        director.AddEvent(next, true);
        Assert.Null(director._currentEvent);
        Assert.Null(game._teams[0]._players[0].mobaEvent);
        Assert.Equal([next], director._allEvents);
    }

    [Theory]
    [InlineData(0.69f, true)]
    [InlineData(0.7f, false)]
    public void A_side_one_kill_is_called_off_below_seven_tenths_of_the_defenders_power(float share, bool calledOff)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        game._director = new MobaEventController(game);
        var attacker = game._teams[1]._players[2];
        var defender = game._teams[0]._players[2];
        // Sets the hit points so that hit points times attack equal the given share of the
        // defender's power: 0.69 lies below the limit, while 0.7 lies on it and still attacks.
        attacker._currentHp = share * defender.BattlePower / attacker.GetATK();
        var ev = new MobaEvent(game._random, EventType.Kill, 1) { _lane = MobaCoreLane.MidLane, _state = MobaEvent.State.Prepare };
        ev._membersAttack.Add(MobaPlayerPosition.mid);
        ev._membersDefence.Add(MobaPlayerPosition.mid);
        attacker.mobaEvent = ev;
        defender.mobaEvent = ev;
        // With both seats ready, a single tick takes the event from Prepare to its result.
        attacker._eventReady = true;
        defender._eventReady = true;
        ev.Tick(game);
        Assert.Equal(MobaEvent.State.Finish, ev._state);
        // Called off means no kill, a living attacker and a defender at full hit points. The event
        // is finished either way, so its state alone cannot tell the two cases apart.
        Assert.Equal(calledOff, attacker._playerStatistics.kill + defender._playerStatistics.kill == 0 && attacker._currentHp > 0 && Math.Abs(defender._currentHp - defender.MaxHp()) < 0.01f);
    }

    [Fact]
    public void The_first_fallen_outer_tower_starts_the_middle_game_with_a_fight_on_its_lane_by_the_side_that_took_it()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        game._director = director;
        var tower = game._map._towers[1][MobaCoreTowerType.OuterTowerBot];
        // A tower of side one has fallen, so side zero took it and must lead the fight on the
        // bottom lane.
        tower._currentHp = 0f;
        // Tick 50 is far before the timed change at 300, so only the fallen tower can have started
        // the middle game.
        director.Tick(50);
        Assert.Equal(MobaEventController.Period.Middle, director.period);
        var fight = director._currentEvent!;
        Assert.Equal((EventType.Combat, 0, MobaCoreLane.BotLane, MobaEvent.State.Prepare), (fight._type, fight._team, fight._lane, fight._state));
        Assert.InRange(fight._membersAttack.Count, 4, 5);
        Assert.All(fight._membersAttack, p => Assert.Same(fight, game._teams[0]._players[(int)p].mobaEvent));
    }
    /// <summary>
    /// In both rows the jungler is first sent to the bottom lane. If the top player has left for
    /// mid, nobody holds the endangered top lane and the jungler is moved there; if the top player
    /// is still on it, the jungler stays at the bottom.
    /// </summary>
    [Theory]
    [InlineData(true, MobaCoreLane.TopLane)]
    [InlineData(false, MobaCoreLane.BotLane)]
    public void The_late_lane_watch_sends_a_player_to_an_endangered_lane_only_when_none_has_it_as_its_task(bool laneLeft, MobaCoreLane jungler)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var director = new MobaEventController(game);
        // Gives every seat its task and settles which side is behind; the lines below change those
        // tasks.
        director.ChangeStrategy(true);
        var behind = game._teams[director.inferiority];
        behind._players[(int)MobaPlayerPosition.jungle]._currentTask!._taskData._targetIndex = (int)MobaCoreLane.BotLane;
        if (laneLeft)
        {
            behind._players[(int)MobaPlayerPosition.top]._currentTask!._taskData._targetIndex = (int)MobaCoreLane.MidLane;
        }
        // With the outer and inner towers down, the lane counts as endangered, which the assertion
        // below confirms before the controller is asked.
        game._map._towers[director.inferiority][MobaCoreTowerType.OuterTowerTop]._currentHp = 0f;
        game._map._towers[director.inferiority][MobaCoreTowerType.InnerTowerTop]._currentHp = 0f;
        Assert.True(game._map._creepManager.IsLaneCreepDanger(director.inferiority, MobaCoreLane.TopLane));
        // Set by hand because the watch belongs to the late game and tick 1 would not bring it
        // about.
        director.period = MobaEventController.Period.Late;

        director.Tick(1);

        // One player holds the lane in both rows, so the jungler's target is what tells the two
        // cases apart.
        Assert.Single(behind.GetPlayersOnLane(MobaCoreLane.TopLane));
        Assert.Equal((int)jungler, behind._players[(int)MobaPlayerPosition.jungle]._currentTask!._taskData._targetIndex);
    }
}
