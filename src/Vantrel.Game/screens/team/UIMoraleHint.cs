using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows the member's morale window while the pointer rests on the morale gauge.</summary>
public class UIMoraleHint : Component, IPointerEnterHandler, IPointerExitHandler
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

    public void Init(EMTeamMember member, RectTransform target)
    {
        _member = member;
        _target = target;
    }

    protected override void OnCreate() => _enable = GameManager.Exists;

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        if (_enable && _member != null && _target != null)
        {
            UIManager.Instance?.ShowMoraleHint(_member, _target);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOn = false;
        if (_enable)
        {
            UIManager.Instance?.HideMoraleHint();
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
