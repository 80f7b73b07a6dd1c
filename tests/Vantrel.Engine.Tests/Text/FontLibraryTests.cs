/*
 * Checks that text mixing Latin and CJK characters measures the same in two separately built font
 * libraries, and that its CJK glyphs add width.
 */
using Vantrel.Engine.Resources;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Tests.Text;

public sealed class FontLibraryTests
{
    private static FontLibrary Create() =>
        new(EnginePaths.FindContentFolder(AppContext.BaseDirectory) ?? throw new DirectoryNotFoundException("content"));

    [Fact]
    public void MixedLatinAndCjkTextMeasuresTheSameInTwoRunsAndCjkHasWidth()
    {
        const string text = "Club 俱乐部 2026";
        var first = Create().Measure(text, 24f);
        var second = Create().Measure(text, 24f);
        Assert.Equal(first, second);
        Assert.True(first.X > 0 && first.Y > 0);

        var fonts = Create();
        var latinOnly = fonts.Measure("Club  2026", 24f).X;
        // Leaving out the three CJK glyphs must lose more than 36 units of width, which is half
        // the size of 24 for each.
        Assert.True(first.X > latinOnly + 3 * 12f, "the three CJK glyphs must come from the fallback face");
        Assert.True(fonts.Measure("2026", 24f).X > 0, "digits must come from the Latin face");
    }
}
