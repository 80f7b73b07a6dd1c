/*
 * Moves in two parts: OnSelected only picks a new goal in _currentHeight, and OnFrame walks the
 * target's height towards it.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Slides a rectangle between two heights, at most 50 units a frame.</summary>
public sealed class UIScalePanel2 : Component
{
    private const float StepPerFrame = 50f;

    public RectTransform? _target;
    public int _heightStart;
    public int _heightEnd;
    public int _currentHeight;
    public bool _show;

    protected override void OnCreate() => _currentHeight = _show ? _heightEnd : _heightStart;

    /// <summary>
    /// Jumps straight to the goal, so a slide cut short by hiding does not resume.
    /// </summary>
    protected override void OnShown() => SetHeight(_currentHeight);

    public void OnSelected()
    {
        _show = !_show;
        _currentHeight = _show ? _heightEnd : _heightStart;
    }

    public void ReSetPanel()
    {
        _show = false;
        _currentHeight = _heightStart;
        // Sets the size at once, which leaves OnFrame nothing to slide.
        SetHeight(_currentHeight);
    }

    protected override void OnFrame()
    {
        if (_target == null)
        {
            return;
        }
        var size = _target.SizeDelta;
        var goal = new Vector2(size.X, _currentHeight);
        var distance = Vector2.Distance(size, goal);
        // From 0 to 120 the heights run 50, 100, 120. The last step lands on the goal, which
        // prevents overshoot and a division by a zero distance.
        _target.SizeDelta = distance <= StepPerFrame ? goal : size + (goal - size) / distance * StepPerFrame;
    }

    private void SetHeight(float height)
    {
        if (_target != null)
        {
            _target.SizeDelta = new Vector2(_target.SizeDelta.X, height);
        }
    }
}
