/*
 * Switches a row's background colour and raises its events whenever Selected is called.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A selectable row of a recycling list: its background shows the selected and the normal state.</summary>
public class UIScrollView2Item : Component
{
    public Image? _bg;
    public bool _selected;
    public Color _normalColor = Color.White;
    public Color _selectedColor = Color.White;
    public UiEvent SelectEvent = new();
    public UiEvent UnSelectEvent = new();

    [NonSerialized]
    public Action? OnSelected;

    public bool IsSelected => _selected;

    public virtual void Selected(bool value)
    {
        // The old state is not compared with the new one, so each call raises the events again; a
        // list that clears its rows before selecting one also raises UnSelectEvent on rows that
        // were not selected.
        _selected = value;
        if (value)
        {
            if (_bg != null)
            {
                _bg.Color = _selectedColor;
            }
            OnSelected?.Invoke();
            SelectEvent.Invoke();
            return;
        }
        if (_bg != null)
        {
            _bg.Color = _normalColor;
        }
        UnSelectEvent.Invoke();
    }
}
