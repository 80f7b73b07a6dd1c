using System.Numerics;

namespace VantrelFramework.Runtime;

public static class Extension
{
    /// <summary>Whether <paramref name="d2"/> is the calendar day before <paramref name="d1"/>.</summary>
    public static bool IsYesterday(System.DateTime d1, System.DateTime d2) => d2.Date == d1.Date.AddDays(-1);

    /// <summary>"#rrggbb" of the colour's channels as bytes; alpha is not written.</summary>
    public static string ToHex(Vantrel.Engine.Rendering.Color color) =>
        "#" + ToByte(color.R).ToString("x2") + ToByte(color.G).ToString("x2") + ToByte(color.B).ToString("x2");

    /// <summary>A float between x and y from the engine's global generator.</summary>
    public static float Random(Vector2 range) => Utility.Random.GetRandom(range.X, range.Y);

    /// <summary>Shifts a rectangle sideways by the display's cut-out.</summary>
    public static void IphoneXAdapt(Vantrel.Engine.UI.RectTransform rectTransform, float offset) =>
        rectTransform.AnchoredPosition += new Vector2(offset, 0f);

    private static byte ToByte(float channel) => (byte)System.Math.Clamp((int)System.MathF.Round(channel * 255f), 0, 255);
}
