using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A second click on an open dropdown closes its list.</summary>
public sealed class UIDropdownClose : Component, IPointerDownHandler, IPointerClickHandler
{
    private Dropdown? _dropdown;
    private bool _openAtPress;

    protected override void OnCreate() => _dropdown = GetComponent<Dropdown>();

    /// <summary>The list's state is taken at the press, before the dropdown's own click opens it.</summary>
    public void OnPointerDown(PointerEventData eventData) => _openAtPress = ListShown;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_openAtPress && ListShown)
        {
            _dropdown!.Hide();
        }
    }

    private bool ListShown => _dropdown?.List is { } list && list.GameObject.ActiveInHierarchy;
}
