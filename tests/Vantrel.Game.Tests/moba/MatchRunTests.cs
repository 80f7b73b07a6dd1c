/*
 * Runs whole matches and single ticks of MobaCoreGame to pin down how a match proceeds: event
 * delivery, repeatability by seed, a full run to the time cap, death and respawn, spirit recovery,
 * the end of the game and the creep waves. Most tests take a seeded game from MobaWorld, put it
 * into the state they need by setting fields, then call Tick and read the results. Randomness has
 * to come from the match's own generator, because equal seeds are expected to give equal games.
 * Tick returns true once the match is over, which the loops and the end tests rely on.
 */
using System.Numerics;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class MatchRunTests
{
    [Fact]
    public void Objective_notices_reach_the_listeners_of_the_moment_in_the_order_they_subscribed()
    {
        using var world = new MobaWorld();
        var game = new MobaCoreGame(world.Cfg);
        var heard = new List<string>();
        EventHandler<MobaEventController.GameEvents> late = (_, _) => heard.Add("late");
        EventHandler<MobaEventController.GameEvents> first = (_, e) => heard.Add("first " + e._type);
        EventHandler<MobaEventController.GameEvents> second = (_, _) =>
        {
            heard.Add("second");
            // Subscribing while a notice is going out must not change who hears it: late misses
            // DragonDead and hears only CallJungle.
            game.GameEventsHandler += late;
        };
        game.GameEventsHandler += first;
        game.GameEventsHandler += second;
        game.GameEventsHandler += first;
        game.RaiseGameEvent(null, MobaEventController.gameEventType.DragonDead);
        // Takes away one of the two subscriptions of first, so it is heard once more in the second
        // notice, ahead of late.
        game.GameEventsHandler -= first;
        game.GameEventsHandler -= second;
        game.RaiseGameEvent(null, MobaEventController.gameEventType.CallJungle);
        Assert.Equal(["first DragonDead", "second", "first DragonDead", "first CallJungle", "late"], heard);
        Assert.True(game.HasGameEventListeners);
    }

    [Fact]
    public void The_same_seed_gives_the_same_state_at_every_tick_and_another_seed_differs()
    {
        using var world = new MobaWorld();
        var first = world.NewGame(42);
        var second = world.NewGame(42);
        var other = world.NewGame(43);
        var diverged = false;
        for (var tick = 0; tick < 400; tick++)
        {
            // Both the result and the state hash are compared after each tick, so a failure stops
            // at the first tick where the games part and not at the end.
            Assert.Equal(first.Tick(), second.Tick());
            other.Tick();
            Assert.Equal(MobaStateHash.Of(first), MobaStateHash.Of(second));
            // The other seed need not differ at once; a single differing tick among the 400 is
            // enough.
            diverged |= MobaStateHash.Of(first) != MobaStateHash.Of(other);
        }
        Assert.True(diverged);
    }

    [Fact]
    public void A_headless_match_runs_to_the_time_cap_with_waves_towers_monsters_and_seats_at_work()
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var game = world.NewGame(7);
        var pool = game._map._creepManager;
        var respawns = 0;
        var waveKills = 0;
        var towerHits = 0;
        foreach (var team in game._teams)
        {
            foreach (var player in team._players)
            {
                player.OnRespawn += () => respawns++;
            }
        }
        foreach (var towers in game._map._towers)
        {
            foreach (var tower in towers.Values)
            {
                tower.OnDamage += _ => towerHits++;
                tower.OnDestoryed += _ => towerHits++;
            }
        }
        // Waves join the pool while the match runs, so each gets its handler when it is added and
        // not up front like the towers and players.
        pool.OnCreepWavePoolAddNew += wave => wave.OnDestoryed += _ => waveKills++;
        var moved = new HashSet<(int, int)>();
        var campRespawned = false;
        var ticks = 0;
        while (!game.Tick())
        {
            ticks++;
            foreach (var player in game._teams[0]._players)
            {
                moved.Add((player._posX, player._posY));
            }
            // A camp's level is 0 until it has respawned, so a level above 0 at the end of any
            // tick proves a respawn.
            campRespawned |= game._map._monsters[0][MobaCoreMonsterType.Wolf]._level > 0;
            // Turns a match that never ends into a failed test instead of an endless loop.
            Assert.True(ticks <= 1200);
        }
        // The match must last to the cap: a nexus falling earlier would leave a smaller tick
        // count.
        Assert.Equal(MobaCoreGame.TimeCapSeconds / game._perTickTime, game._tickCount);
        Assert.Equal(120, pool._waveTimes);
        Assert.True(waveKills > 100, $"{waveKills} waves killed");
        Assert.True(towerHits > 0);
        Assert.True(moved.Count > 20, $"{moved.Count} tiles visited");
        Assert.True(respawns > 10, $"{respawns} fountain resets");
        Assert.True(campRespawned);
        // Exactly one team gets the point, even when time decides the match.
        Assert.Equal(1, game._teams[0]._statistics._score + game._teams[1]._statistics._score);
        Assert.True(game._teams.All(t => t._players.All(p => p.GetLevel() > 1 && p.GoldHave > 0)));
        // Played on its own: no game manager is spawned for it and no record is written that no career lists.
        Assert.False(GameManager.Exists);
        Assert.False(Directory.Exists(MobaGameRecord.SaveLocationLocal));
    }

    [Fact]
    public void A_seat_killed_in_a_ready_event_is_credited_waits_by_its_level_and_respawns_on_its_fountain()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(3);
        var victim = game._teams[1]._players[0];
        var killer = game._teams[0]._players[0];
        var helper = game._teams[0]._players[1];
        victim.mobaEvent = new MobaEvent { _type = MobaEventController.EventType.Kill, _state = MobaEvent.State.Ready };
        for (var tick = 0; tick < 2; tick++)
        {
            game.Tick();
        }
        // The helper's hit comes first and leaves the victim alive, which earns the assist once
        // the killer takes the rest.
        victim.Damage(helper, 50f);
        var left = victim._currentHp;
        // Damage returns the amount dealt, here exactly the hit points that were left.
        Assert.Equal(left, victim.Damage(killer, left));
        Assert.True(victim.IsDead());
        Assert.Equal((1, 0, 0), (killer._playerStatistics.kill, killer._playerStatistics.assist, killer._playerStatistics.dead));
        Assert.Equal((0, 1), (helper._playerStatistics.kill, helper._playerStatistics.assist));
        Assert.Equal(1, victim._playerStatistics.dead);
        Assert.Equal(1, game._teams[0]._statistics._kills);
        Assert.Equal(victim, game._killEvent[0].Keys.Single());
        // The event was set by hand, so it is cleared before the respawn wait is played out.
        victim.mobaEvent = null;
        var deadTicks = 0;
        while (victim.IsDead())
        {
            game.Tick();
            deadTicks++;
        }
        // The first respawn time applies to a victim still at its starting level. It is divided by
        // 3 and one tick is added: a time of 12 would mean 12 / 3 + 1 = 5 ticks.
        Assert.Equal(MobaDataConfig._playerRespawnTimes[0] / 3 + 1, deadTicks);
        // (17, 17) is side 1's fountain, the mirror of side 0's (0, 0).
        Assert.Equal((17, 17), (victim._posX, victim._posY));
        Assert.Equal(victim.MaxHp(), victim._currentHp);
    }

    /// <summary>
    /// Recovery adds up to 10 but does not lift spirit above 50: 30 becomes 40, and 45 stops at 50
    /// instead of 55. A value already at 50 or more is kept, so 60 stays 60. The player's own limit
    /// has the last word, which turns 45 into 35.
    /// </summary>
    [Theory]
    [InlineData(45f, 100f, 50f)]
    [InlineData(30f, 100f, 40f)]
    [InlineData(50f, 100f, 50f)]
    [InlineData(60f, 100f, 60f)]
    [InlineData(45f, 35f, 35f)]
    public void Spirit_recovers_on_tick_zero(float spirit, float limit, float expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var player = game._teams[0]._players[2];
        player._spirit = spirit;
        player._spiritLimit = limit;
        game.Tick();
        Assert.Equal(expected, player._spirit);
        // The second call plays tick 1, where nothing more may be added.
        game.Tick();
        Assert.Equal(expected, player._spirit);
    }

    [Fact]
    public void A_fallen_nexus_ends_the_game_before_anything_moves_and_at_the_cap_more_kills_win_and_equal_kills_are_drawn_for()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(5);
        for (var tick = 0; tick < 5; tick++)
        {
            game.Tick();
        }
        game._map._towers[1][MobaCoreTowerType.Nexus]._currentHp = 0f;
        // ToList takes the positions now; a lazy query would read them only after the tick and
        // compare them with themselves.
        var positions = game._teams[0]._players.Select(p => p.Position).ToList();
        Assert.True(game.Tick());
        // The count stays at 5, so the check for a fallen nexus ends the tick before it is counted
        // or anyone moves.
        Assert.Equal(5, game._tickCount);
        Assert.Equal(positions, game._teams[0]._players.Select(p => p.Position));
        Assert.Equal((1, 0), (game._teams[0]._statistics._score, game._teams[1]._statistics._score));

        int CappedWinner(int seed, int kills0, int kills1)
        {
            var capped = world.NewGame(seed);
            // Jumps straight to the cap, so the next tick has to decide the match by kills.
            capped._tickCount = MobaCoreGame.TimeCapSeconds / capped._perTickTime;
            (capped._teams[0]._statistics._kills, capped._teams[1]._statistics._kills) = (kills0, kills1);
            Assert.True(capped.Tick());
            Assert.Equal(1, capped._teams[0]._statistics._score + capped._teams[1]._statistics._score);
            return capped._teams[0]._statistics._score == 1 ? 0 : 1;
        }
        Assert.Equal((0, 1), (CappedWinner(5, 3, 2), CappedWinner(5, 2, 3)));
        // With 4 kills each, the seed decides. Over 12 seeds both sides must win at least once, so
        // a tie may not always go to the same side.
        Assert.Equal([0, 1], Enumerable.Range(1, 12).Select(seed => CappedWinner(seed, 4, 4)).Distinct().Order());
    }

    [Fact]
    public void Mid_waves_a_step_apart_meet_on_the_half_of_the_side_that_waited_and_the_sides_wait_in_turn()
    {
        using var world = new MobaWorld();
        (Vector2 Side0, Vector2 Side1) Meeting(int spawnsBefore)
        {
            var game = world.NewGame(1);
            var creeps = game._map._creepManager;
            // Whether the number of earlier spawns is even or odd decides which side's mid wave
            // waits, so starting at 0 and at 1 shows both cases.
            creeps._waveTimes = spawnsBefore;
            for (var tick = 0; tick < 10; tick++)
            {
                // Only the creep manager is ticked, which keeps seats out of the way, so the
                // game's tick count has to be moved along by hand.
                game._tickCount = tick;
                creeps.Tick(tick);
            }
            var mid = creeps._creepWavePool.Where(w => !w.IsDead() && w._lane == MobaCoreLane.MidLane).ToList();
            // Single fails unless each side has exactly one living mid wave.
            return (mid.Single(w => w._side == 0).Position, mid.Single(w => w._side == 1).Position);
        }

        var (odd, even) = (Meeting(0), Meeting(1));

        // 8 + 8 = 16 is below the river's 17, so this is side 0's half; (9, 9) in the next line
        // adds up to 18 and is on side 1's half.
        Assert.Equal((new Vector2(8, 8), new Vector2(8, 8)), odd);
        Assert.Equal((new Vector2(9, 9), new Vector2(9, 9)), even);
    }

    [Fact]
    public void Game_draws_with_equal_bounds_take_nothing_from_the_generator()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(9);
        var reference = world.NewGame(9);
        Assert.Equal(5, game.Random(5, 5));
        Assert.Equal(2f, game.Random(2f, 2f));
        // Both generators started from seed 9, so an equal next number proves that the two calls
        // above used none. A hidden draw would shift whatever the match draws afterwards.
        Assert.Equal(reference._random.Next(), game._random.Next());
    }

    [Fact]
    public void A_missing_hero_is_replaced_from_the_match_generator_so_the_choice_repeats()
    {
        using var world = new MobaWorld();
        var heroes = Enumerable.Range(0, 10).Select(seed =>
        {
            // No hero has the id 999, so the game has to choose a replacement for the seat.
            var game = world.NewGame(seed, [999], [999]);
            return game._teams[0]._players[0]._mobaPlayerChampion._champion.id;
        }).ToList();
        var again = Enumerable.Range(0, 10).Select(seed => world.NewGame(seed, [999], [999])._teams[0]._players[0]._mobaPlayerChampion._champion.id);
        Assert.Equal(heroes, again);
        // Rules out a fixed fallback hero, which would pass the repeat check as well.
        Assert.True(heroes.Distinct().Count() > 1);
        Assert.Equal(1, world.NewGame(0, [999], [999])._teams[0]._players[0]._mobaPlayerChampion._skillStarLevel);
    }
}
