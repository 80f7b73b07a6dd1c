using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A dropdown that reports its list template once it opened its list.</summary>
public sealed class UIDropdownImage : Dropdown
{
    [NonSerialized]
    public Action<RectTransform?>? _onShown;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        _onShown?.Invoke(Template);
    }
}
