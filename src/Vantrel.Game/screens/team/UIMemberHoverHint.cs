/*
 * Turns pointer entry and exit into the Show and Hide calls that a subclass defines. The subclass
 * supplies member and target through Bind, and entry does nothing while either is null. The
 * handlers also keep _isOn, which OnFrame reads to set the cursor.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member's detail window shown while the pointer rests on one of his widgets; only in a running game.
/// The kinds differ in which window they open.
/// </summary>
public abstract class UIMemberHoverHint : Component, IPointerEnterHandler, IPointerExitHandler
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

    protected void Bind(EMTeamMember member, RectTransform target)
    {
        _member = member;
        _target = target;
    }

    protected abstract void Show(UIManager manager, EMTeamMember member, RectTransform target);

    protected abstract void Hide(UIManager manager);

    /// <summary>
    /// Read once at creation: a GameManager that appears later does not turn the hint on by itself.
    /// </summary>
    protected override void OnCreate() => _enable = GameManager.Exists;

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        if (_enable && _member != null && _target != null && UIManager.Instance is { } manager)
        {
            Show(manager, _member, _target);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOn = false;
        if (_enable && UIManager.Instance is { } manager)
        {
            Hide(manager);
        }
    }

    protected override void OnFrame()
    {
        // The state is written again each frame while the pointer is on the widget, whatever
        // _enable says; Normal leaves the cursor alone.
        if (_isOn && _cursorState != CursorState.Normal && UIManager.Instance is { } manager)
        {
            manager.CursorManager.State = _cursorState;
        }
    }
}
