using System.Globalization;
using System.Numerics;

namespace VantrelGame;

/// <summary>Vector arithmetic of the scroll views, file-name functions and directory creation.</summary>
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
