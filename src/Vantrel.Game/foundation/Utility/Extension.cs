using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Vector arithmetic of the scroll views, rectangle pivot changes, file-name functions and directory creation.</summary>
public static class Extension
{
    public static Vector2 Multiple(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vector3 Multiple(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Multiple(Vector3 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y, 0f);

    public static Vector2 reverse(Vector2 v) => new(v.Y, v.X);

    public static Vector2 abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    public static float abs(float f) => MathF.Abs(f);

    public static float sum(Vector2 v) => v.X + v.Y;

    public static float sum(Vector3 v) => v.X + v.Y + v.Z;

    public static float dot(Vector2 a, Vector2 b) => Vector2.Dot(a, b);

    public static float dot(Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    public static float dot(Vector3 a, Vector2 b) => Vector3.Dot(a, new Vector3(b, 0f));

    /// <summary>Moves the pivot and keeps the rectangle where it is.</summary>
    public static void changePivot(this RectTransform rect, Vector2 newPivot)
    {
        if (rect.Pivot == newPivot)
        {
            return;
        }
        var shift = (rect.Pivot - newPivot) * rect.SizeDelta;
        rect.LocalPosition -= new Vector3(shift, 0f);
        rect.Pivot = newPivot;
    }

    /// <summary>Moves the anchored position to the new anchor, shifting the local position by the rectangle's size.</summary>
    public static void changeAnchor(this RectTransform rect, Vector2 newAnchor)
    {
        var anchored = rect.AnchoredPosition;
        if (anchored == newAnchor)
        {
            return;
        }
        var shift = (anchored - newAnchor) * new Vector2(rect.Width, rect.Height);
        rect.LocalPosition -= new Vector3(shift, 0f);
        rect.AnchoredPosition = newAnchor;
    }

    /// <summary>The file's name up to its last dot; the whole name when it has none.</summary>
    public static string NameWithoutExtension(string file)
    {
        var name = Path.GetFileName(file);
        var dot = name.LastIndexOf('.');
        return dot < 0 ? name : name[..dot];
    }

    public static string ExtensionWithoutDot(string file) => Path.GetExtension(file).TrimStart('.');

    /// <summary>Creates every missing directory of an absolute path, outermost first.</summary>
    public static void RecursivelyCreateDirectory(string path)
    {
        if (!Path.IsPathRooted(path))
        {
            throw new ArgumentException("The path must be absolute: " + path, nameof(path));
        }
        Directory.CreateDirectory(path);
    }

    public static string ToStringTable(Vector3 v) =>
        "{" + string.Format(CultureInfo.InvariantCulture, "x={0}, y={1}, z={2},", v.X, v.Y, v.Z) + "}";

    public static string ToStringTable(Vector2 v) =>
        "{" + string.Format(CultureInfo.InvariantCulture, "x={0}, y={1},", v.X, v.Y) + "}";

    public static string ToStringJson(Vector3 v) =>
        string.Format(CultureInfo.InvariantCulture, "{{\"x\": {0}, \"y\": {1}, \"z\": {2}}}", v.X, v.Y, v.Z);

    public static string ToStringJson(Vector2 v) =>
        string.Format(CultureInfo.InvariantCulture, "{{\"x\": {0}, \"y\": {1}}}", v.X, v.Y);
}
