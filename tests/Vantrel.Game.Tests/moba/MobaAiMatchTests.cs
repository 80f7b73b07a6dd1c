/*
 * Runs the match simulation from outside and checks what it leaves behind. The longer tests let
 * MobaRunnerFixture build a MobaGame runner, play or replay a game until _matchEnd is set, and
 * then read the runner's _coreGame, its log and the EMMatch result. The replay test compares whole
 * games through MobaStateHash instead of field by field. The remaining tests need no finished
 * game: they check the series verdict, the wait per tick, the time texts and the loading of the
 * player behavior tree.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class MobaAiMatchTests
{
    /// <summary>
    /// This test calls Step itself instead of letting the host run frames, because the period and
    /// the current event must be sampled between ticks.
    /// </summary>
    [Fact]
    public void An_AI_match_plays_headless_through_periods_team_events_and_fights_until_a_nexus_falls()
    {
        using var fixture = new MobaRunnerFixture();
        var periods = new HashSet<MobaEventController.Period>();
        var runner = fixture.NewRunner();
        runner._tickNoWaitTime = true;
        runner.Play(null, 0, MobaWorld.Team(1), MobaWorld.Lineup(100, fixture.Heroes), MobaWorld.Team(2), MobaWorld.Lineup(200, fixture.Heroes.Reverse().ToArray()), null);
        var events = 0;
        while (!runner._matchEnd)
        {
            // Read before Step, since the step may end or replace the event. An event counts once
            // it was present before a step and is no longer the current one after it, so one that
            // is still running at the end of the match is not counted.
            var current = runner.EventController!._currentEvent;
            runner.Step();
            periods.Add(runner.EventController.period);
            if (current != null && runner.EventController._currentEvent != current)
            {
                events++;
            }
        }
        var game = runner._coreGame!;
        Assert.True(game._map._towers[0][MobaCoreTowerType.Nexus].IsDead() || game._map._towers[1][MobaCoreTowerType.Nexus].IsDead());
        // Staying under the cap shows that the match ended by play and not by running out of time.
        Assert.True(game.RealTime < MobaCoreGame.TimeCapSeconds);
        Assert.Contains(MobaEventController.Period.Middle, periods);
        Assert.Contains(MobaEventController.Period.Late, periods);
        Assert.True(events > 0);
        Assert.True(game._teams.Sum(t => t._statistics._kills) > 0);
        var log = runner._mobaLogger.ToString();
        Assert.Contains(runner._mobaLogger._logData, e => e.logType == MobaLogData.LogType.Kill);
        Assert.Contains(runner._mobaLogger._logData, e => e.logType == MobaLogData.LogType.Tower);
        Assert.NotEmpty(log);
        Assert.NotEmpty(runner.AllKills);
    }

    /// <summary>
    /// The record goes through the disk: it is saved from the finished game, read back, and
    /// replayed in both modes. The tick count and the state digest must then equal those of the
    /// original, so a tick whose outcome depended on frame timing would fail here.
    /// </summary>
    [Fact]
    public void A_replay_of_the_record_ends_alike_whether_it_is_watched_or_run_without_waits()
    {
        using var fixture = new MobaRunnerFixture();
        var original = fixture.PlayUnwatched();
        var record = new MobaGameRecord(original._coreGame!);
        var fileName = record.Save();
        Assert.NotNull(fileName);
        var read = MobaGameRecord.ReadRecord(fileName!);
        Assert.NotNull(read);
        var unwatched = fixture.Replay(read!, watched: false);
        // The file is read a second time so that the two replays do not share one record object.
        var watched = fixture.Replay(MobaGameRecord.ReadRecord(fileName!)!, watched: true);
        foreach (var replay in new[] { unwatched, watched })
        {
            Assert.True(replay._matchEnd);
            Assert.Equal(MobaLogData.LogType.StartMatch, replay._mobaLogger._logData[0].logType);
            Assert.Equal(original._coreGame!._tickCount, replay._coreGame!._tickCount);
            Assert.Equal(MobaStateHash.Of(original._coreGame), MobaStateHash.Of(replay._coreGame));
            Assert.Equal(original._coreGame._teams.Select(t => t._statistics._score), replay._coreGame._teams.Select(t => t._statistics._score));
        }
    }

    [Fact]
    public void The_end_of_a_game_books_its_score_persons_and_ticks_in_the_career_match()
    {
        using var fixture = new MobaRunnerFixture();
        var match = new EMMatch { _team1Id = 1, _team2Id = 2 };
        var runner = fixture.PlayUnwatched(match);
        var result = match._result!;
        // One game was played, so the two scores are 1 and 0 in some order, and the sum of 1 also
        // rules out a game booked for both sides.
        Assert.Equal(1, result.scroe.Sum());
        Assert.Equal(5, result.team1.Length);
        Assert.Equal(5, result.team2.Length);
        Assert.Equal([runner._coreGame!._tickCount], result.totalTickCount);
        Assert.Equal(runner._coreGame._teams[0]._statistics._score, result.scroe[0]);
        var recorded = Assert.Single(match.ReplayFile);
        Assert.True(File.Exists(MobaGameRecord.GetFullPathFromSaveName(recorded)));
        // The name ends in "test" because the record has no second club to take an opponent name
        // from.
        Assert.EndsWith("_test.record", recorded);
        // The winner depends on the simulation, so the test checks that score and verdict agree
        // from side zero's view instead of expecting a fixed winner.
        var sideZeroWon = result.scroe[0] == 1;
        Assert.Equal(sideZeroWon, result.winType is EMMatch.WinType.winBig or EMMatch.WinType.win or EMMatch.WinType.winSmall);
    }

    /// <summary>
    /// The series score decides between win and loss, and the tower difference only grades it. A
    /// 1:0 with 9 towers to 2 is winBig, while a 0:1 with the same towers stays loseSmall. At 2:1,
    /// 24 to 20 gives win but 23 to 20 only winSmall. A level 1:1 stays at winCount, the value the
    /// result starts with.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 3, EMMatch.WinType.winSmall)]
    [InlineData(0, 1, 3, 3, EMMatch.WinType.loseSmall)]
    [InlineData(0, 1, 0, 0, EMMatch.WinType.loseSmall)]
    [InlineData(0, 1, 9, 2, EMMatch.WinType.loseSmall)]
    [InlineData(1, 0, 9, 2, EMMatch.WinType.winBig)]
    [InlineData(2, 1, 24, 20, EMMatch.WinType.win)]
    [InlineData(2, 1, 23, 20, EMMatch.WinType.winSmall)]
    [InlineData(1, 2, 2, 9, EMMatch.WinType.loseBig)]
    [InlineData(1, 1, 2, 9, EMMatch.WinType.winCount)]
    public void A_lost_series_is_never_booked_as_a_win(int score1, int score2, int towers1, int towers2, EMMatch.WinType expected)
    {
        var result = new EMMatch.DMatchResult { scroe = [score1, score2], winType = EMMatch.WinType.winCount };
        Assert.Equal(expected, MobaCoreGame.WinTypeOf(result, towers1, towers2));
    }

    [Fact]
    public void A_watched_game_waits_half_a_second_per_tick_at_speed_one_and_a_quarter_at_speed_two()
    {
        using var fixture = new MobaRunnerFixture();
        var runner = fixture.NewRunner();
        runner._tickSpeed = 1;
        Assert.Equal(0.5f, runner.TickWaitTime);
        runner._tickSpeed = 2;
        Assert.Equal(0.25f, runner.TickWaitTime);
        // Skipping waits takes precedence over the speed, which is still 2 here.
        runner._tickNoWaitTime = true;
        Assert.Equal(0f, runner.TickWaitTime);
    }

    [Fact]
    public void Time_texts_have_two_digit_minutes_and_seconds()
    {
        // 125 seconds are 2 minutes and 5 seconds, each padded to two digits. 3660 seconds give 61
        // minutes, because minutes are not carried over into hours. The second argument selects
        // the separators.
        Assert.Equal("02'05''", MobaGame.GetTimeString(125, 0));
        Assert.Equal("61:00", MobaGame.GetTimeString(3660, 1));
    }

    [Fact]
    public void The_player_tree_asset_loads_with_every_task_it_names()
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var asset = MobaPlayerTree.LoadAsset();
        Assert.Equal("BehaviorTree/Behavior_PlayerAI", asset.Name);
        var game = world.NewGame(3);
        var tree = ((MobaPlayerTree)game._teams[1]._players[2]._bhTree).Tree;
        // The tree holds zero-based indexes, matching _teams[1] and _players[2] above.
        Assert.Equal(1, tree.GetValue<int>("_team"));
        Assert.Equal(2, tree.GetValue<int>("_position"));
        // It must be the same generator object: the tree's draws then belong to the one sequence
        // that the game's seed fixes.
        Assert.Same(game._random, tree.Random);
    }
}
