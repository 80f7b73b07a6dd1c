using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The line that stands in for a panel while it is closed (the mailbox's reader before a mail is chosen): shown
/// while the panel is hidden and the part it belongs to (the mail list) is shown.
/// </summary>
public sealed class UIPlaceholder : Component
{
    public GameObject? _panel;
    public GameObject? _beside;
    public GameObject? _line;

    protected override void OnLateFrame()
    {
        var shown = _panel is { ActiveSelf: false } && (_beside?.ActiveSelf ?? true);
        if (_line != null && _line.ActiveSelf != shown)
        {
            _line.SetActive(shown);
        }
    }
}
