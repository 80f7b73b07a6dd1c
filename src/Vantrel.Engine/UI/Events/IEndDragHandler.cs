namespace Vantrel.Engine.UI;

/// <summary>The button came up after a drag.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
