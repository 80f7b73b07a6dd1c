using System.Numerics;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// A rectangle of a texture (in texture pixels, y downwards) with nine-slice borders (left, bottom, right, top)
/// and a pivot (0..1, y upwards as UI layout uses it).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Rect rect, Vector4 border = default, Vector2? pivot = null)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Border = border;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public static Sprite FromTexture(Texture texture, string? name = null) =>
        new(name ?? texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height));

    public string Name { get; }
    public Texture Texture { get; }
    public Rect Rect { get; }

    /// <summary>Left, bottom, right, top borders in pixels that stay unstretched when sliced.</summary>
    public Vector4 Border { get; }

    public Vector2 Pivot { get; }

    public bool HasBorder => Border != Vector4.Zero;

    public override string ToString() => Name;
}
