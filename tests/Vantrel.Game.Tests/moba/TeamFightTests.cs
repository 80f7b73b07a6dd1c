/*
 * Stages duels between the two mid laners on a test world and checks what UIMobaSimBattle makes of
 * them: the option it chooses, the kills it books, the defender's escape chance and the reward for
 * a kill. Option rows are put into the world's configuration before a game is made from it, and
 * hit points or attitudes are set before the fight. MidDuel then builds the ready event that
 * SimBattle receives, and the assertions read the players, the team statistics and the battle
 * object afterwards.
 */
using VantrelGame;
using EventType = VantrelGame.MobaEventController.EventType;

namespace Vantrel.Game.Tests.Moba;

public class TeamFightTests
{
    /// <summary>A ready event of one side's mid laner against the other's, with its seats bound.</summary>
    private static MobaEvent MidDuel(MobaCoreGame game, EventType type, int initiator)
    {
        var ev = new MobaEvent(game._random, type, initiator) { _lane = MobaCoreLane.MidLane, _state = MobaEvent.State.Ready };
        ev._membersAttack.Add(MobaPlayerPosition.mid);
        ev._membersDefence.Add(MobaPlayerPosition.mid);
        // Both mid laners, index 2 on each team, have to point to the same event object that
        // SimBattle is given, so that the event and its players agree on who takes part.
        game._teams[0]._players[2].mobaEvent = ev;
        game._teams[1]._players[2].mobaEvent = ev;
        return ev;
    }

    private static MobaCoreGame Game(MobaWorld world)
    {
        var game = world.NewGame(11);
        game._director = new MobaEventController(game);
        return game;
    }

    [Fact]
    public void Without_an_option_row_the_event_is_still_fought_as_a_plain_fight()
    {
        using var world = new MobaWorld();
        world.Cfg.AllHeros.CfgMobaBattleOptions = [];
        var game = Game(world);
        var self = game._teams[0]._players[2];
        var op = game._teams[1]._players[2];
        var chosen = new UIMobaSimBattle().SimBattle(game, MidDuel(game, EventType.Combat, 1));
        Assert.Equal(0, chosen);
        Assert.True(self.IsDead() || op.IsDead());
        Assert.Equal(1, game._teams.Sum(t => t._statistics._kills));
    }

    [Fact]
    public void A_losing_option_that_was_tried_leaves_no_trace_when_another_is_chosen()
    {
        using var world = new MobaWorld();
        world.Cfg.AllHeros.CfgMobaBattleOptions = [new CFGMobaBattleOption { period = 0, type = EventType.Kill, side = 0, option = ["a", "b"], effect = ["Fight", "GiveUp"] }];
        var game = Game(world);
        var self = game._teams[0]._players[2];
        // With one hit point left, fighting costs side 0 its mid laner, so GiveUp at index 1 has
        // to come out ahead of Fight at index 0.
        self._currentHp = 1f;
        var kills = 0;
        foreach (var player in game._teams.SelectMany(t => t._players))
        {
            // The handlers go on before the battle runs: a kill event raised during a trial would
            // be counted here even if the statistics were put back afterwards.
            player.OnKillPlayer += (_, _) => kills++;
        }
        var chosen = new UIMobaSimBattle().SimBattle(game, MidDuel(game, EventType.Kill, 1));
        Assert.Equal(1, chosen);
        Assert.Equal(1f, self._currentHp);
        Assert.Equal(0, self._playerStatistics.dead);
        Assert.Equal(0, game._teams[1]._players[2]._playerStatistics.kill);
        Assert.Equal(0, game._teams.Sum(t => t._statistics._kills));
        Assert.Equal(0, kills);
        Assert.All(game._teams.SelectMany(t => t._players), p => Assert.Empty(p.optionBuffs));
        Assert.All(game._teams.SelectMany(t => t._players), p => Assert.Empty(p.savedInfos));
    }

    [Fact]
    public void Options_of_equal_worth_choose_the_first()
    {
        using var world = new MobaWorld();
        world.Cfg.AllHeros.CfgMobaBattleOptions = [new CFGMobaBattleOption { period = 0, type = EventType.Kill, side = 1, option = ["a", "b"], effect = ["GiveUp", "GrabLane"] }];
        var game = Game(world);
        var hp = game._teams[1]._players[2]._currentHp;
        Assert.Equal(0, new UIMobaSimBattle().SimBattle(game, MidDuel(game, EventType.Kill, 0)));
        Assert.Equal(hp, game._teams[1]._players[2]._currentHp);
    }

    /// <summary>
    /// For a Kill started by side 1, attitudes 1 and 1 give 0.6. Side 0's attitude 0 lifts that to
    /// 0.9, and side 1's attitude 2 lowers it to 0.3, yet 0 against 2 still gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(EventType.Kill, 0, 1, 1, 0.6f)]
    [InlineData(EventType.MidGank, 0, 1, 1, 0.4f)]
    [InlineData(EventType.Kill, 1, 1, 1, 0.6f)]
    [InlineData(EventType.Kill, 1, 0, 1, 0.9f)]
    [InlineData(EventType.Kill, 1, 0, 2, 0.9f)]
    [InlineData(EventType.Kill, 1, 1, 2, 0.3f)]
    [InlineData(EventType.Combat, 0, 1, 1, 0.8f)]
    [InlineData(EventType.MidGank, 1, 1, 1, 0.4f)]
    public void The_escape_chance_adds_the_period_base_and_the_attitudes(EventType type, int initiator, int attitude0, int attitude1, float expected)
    {
        using var world = new MobaWorld();
        var game = Game(world);
        game._teams[0]._team._data.mobaLineupData!.teamInstruction[0] = attitude0;
        game._teams[1]._team._data.mobaLineupData!.teamInstruction[0] = attitude1;
        var battle = new UIMobaSimBattle();
        var ev = MidDuel(game, type, initiator);
        // The chance is asked for without arguments, so the battle must first have been run on
        // this event to know its sides and type.
        battle.SimBattle(game, ev);
        Assert.Equal(expected, battle.GetDefencerEscapeChance(), 3);
    }

    [Fact]
    public void A_kill_books_its_experience_gold_and_assist_under_the_option_tried()
    {
        using var world = new MobaWorld();
        var game = Game(world);
        var battle = new UIMobaSimBattle();
        battle.SimBattle(game, MidDuel(game, EventType.Combat, 0));
        var killer = game._teams[0]._players[0];
        var helper = game._teams[0]._players[1];
        var victim = game._teams[1]._players[0];
        victim._mobaPlayerChampion.Level = 3;
        victim._attacksDamage.Clear();
        // Damage dealt to the victim is what earns the helper his 100 gold as an assist.
        victim._attacksDamage[helper] = 10f;
        battle._selfPlayers.Clear();
        battle._selfPlayers.AddRange([killer, helper, game._teams[0]._players[2]]);
        battle.selfPlayersAvaliable.Clear();
        battle.selfPlayersAvaliable.AddRange(battle._selfPlayers);
        // The lists are prepared for one option, which is why the current option index is then set
        // to 0 before the kill is booked.
        battle.initExpAndGoldList(1);
        game._curOptionIndex = 0;
        // The total matches three experience shares of 115 plus 250 gold for the killer and 100
        // for the helper: 345 + 350 = 695.
        Assert.Equal(695f, battle.handleKillExpAndGold(killer, victim), 3);
        Assert.Equal(115f, battle.GetExp(0, 0, true), 3);
        Assert.Equal(250f, battle.GetGold(0, 0, true));
        Assert.Equal(100f, battle.GetGold(0, 1, true));
    }
}
