/*
 * Plays one tween from a fixed start state whenever the object is shown, and kills it on hiding.
 * OnCreate captures position, scale and alpha once; OnShown picks the tween by _type, and the
 * helper it calls first writes the start state and then builds the tween. Because the start state
 * is written at once, the object already stands in it while _delay runs.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Every time the object is shown, an anchored-position, scale or fade tween from a fixed start state.</summary>
public sealed class MyTweenOnEnable : Component
{
    /// <summary>
    /// AnchorPos runs from the captured position to _anchorPos; AnchorPos_UseStartPos runs from its
    /// start field to the captured position. Fade ends at the captured alpha.
    /// </summary>
    public enum TweenType
    {
        AnchorPos = 0,
        LocalScale = 1,
        Fade = 2,
        AnchorPos_UseStartPos = 3,
    }

    public TweenType _type = TweenType.AnchorPos;
    public float _delay;
    public float _tweenTime = 1f;
    /// <summary>
    /// Handed to SetLoops as it is; -1 is the value MyTween also passes for endless looping.
    /// </summary>
    public int _loopTimes = -1;
    public int _loopType;
    /// <summary>
    /// 1 is linear in the table for this component, which is numbered differently from MyTween's.
    /// </summary>
    public int _easeType = 1;
    public Vector2 _anchorPos;
    public Vector2 _anchorPosStart_UseStartPos;
    public Vector2 _anchorPosEnd_UseStartPos;
    public Vector3 _scale;
    public float _startAlpha;

    private Vector2 _anchorPosStart;
    private Vector3 _scaleStart;
    private CanvasGroup? _canvasGroup;
    private float _targetAlpha;
    private Tweener? _tween;

    /// <summary>
    /// Null before the first show, after hiding and once the tween is no longer active.
    /// </summary>
    public Tweener? RunningTween => _tween is { IsActive: true } ? _tween : null;

    protected override void OnCreate()
    {
        var rect = Transform as RectTransform;
        _anchorPosStart = rect?.AnchoredPosition ?? Vector2.Zero;
        // Replaces whatever the template stored, so another end position has to be set after
        // creation.
        _anchorPosEnd_UseStartPos = _anchorPosStart;
        _scaleStart = Transform.LocalScale;
        _canvasGroup = GetComponent<CanvasGroup>();
        _targetAlpha = _canvasGroup?.Alpha ?? 0f;
    }

    protected override void OnShown()
    {
        var rect = Transform as RectTransform;
        // Stays null when the object lacks the RectTransform or CanvasGroup its type needs;
        // nothing is played then.
        _tween = _type switch
        {
            TweenType.AnchorPos when rect != null => Slide(rect, _anchorPosStart, _anchorPos),
            TweenType.AnchorPos_UseStartPos when rect != null => Slide(rect, _anchorPosStart_UseStartPos, _anchorPosEnd_UseStartPos),
            TweenType.LocalScale => Scale(),
            TweenType.Fade when _canvasGroup != null => Fade(_canvasGroup),
            _ => null,
        };
        _tween?.SetLoops(_loopTimes, TweenEaseNumbers.LoopForOnEnable(_loopType)).SetDelay(_delay);
    }

    protected override void OnHidden()
    {
        _tween?.Kill();
        _tween = null;
    }

    private ValueTweener<Vector2> Slide(RectTransform rect, Vector2 from, Vector2 to)
    {
        rect.AnchoredPosition = from;
        return rect.DoAnchorPos(to, _tweenTime).SetEase(TweenEaseNumbers.ForOnEnable(_easeType));
    }

    private ValueTweener<Vector3> Scale()
    {
        Transform.LocalScale = _scaleStart;
        return Transform.DoScale(_scale, _tweenTime).SetEase(TweenEaseNumbers.ForOnEnable(_easeType));
    }

    private ValueTweener<float> Fade(CanvasGroup group)
    {
        group.Alpha = _startAlpha;
        return group.DoFade(_targetAlpha, _tweenTime).SetEase(TweenEaseNumbers.ForOnEnable(_easeType));
    }
}
