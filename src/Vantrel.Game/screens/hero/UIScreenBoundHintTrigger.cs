namespace VantrelGame;

/// <summary>A hover point whose window also closes when the point is switched off, as when its screen closes under a pointer that never left.</summary>
public abstract class UIScreenBoundHintTrigger : UIDetailHintTrigger
{
    protected override void OnHidden()
    {
        if (UIManager.Exists && UIManager.Instance is { } manager)
        {
            HideWindow(manager);
        }
    }
}
