/*
 * Layout drives every step: Measure spreads the style runs into arrays with one entry per UTF-16
 * character, BreakLines cuts the text into ranges by those advances, and the line heights then
 * decide how many lines are visible and where the block starts. A last pass places each character
 * and lets AddRuns build the strings to draw. All the arrays share the indices of the plain text,
 * so its length must not change after measuring. Font metrics come in pixels and are divided by
 * the pixels per unit, and since y points up, each next line lies at a smaller y.
 */
using System.Numerics;

namespace Vantrel.Engine.Text;

/// <summary>
/// Lays out parsed rich text: greedy wrapping at spaces and around CJK characters (a word longer than the line
/// breaks between letters), nine-anchor alignment, line spacing and vertical truncation. Sizes are measured at
/// pixel size (font size times pixels per unit, rounded) and given back in local units.
/// </summary>
public static class TextLayoutEngine
{
    /// <summary>
    /// Slack in local units, so that rounding in summed advances or heights does not wrap or drop a
    /// line that fits exactly.
    /// </summary>
    private const float Tolerance = 0.01f;

    public static TextLayout Layout(GlyphMetrics metrics, RichText text, in TextLayoutSettings settings)
    {
        // The runs are passed on unchanged, so the replacement has to keep each character at its
        // index.
        if (LoneSurrogates.Contains(text.Plain))
        {
            text = new RichText(LoneSurrogates.Replace(text.Plain, LoneSurrogates.Replacement), text.Runs);
        }
        var plain = text.Plain;
        var n = plain.Length;
        // The steps below need at least one character: BreakLines reads the last one without a
        // check.
        if (n == 0)
        {
            return TextLayout.Empty;
        }
        // A zero or negative scale falls back to 1, as every measured size is divided by it.
        var ppu = settings.PixelsPerUnit > 0 ? settings.PixelsPerUnit : 1f;
        var pixelSizes = new int[n];
        var styles = new FontStyle[n];
        var styleRun = new int[n];
        var advances = new float[n];
        Measure(metrics, text, settings, ppu, pixelSizes, styles, styleRun, advances);

        var wrap = settings.HorizontalOverflow == HorizontalWrapMode.Wrap;
        var ranges = BreakLines(plain, advances, wrap, settings.Area.Width);
        var basePixel = PixelSize(settings.FontSize, ppu);

        var lineHeights = new float[ranges.Count];
        var lineBaselines = new float[ranges.Count];
        var lineWidths = new float[ranges.Count];
        for (var l = 0; l < ranges.Count; l++)
        {
            var (start, end) = ranges[l];
            var height = 0f;
            var baseline = 0f;
            for (var i = start; i < end; i++)
            {
                height = MathF.Max(height, metrics.LineHeight(pixelSizes[i], styles[i]));
                baseline = MathF.Max(baseline, metrics.Baseline(pixelSizes[i], styles[i]));
            }
            // The empty line after a final line break has no characters to measure, so it takes
            // the height of the label's own font.
            if (end == start || height == 0f)
            {
                height = metrics.LineHeight(basePixel, settings.Style);
                baseline = metrics.Baseline(basePixel, settings.Style);
            }
            lineHeights[l] = height / ppu;
            lineBaselines[l] = baseline / ppu;
            lineWidths[l] = VisibleWidth(plain, advances, start, end);
        }

        var spacing = settings.LineSpacing;
        var visible = ranges.Count;
        if (settings.VerticalOverflow == VerticalWrapMode.Truncate)
        {
            // A line counts when its own height fits; spacing is added only on the way to the next
            // line. With height 30, lines of 12 and spacing 1.5, the second line ends at 18 + 12 =
            // 30 and fits, the third would end at 48 and is cut. A first line that is too tall
            // leaves none visible.
            visible = 0;
            var y = 0f;
            while (visible < ranges.Count && y + lineHeights[visible] <= settings.Area.Height + Tolerance)
            {
                y += lineHeights[visible] * spacing;
                visible++;
            }
        }
        var preferredHeight = BlockHeight(lineHeights, ranges.Count, spacing);
        var blockHeight = BlockHeight(lineHeights, visible, spacing);
        var area = settings.Area;
        // Only the visible lines are aligned, so cut lines do not shift the block. With YMax 100,
        // height 100 and a block of 40, the middle case starts at 100 - 30 = 70.
        var top = VerticalPart(settings.Alignment) switch
        {
            0 => area.YMax,
            1 => area.YMax - (area.Height - blockHeight) / 2f,
            _ => area.Y + blockHeight,
        };

        var lines = new TextLine[ranges.Count];
        var characters = new TextCharacter[n];
        var runs = new List<TextGlyphRun>();
        var lineTop = top;
        for (var l = 0; l < ranges.Count; l++)
        {
            var (start, end) = ranges[l];
            // A line wider than the area gives a negative remainder, so centred text spills over
            // both sides and right-aligned text over the left.
            var x = HorizontalPart(settings.Alignment) switch
            {
                0 => area.X,
                1 => area.X + (area.Width - lineWidths[l]) / 2f,
                _ => area.XMax - lineWidths[l],
            };
            lines[l] = new TextLine(start, end - start, lineTop, lineHeights[l], lineWidths[l]);
            var cursor = x;
            for (var i = start; i < end; i++)
            {
                characters[i] = new TextCharacter(new Vector2(cursor, lineTop), advances[i], l);
                cursor += advances[i];
            }
            // Cut lines still get their positions, so Characters covers the whole text, but they
            // add nothing to draw.
            if (l < visible)
            {
                AddRuns(runs, metrics, text, plain, characters, pixelSizes, styles, styleRun, start, end, lineTop, lineBaselines[l], ppu);
            }
            lineTop -= lineHeights[l] * spacing;
        }
        return new TextLayout(lines, characters, runs, visible, NaturalWidth(plain, advances), preferredHeight);
    }

