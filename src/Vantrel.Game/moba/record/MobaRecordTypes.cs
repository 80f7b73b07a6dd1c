using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// Makes the record file's writers ready on a worker when a world's first game starts: making them (reflection and
/// compiling for every member of every type a record holds) held the end of the first game of a process for a good
/// part of its time, though the game ran long enough for a spare core to make them meanwhile.
/// </summary>
public static class MobaRecordTypes
{
    private static readonly VantrelFramework.Runtime.PerWorld<Started> Worlds = new();

    public static void PrepareSoon()
    {
        if (Worlds.Current is not { Done: false } world)
        {
            return;
        }
        world.Done = true;
        ThreadPool.QueueUserWorkItem(static _ =>
        {
            try
            {
                ObjectSerializer.Prepare(typeof(MobaGameRecord), copiers: false);
                ObjectSerializer.Prepare(typeof(MobaGameRecordFileInfo), copiers: false);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Only a head start: the write makes what it needs itself and reports its own failure.
                EngineLog.Warning("The match record's types could not all be made ready: " + e.Message);
            }
        });
    }

    private sealed class Started
    {
        public bool Done;
    }
}
