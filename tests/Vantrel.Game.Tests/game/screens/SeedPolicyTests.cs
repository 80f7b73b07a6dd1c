/*
 * Checks that a seed fixes a career and that a save keeps its random state. One test plays the
 * opening of a career three times through the screens and compares the serialized games as text;
 * the other saves, leaves to the menu, loads, and compares the next numbers of three generators.
 * The engine's generator is global, so each run seeds it before building its shell.
 */
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

[StartsEarly]
public class SeedPolicyTests
{
    [Fact]
    public void One_seed_founds_and_plays_the_same_career_through_the_screens_and_another_seed_a_different_one()
    {
        var first = CareerAfterTheFirstMatch(7);
        var again = CareerAfterTheFirstMatch(7);
        var other = CareerAfterTheFirstMatch(8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void A_saved_career_loads_with_its_generators_where_they_were()
    {
        GlobalRandom.SetSeed(3);
        using var shell = new ShellFixture();
        CareerWalk.Found(shell, ["Lions"]);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Save", UIManager.CanvasType.top);
        shell.RunUntil(() => !shell.Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));
        // The round trip through the serializer gives a separate copy, so drawing from it leaves
        // the running game's streams alone.
        var saved = ObjectSerializer.Deserialize<EMRandomStreams>(ObjectSerializer.Serialize(shell.Game._randomStreams!));
        // Four numbers each from career, engine and match, twelve in all; the check after loading
        // must pass its generators in this order.
        var expected = Draws(new SeededRandom(saved.career), new SeededRandom(saved.engine), new SeededRandom(saved.match));

        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        // Moves the generators off their saved places, so the expected numbers can only come back
        // through the load.
        shell.Manager.SeedRandom(99);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));

        Assert.Equal(saved.seed, shell.Game._randomStreams!.seed);
        Assert.Equal(expected, Draws(shell.Manager._random, GlobalRandom.Generator, shell.Manager._matchRandom));
        Assert.Empty(shell.Errors);
    }

    /// <summary>The start path of "--seed N": the engine's seed is set before the game boots, then a club is founded on the screens.</summary>
    private static string CareerAfterTheFirstMatch(int seed)
    {
        GlobalRandom.SetSeed(seed);
        using var shell = new ShellFixture();
        CareerWalk.Found(shell, ["Lions"]);
        CareerWalk.PlayFirstMatch(shell);
        Assert.Empty(shell.Errors);
        // Record files are named after the wall clock; the name is no part of the career's state.
        return System.Text.RegularExpressions.Regex.Replace(ObjectSerializer.SerializeToText(shell.Game), @"\d{4}(_\d{2}){5}_", "time_");
    }

    /// <summary>
    /// ToArray draws at once; a lazy sequence would draw only when compared. Drawing advances the
    /// generators passed in.
    /// </summary>
    private static int[] Draws(params Random[] generators) => generators.SelectMany(g => Enumerable.Range(0, 4).Select(_ => g.Next())).ToArray();
}
