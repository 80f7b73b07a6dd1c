/*
 * Logs the pointer calls made on its object as text, so that a test can compare the exact sequence
 * of enter, exit, down, up and click.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.UI;

/// <summary>Writes every pointer event (no drags) it receives as "object:event" into a shared log.</summary>
internal sealed class EventRecorder : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// Assigning one list to several recorders merges their entries in the order the calls were
    /// made.
    /// </summary>
    public List<string> Log = new();

    public void OnPointerEnter(PointerEventData eventData) => Log.Add($"{Name}:enter");

    public void OnPointerExit(PointerEventData eventData) => Log.Add($"{Name}:exit");

    public void OnPointerDown(PointerEventData eventData) => Log.Add($"{Name}:down");

    public void OnPointerUp(PointerEventData eventData) => Log.Add($"{Name}:up");

    public void OnPointerClick(PointerEventData eventData) => Log.Add($"{Name}:click");
}
