/*
 * Checks how a team's tactic script picks and judges its orders. A task sequence holds chunks with
 * a start minute, each chunk holds units, and Init gives a unit its task object; the team then
 * chooses the chunk in force by the match clock, at 20 ticks per minute. The last two tests build
 * single tasks directly, fill their task data and ask ComputeSuccessRate for the verdict.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class TacticTests
{
    [Fact]
    public void The_default_tactic_sends_top_mid_and_both_bot_laners_to_their_lanes_and_the_jungler_nowhere()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var team = game._teams[0];
        var units = team.TaskSequence._dynamicMobaTaskChunks.Single().DynamicMobaTask;
        Assert.All(units, u => Assert.IsType<DynamicTaskPushLane>(u._mobaTask));
        // Targets are lane numbers as text; 2 appears twice, once for each bot laner.
        Assert.Equal(["0", "1", "2", "2"], units.Select(u => u._targetStr));
        game.Tick();
        Assert.Single(team._taskChunkRecord);
        Assert.Equal(0, team.CurTaskChunk!._fristTickTime);
        Assert.Equal([team._players[2]], team.GetPlayersOnLane(MobaCoreLane.MidLane));
        Assert.Equal([team._players[3], team._players[4]], team.GetPlayersOnLane(MobaCoreLane.BotLane));
        Assert.Null(team._players[1].CurrentTask);
        // The second tick stays in the same chunk and so adds no second record.
        game.Tick();
        Assert.Single(team._taskChunkRecord);
    }

    /// <summary>
    /// List order wins over time: with start minutes 0, 10 and 5, minute 12 picks index 2, because
    /// it is the last entry already due, although the 10 is the later minute.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 2)]
    [InlineData(12, 2)]
    public void The_chunk_in_force_is_the_last_listed_one_whose_minute_has_come(int minute, int expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var team = game._teams[0];
        var chunks = new List<MobaTaskChunk> { new() { _gameTime = 0 }, new() { _gameTime = 10 }, new() { _gameTime = 5 } };
        team.TaskSequence = new MobaTaskSequence { _dynamicMobaTaskChunks = chunks };
        game._tickCount = minute * 20;
        Assert.True(team.ResetTaskChunck(game._tickCount));
        Assert.Same(chunks[expected], team.CurTaskChunk);
    }

    [Fact]
    public void A_unit_without_a_task_kind_is_refused_and_a_back_manner_beyond_the_list_is_very_high()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var chunk = new MobaTaskChunk();
        chunk.DynamicMobaTask.Add(new MobaTaskUnit(MOBATaskType.TaskUseCanAdd, "0", [MobaPlayerPosition.top], MOBATaskExecuteMannerType.Normal));
        var script = new MobaTaskSequence { _dynamicMobaTaskChunks = [chunk] };
        Assert.Throws<InvalidOperationException>(() => script.Init(game._teams[0]));
        // Index 4 still answers from the list of a new chunk; index 5 is past its end and falls
        // back to VeryHigh.
        Assert.Equal(MOBATaskExecuteMannerType.VeryHigh, chunk.GetMobaPlayerBackBaseMannerType(5));
        Assert.Equal(MOBATaskExecuteMannerType.Normal, chunk.GetMobaPlayerBackBaseMannerType(4));
    }

    [Fact]
    public void A_clone_of_a_script_copies_its_units_without_their_tasks()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        // The source has been through Init, so its units hold tasks; the copy drops them and is
        // marked as not initialised.
        var clone = game._teams[0].TaskSequence.Clone();
        Assert.False(clone._isInit);
        Assert.All(clone._dynamicMobaTaskChunks.Single().DynamicMobaTask, u => Assert.Null(u._mobaTask));
        Assert.Equal(4, clone._dynamicMobaTaskChunks.Single().DynamicMobaTask.Count);
    }

    [Theory]
    [InlineData(MOBATaskExecuteMannerType.VeryHigh, 0.5f, true)]
    [InlineData(MOBATaskExecuteMannerType.VeryHigh, 0.49f, false)]
    [InlineData(MOBATaskExecuteMannerType.VeryLow, 3f, true)]
    [InlineData(MOBATaskExecuteMannerType.VeryLow, 2.9f, false)]
    public void A_kill_task_needs_its_manner_share_of_the_damage_beside_the_target(MOBATaskExecuteMannerType manner, float share, bool expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var hunter = game._teams[0]._players[0];
        var target = game._teams[1]._players[0];
        target.MoveTo(new System.Numerics.Vector2(8, 8));
        hunter.MoveTo(new System.Numerics.Vector2(2, 8));
        var defence = game._map.GetAroundPlayersDPS(target.Position, 1, 1);
        // Health times attack is the measure, so solving for health makes the hunter exactly share
        // times as strong as the defence. VeryHigh accepts half the defence, VeryLow asks for
        // three times it, and both limits are inclusive.
        hunter._currentHp = share * defence / hunter.GetATK();
        var task = new DynamicTaskKill(game._teams[0]);
        task._taskData._mustExcutePlayers.Add(hunter);
        task._taskData._mannerType = manner;
        task._taskData._targetIndex = 0;
        Assert.Equal(expected, task.ComputeSuccessRate());
    }

    [Fact]
    public void A_dragon_task_passes_only_while_the_opposing_adc_is_dead_and_its_seats_out_damage_the_dragon()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        // The nested initializer sets a field of the existing task data; it does not replace the
        // object.
        var task = new DynamicTaskKillMonstor(game._teams[0]) { _taskData = { _targetIndex = (int)MobaCoreMonsterType.Dragon } };
        task._taskData._mustExcutePlayers.AddRange(game._teams[0]._players);
        var dragon = game._map._monsters[0][MobaCoreMonsterType.Dragon];
        // With one hit point left the damage condition is met, so the opposing adc, seat 3,
        // decides both answers.
        dragon._currentHp = 1f;
        task.NeedUpdate();
        Assert.False(task.ComputeSuccessRate());
        game._teams[1]._players[3]._currentHp = 0f;
        Assert.True(task.ComputeSuccessRate());
    }
}
