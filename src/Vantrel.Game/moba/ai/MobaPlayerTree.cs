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
    /// The seat tasks one by one: scanning the game assembly for them loads every type it holds, the largest part
    /// of a fresh process's first match set-up.
    /// </summary>
    private static BehaviorTaskRegistry CreateRegistry()
    {
        var registry = new BehaviorTaskRegistry();
        registry.Register<EventStateCheck>();
        registry.Register<IsBackBaseCore>();
        registry.Register<IsDeadCore>();
        registry.Register<IsDefenseNexus>();
        registry.Register<IsDefenseTowerCore>();
        registry.Register<IsDragonEvent>();
        registry.Register<IsDragonmedEvent>();
        registry.Register<IsEnemyNearByCore>();
        registry.Register<IsJungleCore>();
        registry.Register<IsTaskKillCore>();
        registry.Register<IsTaskKillMonsterCore>();
        registry.Register<IsTaskProtectTowerCore>();
        registry.Register<IsTaskPushLaneCore>();
        registry.Register<MPlayerBackBaseCore>();
        registry.Register<MPlayerDeadCore>();
        registry.Register<MPlayerDefenseNexusCore>();
        registry.Register<MPlayerDefenseTowerCore>();
        registry.Register<MPlayerDragonCore>();
        registry.Register<MPlayerDragonMedCore>();
        registry.Register<MPlayerEvent>();
        registry.Register<MPlayerJungleCore>();
        registry.Register<MPlayerMoveToSavePositionCore>();
        registry.Register<MPlayerProtectTowerCore>();
        registry.Register<MPlayerPushLaneCore>();
        registry.Register<MPlayerWaitCore>();
        return registry;
    }

    /// <summary>The seat a task of the tree steers, found from the tree's side and position.</summary>
    internal static MobaCorePlayer PlayerOf(BehaviorTree tree) =>
        tree.GetValue<object>("_game") is MobaCoreGame game
            ? game._teams[tree.GetValue<int>("_team")]._players[tree.GetValue<int>("_position")]
            : throw new InvalidOperationException("The tree " + tree.Name + " runs outside a match.");
}
