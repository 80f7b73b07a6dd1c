/*
 * Checks single behaviour-tree tasks of a match player without running the tree itself. Most tests
 * build a MobaWorld and a game, arrange player or map state by hand, fetch one task with TaskOf
 * and drive it with Start and Update, which reach the engine's non-public hooks by reflection. One
 * test instead compares the task classes in the game assembly with the two registries that can
 * supply them.
 */
using System.Numerics;
using System.Reflection;
using Vantrel.Engine.AI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class PlayerTreeTaskTests
{
    /// <summary>
    /// OfType also lets subclasses through, so the exact type comparison is what picks the task;
    /// Single then throws if the tree holds none or two of it.
    /// </summary>
    private static T TaskOf<T>(MobaCorePlayer player) where T : BehaviorTask =>
        ((MobaPlayerTree)player._bhTree).Tree.Tasks.OfType<T>().Single(t => t.GetType() == typeof(T));

    /// <summary>
    /// The lookup is on BehaviorTask, but the call runs the given task's own override. An exception
    /// inside it arrives wrapped in TargetInvocationException.
    /// </summary>
    private static BehaviorStatus Update(BehaviorTask task) =>
        (BehaviorStatus)typeof(BehaviorTask).GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(task, null)!;

    private static void Start(BehaviorTask task) =>
        typeof(BehaviorTask).GetMethod("OnStart", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(task, null);

    [Fact]
    public void Every_task_class_of_the_game_is_known_to_the_player_tree_or_the_tutorial()
    {
        var tutorial = TutorialManager.Tasks();
        // A class counts as known only when the lookup by its name gives back that very type, so
        // two classes sharing a name cannot cover for each other.
        var unknown = typeof(MobaPlayerTree).Assembly.GetTypes()
            .Where(t => typeof(BehaviorTask).IsAssignableFrom(t) && !t.IsAbstract)
            .Where(t => MobaPlayerTree.Registry.Find(t.Name) != t && !tutorial.Names.Any(n => tutorial.Find(n) == t))
            .Select(t => t.Name);
        Assert.Empty(unknown);
    }

    [Fact]
    public void Once_a_seat_should_recall_the_test_holds_until_it_is_home()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        game.Tick();
        var player = game._teams[0]._players[0];
        var test = TaskOf<IsBackBaseCore>(player);
        Assert.Equal(BehaviorStatus.Failure, Update(test));
        // Exactly the threshold is already low enough. The next check, at full health, still
        // succeeds, so the decision is latched until Backbase releases it.
        player._currentHp = player.MaxHp() * player.backBaseHpPercent;
        Assert.Equal(BehaviorStatus.Success, Update(test));
        player._currentHp = player.MaxHp();
        Assert.Equal(BehaviorStatus.Success, Update(test));
        player.Backbase();
        Assert.Equal(BehaviorStatus.Failure, Update(test));
    }

    [Fact]
    public void A_level_eighteen_seat_respawns_on_the_seventieth_update_of_its_death()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        game._tickCount = 100;
        var player = game._teams[1]._players[3];
        player._mobaPlayerChampion.Level = 18;
        player._currentHp = 0f;
        var dead = TaskOf<MPlayerDeadCore>(player);
        Start(dead);
        // The wait is 69 for level 18 at tick 100, and the player is still dead after 69 updates;
        // the 70th revives it.
        Assert.Equal(69, player._deadNeedTickCount);
        var updates = 0;
        while (player.IsDead())
        {
            Update(dead);
            updates++;
        }
        Assert.Equal(70, updates);
    }

    [Theory]
    [InlineData(1, BehaviorStatus.Success)]
    [InlineData(2, BehaviorStatus.Failure)]
    public void The_nexus_is_defended_when_an_enemy_stands_beside_it(int distance, BehaviorStatus expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var nexus = game._map._towers[0][MobaCoreTowerType.Nexus];
        // Enemies are parked together on (17, 17) first, so the one placed next decides the
        // result: one tile away is a threat, two are not.
        foreach (var enemy in game._teams[1]._players)
        {
            enemy.MoveTo(new Vector2(17, 17));
        }
        game._teams[1]._players[0].MoveTo(nexus.Position + new Vector2(distance, 0));
        Assert.Equal(expected, Update(TaskOf<IsDefenseNexus>(game._teams[0]._players[0])));
    }

    [Fact]
    public void Pushing_without_a_task_and_protecting_without_an_order_answer_failure()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var jungler = game._teams[0]._players[1];
        Assert.Equal(BehaviorStatus.Failure, Update(TaskOf<MPlayerPushLaneCore>(jungler)));
        Assert.Equal(BehaviorStatus.Failure, Update(TaskOf<MPlayerProtectTowerCore>(jungler)));
        Assert.Equal(BehaviorStatus.Failure, Update(TaskOf<MPlayerDefenseTowerCore>(jungler)));
    }

    [Fact]
    public void A_support_told_of_the_dragon_goes_for_it_and_a_baron_check_calls_it_off()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var support = game._teams[0]._players[4];
        var test = TaskOf<IsDragonEvent>(support);
        var dragon = game._map._monsters[0][MobaCoreMonsterType.Dragon];
        dragon._hp = dragon._currentHp = 1000f;
        game.RaiseGameEvent(dragon, MobaEventController.gameEventType.DragonRespawn);
        Assert.Equal(BehaviorStatus.Success, Update(test));
        game.RaiseGameEvent(game._teams[1]._players[0], MobaEventController.gameEventType.CheckDragonmed);
        Assert.Equal(BehaviorStatus.Success, Update(test));
        // The same check raised by a player of the other team left the goal standing; raised by a
        // player of this team it ends it.
        game.RaiseGameEvent(game._teams[0]._players[0], MobaEventController.gameEventType.CheckDragonmed);
        Assert.Equal(BehaviorStatus.Failure, Update(test));
    }
}
