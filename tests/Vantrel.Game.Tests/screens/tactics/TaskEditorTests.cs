/*
 * Exercises the task editor of a tactic chunk against real MobaTaskChunk objects. A test builds
 * its units with Unit, shows the chunk through Editor, drives the row controls that Rows returns
 * and then reads the chunk back. Test and widget share the chunk and its units, so identity checks
 * tell whether a task was kept, dropped or rewritten. Row edits reach the units through SaveData,
 * while the markers of a running task are refreshed by a host step.
 */
using Vantrel.Engine.Templates;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class TaskEditorTests
{
    /// <summary>
    /// The manner is High so that a loaded row can be told from an added or reset one, which shows
    /// Normal.
    /// </summary>
    private static MobaTaskUnit Unit(MOBATaskType type, string target, params MobaPlayerPosition[] positions) =>
        new(type, target, positions.ToList(), MOBATaskExecuteMannerType.High);

    private static UITeamTacticMOBADynamicChunkItem Editor(ScreenCareer career, MobaTaskChunk chunk)
    {
        var canvas = career.UI.GetCanvas(UIManager.CanvasType.normal)!;
        var editor = Template.Load(career.Career.Host.World, "UIPrefabs/Hero/UITeamTacticMOBADynamicChunk")!.Instantiate(canvas.GameObject);
        var widget = editor.FindChild("Panel/Chunk")!.GetComponent<UITeamTacticMOBADynamicChunkItem>()!;
        widget.Show([chunk], 0, true);
        return widget;
    }

    /// <summary>
    /// The result is a snapshot in display order without the hidden rows, so take it again after a
    /// row is added, moved or dropped.
    /// </summary>
    private static List<UITeamTacticMOBADynamicTaskItem> Rows(UITeamTacticMOBADynamicChunkItem widget) =>
        widget._taskItems!.Where(r => r.GameObject.ActiveSelf).ToList();

    [Fact]
    public void An_added_task_is_a_kill_of_the_top_with_no_one_chosen_and_saving_without_positions_drops_it_but_keeps_fixed_tasks()
    {
        using var career = new ScreenCareer(days: 1);
        var lane = Unit(MOBATaskType.TaskPushLane, "1");
        var chunk = new MobaTaskChunk { _dynamicMobaTask = [lane] };
        var widget = Editor(career, chunk);
        var fixedRow = Rows(widget)[0];
        // A push-lane task is fixed: its delete button is hidden, and even a direct call of
        // OnItemDel leaves the row and its unit in place.
        Assert.False(fixedRow._deleteItemBtn!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("word.mcm_MidLane"), fixedRow._taskTargetFixed!.Children[0].GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        fixedRow.OnItemDel();
        Assert.True(fixedRow.GameObject.ActiveSelf);
        Assert.Same(lane, Assert.Single(chunk.DynamicMobaTask));

        // Adding puts a unit into the chunk at once, taking the count from 1 to 2, so SaveData has
        // to take it out again.
        widget._btnAddTask!.Press();
        var added = Rows(widget)[1];
        Assert.Equal(2, chunk.DynamicMobaTask.Count);
        Assert.Equal(MOBATaskType.TaskKill, added.MobaTaskType);
        Assert.Equal(0, added._taskTypeDD!.Value);
        Assert.Equal(UITeamTacticMOBADynamicTaskItem.Words(Enum.GetNames<MobaPlayerPosition>()), added._targetDD!.Options.Select(o => o.Text));
        Assert.Equal(0, added.TargetIndex);
        Assert.Empty(added.ActionPlayerPositions);
        Assert.Equal((int)MOBATaskExecuteMannerType.Normal, added.MannerTypeIndex);

        widget.SaveData();

        // The lane task has no positions either, yet it stays; having none drops the added kill
        // task alone.
        var saved = Assert.Single(chunk.DynamicMobaTask);
        Assert.Same(lane, saved);
        Assert.Empty(saved._mustExcutePlayers);
        Assert.Equal("1", saved._targetStr);
        Assert.False(added.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_type_change_resets_the_row_and_the_display_order_after_a_move_is_the_saved_priority()
    {
        using var career = new ScreenCareer(days: 1);
        var kill = Unit(MOBATaskType.TaskKill, "2", MobaPlayerPosition.jungle);
        var monster = Unit(MOBATaskType.TaskKillMonster, "2", MobaPlayerPosition.top, MobaPlayerPosition.mid);
        // With no stored back manners the dropdowns start at VeryHigh, and saving turns the empty
        // list into five names.
        var chunk = new MobaTaskChunk { _dynamicMobaTask = [kill, monster], _mobaPlayerBackMannerStrs = [] };
        var widget = Editor(career, chunk);
        Assert.All(widget._mobaPlayerBackBses, d => Assert.Equal((int)MOBATaskExecuteMannerType.VeryHigh, d.Value));
        var (first, second) = (Rows(widget)[0], Rows(widget)[1]);
        Assert.Equal((2, (int)MOBATaskExecuteMannerType.High), (second.TargetIndex, second.MannerTypeIndex));
        Assert.Equal([MobaPlayerPosition.top, MobaPlayerPosition.mid], second.ActionPlayerPositions);
        Assert.False(first._upBtn!.Interactable);

        second._upBtn!.Press();
        Assert.Same(second, Rows(widget)[0]);
        Assert.False(second._upBtn.Interactable);
        Assert.True(first._upBtn.Interactable);

        // In the type dropdown 0 is a kill and 1 a monster kill. The two rows exchange types here,
        // which shows that a change refills the target options and clears target, positions and
        // manner.
        second._taskTypeDD!.Value = 0;
        Assert.Equal(MOBATaskType.TaskKill, second.MobaTaskType);
        Assert.Equal(6, second._targetDD!.Options.Count);
        first._taskTypeDD!.Value = 1;
        Assert.Equal(UITeamTacticMOBADynamicTaskItem.Words(["BaronNashor", "RiftHerald", "Dragon"]), first._targetDD!.Options.Select(o => o.Text));
        Assert.Equal(0, first.TargetIndex);
        Assert.Empty(first.ActionPlayerPositions);
        Assert.Equal((int)MOBATaskExecuteMannerType.Normal, first.MannerTypeIndex);

        // Positions are ticked after the type change because that change clears them, and a kill
        // task without positions would be dropped on saving.
        first._actionPlayersDDs[(int)MobaPlayerPosition.support].IsOn = true;
        second._actionPlayersDDs[(int)MobaPlayerPosition.adc].IsOn = true;
        widget._mobaPlayerBackBses[3].Value = (int)MOBATaskExecuteMannerType.Low;
        widget.SaveData();

        // The moved row comes first, and each row writes into the unit it was loaded from: monster
        // now holds a kill of target 0 by the adc, while kill holds a monster task.
        Assert.Equal([monster, kill], chunk.DynamicMobaTask);
        Assert.Equal((MOBATaskType.TaskKill, "0"), (monster._taskType, monster._targetStr));
        Assert.Equal([MobaPlayerPosition.adc], monster._mustExcutePlayers);
        Assert.Equal((MOBATaskType.TaskKillMonster, "0", "Normal"), (kill._taskType, kill._targetStr, kill._mannerTypeStr));
        Assert.Equal(["VeryHigh", "VeryHigh", "VeryHigh", "Low", "VeryHigh"], chunk._mobaPlayerBackMannerStrs);
    }

    [Fact]
    public void A_row_marks_its_task_while_active_and_the_positions_carrying_it_out()
    {
        using var career = new ScreenCareer(days: 1);
        var unit = Unit(MOBATaskType.TaskKill, "0", MobaPlayerPosition.top);
        var widget = Editor(career, new MobaTaskChunk { _dynamicMobaTask = [unit] });
        var row = Rows(widget)[0];
        career.Career.Host.Step();
        Assert.False(row._activeEffect!.ActiveSelf);

        // The unit asks for top but the running task is carried out by mid, so the lit marker at
        // index 2 must come from _excutePlayers and not from the unit's own positions.
        unit._mobaTask = new MobaTask(new MobaCoreTeam());
        unit._mobaTask._taskData.AssginTask();
        unit._mobaTask._taskData._excutePlayers.Add(new MobaCorePlayer { _playerPosition = MobaPlayerPosition.mid });
        career.Career.Host.Step();

        Assert.True(row._activeEffect.ActiveSelf);
        Assert.Equal([false, false, true, false, false], row._excutorEffect.Select(e => e.ActiveSelf));
    }
}
