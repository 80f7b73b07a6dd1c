using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A plain bar whose width is a share of its container's width (no limit).</summary>
public sealed class UICustomProgressBar : Component
{
    public RectTransform? _container;
    public RectTransform? _progress;

    public void Show(float progress)
    {
        if (_container != null && _progress != null)
        {
            _progress.SetSizeWithCurrentAnchors(RectAxis.Horizontal, _container.Width * progress);
        }
    }
}
