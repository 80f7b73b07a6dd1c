namespace Vantrel.Engine.UI;

/// <summary>
/// The clipboard that input fields copy to and paste from. It holds its text in memory until a host binds the
/// system clipboard with <see cref="Bind"/>.
/// </summary>
public static class UiClipboard
{
    private static string _memory = string.Empty;
    private static Func<string?>? _read;
    private static Action<string>? _write;

    public static string Text
    {
        get => _read?.Invoke() ?? _memory;
        set
        {
            _memory = value ?? string.Empty;
            _write?.Invoke(_memory);
        }
    }

    /// <summary>Routes reads and writes to another clipboard (null arguments: back to memory).</summary>
    public static void Bind(Func<string?>? read, Action<string>? write)
    {
        _read = read;
        _write = write;
    }
}
