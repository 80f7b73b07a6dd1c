/*
 * Turns pointer events on its object into hint requests to the UIManager. Entering sends the text,
 * while leaving or being hidden sends an empty one for the same object. _isOn follows the pointer
 * even where hints are disabled, and OnFrame uses it to keep requesting the cursor.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows a hint while the pointer is over its object, and asks for a cursor state meanwhile.</summary>
public sealed class UIHintCustom : Component, IPointerEnterHandler, IPointerExitHandler
{
    public string _content = string.Empty;
    public CursorState _cursorState = CursorState.Normal;

    /// <summary>
    /// Read once at creation: a GameManager that appears later does not enable the hint.
    /// </summary>
    private bool _enable;
    private bool _isOn;

    public bool IsOn => _isOn;

    protected override void OnCreate() => _enable = GameManager.Exists;

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOn = true;
        if (_enable)
        {
            UIManager.Instance?.ShowHint(_content, GameObject);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOn = false;
        if (_enable)
        {
            UIManager.Instance?.ShowHint(string.Empty, GameObject);
        }
    }

    protected override void OnHidden()
    {
        // An object hidden under the pointer may get no exit event, so the hover ends here too.
        _isOn = false;
        if (_enable && UIManager.Exists)
        {
            UIManager.Instance?.ShowHint(string.Empty, GameObject);
        }
    }

    protected override void OnFrame()
    {
        // Normal makes no request, which leaves a cursor state set elsewhere untouched.
        if (_isOn && _cursorState != CursorState.Normal && _enable && UIManager.Instance is { } manager)
        {
            manager.CursorManager.State = _cursorState;
        }
    }
}
