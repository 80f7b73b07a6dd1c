/*
 * Holds the named sprites cut from one texture and looks them up by name. FromFile creates the
 * atlas and passes each descriptor entry through Add, which checks the rectangle against the
 * texture, so one bad entry makes the whole build throw.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.UI;

/// <summary>A texture with named sprites on it, so that many UI images draw from one texture.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);

    public SpriteAtlas(string name, Texture texture)
    {
        Name = name;
        Texture = texture;
    }

    public string Name { get; }

    public Texture Texture { get; }

    public IEnumerable<Sprite> Sprites => _sprites.Values;

    public Sprite Add(string name, Rect rect, Vector4 border = default, Vector2? pivot = null)
    {
        // Edges may touch the texture's border: on a texture 64 pixels wide, X 48 with width 16
        // passes and width 17 throws.
        if (rect.X < 0 || rect.Y < 0 || rect.XMax > Texture.Width || rect.YMax > Texture.Height || rect.Width <= 0 || rect.Height <= 0)
        {
            throw new ResourceException($"Sprite {name} of atlas {Name} lies outside its {Texture.Width}x{Texture.Height} texture.");
        }
        var sprite = new Sprite(name, Texture, rect, border, pivot);
        // A repeated name, whatever its case, replaces the earlier sprite.
        _sprites[name] = sprite;
        return sprite;
    }

    /// <summary>A sprite by name, ignoring case; null when absent.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Builds an atlas from a loaded descriptor and its texture.</summary>
    public static SpriteAtlas FromFile(string name, Texture texture, SpriteAtlasFile file)
    {
        var atlas = new SpriteAtlas(name, texture);
        foreach (var entry in file.Sprites)
        {
            // Any length other than 4 gives a zero border, and a pivot without exactly 2 numbers
            // is passed as null.
            var border = entry.Border.Length == 4 ? new Vector4(entry.Border[0], entry.Border[1], entry.Border[2], entry.Border[3]) : default;
            Vector2? pivot = entry.Pivot.Length == 2 ? new Vector2(entry.Pivot[0], entry.Pivot[1]) : null;
            atlas.Add(entry.Name, new Rect(entry.X, entry.Y, entry.Width, entry.Height), border, pivot);
        }
        return atlas;
    }
}
