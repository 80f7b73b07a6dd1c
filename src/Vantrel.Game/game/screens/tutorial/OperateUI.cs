using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>The tree task that shows or hides a screen; it fails without a screen manager.</summary>
public sealed class OperateUI : ActionTask
{
    public UIModelName _ui;
    public UIOperation _operation;
    public UIManager.CanvasType _canvas;

    protected override BehaviorStatus OnUpdate()
    {
        if (!UIManager.Exists)
        {
            return BehaviorStatus.Failure;
        }
        UIManager.Instance!.Command(_operation, _ui, _canvas, UIManager.EmptyArgument);
        return BehaviorStatus.Success;
    }
}
