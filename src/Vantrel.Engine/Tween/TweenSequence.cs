namespace Vantrel.Engine.Tween;

/// <summary>
/// A timeline of tweens and callbacks played as one tween, so a screen can chain its animations.
/// Tweens are placed before the sequence starts and are then driven by it alone; a sequence runs on linear
/// time, and an incremental loop of a sequence plays like a restart. Callbacks fire when time passes them
/// forwards (not on the way back of a ping-pong cycle).
/// </summary>
public sealed class TweenSequence : Tweener
{
    private readonly List<SequenceItem> _items = new();
    private double _lastPlacedAt;
    private int _renderedCycle = -1;
    private double _renderedTime = -1d;

    internal TweenSequence(TweenSystem system)
        : base(system)
    {
    }

    /// <summary>Places a tween at the current end of the sequence.</summary>
    public TweenSequence Append(Tweener tween) => Place(Duration, tween);

    /// <summary>Places a tween at the same time as the tween placed last.</summary>
    public TweenSequence Join(Tweener tween) => Place(_lastPlacedAt, tween);

    /// <summary>Places a tween at a time (seconds from the start of the cycle).</summary>
    public TweenSequence Insert(float time, Tweener tween) => Place(Math.Max(0f, time), tween);

    public TweenSequence AppendInterval(float seconds)
    {
        EnsureEditable();
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action callback)
    {
        EnsureEditable();
        _items.Add(new SequenceItem(Duration, null, callback));
        return this;
    }

    private TweenSequence Place(double at, Tweener tween)
    {
        EnsureEditable();
        if (ReferenceEquals(tween, this) || tween.Owner != null || tween.HasStarted || tween.IsKilled)
        {
            throw new InvalidOperationException("Only a new tween that is in no other sequence can be placed in a sequence.");
        }
        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("A tween that loops without end cannot be placed in a sequence.");
        }
        tween.Owner = this;
        tween.PrepareForNesting();
        _items.Add(new SequenceItem(at, tween, null));
        _lastPlacedAt = at;
        Duration = (float)Math.Max(Duration, at + tween.FullLength);
        return this;
    }

    private void EnsureEditable()
    {
        if (HasStarted || IsKilled)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }
    }

    private protected override void Capture()
    {
    }

    private protected override void ApplyAt(int cycle, float t)
    {
        var forward = LoopType != LoopType.Yoyo || cycle % 2 == 0;
        if (cycle != _renderedCycle)
        {
            if (_renderedCycle >= 0 && cycle > _renderedCycle)
            {
                var leftForward = LoopType != LoopType.Yoyo || _renderedCycle % 2 == 0;
                RenderAt(leftForward ? Duration : 0d, leftForward);
            }
            _renderedCycle = cycle;
            _renderedTime = forward ? -1d : double.MaxValue;
        }
        RenderAt((forward ? t : 1f - t) * (double)Duration, forward);
    }

    /// <summary>
    /// Tweens not reached yet go back to their start, latest first; then the reached ones play in order, so
    /// where several tweens set one value the latest reached wins.
    /// </summary>
    private void RenderAt(double time, bool forward)
    {
        var rewound = false;
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.At > time && item.Tween is { } tween && Alive(tween))
            {
                rewound |= tween.Render(time - item.At);
            }
        }
        foreach (var item in _items)
        {
            if (item.At > time)
            {
                continue;
            }
            if (item.Tween is { } tween)
            {
                if (Alive(tween))
                {
                    tween.Render(time - item.At, rewound);
                }
            }
            else if (forward && item.At > _renderedTime)
            {
                item.Callback?.Invoke();
            }
            if (IsKilled)
            {
                return;
            }
        }
        _renderedTime = time;
    }

    private static bool Alive(Tweener tween)
    {
        if (tween.IsKilled)
        {
            return false;
        }
        if (tween.IsTargetGone)
        {
            tween.Kill();
            return false;
        }
        return true;
    }

    private protected override void RewindValues()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Tween is { } tween && !tween.IsKilled)
            {
                tween.Render(-1d);
            }
        }
        _renderedCycle = -1;
        _renderedTime = -1d;
    }

    private protected override void OnKilled()
    {
        foreach (var item in _items)
        {
            item.Tween?.Kill();
        }
    }
}
