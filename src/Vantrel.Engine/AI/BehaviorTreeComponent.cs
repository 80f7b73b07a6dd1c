using Vantrel.Engine.Scene;

namespace Vantrel.Engine.AI;

/// <summary>
/// Gives an object its own instance of a tree asset. Nothing runs by itself: the owner enables the behaviour and
/// ticks it by hand; destroying the object aborts what runs.
/// </summary>
public sealed class BehaviorTreeComponent : Component
{
    private BehaviorTreeAsset? _externalBehavior;

    /// <summary>The tree asset; setting it makes a fresh instance (the old one is disabled), null removes it.</summary>
    public BehaviorTreeAsset? ExternalBehavior
    {
        get => _externalBehavior;
        set
        {
            Tree?.Disable();
            _externalBehavior = value;
            Tree = value?.Instantiate();
            if (Tree != null)
            {
                Tree.Owner = GameObject;
                Tree.Ended += _ => BehaviorEnded?.Invoke(this);
            }
        }
    }

    public BehaviorTree? Tree { get; private set; }

    /// <summary>Raised when the running tree's root ends.</summary>
    public event Action<BehaviorTreeComponent>? BehaviorEnded;

    public void EnableBehavior() => Tree?.Enable();

    public void DisableBehavior() => Tree?.Disable();

    public BehaviorStatus Tick() => Tree?.Tick() ?? BehaviorStatus.Inactive;

    public void SetVariable<T>(string name, T value) => RequireTree().SetValue(name, value);

    public T GetVariable<T>(string name) => RequireTree().GetValue<T>(name);

    protected internal override void OnDestroyed() => Tree?.Disable();

    private BehaviorTree RequireTree() =>
        Tree ?? throw new InvalidOperationException($"The behaviour component on {GameObject.Name} has no tree.");
}
