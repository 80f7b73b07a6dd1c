/*
 * Finds the segment that progress falls in by taking equal shares off it, then sets the bar's
 * width from that segment's own position, so gaps add no progress.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A bar over a row of equal segments: it ends inside the reached segment and skips the gaps between them.</summary>
public sealed class UICustomProgressBarSplit : Component
{
    public RectTransform? _container;
    public RectTransform[] _split = [];
    public RectTransform? _progress;

    private float[] _splitWeight = [];

    public void Show(float progress)
    {
        if (_split.Length == 0 || _progress == null)
        {
            return;
        }
        var n = _split.Length;
        _splitWeight = Enumerable.Repeat(1f / n, n).ToArray();
        var r = Math.Clamp(progress, 0f, 1f);
        var index = 0;
        // With four segments, 0.6 loses 0.25 twice and leaves 0.1 in segment 2, which is 0.1 * 4 =
        // 0.4 of its width. An exact 0.25 stays in segment 0 and fills it.
        while (r > _splitWeight[index])
        {
            // Float rounding can leave slightly more than one share at the last segment; the cap
            // keeps the index in range.
            if (index == n - 1)
            {
                r = _splitWeight[index];
                break;
            }
            r -= _splitWeight[index];
            index++;
        }
        var segment = _split[index];
        _progress.SetSizeWithCurrentAnchors(RectAxis.Horizontal, segment.AnchoredPosition.X + r * segment.Width * n);
    }
}
