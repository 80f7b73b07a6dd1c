/*
 * Drives a running match through its control buttons and compares the labels, icons and overlays
 * with the state of the runner behind them. Most tests open a MatchScene, press a control, step
 * frames until the runner reaches a state, and finish by checking that no errors were gathered.
 * The replay test first finishes a match to get a recording, then loads that recording and seeks
 * in it.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class MatchControlsTests
{
    /// <summary>
    /// The spaces are part of the expected text: 12 to 5 ends in two blanks, while 16 to 14 has
    /// only two on each side of the dash. Trimming either would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3    -    5")]
    [InlineData(12, 5, "12    -    5  ")]
    [InlineData(3, 15, "3    -  15")]
    [InlineData(16, 14, "16  -  14")]
    public void A_shooter_score_keeps_its_dash_in_place_whatever_the_digits(int score1, int score2, string text) =>
        Assert.Equal(text, UIFinishMatch.ScoreText(score1, score2));

    [Fact]
    public void Play_pauses_and_resumes_the_ticks_the_speed_button_halves_the_wait_and_a_token_covers_its_way_in_one_wait()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        var speed = scene.Part<Label>("Controls/Speed/Text");
        Assert.Equal("X1", speed.Text);
        Assert.Equal(0.5f, runner.TickWaitTime);
        scene.Press("Controls/Play");
        Assert.False(runner._bPlay);
        var paused = runner.TickCount;
        scene.Shell.Host.Step(120);
        Assert.Equal(paused, runner.TickCount);
        scene.Press("Controls/Play");
        scene.Press("Controls/Speed");
        Assert.Equal("X2", speed.Text);
        Assert.Equal(0.25f, runner.TickWaitTime);
        var token = MobaScene.PlayerRender(0, 2)!;
        // Waits for a token that is really under way, since one already standing on its target
        // would make the timing below meaningless.
        scene.Shell.RunUntil(() => token.Speed.Length() > 0f && MobaMapPlacement.Get(token) != token.Target);
        var target = token.Target;
        var start = scene.Shell.Host.World.Clock.Time;
        // A new target also ends the wait, because the token may be sent on before a frame shows
        // it exactly at the old one.
        scene.Shell.RunUntil(() => MobaMapPlacement.Get(token) == target || token.Target != target);
        // At X2 one wait lasts 0.25 seconds, and the extra 1e-3 absorbs rounding in the clock.
        Assert.True(scene.Shell.Host.World.Clock.Time - start <= 0.25f + 1e-3);
        scene.Press("Controls/Speed");
        Assert.Equal("X1", speed.Text);
        Assert.Empty(scene.Shell.Errors);
    }

    [Fact]
    public void A_match_left_alone_at_X2_never_stands_still_and_its_button_shows_pause_through_every_team_fight()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        var icon = scene.Part<Image>("Controls/Play/Icon");
        // Taken while the match plays, so this is the pause picture that each later frame must
        // still show.
        var pause = icon.Sprite;
        scene.Press("Controls/Speed");
        var fights = 0;
        var fighting = false;
        while (!runner._matchEnd)
        {
            scene.Shell.Host.Step(1);
            // The step just taken may have ended the match, and a finished match need neither play
            // nor fight.
            if (runner._matchEnd)
            {
                break;
            }
            Assert.True(runner._bPlay || runner._bBattle, $"still at tick {runner.TickCount}");
            Assert.Same(pause, icon.Sprite);
            // Counts only the frame in which a fight begins, so a fight lasting many frames adds
            // one.
            fights += runner._bBattle && !fighting ? 1 : 0;
            fighting = runner._bBattle;
        }
        Assert.True(fights > 0);
        Assert.Empty(scene.Shell.Errors);
    }

    [Fact]
    public void The_result_table_shows_each_players_kills_deaths_and_assists_beside_the_rating_they_make()
    {
        using var scene = new MatchScene();
        scene.FinishAtOnce();
        var rows = MatchScene.Root.FindChild("Overlays/Result")!.GetComponentsInChildren<SimUIMobaGameEndResultStatItem>().ToList();
        Assert.Equal(10, rows.Count);
        var players = scene.Runner._coreGame!._teams.SelectMany(t => t._players).ToList();
        foreach (var row in rows)
        {
            // The table shows names cut to 14 characters, so the player's name is cut the same
            // way. Single fails if two players share a cut name.
            var stats = players.Single(p => row._playerName!.Text == NameText.Cut(p.GetPlayerName(), 14))._playerStatistics;
            Assert.Equal($"{stats.kill}/{stats.dead}/{stats.assist}", row._kda!.Text);
            // One is added to the deaths, so a player who never died gets no division by zero: 3
            // kills, 5 assists and 1 death give 8 / 2, shown as 4.00.
            Assert.Equal(((stats.kill + stats.assist) / (float)(stats.dead + 1)).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), row._rating!.Text);
        }
        Assert.Empty(scene.Shell.Errors);
    }

    [Fact]
    public void The_economy_button_pauses_the_game_and_shows_its_runner_and_closing_the_view_plays_on()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        scene.Shell.RunUntil(() => runner.TickCount > 5);
        scene.Press("Controls/Economic");
        var economy = scene.Part<UITeamEconomicDynamic>("Overlays/Economic");
        Assert.True(economy.GameObject.ActiveSelf);
        Assert.False(runner._bPlay);
        Assert.Same(runner, economy.Game);
        scene.Press("Overlays/Economic/Panel/Close");
        Assert.False(economy.GameObject.ActiveSelf);
        Assert.True(runner._bPlay);
        Assert.Empty(scene.Shell.Errors);
    }

    [Fact]
    public void In_a_replay_the_seek_bar_lands_on_the_chosen_tick_forward_and_back_and_a_short_drag_does_not_seek()
    {
        using var scene = new MatchScene();
        scene.FinishAtOnce();
        // The last entry is the newest game's recording, and it is read before the match scene is
        // left.
        var file = scene.Match.ReplayFile[^1];
        scene.Press("Overlays/Result/Panel/Finish");
        scene.Shell.RunUntil(() => !MobaScene.IsLoaded(scene.Shell.Host.World));
        MobaGameRecord.LoadRecordVideo(file);
        MatchSceneWalk.WaitForTicks(scene.Shell);
        var runner = scene.Runner;
        var bar = scene.Part<MobaUIProgress>("Hud/Progress");
        Assert.True(bar.GameObject.ActiveInHierarchy);
        Assert.False(scene.Part<Button>("Hud/Tactics/Edit").GameObject.ActiveInHierarchy);
        var length = runner.GetRecordVideoTickCount();

        // The first share seeks forward from the start, the second back from the middle.
        foreach (var share in new[] { 0.5f, 0.2f })
        {
            bar._progressSlider!.Value = share;
            bar.OnHandleDrag();
            var tick = bar.ChosenTick;
            // The cast drops the fraction, so half of 1001 ticks is tick 500.
            Assert.Equal((int)(length * share), tick);
            Assert.Equal(MobaGame.GetTimeString(tick * runner.PerTickTime, 1), bar.TimeText);
            bar.OnHandleDragEnd();
            scene.Shell.RunUntil(() => bar.Following);
            // The runner is read from the scene again after the seek, and the next check makes
            // sure the HUD shows the players of that same runner.
            Assert.Equal(tick, scene.Runner.TickCount);
            Assert.Same(scene.Runner.GetPlayer(0, 0), scene.Hud._uiPlayerInfo1[0].Player);
        }
        var at = scene.Runner.TickCount;
        // Five ticks ahead is too short a drag to seek: the bar follows again at once and the tick
        // stays put.
        bar._progressSlider!.Value = (at + 5f) / length;
        bar.OnHandleDrag();
        bar.OnHandleDragEnd();
        Assert.True(bar.Following);
        Assert.Equal(at, scene.Runner.TickCount);
        Assert.Empty(scene.Shell.Errors);
    }
}
