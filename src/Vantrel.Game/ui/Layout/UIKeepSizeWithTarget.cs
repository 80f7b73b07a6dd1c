using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Keeps its own size equal to another rectangle's plus a margin.</summary>
public sealed class UIKeepSizeWithTarget : Component
{
    public RectTransform? _target;
    public Vector2 _deltaSize;

    private RectTransform? _self;

    protected override void OnCreate() => _self = Transform as RectTransform;

    protected override void OnFrame()
    {
        if (_self != null && _target != null)
        {
            _self.SetSize(_target.Size + _deltaSize);
        }
    }
}
