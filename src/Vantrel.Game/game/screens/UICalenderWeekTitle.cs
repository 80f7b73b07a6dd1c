/*
 * Takes the child rects as titles once, on creation, and gives them equal shares of the bar's
 * width, doing nothing when there are none.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The weekday titles over the month grid, spread evenly across the bar.</summary>
public sealed class UICalenderWeekTitle : Component
{
    [NonSerialized]
    public List<RectTransform> _titles = new();

    protected override void OnCreate()
    {
        _titles = GameObject.Children.Select(c => c.Transform).OfType<RectTransform>().ToList();
        if (Transform is not RectTransform bar || _titles.Count == 0)
        {
            return;
        }
        var width = bar.Rect.Width / _titles.Count;
        for (var i = 0; i < _titles.Count; i++)
        {
            _titles[i].SizeDelta = new Vector2(width, _titles[i].SizeDelta.Y);
            // A bar 700 wide with seven titles gives shares of 100 and x positions 50, 150 and so
            // on to 650.
            _titles[i].AnchoredPosition = new Vector2(width * (i + 0.5f), 0f);
        }
    }
}
