/*
 * Logs drag and scroll calls as text; drag entries carry only the horizontal movement and scroll
 * entries the vertical amount, both rounded to whole numbers.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

/// <summary>A drag and scroll target (like a scroll view) that logs "object:event".</summary>
internal sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Tests swap in a list shared with other recorders, which keeps calls on several objects in
    /// one sequence.
    /// </summary>
    public List<string> Log = new();

    public void OnBeginDrag(PointerEventData eventData) => Log.Add($"{Name}:begin-drag");

    public void OnDrag(PointerEventData eventData) => Log.Add($"{Name}:drag {eventData.Delta.X:0}");

    public void OnEndDrag(PointerEventData eventData) => Log.Add($"{Name}:end-drag");

    public void OnScroll(PointerEventData eventData) => Log.Add($"{Name}:scroll {eventData.ScrollDelta.Y:0}");
}
