/*
 * Covers the game's own helpers, from number, colour and path functions to operations on scene
 * objects, canvases, the error log and the string builder pool. The pure functions are tested with
 * tables of edge cases. The scene tests create a WorldFixture before any GameObject, change the
 * hierarchy through one Utility call and then read the objects back. The log and the pool hold
 * state between calls, so their tests follow an item in and out again.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tests;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class GameUtilityTests
{
    /// <summary>
    /// The rating is (kills + assists) / (deaths + 1), so 3, 1, 2 gives 5 / 2 = 2.5. Adding one to
    /// the deaths keeps a deathless game from dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(3, 1, 2, 2.5f)]
    [InlineData(1, 2, 0, 1f / 3f)]
    public void RatingIsKillsAndAssistsPerDeathPlusOne(int kill, int death, int assist, float expected) =>
        Assert.Equal(expected, Utility.GetRating(kill, death, assist), 6);

    /// <summary>
    /// The result is the smallest power of two not below the number, with its exponent: 5 gives 8
    /// and 3, while 8 stays 8. Zero or less would have no such exponent, so -7 gives 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(5, 8, 3)]
    [InlineData(8, 8, 3)]
    [InlineData(1, 1, 0)]
    [InlineData(-7, 1, 0)]
    [InlineData(1 << 30, 1 << 30, 30)]
    public void MinPowerOfTwo(int number, int expected, int expectedPower)
    {
        Assert.Equal(expected, Utility.GetMinPowerOf2(number, out var power));
        Assert.Equal(expectedPower, power);
    }

    /// <summary>
    /// 1 &lt;&lt; 30 is the largest power of two an int can hold, so the next number up has no
    /// answer and must throw.
    /// </summary>
    [Fact]
    public void MinPowerOfTwoRefusesNumbersBeyondTheLargestPower() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Utility.GetMinPowerOf2((1 << 30) + 1, out _));

    /// <summary>
    /// Index -1 gets the same colour as index 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 253, 110, 110)]
    [InlineData(1, 253, 110, 110)]
    [InlineData(3, 240, 206, 101)]
    [InlineData(4, 166, 175, 191)]
    public void FansColours(int index, int r, int g, int b)
    {
        var colour = Utility.ShowFansColor(index);
        // Channels are floats from 0 to 1; scaling by 255 and rounding lets them be compared as
        // whole bytes.
        Assert.Equal((r, g, b, 255), ((int)MathF.Round(colour.R * 255), (int)MathF.Round(colour.G * 255), (int)MathF.Round(colour.B * 255), (int)MathF.Round(colour.A * 255)));
    }

    /// <summary>
    /// Positions count from 0 at the lowest bit, so 0b1010 has bits 1 and 3 set. Position 33 acts
    /// as 1, in line with C# shifts, which use only the low five bits of the count for an int.
    /// int.MinValue has just the sign bit, 31.
    /// </summary>
    [Theory]
    [InlineData(0b1010, 1, true)]
    [InlineData(0b1010, 2, false)]
    [InlineData(0b1010, 33, true)]
    [InlineData(int.MinValue, 31, true)]
    public void ContainBinaryTestsOneBit(int number, int position, bool expected) =>
        Assert.Equal(expected, Utility.ContainBinary(number, position));

    /// <summary>
    /// The cut is at the last dot, so "a.b.txt" keeps "a.b". Folders are dropped from the name, and
    /// a file without a dot has an empty extension.
    /// </summary>
    [Theory]
    [InlineData("a.b.txt", "a.b", "txt")]
    [InlineData("README", "README", "")]
    [InlineData("folder/icon.png", "icon", "png")]
    public void FileNameParts(string file, string name, string extension)
    {
        Assert.Equal(name, Extension.NameWithoutExtension(file));
        Assert.Equal(extension, Extension.ExtensionWithoutDot(file));
    }

    [Fact]
    public void RecursiveDirectoryCreationIgnoresATrailingSeparator()
    {
        using var folder = new TemporaryFolder();
        var root = folder.Path;
        var deep = Path.Combine(root, "a", "b") + Path.DirectorySeparatorChar;
        Extension.RecursivelyCreateDirectory(deep);
        // The second call meets folders that already exist and must pass quietly.
        Extension.RecursivelyCreateDirectory(deep);
        Assert.True(Directory.Exists(Path.Combine(root, "a", "b")));
        Assert.Throws<ArgumentException>(() => Extension.RecursivelyCreateDirectory("relative/path"));
    }

    [Fact]
    public void VectorTexts()
    {
        // The table form keeps a comma before its closing brace; the JSON form on the next line
        // does not and quotes its names.
        Assert.Equal("{x=1, y=2.5, z=-3,}", Extension.ToStringTable(new System.Numerics.Vector3(1, 2.5f, -3)));
        Assert.Equal("{\"x\": 1, \"y\": 2}", Extension.ToStringJson(new System.Numerics.Vector2(1, 2)));
    }

    [Fact]
    public void SetParentPutsTheChildAtTheParentsOriginWithUnitScale()
    {
        using var world = new WorldFixture();
        var parent = new GameObject("parent");
        // The parent sits away from the origin, so keeping the child's world position would give a
        // local position of (-5, -5, 0) and fail the check.
        parent.Transform.LocalPosition = new System.Numerics.Vector3(5, 5, 0);
        var child = new GameObject("child");
        child.Transform.LocalScale = new System.Numerics.Vector3(3, 3, 3);

        Utility.SetParent(child.Transform, parent.Transform);

        Assert.Same(parent, child.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, child.Transform.LocalPosition);
        Assert.Equal(System.Numerics.Vector3.One, child.Transform.LocalScale);
    }

    [Fact]
    public void SetLayerReachesEveryDescendant()
    {
        using var world = new WorldFixture();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.SetParent(root);
        var grandchild = new GameObject("grandchild");
        grandchild.SetParent(child);

        Utility.SetLayer(root, 5);

        Assert.All(new[] { root, child, grandchild }, o => Assert.Equal(5, o.Layer));
    }

    [Fact]
    public void SetSortingBringsACanvasForwardWithItsActiveInnerCanvases()
    {
        using var world = new WorldFixture();
        var back = UiBuilder.CreateCanvas("back");
        var front = UiBuilder.CreateCanvas("front", sortingOrder: 5);
        var inner = UiBuilder.CreateChild(back.GameObject, "inner").GameObject.AddComponent<Canvas>();
        var hidden = UiBuilder.CreateChild(back.GameObject, "hidden");
        var underHidden = UiBuilder.CreateChild(hidden.GameObject, "underHidden").GameObject.AddComponent<Canvas>();
        // Switched off before the sorting call, this branch must be skipped, which is why
        // underHidden keeps order 0 while inner takes 9.
        hidden.GameObject.SetActive(false);

        Utility.SetSorting(back.GameObject, 9);

        // Root canvases are listed from lowest to highest order: front stays at 5, so back at 9
        // now comes last. The nested canvases are not roots and do not appear.
        Assert.Equal(new[] { front, back }, UiSystem.Of(world.Host.World).RootCanvases);
        Assert.Equal((9, 9, 0), (back.SortingOrder, inner.SortingOrder, underHidden.SortingOrder));
    }

    [Fact]
    public void LogErrorQueuesTheTextWithTheCallStack()
    {
        using var world = new WorldFixture();
        // These two values come back as the build and uid at the end of the line logged when the
        // queue is emptied.
        EMLogManager.Instance!.Init("7", "42");
        Utility.LogError("GetTeam have no team 5");

        var error = Assert.Single(world.Messages(Vantrel.Engine.Diagnostics.LogLevel.Error));
        Assert.StartsWith("GetTeam have no team 5\n", error);
        Assert.Equal(1, EMLogManager.Instance.QueuedCount);
        // The queue is emptied by a world step, not by LogError itself.
        world.Host.Step();
        Assert.Equal(0, EMLogManager.Instance.QueuedCount);
        Assert.EndsWith("  by build_7  uid_42", world.Messages(Vantrel.Engine.Diagnostics.LogLevel.Error).Last());
    }

    [Fact]
    public void StringBuildersReturnEmptied()
    {
        var builder = StringBuilderPool.GetPooled();
        builder.Append("tick");
        StringBuilderPool.Discard(builder);
        // The pool is static and may already hold other builders. Drawing as many as it counts
        // finds this one without assuming which comes out first.
        var count = StringBuilderPool.Count;
        Assert.Contains(builder, Enumerable.Range(0, count).Select(_ => StringBuilderPool.GetPooled()).ToList());
        Assert.Equal(0, builder.Length);
    }
}
