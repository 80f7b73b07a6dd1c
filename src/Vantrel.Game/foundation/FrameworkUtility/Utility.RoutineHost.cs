using System.Collections;

namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>Runs routines that have no object of their own.</summary>
    public sealed class RoutineHost : FindOrCreateSingleton<RoutineHost>
    {
        /// <summary>Calls the action after the given number of frames (0 or less: at once).</summary>
        public void DelayFrameMethod(int waitFrame, Action action) => StartRoutine(DelayFrames(waitFrame, action));

        public void NextFrameMethod(Action action) => DelayFrameMethod(1, action);

        private static IEnumerator DelayFrames(int waitFrame, Action action)
        {
            for (var i = 0; i < waitFrame; i++)
            {
                yield return null;
            }
            action();
        }
    }
}
