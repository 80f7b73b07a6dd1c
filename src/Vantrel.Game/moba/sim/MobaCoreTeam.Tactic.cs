/*
 * Drives a side's seats from a script of task chunks. InitTactic must run first: it gives the side
 * its own clone of the script and initialises it with this team. Tick then picks the chunk for the
 * current game minute through ResetTaskChunck, ranks its units and assigns those whose test
 * succeeds. RebuildPlayerTask answers the same question for a single seat between ticks, and the
 * lane queries read the tasks the seats ended up with.
 */
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace VantrelGame;

public partial class MobaCoreTeam
{
    /// <summary>The tactic script every side plays unless it is given another one.</summary>
    public const string DefaultTacticPath = "MobaTactic/Tactic_Default";

    public List<MobaTaskChunk> _taskChunkRecord = new();
    public MobaTaskChunk? _curTaskChunk;

    public MobaTaskSequence TaskSequence { get; set; } = new();

    public MobaTaskChunk? CurTaskChunk => _curTaskChunk;

    private static readonly VantrelFramework.Runtime.PerWorld<DefaultTacticHolder> DefaultTactics = new();

    /// <summary>
    /// The authored default script of the current world's resources, read once per world: every match plays it,
    /// and each side plays a clone of it (<see cref="InitTactic"/>), so the read script itself is never changed.
    /// </summary>
    public static MobaTaskSequence LoadDefaultTactic()
    {
        var holder = DefaultTactics.For(World.Current);
        // The holder is filled only after Read returns, so a failed read caches nothing and the
        // next call tries again.
        return holder.Script ??= Read();

        static MobaTaskSequence Read()
        {
            var text = World.Current.Resources.Load<TextAsset>(DefaultTacticPath)
                ?? throw new InvalidOperationException("The default tactic \"" + DefaultTacticPath + "\" is missing.");
            try
            {
                return MobaTaskSequence.Read(text.Bytes);
            }
            catch (Exception e) when (AuthoredJson.IsReadFailure(e))
            {
                // Wraps only what AuthoredJson counts as a read failure, adding the path and
                // keeping the cause; other exceptions pass through unchanged.
                throw new InvalidDataException("The default tactic \"" + DefaultTacticPath + "\" cannot be read: " + e.Message, e);
            }
        }
    }

    public void InitTactic(MobaTaskSequence script)
    {
        TaskSequence = script.Clone();
        TaskSequence.Init(this);
    }

    /// <summary>Runs the chunk in force: each unit asking for an update is released, tested and assigned.</summary>
    public void Tick(int tickCount)
    {
        // The result is ignored because the field decides: it stays null until the first chunk
        // starts, and otherwise keeps the last chunk chosen.
        ResetTaskChunck(tickCount);
        if (_curTaskChunk == null)
        {
            return;
        }
        var units = _curTaskChunk.DynamicMobaTask;
        for (var i = 0; i < units.Count; i++)
        {
            // The first unit gets 100000, the next 99999. Every rank is renewed before any unit is
            // tested, so no test runs on half-renewed ranks.
            units[i]._mobaTask!._priority = 100000 - i;
        }
        foreach (var unit in units)
        {
            var task = unit._mobaTask!;
            if (task.NeedUpdate())
            {
                // Release comes before the test, so a unit whose test fails stays without a new
                // assignment.
                task.Done();
                if (task.ComputeSuccessRate())
                {
                    task.AssginTask();
                }
            }
        }
    }

    /// <summary>
    /// Returns false only when no chunk has reached its start minute; the chunk in force is then
    /// left alone.
    /// </summary>
    public bool ResetTaskChunck(int tickCount)
    {
        var minute = _game.RealTimeMinute;
        var chunks = TaskSequence._dynamicMobaTaskChunks;
        MobaTaskChunk? found = null;
        // Walking backwards finds the latest started chunk, provided the list is in ascending
        // start time. With starts 0, 3 and 10 at minute 5, index 2 is passed over and index 1 is
        // taken.
        for (var i = chunks.Count - 1; i >= 0; i--)
        {
            if (chunks[i]._gameTime <= minute)
            {
                found = chunks[i];
                break;
            }
        }
        if (found == null)
        {
            return false;
        }
        if (found == _curTaskChunk)
        {
            return true;
        }
        if (_curTaskChunk != null)
        {
            // The outgoing tasks must be unlocked and ended here, since Tick walks only the units
            // of the chunk in force and would no longer reach them.
            foreach (var unit in _curTaskChunk.DynamicMobaTask)
            {
                unit._mobaTask!.UnLock();
                unit._mobaTask.Done();
            }
        }
        found._fristTickTime = tickCount;
        _taskChunkRecord.Add(found);
        _curTaskChunk = found;
        return true;
    }

    /// <summary>The seats whose assigned task (not a temporary one) targets the lane.</summary>
    public List<MobaCorePlayer> GetPlayersOnLane(MobaCoreLane lane)
    {
        var onLane = new List<MobaCorePlayer>();
        foreach (var player in _players)
        {
            if (IsOnLane(player, lane))
            {
                onLane.Add(player);
            }
        }
        return onLane;
    }

    /// <summary>
    /// Same test as GetPlayersOnLane, but it stops at the first match and builds no list.
    /// </summary>
    public bool AnyPlayerOnLane(MobaCoreLane lane)
    {
        foreach (var player in _players)
        {
            if (IsOnLane(player, lane))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A seat without a current task is on no lane; otherwise the target index is compared with the
    /// lane's enum number.
    /// </summary>
    private static bool IsOnLane(MobaCorePlayer player, MobaCoreLane lane) =>
        player._currentTask != null && player._currentTask._taskData._targetIndex == (int)lane;

    public void ChangePeriod(MobaEventController.Period period)
    {
    }

    /// <summary>Gives the seat the task of the last unit, in priority order, that it carries out.</summary>
    public void RebuildPlayerTask(MobaCorePlayer player)
    {
        if (_curTaskChunk == null)
        {
            return;
        }
        var units = _curTaskChunk.DynamicMobaTask;
        MobaTask? chosen = null;
        for (var i = 0; i < units.Count; i++)
        {
            var task = units[i]._mobaTask!;
            task._priority = 100000 - i;
            if (task._taskData._mustExcutePlayers.Contains(player))
            {
                // No break here: a later unit replaces an earlier one, so a seat listed at indexes
                // 1 and 4 gets the task at 4, priority 99996. A seat listed nowhere keeps the task
                // it has.
                chosen = task;
            }
        }
        if (chosen != null)
        {
            player.AssignTask(chosen);
        }
    }

    private sealed class DefaultTacticHolder
    {
        public MobaTaskSequence? Script;
    }
}
