/*
 * Counts calls to Update and divides them by the real time they took, publishing a new rate when
 * the countdown in m_TimeLeft runs out. Between those moments CurrentFps holds the last result, so
 * a display does not flicker. Setting a new interval clears the measurement.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelFramework.Runtime;

/// <summary>Frames per second, recomputed once per interval from the real time that passed.</summary>
public sealed class FpsCounter
{
    public const string InvalidInterval = "Update interval is invalid.";

    private float m_UpdateInterval;
    private float m_CurrentFps;
    private int m_Frames;
    private float m_Accumulator;
    private float m_TimeLeft;

    public FpsCounter(float updateInterval) => UpdateInterval = updateInterval;

    public float CurrentFps => m_CurrentFps;

    public float UpdateInterval
    {
        get => m_UpdateInterval;
        set
        {
            // A rejected value leaves the old interval in place; from the constructor that is 0,
            // which makes each Update publish a rate.
            if (value <= 0f)
            {
                EngineLog.Error(InvalidInterval);
                return;
            }
            m_UpdateInterval = value;
            Reset();
        }
    }

    public void Reset()
    {
        m_CurrentFps = 0f;
        m_Frames = 0;
        m_Accumulator = 0f;
        // With no time left, the first Update publishes at once: one frame of 0.02 s gives 1 /
        // 0.02 = 50.
        m_TimeLeft = 0f;
    }

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        m_Frames++;
        m_Accumulator += realElapseSeconds;
        m_TimeLeft -= realElapseSeconds;
        if (m_TimeLeft > 0f)
        {
            return;
        }
        m_CurrentFps = m_Accumulator > 0f ? m_Frames / m_Accumulator : 0f;
        m_Frames = 0;
        m_Accumulator = 0f;
        // Adding the interval instead of assigning it carries the overshoot on: 0.02 s too late
        // with an interval of 0.5 leaves 0.48 for the next round.
        m_TimeLeft += m_UpdateInterval;
    }
}
