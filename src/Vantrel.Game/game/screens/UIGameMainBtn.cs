/*
 * Colours a button by two states, selection and pointer hover, and drives its unread badge.
 * OnCreate hooks the hover events and starts the button unselected; OnShown picks the icon sprite
 * and hides the badge until ShowUnreadMail turns it on. Selected stores the flag that Tint reads,
 * so hovering recolours the icon of an unselected button and leaves a selected one alone.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One main button of the main screen, with its selected look and its badge.</summary>
public sealed class UIGameMainBtn : Component
{
    public Color _kuangColor = new(0.2f, 0.31f, 0.48f);
    public Color _bgColor = new(0.13f, 0.16f, 0.22f);
    public Color _iconColor = new(0.6f, 0.64f, 0.7f);
    public Color _selectKuangColor = new(0.31f, 0.7f, 0.75f);
    public Color _selectBgColor = new(0.18f, 0.56f, 0.61f);
    public Color _selectIconColor = new(0.9f, 0.92f, 0.94f);
    public Image? _bg;
    public Image? _icon;
    public Image? _kuang;
    public Label? _text;
    public RectTransform? _unread;
    public bool _bSelected;

    public Button? Button => GetComponent<Button>();

    protected override void OnCreate()
    {
        var listener = EventTriggerListener.Get(GameObject);
        listener.onEnter = _ => Tint(_selectIconColor);
        listener.onExit = _ => Tint(_iconColor);
        Selected(false);
    }

    protected override void OnShown()
    {
        // The sprite name is "icon_" plus the object's own name, so renaming the object changes
        // its icon. UI/common is searched before UI/common2, and with no match the icon keeps the
        // sprite it has.
        if (_icon != null && (SpriteCatalog.Of(World).Find("UI/common", "icon_" + GameObject.Name) ?? SpriteCatalog.Of(World).Find("UI/common2", "icon_" + GameObject.Name)) is { } sprite)
        {
            _icon.Sprite = sprite;
        }
        Utility.SetActive(_unread?.GameObject, false);
    }

    public void Selected(bool value)
    {
        _bSelected = value;
        if (_bg != null)
        {
            _bg.Color = value ? _selectBgColor : _bgColor;
        }
        if (_kuang != null)
        {
            _kuang.Color = value ? _selectKuangColor : _kuangColor;
        }
        if (_icon != null)
        {
            _icon.Color = value ? _selectIconColor : _iconColor;
        }
    }

    public void ShowUnreadMail(int count)
    {
        Utility.SetActive(_unread?.GameObject, count > 0);
        // With a count of 0 the badge is hidden and its old text stays, to be overwritten by the
        // next positive count.
        if (count > 0 && _unread?.GameObject.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = count.ToString();
        }
    }

    private void Tint(Color color)
    {
        if (!_bSelected && _icon != null)
        {
            _icon.Color = color;
        }
    }
}
