namespace VantrelFramework.Runtime;

/// <summary>
/// Short floating texts. Until its template exists a text is logged and counts as showing for its one-second rise;
/// the same text is not shown twice at once.
/// </summary>
public sealed class ToastComponent : VantrelFrameworkComponent
{
    public const float RiseSeconds = 1f;

    private readonly List<(string Text, double Until)> _showing = new();

    public IEnumerable<string> Showing => _showing.Select(t => t.Text);

    public void MakeText(string text)
    {
        if (_showing.Any(t => t.Text == text))
        {
            return;
        }
        Log.Info("Toast: {0}", text);
        _showing.Add((text, World.Clock.UnscaledTime + RiseSeconds));
    }

    protected override void OnFrame()
    {
        var now = World.Clock.UnscaledTime;
        _showing.RemoveAll(t => t.Until <= now);
    }
}
