/*
 * Turns one sprite, or a plain white texture when there is none, into textured quads or triangles
 * tinted with the context's colour. OnPopulate settles the texture, the source area in texels and
 * the target rectangle, then hands them to the drawing method for the current type. Source
 * rectangles count y downwards and UI rectangles count it upwards, so each method pairs the
 * source's YMax with the rectangle's lower edge. Only the radial fill keeps state between draws:
 * its last triangles, stored with the inputs they came from.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// Draws a sprite, or its colour alone when it has none, in one of four ways (<see cref="ImageType"/>).
/// A sliced image without sprite borders draws as a simple one.
/// </summary>
public class Image : Graphic, ILayoutElement
{
    /// <summary>More tiles than this draw the sprite stretched instead.</summary>
    private const int MaxTiles = 4096;

    public Sprite? Sprite;
    public ImageType Type;
    /// <summary>
    /// Read only where a whole picture is fitted, in simple and filled drawing; nine-slice and
    /// tiled drawing cover the full rectangle regardless.
    /// </summary>
    public bool PreserveAspect;
    public bool FillCenter = true;
    public FillMethod FillMethod = FillMethod.Radial360;
    /// <summary>
    /// For a horizontal fill 1 starts at the right and any other value at the left; for a vertical
    /// fill 1 starts at the top and any other value at the bottom. Radial fills pass it on to
    /// RadialFill.
    /// </summary>
    public int FillOrigin;
    /// <summary>
    /// Share of the picture shown; zero or less draws nothing, and straight fills treat values
    /// above 1 as 1.
    /// </summary>
    public float FillAmount = 1f;
    public bool FillClockwise = true;

    /// <summary>Shown instead of <see cref="Sprite"/> while set (a selectable's state sprite); never authored.</summary>
    [NonSerialized]
    public Sprite? OverrideSprite;

    /// <summary>The sprite drawn: the override, else the sprite.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    /// <summary>
    /// One texel counts as one UI unit; without a sprite the image asks for no space.
    /// </summary>
    public float PreferredWidth => ActiveSprite?.Rect.Width ?? 0f;

    public float PreferredHeight => ActiveSprite?.Rect.Height ?? 0f;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is { } sprite)
        {
            RectTransform.SetSize(sprite.Rect.Size);
        }
    }

    /// <summary>
    /// A case whose guard fails lands in the default branch, so a tiled image without a sprite
    /// becomes a single tinted quad. Filled has no guard and therefore also works as a plain
    /// coloured bar.
    /// </summary>
    protected override void OnPopulate(UiDrawContext context)
    {
        var sprite = ActiveSprite;
        var texture = sprite?.Texture ?? UiTextures.White;
        var source = sprite?.Rect ?? new Rect(0, 0, texture.Width, texture.Height);
        var rect = context.Rect;
        switch (Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                DrawSliced(context, sprite, texture, source, rect);
                break;
            case ImageType.Tiled when sprite != null:
                DrawTiled(context, texture, source, rect);
                break;
            case ImageType.Filled:
                // The aspect is fitted before the fill is cut, so the amount is a share of the
                // visible picture and not of the whole rectangle.
                DrawFilled(context, texture, source, Fitted(sprite, rect, source));
                break;
            default:
                context.AddQuad(texture, source, Fitted(sprite, rect, source), context.Color);
                break;
        }
    }

    // Most images stretch: they need no call that hands the rectangle back through the stack.
    private Rect Fitted(Sprite? sprite, Rect rect, Rect source) => PreserveAspect ? AspectFitted(sprite, rect, source) : rect;

    /// <summary>
    /// Shrinks one side to the sprite's aspect and splits the space left over by the pivot. A
    /// 100x50 sprite in a 300x100 rectangle has aspect 2 against 3, so it becomes 200 wide, and a
    /// pivot X of 0.5 moves it 50 to the right.
    /// </summary>
    private Rect AspectFitted(Sprite? sprite, Rect rect, Rect source)
    {
        // These sizes are divisors below, so an empty one returns the rectangle unchanged.
        if (sprite == null || source.Width <= 0 || source.Height <= 0 || rect.Height <= 0)
        {
            return rect;
        }
        var spriteAspect = source.Width / source.Height;
        if (rect.Width / rect.Height > spriteAspect)
        {
            var width = rect.Height * spriteAspect;
            return new Rect(rect.X + (rect.Width - width) * RectTransform.Pivot.X, rect.Y, width, rect.Height);
        }
        var height = rect.Width / spriteAspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) * RectTransform.Pivot.Y, rect.Width, height);
    }

    private void DrawSliced(UiDrawContext context, Sprite sprite, Texture texture, Rect source, Rect rect)
    {
        var border = sprite.Border;
        var (left, bottom, right, top) = (border.X, border.Y, border.Z, border.W);
        // Borders larger than the rectangle shrink by one factor on both axes, so a round end stays round.
        var shrink = MathF.Min(
            left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f,
            bottom + top > rect.Height && bottom + top > 0 ? rect.Height / (bottom + top) : 1f);
        // Left and right borders of 20 in a rectangle 30 wide give 0.75, so a top border of 20
        // also draws 15 high even when the height has room.
        var (shrinkX, shrinkY) = (shrink, shrink);
        ReadOnlySpan<float> xs = [rect.X, rect.X + left * shrinkX, rect.XMax - right * shrinkX, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + bottom * shrinkY, rect.YMax - top * shrinkY, rect.YMax];
        // The cuts in the sprite keep the full border sizes even when the drawn borders shrink, so
        // a corner is scaled down and not cropped.
        ReadOnlySpan<float> us = [source.X, source.X + left, source.XMax - right, source.XMax];
        // Runs from the largest value to the smallest because row 0 is the bottom row; that is why
        // a part starts at vs[row + 1] and its height is vs[row] minus that.
        ReadOnlySpan<float> vs = [source.YMax, source.YMax - bottom, source.Y + top, source.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !FillCenter)
                {
                    continue;
                }
                var local = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                var part = new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
                // A sprite whose borders meet has no middle texels: a middle slice the rectangle still has room for
                // takes the texel line where the borders meet, so no seam opens between them.
                if (part.Width <= 0 && local.Width > 0)
                {
                    // With a 32 wide source at x 0 and borders of 16, both inner cuts are at 16
                    // and the part becomes 15.5 to 16.5.
                    part = new Rect(us[column] - 0.5f, part.Y, 1f, part.Height);
                }
                if (part.Height <= 0 && local.Height > 0)
                {
                    part = new Rect(part.X, vs[row + 1] - 0.5f, part.Width, 1f);
                }
                // A border of zero gives an empty row or column, which adds no quad.
                if (local.Width > 0 && local.Height > 0 && part.Width > 0 && part.Height > 0)
                {
                    context.AddQuad(texture, part, local, context.Color);
                }
            }
        }
    }

    private void DrawTiled(UiDrawContext context, Texture texture, Rect source, Rect rect)
    {
        var tileWidth = source.Width;
        var tileHeight = source.Height;
        // A tile without size would never advance the loops. Tiles of 16x16 on 1024x1024 make
        // exactly 4096 and still repeat; one more column makes 4160 and stretches.
        if (tileWidth <= 0 || tileHeight <= 0 || MathF.Ceiling(rect.Width / tileWidth) * MathF.Ceiling(rect.Height / tileHeight) > MaxTiles)
        {
            context.AddQuad(texture, source, rect, context.Color);
            return;
        }
        // The small margin keeps rounding in the repeated additions from adding a sliver of a tile
        // at the far edge.
        for (var y = rect.Y; y < rect.YMax - 1e-3f; y += tileHeight)
        {
            var height = MathF.Min(tileHeight, rect.YMax - y);
            for (var x = rect.X; x < rect.XMax - 1e-3f; x += tileWidth)
            {
                var width = MathF.Min(tileWidth, rect.XMax - x);
                // Tiles start at the lower left, and the last ones are cropped, not squeezed: 32
                // wide tiles over a width of 80 draw 32, 32 and 16. A cropped tile keeps the
                // sprite's left and bottom part.
                var part = new Rect(source.X, source.YMax - height, width, height);
                context.AddQuad(texture, part, new Rect(x, y, width, height), context.Color);
            }
        }
    }

    private void DrawFilled(UiDrawContext context, Texture texture, Rect source, Rect rect)
    {
        var amount = Math.Clamp(FillAmount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var width = rect.Width * amount;
                var fromRight = FillOrigin == 1;
                var local = new Rect(fromRight ? rect.XMax - width : rect.X, rect.Y, width, rect.Height);
                var partWidth = source.Width * amount;
                // The same share is cut from the same side of sprite and rectangle, so the fill
                // uncovers the picture without squeezing it.
                var part = new Rect(fromRight ? source.XMax - partWidth : source.X, source.Y, partWidth, source.Height);
                context.AddQuad(texture, part, local, context.Color);
                break;
            }
            case FillMethod.Vertical:
            {
                var height = rect.Height * amount;
                var fromTop = FillOrigin == 1;
                var local = new Rect(rect.X, fromTop ? rect.YMax - height : rect.Y, rect.Width, height);
                var partHeight = source.Height * amount;
                // The sprite's top is at source.Y, so a fill from the top starts there, while one
                // from the bottom takes the last rows before YMax.
                var part = new Rect(source.X, fromTop ? source.Y : source.YMax - partHeight, source.Width, partHeight);
                context.AddQuad(texture, part, local, context.Color);
                break;
            }
            default:
                DrawRadial(context, texture, source, rect);
                break;
        }
    }

    /// <summary>
    /// The fill's triangles depend only on the rectangle, the fill and the picture's place: they are worked out again
    /// only when one of them changes, not in every frame of a screen that shows a gauge.
    /// </summary>
    private void DrawRadial(UiDrawContext context, Texture texture, Rect source, Rect rect)
    {
        var key = new RadialKey(rect, source, FillMethod, FillOrigin, FillAmount, FillClockwise, texture.Width, texture.Height);
        if (_radial is not { } cached || cached.Key != key)
        {
            cached = _radial = new RadialShape(key, RadialPoints(texture, source, rect));
        }
        if (cached.Points.Length > 0)
        {
            context.AddTriangles(texture, cached.Points, cached.Uvs, context.Color);
        }
    }

    /// <summary>
    /// Places each point as a fraction of the rectangle and maps it into the source, flipping y.
    /// Triangles take coordinates divided by the texture size, unlike the texel rectangles given to
    /// AddQuad.
    /// </summary>
    private (Vector2[] Points, Vector2[] Uvs) RadialPoints(Texture texture, Rect source, Rect rect)
    {
        var points = RadialFill.Triangles(rect, FillMethod, FillOrigin, FillAmount, FillClockwise);
        // The empty result is cached like any other, and DrawRadial then adds no triangles.
        if (points.Count == 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return ([], []);
        }
        var uvs = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var fx = (points[i].X - rect.X) / rect.Width;
            var fy = (points[i].Y - rect.Y) / rect.Height;
            uvs[i] = new Vector2(
                (source.X + fx * source.Width) / texture.Width,
                (source.YMax - fy * source.Height) / texture.Height);
        }
        return (points.ToArray(), uvs);
    }

    private RadialShape? _radial;

    /// <summary>
    /// Holds every value RadialPoints reads; a new input must join it, or a stale shape would be
    /// drawn. Colour stays out because it is applied at each draw.
    /// </summary>
    private readonly record struct RadialKey(Rect Rect, Rect Source, FillMethod Method, int Origin, float Amount, bool Clockwise, int TextureWidth, int TextureHeight);

    private sealed record RadialShape(RadialKey Key, Vector2[] Points, Vector2[] Uvs)
    {
        public RadialShape(RadialKey key, (Vector2[] Points, Vector2[] Uvs) shape)
            : this(key, shape.Points, shape.Uvs)
        {
        }
    }
}
