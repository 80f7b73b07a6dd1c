using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// A control with the states normal, highlighted (pointer over), pressed (pointer down and over), selected and
/// disabled (not interactable, or a canvas group above forbids it), shown on <see cref="TargetGraphic"/> by a colour
/// tint or a sprite swap. A press selects it.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    public bool Interactable = true;
    public SelectableTransition Transition = SelectableTransition.ColorTint;

    /// <summary>The graphic that shows the state; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic;

    public ColorBlock Colors = ColorBlock.Default;
    public SpriteState SpriteState;

    private bool _pointerInside;
    private bool _pointerDown;
    private bool _selected;
    private SelectionState _shown = (SelectionState)(-1);

    public bool IsPointerInside => _pointerInside;

    public bool IsPointerDown => _pointerDown;

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }
            if (_pointerDown && _pointerInside)
            {
                return SelectionState.Pressed;
            }
            if (_pointerInside)
            {
                return SelectionState.Highlighted;
            }
            return _selected ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    /// <summary>Interactable itself and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Makes this the selected object of the current event system.</summary>
    public void Select() => EventSystem.Current?.SetSelectedGameObject(GameObject);

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        Refresh(false);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != Input.PointerButton.Left)
        {
            return;
        }
        if (IsInteractable())
        {
            eventData.EventSystem.SetSelectedGameObject(GameObject);
        }
        _pointerDown = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != Input.PointerButton.Left)
        {
            return;
        }
        _pointerDown = false;
        Refresh(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        _selected = true;
        Refresh(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _selected = false;
        Refresh(false);
    }

    protected internal override void OnShown()
    {
        TargetGraphic ??= GameObject.GetComponent<Graphic>();
        Refresh(true);
    }

    protected internal override void OnHidden()
    {
        _pointerInside = false;
        _pointerDown = false;
        _selected = false;
        Refresh(true);
    }

    /// <summary>Follows changes of the interactable flag and of canvas groups.</summary>
    protected internal override void OnFrame() => Refresh(false);

    /// <summary>Shows the state on the target graphic when it changed (instantly: without a fade).</summary>
    protected void Refresh(bool instant)
    {
        var state = CurrentState;
        if (state == _shown && !instant)
        {
            return;
        }
        _shown = state;
        ShowState(state, instant);
    }

    /// <summary>Applies a state's look; subclasses may add their own.</summary>
    protected virtual void ShowState(SelectionState state, bool instant)
    {
        if (TargetGraphic == null)
        {
            return;
        }
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                var tint = Colors.For(state);
                var multiplied = new Rendering.Color(
                    tint.R * Colors.ColorMultiplier, tint.G * Colors.ColorMultiplier, tint.B * Colors.ColorMultiplier, tint.A * Colors.ColorMultiplier);
                TargetGraphic.CrossFadeColor(multiplied, instant ? 0f : Colors.FadeDuration);
                break;
            case SelectableTransition.SpriteSwap when TargetGraphic is Image image:
                image.OverrideSprite = SpriteState.For(state);
                break;
        }
    }
}
