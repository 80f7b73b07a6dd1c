/*
 * Forwards the engine's pointer, drag and selection events to delegates that other code fills in.
 * Callers reach the component through Get, so they share one listener per object, and an empty
 * slot makes its event do nothing. Handlers receive the listener's own GameObject but not the
 * event data, so they cannot read the button or position.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Pointer callbacks of one object, assigned from code; each gets the object that received the event.</summary>
public sealed class EventTriggerListener : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerUpHandler, IDragHandler, IEndDragHandler, ISelectHandler, IUpdateSelectedHandler
{
    public delegate void VoidDelegate(GameObject target);

    /// <summary>
    /// Since the listener is shared, assigning with = replaces what others registered in a slot,
    /// while += adds to it. UICenter assigns and UIChangeCursor adds, so on one object the order of
    /// the two matters.
    /// </summary>
    [NonSerialized]
    public VoidDelegate? onClick;

    [NonSerialized]
    public VoidDelegate? onDown;

    [NonSerialized]
    public VoidDelegate? onRightDown;

    [NonSerialized]
    public VoidDelegate? onEnter;

    [NonSerialized]
    public VoidDelegate? onExit;

    [NonSerialized]
    public VoidDelegate? onUp;

    [NonSerialized]
    public VoidDelegate? onDrag;

    [NonSerialized]
    public VoidDelegate? onEndDrag;

    [NonSerialized]
    public VoidDelegate? onSelect;

    [NonSerialized]
    public VoidDelegate? onUpdateSelect;

    /// <summary>The object's listener; one is added when it has none.</summary>
    public static EventTriggerListener Get(GameObject target) =>
        target.GetComponent<EventTriggerListener>() ?? target.AddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(GameObject);

    public void OnPointerDown(PointerEventData eventData)
    {
        // Runs for any button, so a right press calls onDown first and onRightDown after it. A
        // handler meant for the left button alone cannot tell the two apart.
        onDown?.Invoke(GameObject);
        if (eventData.Button == PointerButton.Right)
        {
            onRightDown?.Invoke(GameObject);
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => onEnter?.Invoke(GameObject);

    public void OnPointerExit(PointerEventData eventData) => onExit?.Invoke(GameObject);

    public void OnPointerUp(PointerEventData eventData) => onUp?.Invoke(GameObject);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(GameObject);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(GameObject);

    public void OnSelect(BaseEventData eventData) => onSelect?.Invoke(GameObject);

    /// <summary>Every frame while the object is the selected one.</summary>
    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(GameObject);
}
