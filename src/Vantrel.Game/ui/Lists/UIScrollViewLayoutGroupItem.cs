using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A selectable row of the layout-group list: a background colour and two state objects show the state.</summary>
public class UIScrollViewLayoutGroupItem : Component
{
    public Image? _bg;
    public bool _selected;
    public Color _normalColor = Color.White;
    public Color _selectedColor = Color.White;
    public GameObject? _selectGO;
    public GameObject? _unSelectGO;

    public virtual void Selected(bool value)
    {
        _selected = value;
        if (_bg != null)
        {
            _bg.Color = value ? _selectedColor : _normalColor;
        }
        Utility.SetActive(_selectGO, value);
        Utility.SetActive(_unSelectGO, !value);
    }
}
