using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A black overlay that fades in to its opacity every time it is shown.</summary>
public sealed class UIBlack : Component
{
    public float _a = 0.8f;
    public float _speed = 2f;

    private Image? _img;

    protected override void OnCreate() => _img = GetComponent<Image>();

    protected override void OnShown()
    {
        if (_img != null)
        {
            _img.Color = new Color(0f, 0f, 0f, 0f);
        }
    }

    protected override void OnFrame()
    {
        if (_img != null)
        {
            _img.Color = Color.Lerp(_img.Color, new Color(0f, 0f, 0f, _a), Math.Clamp(World.Clock.DeltaTime * _speed, 0f, 1f));
        }
    }
}
