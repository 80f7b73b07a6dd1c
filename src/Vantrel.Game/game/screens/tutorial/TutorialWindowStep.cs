using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>
/// The tree task "TutorialWindow": points at one element of one screen with its text pages and runs until the
/// tutorial window reports the step done. The screen manager knows the step as a <see cref="TutorialWindow"/>.
/// </summary>
public sealed class TutorialWindowStep : ActionTask
{
    public const string TaskName = "TutorialWindow";

    public UIModelName _ui;
    public string _element = "";
    public List<string> _contentText = new();
    public TutorialWindowType _type;

    private TutorialWindow _window = new();

    public bool _actionDone => _window.ActionDone;

    public void SetActionDone() => _window.SetActionDone();

    protected override void OnStart()
    {
        _window = new TutorialWindow();
        if (UIManager.Exists)
        {
            UIManager.Instance!.ShowTutorialWindow(_window, _ui, _element, _contentText, (int)_type);
        }
    }

    protected override BehaviorStatus OnUpdate() => _window.ActionDone ? BehaviorStatus.Success : BehaviorStatus.Running;
}