    /// <summary>
    /// Fills the four arrays from the style runs. The runs must cover the text, since a character
    /// outside them would keep size 0 and advance 0.
    /// </summary>
    private static void Measure(
        GlyphMetrics metrics, RichText text, in TextLayoutSettings settings, float ppu,
        int[] pixelSizes, FontStyle[] styles, int[] styleRun, float[] advances)
    {
        var plain = text.Plain;
        for (var r = 0; r < text.Runs.Count; r++)
        {
            var run = text.Runs[r];
            var pixel = PixelSize(run.Size ?? settings.FontSize, ppu);
            var style = run.Bold ? FontStyle.Bold : settings.Style;
            for (var i = run.Start; i < run.Start + run.Length; i++)
            {
                pixelSizes[i] = pixel;
                styles[i] = style;
                styleRun[i] = r;
                var c = plain[i];
                // Line breaks and low surrogates keep advance 0; the high half of a pair carries
                // the width of the whole code point.
                if (c == '\n' || char.IsLowSurrogate(c))
                {
                    continue;
                }
                var codepoint = char.IsHighSurrogate(c) && i + 1 < plain.Length && char.IsLowSurrogate(plain[i + 1])
                    ? char.ConvertToUtf32(c, plain[i + 1])
                    : c;
                advances[i] = metrics.Advance(codepoint, pixel, style) / ppu;
            }
        }
    }

    /// <summary>
    /// Returns half-open ranges that together cover the text. A line break belongs to the line it
    /// ends, so "ab\n" gives (0, 3) and the empty line (3, 3).
    /// </summary>
    private static List<(int Start, int End)> BreakLines(string plain, float[] advances, bool wrap, float maxWidth)
    {
        var ranges = new List<(int, int)>();
        var start = 0;
        var width = 0f;
        var lastBreak = -1;
        var i = 0;
        while (i < plain.Length)
        {
            var c = plain[i];
            if (c == '\n')
            {
                ranges.Add((start, i + 1));
                start = i + 1;
                width = 0f;
                lastBreak = -1;
                i++;
                continue;
            }
            if (i > start && CanBreakBefore(plain, i))
            {
                lastBreak = i;
            }
            // The test i > start leaves at least one character on each line, so even an area of
            // zero width makes progress. Spaces may hang over the edge, and a low surrogate never
            // starts a line, which keeps pairs whole.
            if (wrap && i > start && c != ' ' && !char.IsLowSurrogate(c) && width + advances[i] > maxWidth + Tolerance)
            {
                var end = lastBreak > start ? lastBreak : i;
                ranges.Add((start, end));
                start = end;
                width = 0f;
                // Characters after the break move to the new line and are summed again. With "ab
                // cd", advances of 10 and width 45, the d would reach 50, so the line ends at 3
                // and c starts the next with width 10. The index stays put, so d is then tested
                // against the new line.
                for (var k = start; k < i; k++)
                {
                    width += advances[k];
                }
                lastBreak = -1;
                continue;
            }
            width += advances[i];
            i++;
        }
        if (start < plain.Length || plain[^1] == '\n')
        {
            ranges.Add((start, plain.Length));
        }
        return ranges;
    }

