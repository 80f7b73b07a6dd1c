/*
 * Runs one tween, configured by the template's fields, on the object's transform or graphic.
 * Showing the object captures its initial state once, kills running tweens, zeroes the loop count
 * and schedules TweenDelay through the delay-call manager. TweenDelay then builds the tween and
 * hooks OnComplete to the end of every cycle. The tween is registered under the GameObject, the
 * handle by which hiding, replaying, disabling and the loop limit stop it. ResetToDefault writes
 * the captured state back, so Init has to run before a tween first changes the object.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A move, scale, rotation or colour tween set in the template, started shortly after the object is shown, with
/// loop counting and completion notifications; hiding the object puts it back into its initial state.
/// </summary>
public sealed class MyTween : Component
{
    public const float StartDelay = 0.01f;
    public const string CurveNeedsTimeError = "暂时只支持Time类型的Curve变化!";

    /// <summary>
    /// To kinds are even and From kinds odd; Styled tests that parity, so a new kind has to keep
    /// it.
    /// </summary>
    public enum TweenType
    {
        MoveTo = 0,
        MoveFrom = 1,
        ScaleTo = 2,
        ScaleFrom = 3,
        RotateTo = 4,
        RotateFrom = 5,
        ColorTo = 6,
        ColorFrom = 7,
    }

    public enum TweenStyle
    {
        Time = 0,
        Speed = 1,
    }

    public TweenType _tweenType = TweenType.MoveTo;
    public int _loopType;
    /// <summary>
    /// 21 is the linear entry of the ease table in TweenEaseNumbers.
    /// </summary>
    public int _easeType = 21;

    /// <summary>Keys of the custom curve (x time from 0 to 1, y value); empty for none.</summary>
    public List<Vector2> _curve = new();
    public TweenStyle _tweenStyle = TweenStyle.Time;
    public Vector3 _vector3;
    public Color _color = Color.White;
    public float _tweenTime;
    public float _tweenSpeed;
    public bool _islocal;
    public float _delayTime;
    /// <summary>
    /// Cycle limit checked in OnComplete; 0 or less sets no limit.
    /// </summary>
    public int _loopTimes;
    public bool _resetWhenDisable = true;
    public UiEvent _event = new();

    [NonSerialized]
    public Action? _action;

    private Vector3 _mPosition;
    private Vector3 _mScale;
    private Vector3 _mRotate;
    private Color _mColor;
    private int _curLoopTimes;
    private bool _init;
    private Action? _tweenDelay;

    public int CompletedLoops => _curLoopTimes;

    /// <summary>
    /// Only the first call captures, so a state already changed by a tween is not taken for the
    /// initial one. A value given to a ResetDefault setter before that call is overwritten here.
    /// </summary>
    public void Init()
    {
        if (_init)
        {
            return;
        }
        _init = true;
        _mPosition = Transform.LocalPosition;
        _mScale = Transform.LocalScale;
        _mRotate = new Vector3(0f, 0f, Transform.LocalRotation);
        if (GetComponent<Graphic>() is { } graphic)
        {
            _mColor = graphic.Color;
        }
    }

    protected override void OnCreate() => Init();

    protected override void OnShown()
    {
        Init();
        Tweens.Kill(GameObject);
        _curLoopTimes = 0;
        // Drops a start still pending from an earlier show, so that showing twice within the delay
        // leaves one start.
        DelayCalls?.StopDelayCallFunction(GameObject, TweenDelayAction);
        DelayCalls?.StartDelayCallFunction(GameObject, TweenDelayAction, StartDelay);
    }

    protected override void OnHidden()
    {
        Init();
        Tweens.Kill(GameObject);
        if (_resetWhenDisable)
        {
            ResetToDefault();
        }
    }

    /// <summary>
    /// Restarts from the captured state when _resetWhenDisable is set, otherwise from wherever the
    /// object stands.
    /// </summary>
    public void Play()
    {
        OnHidden();
        OnShown();
    }

    public void SetEnable(bool enable)
    {
        Init();
        Enabled = enable;
        if (enable)
        {
            Play();
            return;
        }
        DelayCalls?.StopDelayCallFunction(GameObject, TweenDelayAction);
        Tweens.Kill(GameObject);
    }

    /// <summary>
    /// Restores local values even when the tween ran in world space, and only the Z part of the
    /// rotation, the only part Init captures.
    /// </summary>
    public void ResetToDefault()
    {
        Transform.LocalPosition = _mPosition;
        Transform.LocalScale = _mScale;
        Transform.LocalRotation = _mRotate.Z;
        if (GetComponent<Graphic>() is { } graphic)
        {
            graphic.Color = _mColor;
        }
    }

    public void SetActionEvent(Action? action) => _action = action;

    /// <summary>
    /// Like the three setters below, changes just the remembered value; the object takes it at the
    /// next ResetToDefault.
    /// </summary>
    public void ResetDefaultColor(Color c) => _mColor = c;

    public void ResetDefaultPosition(Vector3 pos) => _mPosition = pos;

    public void ResetDefaultPScale(Vector3 scale) => _mScale = scale;

    public void ResetDefaultRotation(Vector3 rotate) => _mRotate = rotate;

    public void TweenDelay()
    {
        var curveDriven = _tweenType == TweenType.MoveTo && _easeType == TweenEaseNumbers.CurveEase;
        // A curve is laid over time from 0 to 1, so a move set to run by speed is refused with an
        // error and nothing starts.
        if (curveDriven && _tweenStyle == TweenStyle.Speed)
        {
            EngineLog.Error(CurveNeedsTimeError);
            return;
        }
        // Either a duration or a speed; Styled tells the tween which through SetSpeedBased.
        var length = _tweenStyle == TweenStyle.Time ? _tweenTime : _tweenSpeed;
        Tweener? tween = _tweenType switch
        {
            TweenType.MoveTo or TweenType.MoveFrom => WithCurve(Move(length)),
            TweenType.ScaleTo or TweenType.ScaleFrom => Styled(Tweens.To(() => Transform.LocalScale, v => Transform.LocalScale = v, _vector3, length)),
            TweenType.RotateTo or TweenType.RotateFrom => Styled(Rotate(length)),
            _ => GetComponent<Graphic>() is { } graphic ? WithCurve(Styled(Tweens.To(() => graphic.Color, v => graphic.Color = v, _color, length))) : null,
        };
        // A colour tween on an object without a Graphic has nothing to drive.
        if (tween == null)
        {
            return;
        }
        // Any loop type but 0 loops without end here; _loopTimes then ends it from OnComplete.
        // With type 2 and _loopTimes 4, the fourth cycle end kills a ping-pong tween.
        tween.SetTarget(GameObject)
            .SetDelay(_delayTime)
            .SetLoops(_loopType == 0 ? 1 : -1, TweenEaseNumbers.LoopForMyTween(_loopType))
            .OnStepComplete(OnComplete);
    }

    /// <summary>Called at the end of every cycle: counts it, stops at the loop limit, and notifies only when not looping.</summary>
    public void OnComplete()
    {
        _curLoopTimes++;
        if (_loopTimes > 0 && _curLoopTimes >= _loopTimes)
        {
            Tweens.Kill(GameObject);
        }
        // Looping tweens notify nobody, not even on the cycle that reaches the limit.
        if (_loopType != 0)
        {
            return;
        }
        _event.Invoke();
        _action?.Invoke();
    }

    private ValueTweener<Vector3> Move(float length) => _islocal
        ? Styled(Tweens.To(() => Transform.LocalPosition, v => Transform.LocalPosition = v, _vector3, length))
        : Styled(Tweens.To(() => Transform.Position, v => Transform.Position = v, _vector3, length));

    private ValueTweener<float> Rotate(float length) => _islocal
        ? Tweens.To(() => Transform.LocalRotation, v => Transform.LocalRotation = v, _vector3.Z, length)
        : Tweens.To(() => Transform.Rotation, v => Transform.Rotation = v, _vector3.Z, length);

    /// <summary>
    /// Sets speed mode and ease, then turns odd kinds into From tweens, which run from the
    /// configured value to the current one.
    /// </summary>
    private ValueTweener<T> Styled<T>(ValueTweener<T> tween)
    {
        tween.SetSpeedBased(_tweenStyle == TweenStyle.Speed).SetEase(TweenEaseNumbers.ForMyTween(_easeType));
        var from = (int)_tweenType % 2 == 1;
        return from ? tween.From() : tween;
    }

    /// <summary>The template's curve, when it has keys, eases the tween; it is handed over, never changed.</summary>
    private ValueTweener<T> WithCurve<T>(ValueTweener<T> tween) =>
        _curve.Count == 0 ? tween : tween.SetEase(new TweenCurve(_curve.Select(k => new TweenCurveKey(k.X, k.Y))));

    /// <summary>
    /// One cached delegate, so that stopping and starting the delayed call pass the same instance.
    /// </summary>
    private Action TweenDelayAction => _tweenDelay ??= TweenDelay;

    private static DelayCallFunctionManager? DelayCalls => DelayCallFunctionManager.Instance;
}
