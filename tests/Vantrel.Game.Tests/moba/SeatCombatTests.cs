/*
 * Pins the arithmetic of fights between players: how much a hit takes and reports, how strong an
 * attack is, how kills chain, and how stress or a wrong position lowers abilities. The tests take
 * players from a fresh match and overwrite the fields the formula reads, such as level, hit
 * points, tick count and attributes, before making one or two calls. Some switch skills off or
 * give very large hit points to keep other rules out of the number under test.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class SeatCombatTests
{
    /// <summary>
    /// Without a ready event, a hit of 500 on 300 stops at 1 and books the 299 really lost. In the
    /// late period the floor is 0.75 * 1000 = 750 and the full hit is booked, 300 though only 150
    /// were lost; a seat already below the floor, at 500, is lifted to it. A ready event removes
    /// both floors, so 1000 on 900 kills and books 1000.
    /// </summary>
    [Theory]
    [InlineData(false, false, 300f, 300f, 500f, 1f, 299f)]
    [InlineData(true, false, 1000f, 900f, 300f, 750f, 300f)]
    [InlineData(true, false, 1000f, 500f, 10f, 750f, 10f)]
    [InlineData(false, true, 1000f, 900f, 1000f, 0f, 1000f)]
    [InlineData(true, true, 1000f, 900f, 300f, 600f, 300f)]
    public void Hits_outside_a_ready_event_never_kill_and_late_hits_keep_the_combat_floor(
        bool late, bool ready, float max, float current, float hit, float left, float booked)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        if (late)
        {
            game._director = new MobaEventController(game) { period = MobaEventController.Period.Late };
        }
        var seat = game._teams[1]._players[0];
        seat._hp = max;
        seat._currentHp = current;
        seat.MinCombatHP = 0.75f;
        if (ready)
        {
            seat.mobaEvent = new MobaEvent { _state = MobaEvent.State.Ready };
        }
        Assert.Equal(booked, seat.Damage(game._teams[0]._players[0], hit));
        Assert.Equal(left, seat._currentHp, 3);
    }

    /// <summary>
    /// A level 11 target divides the hit by 1.45, giving 689.655; a level 1 target takes it whole.
    /// A hit of 5 is raised to 10.
    /// </summary>
    [Theory]
    [InlineData(11, 1000f, 689.655f)]
    [InlineData(1, 1000f, 1000f)]
    [InlineData(1, 5f, 10f)]
    public void Player_damage_falls_with_the_target_level_and_is_at_least_ten(int level, float hit, float expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1, skills: false);
        var target = game._teams[1]._players[0];
        target._mobaPlayerChampion.Level = level;
        target._hp = target._currentHp = 100000f;
        Assert.Equal(expected, target.Damage(game._teams[0]._players[0], hit, []), 2);
    }

    [Theory]
    [InlineData(MobaEventController.EventType.Kill, 550f)]
    [InlineData(MobaEventController.EventType.MidGank, 420f)]
    [InlineData(MobaEventController.EventType.JungleGank, 350f)]
    [InlineData(MobaEventController.EventType.Combat, 550f)]
    public void An_attack_multiplies_attack_by_its_ability_buff_and_coefficient(MobaEventController.EventType type, float expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1, skills: false);
        game._tickCount = 400;
        var attacker = game._teams[0]._players[0];
        var target = game._teams[1]._players[1];
        attacker._random = new FixedRandom();
        for (var i = 0; i < 5; i++)
        {
            attacker._playerAttributes[i] = 80f;
        }
        target._hp = target._currentHp = 100000f;
        attacker.Attack([target], [], out var hit, out var damage, type);
        Assert.Same(target, hit);
        Assert.Equal(expected, damage, 3);
        Assert.Equal(1, attacker._mobaPlayerChampion._continuousDoDamageTickCount);
        // An attack without targets reports no one hit and resets the running count of damaging
        // ticks.
        attacker.Attack([], [], out hit, out damage, type);
        Assert.Null(hit);
        Assert.Equal(0, attacker._mobaPlayerChampion._continuousDoDamageTickCount);
    }

    /// <summary>
    /// The first kill is at tick 50. One at tick 60 continues the chain and makes it 2; one at tick
    /// 61 starts again at 1, while the plain kill totals reach 2 either way.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    public void Kills_at_most_ten_ticks_apart_form_a_chain(int gap, int chain)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var killer = game._teams[0]._players[0];
        game._tickCount = 50;
        killer.KillPlayer(game._teams[1]._players[0]);
        game._tickCount = 50 + gap;
        killer.KillPlayer(game._teams[1]._players[1]);
        Assert.Equal((2, 2, chain), (killer._playerStatistics.kill, killer._killedCount, killer._multiKilledCount));
    }

    /// <summary>
    /// With a limit of 100, stress 10 leaves the ability whole, 50 and 74.9 both give 75, and 100
    /// gives 45. A limit of 0 is accepted as well, and stress 30 then gives 90.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 90f)]
    [InlineData(100f, 100f, 45f)]
    [InlineData(74.9f, 100f, 75f)]
    [InlineData(50f, 100f, 75f)]
    [InlineData(10f, 100f, 100f)]
    public void Stress_lowers_abilities_in_steps(float stress, float limit, float expected)
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1)._teams[0]._players[2];
        seat._playerAttributes[0] = 100f;
        seat._stress = stress;
        seat._stressLimit = limit;
        Assert.Equal(expected, seat.GetPlayerAttribute(EMGameAblilityMoba.solo), 3);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void Playing_off_the_first_position_scales_every_ability_by_the_position_debuff(int endurance)
    {
        using var world = new MobaWorld();
        // The match is built by hand because the listed positions must be changed before Init
        // fixes the abilities. Seat 2 plays mid and lists MID, which counts as a match despite the
        // case; seat 3 lists only mid and pays the factor.
        var game = new MobaCoreGame(world.Cfg);
        var side0 = MobaWorld.Lineup(100, [1, 2, 3]);
        side0[2]._data.position = ["MID"];
        side0[3]._data.position = ["mid"];
        side0[2]._enduranceCurrent = side0[3]._enduranceCurrent = endurance;
        game.Init(1, null, 0, 0, MobaWorld.Team(1), side0, MobaWorld.Team(2), MobaWorld.Lineup(200, [1, 2, 3]), null, true, true, true, true);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(side0[2].GetAblilityMoba(i), game._teams[0]._players[2]._playerAttributes[i]);
            Assert.Equal(side0[3].GetAblilityMoba(i) * world.Cfg.GetPositionDebuffer(), game._teams[0]._players[3]._playerAttributes[i], 3);
        }
    }
}