    /// <summary>
    /// A break goes after a space, not before it, so spaces stay at the end of the earlier line.
    /// </summary>
    private static bool CanBreakBefore(string plain, int i) =>
        plain[i - 1] == ' ' || (plain[i] != ' ' && (IsCjk(plain[i]) || IsCjk(plain[i - 1])));

    /// <summary>Ideographs, kana, hangul and full-width forms break anywhere.</summary>
    private static bool IsCjk(char c) =>
        (c >= '\u2E80' && c <= '\u9FFF') || (c >= '\uAC00' && c <= '\uD7AF') || (c >= '\uF900' && c <= '\uFAFF') || (c >= '\uFF00' && c <= '\uFFEF');

    /// <summary>
    /// Trailing spaces and the line break are left out, so they do not push centred or
    /// right-aligned text off its place.
    /// </summary>
    private static float VisibleWidth(string plain, float[] advances, int start, int end)
    {
        var last = end;
        while (last > start && (plain[last - 1] == ' ' || plain[last - 1] == '\n'))
        {
            last--;
        }
        var width = 0f;
        for (var i = start; i < last; i++)
        {
            width += advances[i];
        }
        return width;
    }

    private static float NaturalWidth(string plain, float[] advances)
    {
        var widest = 0f;
        var start = 0;
        // The loop runs one step past the end, so that the last paragraph is measured although no
        // line break closes it.
        for (var i = 0; i <= plain.Length; i++)
        {
            if (i == plain.Length || plain[i] == '\n')
            {
                widest = MathF.Max(widest, VisibleWidth(plain, advances, start, i));
                start = i + 1;
            }
        }
        return widest;
    }

    private static float BlockHeight(float[] heights, int count, float spacing)
    {
        if (count == 0)
        {
            return 0f;
        }
        // The last line counts without spacing, which lies only between lines: three lines of 12
        // at spacing 1.5 give 12 + 18 + 18 = 48.
        var total = heights[count - 1];
        for (var l = 0; l < count - 1; l++)
        {
            total += heights[l] * spacing;
        }
        return total;
    }

    /// <summary>
    /// Splits one line wherever the style run changes and leaves line breaks out of the drawn
    /// strings.
    /// </summary>
    private static void AddRuns(
        List<TextGlyphRun> runs, GlyphMetrics metrics, RichText text, string plain, TextCharacter[] characters,
        int[] pixelSizes, FontStyle[] styles, int[] styleRun, int start, int end, float lineTop, float lineBaseline, float ppu)
    {
        var i = start;
        while (i < end)
        {
            if (plain[i] == '\n')
            {
                i++;
                continue;
            }
            var first = i;
            while (i < end && plain[i] != '\n' && styleRun[i] == styleRun[first])
            {
                i++;
            }
            var runBaseline = metrics.Baseline(pixelSizes[first], styles[first]) / ppu;
            // Lowers smaller text so that all runs share a baseline: with a line baseline of 20
            // and a run baseline of 12, the run's top sits 8 lower.
            var position = new Vector2(characters[first].CursorPosition.X, lineTop - (lineBaseline - runBaseline));
            runs.Add(new TextGlyphRun(plain[first..i], position, pixelSizes[first], styles[first], text.Runs[styleRun[first]].Color, first, i - first));
        }
    }

    /// <summary>
    /// Halves round to the even number, so 12.5 becomes 12; the minimum of 1 keeps tiny text
    /// measurable.
    /// </summary>
    private static int PixelSize(float size, float ppu) => Math.Max(1, (int)MathF.Round(size * ppu));

    /// <summary>
    /// Anchors count in rows of three from the top left, so value 5 gives column 2 (right) here and
    /// row 1 (middle) in VerticalPart.
    /// </summary>
    private static int HorizontalPart(TextAnchor anchor) => (int)anchor % 3;

    private static int VerticalPart(TextAnchor anchor) => (int)anchor / 3;
}
