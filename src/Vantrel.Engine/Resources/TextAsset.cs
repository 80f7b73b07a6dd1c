namespace Vantrel.Engine.Resources;

/// <summary>A text or binary file from the resource folder.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    private string? _text;

    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => _text ??= System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
