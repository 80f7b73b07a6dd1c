using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Relays pointer entry and exit to event lists bound in the template.</summary>
public sealed class UIPointerEvent : Component, IPointerEnterHandler, IPointerExitHandler
{
    public UiEvent _onPionterEnter = new();
    public UiEvent _onPionterExit = new();

    public void OnPointerEnter(PointerEventData eventData) => _onPionterEnter.Invoke();

    public void OnPointerExit(PointerEventData eventData) => _onPionterExit.Invoke();
}
