using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A hover point for one of the screen manager's shared detail windows: it stores what to show and the rect the
/// window attaches to (its own rect unless a caller set one first), shows the window on pointer enter and hides it
/// on pointer exit.
/// </summary>
public abstract class UIDetailHintTrigger : Component, IPointerEnterHandler, IPointerExitHandler
{
    [NonSerialized]
    public RectTransform? _target;

    protected void KeepTarget() => _target ??= Transform as RectTransform;

    protected abstract void ShowWindow(UIManager manager, RectTransform target);

    protected abstract void HideWindow(UIManager manager);

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (_target != null && UIManager.Instance is { } manager)
        {
            ShowWindow(manager, _target);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (UIManager.Instance is { } manager)
        {
            HideWindow(manager);
        }
    }
}
