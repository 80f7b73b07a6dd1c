/*
 * Forwards each read and write to the clock of World.Current. No value is stored here, so the
 * setters change that world's clock itself.
 */
namespace Vantrel.Engine.Scene;

/// <summary>The current world's clock, for code that expects a global time source.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on each access, so results follow a change of the current world.
    /// </summary>
    private static FrameClock Clock => World.Current.Clock;

    public static float DeltaTime => Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static double TimeSinceStart => Clock.Time;
    public static double UnscaledTimeSinceStart => Clock.UnscaledTime;
    public static double RealTimeSinceStartup => Clock.RealTimeSinceStartup;
    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
