using Vantrel.Engine.AI;
using Vantrel.Engine.Resources;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Runs one tutorial tree at a time, loaded by name from "BehaviorTree/", ticking it once per frame until it ends.
/// A start while a tree runs is ignored.
/// </summary>
public sealed class TutorialManager : SpawningSingleton<TutorialManager>
{
    public BehaviorTreeComponent? _behavior;

    private readonly BehaviorTaskRegistry _tasks = Tasks();

    public bool IsRunning => _behavior?.ExternalBehavior != null;

    /// <summary>The runtime's nodes and the tutorial's three action tasks.</summary>
    public static BehaviorTaskRegistry Tasks()
    {
        var registry = new BehaviorTaskRegistry();
        registry.Register<TutorialWindowStep>(TutorialWindowStep.TaskName);
        registry.Register<OperateUI>();
        registry.Register<CloseAllUI>();
        return registry;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _behavior ??= GameObject.AddComponent<BehaviorTreeComponent>();
        _behavior.Enabled = false;
    }

    public void StartTutorial(string behavior)
    {
        if (_behavior == null || _behavior.ExternalBehavior != null)
        {
            return;
        }
        _behavior.ExternalBehavior = Load(behavior);
        if (_behavior.ExternalBehavior == null)
        {
            Utility.LogError("Cannot find tutorial behavior : " + behavior);
        }
        _behavior.BehaviorEnded -= OnTutorialBehaviorEnd;
        _behavior.BehaviorEnded += OnTutorialBehaviorEnd;
        _behavior.DisableBehavior();
        _behavior.EnableBehavior();
    }

    /// <summary>Ends the running tree at once, leaving the runner free; nothing when none runs.</summary>
    public void StopTutorial()
    {
        if (_behavior?.ExternalBehavior != null)
        {
            OnTutorialBehaviorEnd(_behavior);
        }
    }

    public void OnTutorialBehaviorEnd(BehaviorTreeComponent behaviour)
    {
        behaviour.DisableBehavior();
        behaviour.ExternalBehavior = null;
    }

    protected override void OnFrame()
    {
        if (_behavior?.ExternalBehavior != null)
        {
            _behavior.Tick();
        }
    }

    private BehaviorTreeAsset? Load(string behavior)
    {
        var path = BehaviorTreeAsset.Folder + "/" + behavior;
        return World.Resources.Exists<TextAsset>(path) && World.Resources.Load<TextAsset>(path) is { } text
            ? BehaviorTreeAsset.Parse(path, text.Text, _tasks)
            : null;
    }
}
