using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Tween;

/// <summary>Works on the four components alike; unlike <see cref="Color.Lerp"/> it does not clamp, so overshooting eases keep their shape.</summary>
public sealed class ColorArithmetic : ITweenArithmetic<Color>
{
    public static readonly ColorArithmetic Instance = new();

    public Color Lerp(Color from, Color to, float t)
    {
        var s = 1f - t;
        return new Color(from.R * s + to.R * t, from.G * s + to.G * t, from.B * s + to.B * t, from.A * s + to.A * t);
    }

    public Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public Color Scale(Color value, float factor) => new(value.R * factor, value.G * factor, value.B * factor, value.A * factor);

    public float Distance(Color from, Color to)
    {
        var d = Subtract(to, from);
        return MathF.Sqrt(d.R * d.R + d.G * d.G + d.B * d.B + d.A * d.A);
    }
}
