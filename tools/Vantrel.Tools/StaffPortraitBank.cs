namespace Vantrel.Tools;

/// <summary>
/// Staff portraits as picture files of the read-only data folder: coaches and scouts "1.png" to "8.png" (the
/// staff templates draw a head number up to eight) and the club secretary, each a face of its own from the member head parts
/// on a tinted backdrop, so coaches, scouts and the secretary are told apart at a glance.
/// </summary>
public static class StaffPortraitBank
{
    public const int Heads = 8;

    public static IEnumerable<(string Folder, SpriteCanvas Portrait)> All()
    {
        var parts = HeadPartBank.All().ToDictionary(p => p.Name);
        for (var head = 1; head <= Heads; head++)
        {
            yield return ("CoachData", Portrait(parts, head.ToString(System.Globalization.CultureInfo.InvariantCulture), head, (0.2f, 0.31f, 0.48f)));
            yield return ("ObserverData", Portrait(parts, head.ToString(System.Globalization.CultureInfo.InvariantCulture), head + Heads, (0.2f, 0.42f, 0.36f)));
        }
        yield return ("SecretaryData", Portrait(parts, "secretary_1", 2 * Heads + 1, (0.45f, 0.3f, 0.42f)));
    }

    private static SpriteCanvas Portrait(Dictionary<string, SpriteCanvas> parts, string name, int variant, (float R, float G, float B) backdrop)
    {
        var size = HeadPartBank.Size;
        var portrait = new SpriteCanvas(name, size, size)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 0f, 0f, size, size, 10f), backdrop.R, backdrop.G, backdrop.B, 1f));
        foreach (var part in new[] { "脖子", "脸型" + Pick(variant, 1), "眼" + Pick(variant, 5), "眉毛" + Pick(variant, 7), "嘴" + Pick(variant, 3), "头发" + Pick(variant, 9) })
        {
            portrait.Draw(parts[part]);
        }
        return portrait;
    }

    /// <summary>A part variant for the portrait: steps through the parts at different strides, so no two of these portraits share a face.</summary>
    private static int Pick(int portrait, int stride) => (portrait * stride + stride / 2) % HeadPartBank.Variants + 1;
}
