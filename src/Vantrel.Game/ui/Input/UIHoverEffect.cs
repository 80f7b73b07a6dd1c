/*
 * Eases a scale toward a goal that the pointer events switch between the default and the maximum.
 * The events set just the goal; OnFrame does the moving and writes the result to _target.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Zooms a rectangle while the pointer is over the object, easing a fixed share of the way each frame.</summary>
public sealed class UIHoverEffect : Component, IPointerEnterHandler, IPointerExitHandler
{
    public RectTransform? _target;
    public float _speed = 0.02f;
    public float _defalutScale = 1f;
    public float _maxScale = 1.2f;

    private float _currentScale;
    private float _targetScale;

    public float CurrentScale => _currentScale;

    protected override void OnCreate()
    {
        _currentScale = _defalutScale;
        _targetScale = _defalutScale;
    }

    public void OnPointerEnter(PointerEventData eventData) => _targetScale = _maxScale;

    public void OnPointerExit(PointerEventData eventData) => _targetScale = _defalutScale;

    protected override void OnFrame()
    {
        // From 1 toward 1.2 at 0.02, the first frame gives 1.004 and the second 1.00792. The steps
        // shrink and count frames, not seconds, so a higher frame rate zooms faster.
        _currentScale += (_targetScale - _currentScale) * _speed;
        if (_target != null)
        {
            _target.LocalScale = new Vector3(_currentScale);
        }
    }
}
