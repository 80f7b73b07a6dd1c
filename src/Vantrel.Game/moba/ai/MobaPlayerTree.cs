using Vantrel.Engine.AI;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A seat's decisions: its own instance of the authored player tree, ticked once per seat tick.</summary>
public sealed class MobaPlayerTree : IMobaSeatBehaviour
{
    public const string AssetPath = "BehaviorTree/Behavior_PlayerAI";

    /// <summary>The game's tree tasks by class name; a fixed table of types, the same for every match.</summary>
    public static readonly BehaviorTaskRegistry Registry = CreateRegistry();

    private readonly BehaviorTree _tree;

    private MobaPlayerTree(BehaviorTree tree)
    {
        _tree = tree;
    }

    public BehaviorTree Tree => _tree;

    /// <summary>Reads the authored tree from the resources of the current world.</summary>
    public static BehaviorTreeAsset LoadAsset()
    {
        var store = World.Current.Resources;
        BehaviorTreeAsset.RegisterLoader(store, Registry);
        return store.Load<BehaviorTreeAsset>(AssetPath)
            ?? throw new InvalidOperationException("The player tree \"" + AssetPath + "\" is missing.");
    }

    /// <summary>Builds and enables the seat's tree; its random composites draw from the match generator.</summary>
    public static MobaPlayerTree Create(BehaviorTreeAsset asset, MobaCorePlayer player)
    {
        var tree = asset.Instantiate(player._game._random);
        tree.SetValue("_team", player._side);
        tree.SetValue("_position", (int)player._playerPosition);
        tree.SetValue<object>("_game", player._game);
        tree.Enable();
        return new MobaPlayerTree(tree);
    }

    public void Tick(MobaCorePlayer player) => _tree.Tick();

    public void Destroy() => _tree.Disable();

    /// <summary>
    /// The seat tasks one by one, each with its maker: scanning the game assembly for them loads every type it
    /// holds, the largest part of a fresh process's first match set-up, and making them by reflection costs each
    /// type's first build.
    /// </summary>
    private static BehaviorTaskRegistry CreateRegistry()
    {
        var registry = new BehaviorTaskRegistry();
        registry.Register(typeof(EventStateCheck), static () => new EventStateCheck());
        registry.Register(typeof(IsBackBaseCore), static () => new IsBackBaseCore());
        registry.Register(typeof(IsDeadCore), static () => new IsDeadCore());
        registry.Register(typeof(IsDefenseNexus), static () => new IsDefenseNexus());
        registry.Register(typeof(IsDefenseTowerCore), static () => new IsDefenseTowerCore());
        registry.Register(typeof(IsDragonEvent), static () => new IsDragonEvent());
        registry.Register(typeof(IsDragonmedEvent), static () => new IsDragonmedEvent());
        registry.Register(typeof(IsEnemyNearByCore), static () => new IsEnemyNearByCore());
        registry.Register(typeof(IsJungleCore), static () => new IsJungleCore());
        registry.Register(typeof(IsTaskKillCore), static () => new IsTaskKillCore());
        registry.Register(typeof(IsTaskKillMonsterCore), static () => new IsTaskKillMonsterCore());
        registry.Register(typeof(IsTaskProtectTowerCore), static () => new IsTaskProtectTowerCore());
        registry.Register(typeof(IsTaskPushLaneCore), static () => new IsTaskPushLaneCore());
        registry.Register(typeof(MPlayerBackBaseCore), static () => new MPlayerBackBaseCore());
        registry.Register(typeof(MPlayerDeadCore), static () => new MPlayerDeadCore());
        registry.Register(typeof(MPlayerDefenseNexusCore), static () => new MPlayerDefenseNexusCore());
        registry.Register(typeof(MPlayerDefenseTowerCore), static () => new MPlayerDefenseTowerCore());
        registry.Register(typeof(MPlayerDragonCore), static () => new MPlayerDragonCore());
        registry.Register(typeof(MPlayerDragonMedCore), static () => new MPlayerDragonMedCore());
        registry.Register(typeof(MPlayerEvent), static () => new MPlayerEvent());
        registry.Register(typeof(MPlayerJungleCore), static () => new MPlayerJungleCore());
        registry.Register(typeof(MPlayerMoveToSavePositionCore), static () => new MPlayerMoveToSavePositionCore());
        registry.Register(typeof(MPlayerProtectTowerCore), static () => new MPlayerProtectTowerCore());
        registry.Register(typeof(MPlayerPushLaneCore), static () => new MPlayerPushLaneCore());
        registry.Register(typeof(MPlayerWaitCore), static () => new MPlayerWaitCore());
        return registry;
    }

    /// <summary>The seat a task of the tree steers, found from the tree's side and position.</summary>
    internal static MobaCorePlayer PlayerOf(BehaviorTree tree) =>
        tree.GetValue<object>("_game") is MobaCoreGame game
            ? game._teams[tree.GetValue<int>("_team")]._players[tree.GetValue<int>("_position")]
            : throw new InvalidOperationException("The tree " + tree.Name + " runs outside a match.");
}
