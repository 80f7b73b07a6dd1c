using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The line that says a container has nothing to show: shown while none of the content's children is active (a
/// list's inactive template row does not count), hidden as soon as one is.
/// </summary>
public sealed class UIEmptyState : Component
{
    public GameObject? _content;
    public GameObject? _line;

    /// <summary>Children that are always there (a row's caption) and say nothing about its contents.</summary>
    public List<GameObject> _ignore = new();

    public bool IsEmpty => _content == null || !_content.Children.Any(child => child.ActiveSelf && child != _line && !_ignore.Contains(child));

    protected override void OnLateFrame()
    {
        if (_line != null && _line.ActiveSelf != IsEmpty)
        {
            _line.SetActive(IsEmpty);
        }
    }
}
