/*
 * Checks what kills and pushes pay out in a match: gold, experience, creep counts, team buffs and
 * statistics. The tests create a fresh game, set hit points, positions or abilities directly,
 * trigger a reward and read the result from the player, the team or the map. Only the camp test
 * lets the match clock run; once Tick returns, _tickCount already names the next tick, so the tick
 * just played is _tickCount - 1.
 */
using System.Numerics;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class RewardTests
{
    /// <summary>
    /// Spawning at second 900 instead of 0 adds 1050 hit points and 67.5 attack, while the
    /// experience stays at 264.
    /// </summary>
    [Theory]
    [InlineData(0, 2235f, 155.25f)]
    [InlineData(900, 3285f, 222.75f)]
    public void Waves_grow_with_their_spawn_second(int second, float hp, float atk)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var wave = new MobaCoreCreepWave();
        wave.Init(game, 0, MobaCoreLane.TopLane, second, 1);
        Assert.Equal((hp, atk, 264f), (wave._hp, wave._atk, wave._exp));
        Assert.Equal(new Vector2(1, 1), wave._position);
    }

    [Fact]
    public void A_dying_wave_shares_its_creeps_among_the_enemies_on_its_tile_and_the_support_share_goes_to_the_adc()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1, skills: false);
        var tile = new Vector2(8, 8);
        var seats = game._teams[0]._players;
        foreach (var seat in new[] { seats[0], seats[1], seats[3], seats[4] })
        {
            seat.MoveTo(tile);
        }
        var wave = new MobaCoreCreepWave();
        wave.Init(game, 1, MobaCoreLane.MidLane, 0, 1);
        // The wave holds its tile twice, as a vector and as two coordinates, and both are moved so
        // that they agree.
        wave._position = tile;
        wave._posX = wave._posY = 8;
        wave.ForceClear();
        // Six creeps are shared by four players: the support ends with none and the adc with four,
        // its own share, the support's and the remainder of two. Experience is split evenly
        // instead, 264 / 4 = 66 each, support included.
        Assert.Equal([1, 1, 0, 4, 0], seats.Select(s => s._playerStatistics.killCreep));
        Assert.All(new[] { seats[0], seats[1], seats[3], seats[4] }, s => Assert.Equal(264f / 4, s._mobaPlayerChampion._experience));
    }

    /// <summary>
    /// The shortfall from 100 is divided by 135: at farm 80 the factor is 1 - 20/135, about 0.852,
    /// so a creep worth 20.5 pays about 17.46.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f)]
    [InlineData(80f, 1f - 20f / 135f)]
    public void Creep_gold_follows_the_farm_ability(float farm, float factor)
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1, skills: false)._teams[0]._players[0];
        seat._playerAttributes[2] = farm;
        var creep = new MobaCoreCreep(MobaCoreCreepType.MeleeMinion);
        creep.Init(0, 1);
        seat.AddGoldHaveCreep([creep], 0, 1);
        Assert.Equal(20.5f * factor, seat.GoldHave, 3);
    }

    /// <summary>
    /// 280 experience is not enough for level 2, but 300 is. One large gain climbs through the
    /// levels in between and raises OnLevelUp for each: 30000 ends at level 18 with 17 events and
    /// 1000 + 100 * 17 = 2700 hit points.
    /// </summary>
    [Theory]
    [InlineData(280f, 1, 0)]
    [InlineData(300f, 2, 1)]
    [InlineData(700f, 3, 2)]
    [InlineData(30000f, 18, 17)]
    public void Experience_raises_levels_one_step_at_a_time_and_keeps_the_hit_point_share(float gain, int level, int raised)
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1)._teams[0]._players[0];
        var events = 0;
        seat.OnLevelUp += () => events++;
        seat._currentHp = seat._hp / 2f;
        seat.AddExprience(gain);
        Assert.Equal((level, raised), (seat.GetLevel(), events));
        Assert.Equal(0.5f, seat._currentHp / seat._hp, 4);
        Assert.Equal(1000f + 100f * (level - 1), seat._hp);
    }

    [Fact]
    public void Felling_an_outer_tower_pays_the_last_hitter_and_the_team_and_opens_the_lane()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var tower = game._map._towers[1][MobaCoreTowerType.OuterTowerTop];
        var hitter = game._teams[0]._players[0];
        // Tile (6, 16) is closed on the attacking side's path grid while the tower stands, and
        // opens with its fall.
        Assert.False(game._map._aStarUtils[0].IsWalkable(6, 16));
        tower._currentHp = 1f;
        hitter.AttackTower(tower, 1f);
        Assert.True(tower.IsDead());
        Assert.Equal(350f, hitter.GoldHave);
        Assert.All(game._teams[0]._players.Skip(1), p => Assert.Equal(100f, p.GoldHave));
        Assert.Equal(1, game._teams[0]._statistics._towers);
        Assert.True(game._map._aStarUtils[0].IsWalkable(6, 16));
        Assert.Equal(1, game._map.GetDestoriedTowerCount(1));
        Assert.Same(tower, hitter._game._map.GetDestoriedOuterTower(1));
    }

    [Fact]
    public void A_tower_keeps_one_hit_point_while_its_team_fights_a_combat_event_and_the_guarded_nexus_refuses_hits()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var tower = game._map._towers[1][MobaCoreTowerType.OuterTowerMid];
        tower._currentHp = 10f;
        game._teams[1]._players[3].mobaEvent = new MobaEvent { _type = MobaEventController.EventType.Combat };
        // The hit is cut to what leaves one hit point: of 10, 9 are taken, and 9 rather than 500
        // is the returned damage.
        Assert.Equal(9f, tower.Damage(game._teams[0]._players[0], 500f));
        Assert.Equal(1f, tower._currentHp);
        var nexus = game._map._towers[1][MobaCoreTowerType.Nexus];
        game._teams[1]._players[0].MoveTo(nexus.Position);
        Assert.Equal(0f, nexus.Damage(game._teams[0]._players[0], 500f));
        Assert.Equal(CfgMobaCoreTower.Rows[MobaCoreTowerType.Nexus].baseHp, nexus._currentHp);
    }

    [Fact]
    public void Camps_spawn_at_second_thirty_and_return_after_their_respawn_time()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var blue = game._map._monsters[0][MobaCoreMonsterType.BlueSentinel];
        var wolf = game._map._monsters[0][MobaCoreMonsterType.Wolf];
        while (game._tickCount < 10)
        {
            game.Tick();
            Assert.Equal(0f, blue._currentHp);
        }
        // A tick covers three seconds, so second thirty is tick 10: the loop played ticks 0 to 9,
        // and this call plays tick 10.
        game.Tick();
        Assert.Equal((700f, 3f), (blue._currentHp, blue._atk));
        var killer = game._teams[0]._players[1];
        killer._playerAttributes[2] = 100f;
        var kill = game._tickCount - 1;
        blue.Damage(killer, 10000f);
        wolf.Damage(killer, 10000f);
        // Passive income of 6 per tick is taken off first; ticks 0 to kill have paid it, hence
        // kill + 1. The 200 left come from both camps together, undiminished because farm is 100.
        Assert.Equal(200f, killer._mobaPlayerChampion._goldHave - 6f * (kill + 1), 3);
        Assert.Equal(440f, killer._mobaPlayerChampion._experience);
        int? blueBack = null, wolfBack = null;
        while (blueBack == null)
        {
            game.Tick();
            // The ??= keeps the first tick on which the camp is seen alive, so later ticks cannot
            // overwrite it.
            wolfBack ??= wolf._currentHp > 0f ? game._tickCount - 1 : null;
            blueBack ??= blue._currentHp > 0f ? game._tickCount - 1 : null;
        }
        Assert.Equal((kill + 34, kill + 100), (wolfBack, blueBack));
    }

    [Fact]
    public void A_dragon_kill_pays_the_killer_buffs_the_whole_team_and_counts_for_the_side()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var dragon = game._map._monsters[1][MobaCoreMonsterType.Dragon];
        // Both sides' tables hold one and the same dragon, so a kill through either is the same
        // kill.
        Assert.Same(game._map._monsters[0][MobaCoreMonsterType.Dragon], dragon);
        dragon.Respawn();
        var killer = game._teams[0]._players[1];
        dragon.Damage(killer, 100000f);
        Assert.Equal((25f, 700f), (killer.GoldHave, killer._mobaPlayerChampion._experience));
        Assert.All(game._teams[0]._players, p => Assert.Equal(180, p._monsterBuffer[MobaCoreMonsterType.Dragon].Single()._bufferCoolDown));
        Assert.Equal(1, game._teams[0]._statistics._dragons);
        // The maximum is recomputed here, and the dragon buff multiplies the base and gold hit
        // points by 1.15.
        killer.ResetHp();
        Assert.Equal((killer.GetBaseHP() + killer.GetMoneyHp()) * 1.15f, killer._hp, 2);
    }
}
