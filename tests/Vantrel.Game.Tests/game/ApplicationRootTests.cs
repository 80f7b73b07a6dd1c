/*
 * Checks the game's root objects on a headless world: the manager's default switches and
 * preferences, its seeded random source, its lookups into the game data, and the error queue of
 * the log manager. Tests that need game data build a CareerFixture, while the error test uses a
 * bare WorldFixture and reads its recorded log. The managers are reached through static instances,
 * so each test creates its own fixture first and disposes it at the end.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Game.Tests.Config;
using Vantrel.Game.Tests.foundation;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class ApplicationRootTests
{
    [Fact]
    public void The_daily_steps_cups_and_own_matches_are_on_and_debug_aids_off()
    {
        using var career = new CareerFixture();
        var m = career.Manager;
        Assert.All(new[] { m._simPlayMatch, m._simCompetition, m._simFacility, m._simTraining, m._simFinance, m._simTeam, m._simTeamMember,
            m._simTransfer, m._simPeripheralProduct, m._simMediaPublicity, m._simSponsor, m._simStaff, m._simEvent, m._simTutorial, m._simCup }, Assert.True);
        Assert.False(m._debugMode);
        Assert.Equal(GameMode.Club, m._gameMode);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Running_in_the_background_follows_the_preference(int? value, bool runs)
    {
        using var world = new ConfigWorld();
        // The null case leaves the key unwritten and so covers the default. Only 1 switches the
        // setting on; 2 must give false, so a plain non-zero test would not do.
        if (value is { } v)
        {
            world.Host.World.Preferences.SetInt(GameManager.RunInBackgroundKey, v);
        }
        Assert.Equal(runs, GameManager.Instance!.RunInBackground);
    }

    [Fact]
    public void The_same_seed_repeats_the_shared_draws_and_reaches_the_configuration_lookups()
    {
        using var career = new CareerFixture();
        var first = Enumerable.Range(0, 5).Select(_ => Utility.Random(career.Manager._random, 0, 1000)).ToList();
        // The fixture's constructor already seeded with 7, its default, so seeding with 7 again
        // must replay the five draws above.
        career.Manager.SeedRandom(7);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Utility.Random(career.Manager._random, 0, 1000)));
        career.Manager.SeedRandom(7);
        var drawn = Enumerable.Range(0, 5).Select(_ => career.Cfg.GetAIPlayerPotentialUnderstanting()).ToList();
        career.Manager.SeedRandom(7);
        Assert.Equal(drawn, Enumerable.Range(0, 5).Select(_ => career.Cfg.GetAIPlayerPotentialUnderstanting()));
        // The five lookups have advanced the shared generator since the last seeding, so its next
        // value must differ from the first one of a fresh generator with the same seed.
        Assert.NotEqual(new Random(7).Next(), career.Manager._random.Next());
    }

    [Fact]
    public void The_forwarding_lookups_answer_only_in_the_club_mode()
    {
        using var career = new CareerFixture();
        career.AddTeam(4);
        career.MakePlayerTeam(4);
        career.Game._currentMatch = new EMMatch();
        var m = career.Manager;
        Assert.Same(career.Game._team[4], m.GetPlayerTeam());
        Assert.Same(career.Game._currentMatch, m.GetCurrentMatch());
        Assert.True(m.IsGameActive());

        // The match and team 4 are still in the game data, so the nulls below come from the mode
        // alone.
        m._gameMode = (GameMode)1;
        Assert.Null(m.GetCurrentMatch());
        Assert.Null(m.GetTeam(4));
        m._gameMode = GameMode.Club;
        m._gameData = null;
        Assert.Null(m.GetTutorialManager());
        // In club mode without game data the lookups differ: the tutorial manager comes back as
        // null, but a team lookup throws.
        Assert.Throws<InvalidOperationException>(() => m.GetTeam(4));
    }

    [Fact]
    public void Without_init_errors_are_only_logged_and_after_it_one_is_reported_per_frame()
    {
        using var world = new WorldFixture();
        for (var i = 0; i < 3; i++)
        {
            Utility.LogError("error " + i);
        }
        world.Host.Step(3);
        Assert.Equal(3, world.Messages(LogLevel.Error).Count());

        EMLogManager.Instance!.Init("12", "");
        for (var i = 0; i < 3; i++)
        {
            EMLogManager.Instance.Log("queued " + i);
        }
        world.Host.Step();
        Assert.Equal(2, EMLogManager.Instance.QueuedCount);
        world.Host.Step(2);
        // Skipping six passes over the three errors from before Init and three further entries, so
        // the queued texts must come last and in the order they were logged.
        Assert.Equal(new[] { "queued 0", "queued 1", "queued 2" }, world.Messages(LogLevel.Error).Skip(6));
        Assert.Equal(0, EMLogManager.Instance.QueuedCount);
    }

    [Theory]
    [InlineData(0, "<color=#000080ff>blue</color>")]
    [InlineData(2, "<color=#800000ff>red</color>")]
    public void Team_colours_of_the_debug_texts(int side, string text) => Assert.Equal(text, DebugManager.GetTeamColor(side));
}
