namespace Vantrel.Engine.UI;

/// <summary>The button that went down over the object came up (sent to the object that took the down).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
