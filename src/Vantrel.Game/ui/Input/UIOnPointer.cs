using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Relays pointer entry and exit to event lists bound in the template.</summary>
public sealed class UIOnPointer : Component, IPointerEnterHandler, IPointerExitHandler
{
    public UiEvent _enterEvent = new();
    public UiEvent _exitEvent = new();

    public void OnPointerEnter(PointerEventData eventData) => _enterEvent.Invoke();

    public void OnPointerExit(PointerEventData eventData) => _exitEvent.Invoke();
}
