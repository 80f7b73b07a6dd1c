/*
 * Flips _show on each OnSelected call, then sets the arrow's angle and the toggled object's
 * visibility from it.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A section folded open and shut with an arrow.</summary>
public sealed class UIScalePanel : Component
{
    public RectTransform? _arrow;
    public bool _show;
    public bool _isRight;
    public GameObject? _toggleObject;

    protected override void OnCreate()
    {
        Turn(_show ? 270f : 0f);
        Utility.SetActive(_toggleObject, _show);
    }

    public void OnSelected()
    {
        _show = !_show;
        // With _isRight off, an open section gives 270 degrees and a closed one 0; with it on, the
        // two swap.
        Turn(_show == _isRight ? 0f : 270f);
        Utility.SetActive(_toggleObject, _show);
    }

    private void Turn(float degrees)
    {
        if (_arrow != null)
        {
            _arrow.LocalRotation = degrees;
        }
    }
}
