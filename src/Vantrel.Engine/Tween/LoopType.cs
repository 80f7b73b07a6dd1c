namespace Vantrel.Engine.Tween;

/// <summary>How a tween repeats its cycles.</summary>
public enum LoopType
{
    /// <summary>Every cycle runs again from the start value.</summary>
    Restart,

    /// <summary>Cycles alternate forwards and backwards (ping-pong).</summary>
    Yoyo,

    /// <summary>Every cycle continues from where the last one ended, adding the change again.</summary>
    Incremental,
}
