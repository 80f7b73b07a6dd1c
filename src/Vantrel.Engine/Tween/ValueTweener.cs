namespace Vantrel.Engine.Tween;

/// <summary>
/// Tweens one value through a getter and a setter. It runs toward the given value from wherever the value is
/// when the delay ends, or with <see cref="From"/> from the given value back to where it is now.
/// The ease is <see cref="Ease.OutQuad"/> unless set.
/// </summary>
public sealed class ValueTweener<T> : Tweener
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly ITweenArithmetic<T> _arithmetic;
    private readonly float _durationOrSpeed;
    private T _start;
    private T _end;
    private T _change;
    private bool _isFrom;
    private bool _speedBased;
    private Ease _ease = Ease.OutQuad;
    private TweenCurve? _curve;

    internal ValueTweener(TweenSystem system, Func<T> getter, Action<T> setter, T to, float duration, ITweenArithmetic<T> arithmetic)
        : base(system)
    {
        _getter = getter;
        _setter = setter;
        _arithmetic = arithmetic;
        _durationOrSpeed = Math.Max(0f, duration);
        Duration = _durationOrSpeed;
        _start = to;
        _end = to;
        _change = arithmetic.Subtract(to, to);
    }

    public T StartValue => _start;

    public T EndValue => _end;

    /// <summary>Turns the tween around: the value jumps to the given value now and runs back to where it was.</summary>
    public ValueTweener<T> From()
    {
        if (HasStarted || _isFrom)
        {
            throw new InvalidOperationException("From must be set once, before the tween starts.");
        }
        _isFrom = true;
        var from = _end;
        _end = _getter();
        _start = from;
        _setter(from);
        return this;
    }

    /// <summary>Reads the duration given at creation as a speed in units per second; the duration becomes distance / speed.</summary>
    public ValueTweener<T> SetSpeedBased(bool speedBased = true)
    {
        _speedBased = speedBased;
        Duration = speedBased ? 0f : _durationOrSpeed;
        return this;
    }

    public ValueTweener<T> SetEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Eases along a custom curve instead of a standard ease.</summary>
    public ValueTweener<T> SetEase(TweenCurve curve)
    {
        _curve = curve;
        return this;
    }

    internal override void PrepareForNesting()
    {
        if (_speedBased)
        {
            Duration = DurationFor(_isFrom ? _start : _getter(), _end);
        }
    }

    private protected override void Capture()
    {
        if (!_isFrom)
        {
            _start = _getter();
        }
        _change = _arithmetic.Subtract(_end, _start);
        if (_speedBased && Owner == null)
        {
            Duration = DurationFor(_start, _end);
        }
    }

    private protected override void ApplyAt(int cycle, float t)
    {
        var forward = LoopType != LoopType.Yoyo || cycle % 2 == 0;
        var share = forward ? t : 1f - t;
        var eased = _curve?.Evaluate(share) ?? Easing.Evaluate(_ease, share);
        var value = _arithmetic.Lerp(_start, _end, eased);
        if (LoopType == LoopType.Incremental && cycle > 0)
        {
            value = _arithmetic.Add(value, _arithmetic.Scale(_change, cycle));
        }
        _setter(value);
    }

    private protected override void RewindValues() => _setter(_start);

    private float DurationFor(T from, T to) =>
        _durationOrSpeed > 0f ? _arithmetic.Distance(from, to) / _durationOrSpeed : 0f;
}
