/*
 * Creates each wait once, when the class is initialised, and hands the same instance to every
 * caller. The names give the length in seconds, so Second_0_8 waits 0.8; a routine needing another
 * length makes its own WaitForSeconds.
 */
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>Shared waits, so that routines waiting every frame or every 0.1 seconds allocate nothing.</summary>
    public static class WaitFor
    {
        public static readonly WaitForEndOfFrame EndOfFrame = WaitForEndOfFrame.Instance;
        public static readonly WaitForSeconds Second_2 = new(2f);
        public static readonly WaitForSeconds Second_1 = new(1f);
        public static readonly WaitForSeconds Second_0_8 = new(0.8f);
        public static readonly WaitForSeconds Second_0_5 = new(0.5f);
        public static readonly WaitForSeconds Second_0_1 = new(0.1f);
        public static readonly WaitForSeconds Second_60 = new(60f);
    }
}
