using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The tactic script editor, which no career screen hosts: the blue side's chunk in force of a seeded AI match some
/// minutes in, edited on a copy of the script whose units keep the match's tasks, so the rows mark live which task
/// is active and who carries it out; one kill task is added.
/// </summary>
public static class TaskEditorDemo
{
    public const string View = "task-editor";
    public const string Template = "UIPrefabs/Hero/UITeamTacticMOBADynamicChunk";
    private const int Tick = 900;

    public static void Show(World world, MobaGame runner)
    {
        var game = runner._coreGame!;
        while (game._tickCount < Tick && !runner.Step())
        {
        }
        var team = game._teams[0];
        var script = team.TaskSequence;
        var copy = script.Clone();
        for (var c = 0; c < script._dynamicMobaTaskChunks.Count; c++)
        {
            var units = script._dynamicMobaTaskChunks[c].DynamicMobaTask;
            for (var u = 0; u < units.Count; u++)
            {
                copy._dynamicMobaTaskChunks[c].DynamicMobaTask[u]._mobaTask = units[u]._mobaTask;
            }
        }
        var index = Math.Max(0, script._dynamicMobaTaskChunks.IndexOf(team.CurTaskChunk!));
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var editor = Vantrel.Engine.Templates.Template.Load(world, Template)!.Instantiate(canvas.GameObject);
        var chunk = editor.FindChild("Panel/Chunk")!.GetComponent<UITeamTacticMOBADynamicChunkItem>()!;
        chunk.Show(copy._dynamicMobaTaskChunks, index, actived: true);
        chunk._btnAddTask?.Press();
        var added = chunk._taskItems!.Last(r => r.GameObject.ActiveSelf);
        added._actionPlayersDDs[(int)MobaPlayerPosition.jungle].IsOn = true;
    }
}
