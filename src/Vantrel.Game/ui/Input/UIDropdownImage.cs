using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A dropdown that reports its list template once it opened its list, on a click or a submit.</summary>
public sealed class UIDropdownImage : Dropdown, ISubmitHandler
{
    [NonSerialized]
    public Action<RectTransform?>? _onShown;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        _onShown?.Invoke(Template);
    }

    public void OnSubmit(BaseEventData eventData)
    {
        Show();
        _onShown?.Invoke(Template);
    }
}
