using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows the member's emotion window while the pointer rests on the emotion face.</summary>
public class UIEmotionHint : Component, IPointerEnterHandler, IPointerExitHandler
{
    public CursorState _cursorState = CursorState.Normal;

    [NonSerialized]
    public bool _enable;

    [NonSerialized]
    public bool _isOn;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public RectTransform? _target;

    [NonSerialized]
    public Sprite? _icon;

    [NonSerialized]
    public string _text = string.Empty;

    public void Init(EMTeamMember member, RectTransform target, Sprite? icon, string text)
    {
        _member = member;
        _target = target;
        _icon = icon;
        _text = text;
    }

    protected override void OnCreate() => _enable = GameManager.Exists;

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        if (_enable && _member != null && _target != null)
        {
            UIManager.Instance?.ShowEmotionHint(_member, _target, _icon, _text);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOn = false;
        if (_enable)
        {
            UIManager.Instance?.HideEmotionHint();
        }
    }

    protected override void OnFrame()
    {
        if (_isOn && _cursorState != CursorState.Normal && UIManager.Instance is { } manager)
        {
            manager.CursorManager.State = _cursorState;
        }
    }
}
