using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// What a graphic draws into: its local rectangle and pose, its colour after tint and group alpha, and helpers
/// that take local coordinates (y up) to the draw list's window pixels.
/// </summary>
public sealed class UiDrawContext
{
    private DrawVertex[] _vertices = new DrawVertex[64];
    private Vector2[] _uvs = new Vector2[64];
    private Matrix4x4 _matrix;

    internal UiDrawContext(DrawList list) => List = list;

    public DrawList List { get; }

    /// <summary>The graphic's rectangle in its local space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Local space to screen points.</summary>
    public Matrix4x4 Matrix => _matrix;

    /// <summary>The graphic's colour times its tint, alpha times the canvas groups'.</summary>
    public Color Color { get; private set; }

    /// <summary>The graphic's tint (selectable states).</summary>
    public Color Tint { get; private set; }

    /// <summary>The product of the canvas groups' alphas over the graphic.</summary>
    public float GroupAlpha { get; private set; }

    /// <summary>Screen pixels per UI unit of the canvas (text is laid out at this scale).</summary>
    public float PixelsPerUnit { get; private set; }

    public Vector2 ScreenSize { get; private set; }

    internal void Begin(Rect rect, in Matrix4x4 matrix, Color color, Color tint, float groupAlpha, float pixelsPerUnit, Vector2 screenSize)
    {
        Rect = rect;
        _matrix = matrix;
        Tint = tint;
        GroupAlpha = groupAlpha;
        Color = Shade(color);
        PixelsPerUnit = pixelsPerUnit;
        ScreenSize = screenSize;
    }

    /// <summary>A colour with this graphic's tint and group alpha applied.</summary>
    public Color Shade(Color color)
    {
        var shaded = color * Tint;
        return shaded.WithAlpha(shaded.A * GroupAlpha);
    }

    /// <summary>A local point as a window pixel.</summary>
    public Vector2 ToWindow(Vector2 local) => UiSpace.ScreenToWindow(Vector2.Transform(local, Matrix), ScreenSize);

    /// <summary>Draws a texture rectangle (texture pixels, y down) into a local rectangle.</summary>
    public void AddQuad(Texture texture, Rect source, Rect local, Color color)
    {
        // An unturned, unflipped matrix (the usual one) keeps the rectangle's corners in place: its bounds are the
        // two transformed corners, the same figures the four-corner bounds give, without an angle to work out.
        ref readonly var m = ref _matrix;
        if (m.M12 == 0f && m.M21 == 0f && m.M11 > 0f && m.M22 > 0f && local.Width >= 0f && local.Height >= 0f)
        {
            var min = new Vector2(local.X * m.M11 + m.M41, local.Y * m.M22 + m.M42);
            var max = new Vector2(local.XMax * m.M11 + m.M41, local.YMax * m.M22 + m.M42);
            List.Quad(texture, source, UiSpace.ScreenToWindow(Rect.FromMinMax(min, max), ScreenSize), color);
            return;
        }
        AddTransformedQuad(texture, source, local, color);
    }

    private void AddTransformedQuad(Texture texture, Rect source, Rect local, Color color)
    {
        var angle = Matrix.M12 == 0f && Matrix.M11 > 0f ? 0f : MathF.Atan2(Matrix.M12, Matrix.M11);
        if (MathF.Abs(angle) < 1e-5f)
        {
            var screen = RectTransform.Bounds(local, Matrix);
            List.Quad(texture, source, UiSpace.ScreenToWindow(screen, ScreenSize), color);
            return;
        }
        var scaleX = new Vector2(Matrix.M11, Matrix.M12).Length();
        var scaleY = new Vector2(Matrix.M21, Matrix.M22).Length();
        var centre = ToWindow(local.Center);
        var size = new Vector2(local.Width * scaleX, local.Height * scaleY);
        var destination = new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
        List.Quad(texture, source, destination, color, UiSpace.ToDrawRotation(angle * 180f / MathF.PI), new Vector2(0.5f, 0.5f));
    }

    /// <summary>Draws triangles of local points in one colour, sampling a texture at coordinates 0..1 (y down).</summary>
    public void AddTriangles(Texture texture, ReadOnlySpan<Vector2> local, ReadOnlySpan<Vector2> uvs, Color color)
    {
        if (_vertices.Length < local.Length)
        {
            _vertices = new DrawVertex[local.Length * 2];
            _uvs = new Vector2[local.Length * 2];
        }
        for (var i = 0; i < local.Length; i++)
        {
            _vertices[i] = new DrawVertex(ToWindow(local[i]), color);
            _uvs[i] = uvs[i];
        }
        List.TexturedTriangles(texture, _vertices.AsSpan(0, local.Length), _uvs.AsSpan(0, local.Length));
    }

    /// <summary>Draws one run of plain text whose top-left corner is a local point, at a pixel size of the canvas scale.</summary>
    public void AddText(string text, Vector2 localTopLeft, int pixelSize, FontStyle style, Color color)
    {
        var scaleY = new Vector2(Matrix.M21, Matrix.M22).Length();
        var size = MathF.Abs(scaleY - PixelsPerUnit) < 1e-4f ? pixelSize : MathF.Round(pixelSize * scaleY / PixelsPerUnit);
        List.Text(text, ToWindow(localTopLeft), size, color, style);
    }
}
