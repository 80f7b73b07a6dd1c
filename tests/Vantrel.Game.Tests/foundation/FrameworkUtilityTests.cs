/*
 * Pins the results of the framework's general helpers: ordinals, random draws, text, dates,
 * colours, JSON, file copying and delayed calls. Most cases are plain input and output pairs that
 * mark an edge, such as an empty string or a reversed range. The random tests share one static
 * generator, so they seed it before drawing. Only the delayed-call test needs a world, because its
 * callbacks advance with the host's steps.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tests;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class FrameworkUtilityTests
{
    /// <summary>
    /// The last digit picks the suffix, except that 11, 12, 13 and 111 take "th". Zero gives an
    /// empty text, and -2 gets "th" although 2 gets "nd".
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111th")]
    [InlineData(-2, "-2th")]
    public void RankingOrdinals(int rank, string expected) => Assert.Equal(expected, Constant.Ranking.Get(rank));

    [Fact]
    public void RandomRangesAndDraws()
    {
        Utility.Random.SetSeed(5);
        for (var i = 0; i < 200; i++)
        {
            // Both bounds are inclusive here, so equal bounds can only give 5.
            Assert.Equal(5, Utility.Random.GetRandomInclusive(5, 5));
            // Reversed bounds are accepted, and the larger one is excluded: 9 and 3 give 3 to 8.
            Assert.InRange(Utility.Random.GetRandomInRange(9, 3), 3, 8);
            var f = Utility.Random.GetRandom(1f, 2f);
            Assert.InRange(f, 1f, 2f);
        }
        Utility.Random.SetSeed(11);
        // An argument of 7 gives 0 without using up a draw. The next value therefore equals the
        // first one after seeding again with 11, which is what the lines below compare.
        Assert.Equal(0, Utility.Random.GetRandomFillOrigin(7));
        var afterNoDraw = Utility.Random.GetRandom();
        Utility.Random.SetSeed(11);
        Assert.Equal(afterNoDraw, Utility.Random.GetRandom());
    }

    [Fact]
    public void ShuffleFromTheEndLeavesTheTailAlone()
    {
        Utility.Random.SetSeed(3);
        var array = new[] { 1, 2, 3, 4, 5, 6 };
        Utility.Random.RealRandomArray(array, 3);
        // Only the first three slots are shuffled among themselves. Sorting them keeps the check
        // independent of the order that the seed happens to give.
        Assert.Equal([1, 2, 3], array.Take(3).Order());
        Assert.Equal([4, 5, 6], array.Skip(3));
    }

    /// <summary>
    /// Script strings are looked up by this digest and localization keys are case-sensitive, so a
    /// change of letter case would stop stored digests from matching.
    /// </summary>
    [Fact]
    public void Md5IsLowerCaseHex() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Utility.MD5.Encrypt("abc"));

    /// <summary>
    /// The "m_" prefix is dropped, and a space goes in where a capital follows a small letter. "ID"
    /// therefore stays whole, and a bare "m_" leaves nothing.
    /// </summary>
    [Theory]
    [InlineData("m_", "")]
    [InlineData("", "")]
    [InlineData("ID", "ID")]
    [InlineData("m_isReadyNow", "is Ready Now")]
    [InlineData("m_SoundModuleType", "Sound Module Type")]
    public void FieldNamesForDisplay(string field, string expected) =>
        Assert.Equal(expected, Utility.Text.FieldNameForDisplay(field));

    /// <summary>
    /// "\r\n" counts as one break, and a lone "\r" or "\n" as one each. Blank lines between breaks
    /// are kept, a final break adds no line, and empty text gives no lines at all.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("x", new[] { "x" })]
    [InlineData("a\r\n\r\nb", new[] { "a", "", "b" })]
    [InlineData("a\n", new[] { "a" })]
    [InlineData("a\rb\nc", new[] { "a", "b", "c" })]
    public void LinesSplitOnEveryBreak(string text, string[] lines) => Assert.Equal(lines, Utility.Text.SplitToLines(text));

    [Fact]
    public void FormattingAndFullNames()
    {
        Assert.Equal("a-1-b", Utility.Text.Format("{0}-{1}-{2}", "a", 1, "b"));
        Assert.Throws<ArgumentNullException>(() => Utility.Text.Format(null!, 1));
        // An empty name adds no dot after the type name.
        Assert.Equal(typeof(Loom).FullName, Utility.Text.GetFullName<Loom>(""));
        Assert.Equal(typeof(Loom).FullName + ".Main", Utility.Text.GetFullName<Loom>("Main"));
        Assert.Equal("1,234,567", Utility.Text.FormatNumber(1_234_567));
        Assert.Null(Utility.Text.FormatNumber(null));
    }

    /// <summary>
    /// Angles run counter-clockwise from straight up and stay positive, so left is 90 and right is
    /// 270 rather than -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(1f, 0f, 270f)]
    public void VectorAngles(float x, float y, float degrees) =>
        Assert.Equal(degrees, Utility.Math.Vector2ToAngle(new Vector2(x, y)), 3);

    [Fact]
    public void DateRecordsConvert()
    {
        // A record of all zeros stands for the minimum date even though month 0 is not a real
        // month. A partly zero record, as in the last check, is refused instead.
        Assert.Equal(DateTime.MinValue, default(Utility.DateTime).ToSystem());
        // A leap day with 7 milliseconds shows that neither the day nor the smallest field is lost
        // in the round trip.
        var moment = new DateTime(2024, 2, 29, 23, 59, 58, 7);
        Assert.Equal(moment, Utility.DateTime.FromSystem(moment).ToSystem());
        Assert.Throws<ArgumentOutOfRangeException>(() => new Utility.DateTime(0, 0, 3, 0, 0, 0, 0).ToSystem());
    }

    [Fact]
    public void ColoursAndDays()
    {
        Assert.Equal("#ff8000", Extension.ToHex(new Vantrel.Engine.Rendering.Color(1f, 128 / 255f, 0f)));
        // The first argument is the later day. The check must cross the year boundary, and a gap
        // of two days does not count.
        Assert.True(Extension.IsYesterday(new DateTime(2024, 1, 1), new DateTime(2023, 12, 31)));
        Assert.False(Extension.IsYesterday(new DateTime(2024, 1, 5), new DateTime(2024, 1, 3)));
    }

    [Fact]
    public void JsonRoundTripsPlainObjects()
    {
        var json = Utility.Json.ToJson(new DialogRequest("t", "c", DialogResult.OK, null, []) with { });
        Assert.Contains("\"Title\":\"t\"", json);
        Assert.Equal(3, Utility.Json.ToObject<int[]>("[1,2,3]")!.Length);
    }

    [Fact]
    public void DirectoryTreesCopyWithoutExcludedFiles()
    {
        using var folder = new TemporaryFolder();
        var root = folder.Path;
        var source = Path.Combine(root, "src");
        Directory.CreateDirectory(Path.Combine(source, "sub"));
        File.WriteAllText(Path.Combine(source, "a.txt"), "a");
        File.WriteAllText(Path.Combine(source, "a.meta"), "m");
        File.WriteAllText(Path.Combine(source, "sub", "b.txt"), "b");

        // The target folder is not created beforehand, and the exclusion goes by file extension
        // while subfolders are followed.
        Utility.File.CopyFileOrDirectory(source, Path.Combine(root, "dst"), [".meta"]);

        Assert.True(File.Exists(Path.Combine(root, "dst", "a.txt")));
        Assert.False(File.Exists(Path.Combine(root, "dst", "a.meta")));
        Assert.True(File.Exists(Path.Combine(root, "dst", "sub", "b.txt")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void DelayedFrameCallsRunAfterTheirFrames(int frames, int stepsBefore)
    {
        using var world = new WorldFixture();
        var ran = false;
        // With 0 frames the action runs inside this call. With 2 it is still waiting before the
        // second step and has run once that step is over.
        Utility.RoutineHost.Instance!.DelayFrameMethod(frames, () => ran = true);
        for (var i = 0; i < stepsBefore; i++)
        {
            Assert.False(ran);
            world.Host.Step();
        }
        Assert.True(ran);
    }

    [Fact]
    public void SharedWaitsCountScaledSeconds()
    {
        Assert.Equal(0.1f, Utility.WaitFor.Second_0_1.Seconds);
        Assert.Equal(60f, Utility.WaitFor.Second_60.Seconds);
        Assert.Same(WaitForEndOfFrame.Instance, Utility.WaitFor.EndOfFrame);
    }
}
