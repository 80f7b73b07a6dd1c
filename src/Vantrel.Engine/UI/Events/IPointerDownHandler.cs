namespace Vantrel.Engine.UI;

/// <summary>A button went down over the object (first handler up the parent chain).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
