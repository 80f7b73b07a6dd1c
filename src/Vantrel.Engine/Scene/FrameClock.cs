namespace Vantrel.Engine.Scene;

/// <summary>
/// The clock of one world. The host advances it once per frame, with a measured step in the window
/// and a virtual one headless, so game time never depends on how fast a test runs.
/// </summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }

    /// <summary>Seconds since start as the host measures them: wall time in the window, virtual time headless.</summary>
    public double RealTimeSinceStartup { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Frames per second the window host aims for; 0 or less means as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void Advance(float unscaledDelta, double realTimeSinceStartup)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta))
        {
            unscaledDelta = 0f;
        }
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        Time += DeltaTime;
        RealTimeSinceStartup = realTimeSinceStartup;
        FrameCount++;
    }
}
