using System.Numerics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Turns the input of each frame into UI events (before frame hooks run): pointer enter, exit, down, up, click,
/// drag, scroll, select and deselect, update-selected every frame and submit on Enter to the selected object, raycasting every canvas with a <see cref="GraphicRaycaster"/>. One per scene;
/// when several are shown, the one shown last works.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Screen pixels the pressed pointer must move before a drag begins.</summary>
    public float PixelDragThreshold = 10f;

    private readonly List<RaycastResult> _scratch = new();
    private PointerInput? _pointer;
    private GameObject? _selected;
    private bool _selecting;

    /// <summary>The working event system of the current world, or null.</summary>
    public static EventSystem? Current => World.HasCurrent ? UiSystem.Find(World.Current)?.CurrentEventSystem : null;

    public GameObject? CurrentSelectedGameObject => _selected is { IsDestroyed: false } ? _selected : null;

    /// <summary>The pointer's state (position in screen points, pressed and hovered objects).</summary>
    public PointerEventData Pointer => (_pointer ??= new PointerInput(this)).Data;

    /// <summary>Deselects the selected object and selects the target (null: none).</summary>
    public void SetSelectedGameObject(GameObject? target)
    {
        if (_selecting || target == CurrentSelectedGameObject)
        {
            return;
        }
        _selecting = true;
        try
        {
            var data = new BaseEventData(this);
            EventDispatch.Execute<IDeselectHandler>(CurrentSelectedGameObject, h => h.OnDeselect(data));
            _selected = target;
            EventDispatch.Execute<ISelectHandler>(target, h => h.OnSelect(data));
        }
        finally
        {
            _selecting = false;
        }
    }

    /// <summary>Every graphic under a screen point on every raycast canvas, front first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results) => UiSystem.Of(World).RaycastAll(screenPoint, results);

    /// <summary>Every graphic under the event's position, front first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results) => RaycastAll(eventData.Position, results);

    /// <summary>True when the pointer is over a graphic that takes raycasts.</summary>
    public bool IsPointerOverGameObject()
    {
        _scratch.Clear();
        RaycastAll(Pointer.Position, _scratch);
        return _scratch.Count > 0;
    }

    internal void Process()
    {
        (_pointer ??= new PointerInput(this)).Process(World.Input.FrameEvents, World.ScreenSize, World.Clock.UnscaledTime);
        if (CurrentSelectedGameObject is not { } selected)
        {
            return;
        }
        var data = new BaseEventData(this);
        EventDispatch.Execute<IUpdateSelectedHandler>(selected, h => h.OnUpdateSelected(data));
        if (World.Input.WasKeyPressed(Input.Key.Enter))
        {
            EventDispatch.Execute<ISubmitHandler>(selected, h => h.OnSubmit(data));
        }
    }

    protected internal override void OnShown() => UiSystem.Of(World).AddEventSystem(this);

    protected internal override void OnHidden() => UiSystem.Of(World).RemoveEventSystem(this);
}
