namespace Vantrel.Engine.UI;

/// <summary>
/// The clipboard that input fields copy to and paste from. It holds its text in memory until a host binds the
/// system clipboard with <see cref="Bind"/>.
/// </summary>
public static class UiClipboard
{
    // The memory clipboard belongs to the flow that runs the world, so worlds side by side (tests) keep their own.
    private static readonly AsyncLocal<string?> Memory = new();
    private static Func<string?>? _read;
    private static Action<string>? _write;

    public static string Text
    {
        get => _read?.Invoke() ?? Memory.Value ?? string.Empty;
        set
        {
            Memory.Value = value ?? string.Empty;
            _write?.Invoke(Memory.Value);
        }
    }

    /// <summary>Routes reads and writes to another clipboard (null arguments: back to memory).</summary>
    public static void Bind(Func<string?>? read, Action<string>? write)
    {
        _read = read;
        _write = write;
    }
}
