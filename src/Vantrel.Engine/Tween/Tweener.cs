using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tween;

/// <summary>
/// A running animation: a value tween or a sequence of them. Time runs in three parts: the delay, then
/// <see cref="Loops"/> cycles of <see cref="Duration"/> seconds each. Tweens are made by <see cref="Tweens"/>
/// or a <see cref="TweenSystem"/> and configured with the methods of <see cref="TweenerSettings"/>;
/// a finished or killed tween is dropped and cannot be played again.
/// </summary>
public abstract class Tweener
{
    /// <summary>Absorbs the rounding of summed frame steps so a tween of 1 s ends after 60 frames of 1/60 s.</summary>
    private const double EndTolerance = 1e-6;

    private double _position;
    private bool _startNotified;
    private bool _atStart;

    private protected Tweener(TweenSystem system)
    {
        system.Register(this);
    }

    /// <summary>The object the tween animates; killing by target and the destroyed-object check use it.</summary>
    public object? Target { get; internal set; }

    public float Delay { get; internal set; }

    /// <summary>Seconds of one cycle. A speed-based tween knows it only once it has started.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Number of cycles; -1 repeats without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>When true the tween runs on unscaled time and goes on while the time scale is 0.</summary>
    public bool IgnoresTimeScale { get; internal set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>False once the tween finished or was killed.</summary>
    public bool IsActive => !IsKilled;

    public bool IsComplete { get; private set; }

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played after the delay, over all cycles.</summary>
    public float Elapsed => (float)Math.Max(0d, _position - Delay);

    /// <summary>The sequence that drives this tween, if any; such a tween is not stepped on its own and its pause and time settings give way to the sequence's.</summary>
    public TweenSequence? Owner { get; internal set; }

    internal bool IsKilled { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>Delay plus all cycles; an endless tween counts one cycle.</summary>
    internal double FullLength => Delay + (double)Duration * Math.Max(Loops, 1);

    /// <summary>True when the target is a destroyed component or object (a component is marked when its object goes).</summary>
    internal bool IsTargetGone => Target switch
    {
        Component component => component.IsDestroyed,
        GameObject gameObject => gameObject.IsDestroyed,
        _ => false,
    };

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Goes back to the start (delay included) and plays.</summary>
    public void Restart()
    {
        Reset();
        IsPlaying = !IsKilled;
    }

    /// <summary>Goes back to the start value and pauses.</summary>
    public void Rewind()
    {
        Reset();
        IsPlaying = false;
    }

    /// <summary>Jumps to the end, with the completion callbacks, and ends the tween.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end value. A destroyed target is never set again.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
        {
            return;
        }
        if (complete && !IsComplete && !IsTargetGone)
        {
            FinishNow();
            if (IsKilled)
            {
                return;
            }
        }
        IsKilled = true;
        IsPlaying = false;
        OnKilled();
        KillCallback?.Invoke();
    }

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (IsPlaying)
        {
            Render(_position + (IgnoresTimeScale ? unscaledDeltaTime : deltaTime));
        }
    }

    /// <summary>Marks the tween dead without callbacks, after one of them failed.</summary>
    internal void Abandon()
    {
        IsKilled = true;
        IsPlaying = false;
    }

    /// <summary>
    /// Shows the tween at a time (delay included) and runs the callbacks passed on the way.
    /// With <paramref name="reapply"/> a completed tween sets its end value again (a sequence rebuilding its layers).
    /// Returns true when a value was set.
    /// </summary>
    internal bool Render(double position, bool reapply = false)
    {
        _position = position;
        if (position < Delay)
        {
            IsComplete = false;
            CompletedLoops = 0;
            if (!HasStarted || _atStart)
            {
                return false;
            }
            RewindValues();
            _atStart = true;
            return true;
        }
        Start();
        if (IsKilled)
        {
            return false;
        }
        var (cycle, t, done) = Locate(position - Delay);
        if (done && IsComplete)
        {
            if (reapply)
            {
                ApplyAt(cycle, t);
            }
            return reapply;
        }
        _atStart = false;
        ApplyAt(cycle, t);
        if (!IsKilled)
        {
            Notify(done ? Math.Max(Loops, 1) : cycle, done);
        }
        return true;
    }

    /// <summary>Takes the start values (a to-tween starts from where the value is when its delay ends).</summary>
    private protected abstract void Capture();

    /// <summary>Sets the value for a cycle and the share 0..1 of it that has passed.</summary>
    private protected abstract void ApplyAt(int cycle, float t);

    private protected abstract void RewindValues();

    /// <summary>Called when the tween is placed in a sequence, before its length is read.</summary>
    internal virtual void PrepareForNesting()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    private void Start()
    {
        if (!HasStarted)
        {
            HasStarted = true;
            Capture();
        }
        if (!_startNotified)
        {
            _startNotified = true;
            StartCallback?.Invoke();
        }
    }

    private (int Cycle, float T, bool Done) Locate(double elapsed)
    {
        if (Duration <= 0f)
        {
            return (Math.Max(Loops, 1) - 1, 1f, true);
        }
        if (Loops > 0 && elapsed >= (double)Duration * Loops - EndTolerance)
        {
            return (Loops - 1, 1f, true);
        }
        var cycle = (int)Math.Min(Math.Floor(elapsed / Duration), int.MaxValue - 1);
        var t = (float)((elapsed - cycle * (double)Duration) / Duration);
        return (cycle, Math.Clamp(t, 0f, 1f), false);
    }

    private void Notify(int finishedLoops, bool done)
    {
        UpdateCallback?.Invoke();
        if (IsKilled)
        {
            return;
        }
        if (finishedLoops < CompletedLoops)
        {
            CompletedLoops = finishedLoops;
        }
        while (CompletedLoops < finishedLoops)
        {
            CompletedLoops++;
            StepCompleteCallback?.Invoke();
            if (IsKilled)
            {
                return;
            }
        }
        IsComplete = done;
        if (done)
        {
            CompleteCallback?.Invoke();
        }
    }

    private void FinishNow()
    {
        Start();
        if (IsKilled)
        {
            return;
        }
        if (Loops > 0 || Duration <= 0f)
        {
            Render(Math.Max(_position, FullLength));
            return;
        }
        var (cycle, _, _) = Locate(Math.Max(0d, _position - Delay));
        _atStart = false;
        ApplyAt(cycle, 1f);
        if (!IsKilled)
        {
            Notify(cycle + 1, done: true);
        }
    }

    private void Reset()
    {
        if (IsKilled)
        {
            return;
        }
        _position = 0d;
        _startNotified = false;
        IsComplete = false;
        CompletedLoops = 0;
        if (HasStarted && !_atStart)
        {
            RewindValues();
            _atStart = true;
        }
    }
}
