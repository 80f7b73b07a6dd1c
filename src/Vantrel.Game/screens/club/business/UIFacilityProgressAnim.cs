using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The sweeping shine: moves right at a constant speed and starts again from its reset place at the end.</summary>
public sealed class UIFacilityProgressAnim : Component
{
    public float _speed = 10f;
    public Vector2 _endPos;
    public Vector2 _resetPos;

    private RectTransform? _rect;

    protected override void OnCreate() => _rect = Transform as RectTransform;

    protected override void OnFrame()
    {
        if (_rect == null)
        {
            return;
        }
        _rect.AnchoredPosition += new Vector2(_speed * World.Clock.DeltaTime, 0f);
        if (_rect.AnchoredPosition.X >= _endPos.X)
        {
            MyReset();
        }
    }

    public void MyReset()
    {
        if (_rect != null)
        {
            _rect.AnchoredPosition = _resetPos;
        }
    }
}
