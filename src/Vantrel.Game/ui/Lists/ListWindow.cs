using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A vertical list windowed on its scroll rect: views for the rows in sight plus a margin, each placed at its row
/// under the content and filled only when it comes to show another row. The content is as long as all rows, so
/// dragging, the wheel and the scroll bar reach every row, and opening a long list costs only what is in sight.
/// </summary>
public sealed class ListWindow
{
    /// <summary>Views beyond the viewport's length in rows: for a row cut at the top and one waiting below.</summary>
    private const int MarginRows = 2;

    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly GameObject _template;
    private readonly float _gap;
    private readonly List<RectTransform> _views;
    private readonly List<int> _shownRows = new();
    private readonly Action<int, GameObject> _fill;
    private int _count;

    /// <param name="views">The list the views are kept in; the caller reads it as its items.</param>
    /// <param name="fill">Fills a view with a row.</param>
    public ListWindow(ScrollRect scroll, GameObject template, float gap, List<RectTransform> views, Action<int, GameObject> fill)
    {
        _scroll = scroll;
        _content = scroll.Content!;
        _template = template;
        _gap = gap;
        _views = views;
        _fill = fill;
        _scroll.OnValueChanged.AddListener(_ => Show(false));
    }

    private float Step => ((RectTransform)_template.Transform).Rect.Height + _gap;

    /// <summary>Sets the row count and shows the rows in sight; <paramref name="refill"/> fills them again even where a view already shows its row.</summary>
    public void Show(int count, bool refill)
    {
        _count = count;
        var length = MathF.Max(0f, count * Step - _gap);
        _content.SetSizeWithCurrentAnchors(RectAxis.Vertical, length);
        // As on a desktop, the bar is there only when there is something to scroll.
        Utility.SetActive(_scroll.VerticalScrollbar?.GameObject, length > _scroll.ViewBounds.Height);
        Show(refill);
    }

    /// <summary>The view showing a row, or none when the row is out of sight.</summary>
    public RectTransform? ViewOf(int row)
    {
        var slot = _shownRows.IndexOf(row);
        return row >= 0 && slot >= 0 ? _views[slot] : null;
    }

    private void Show(bool refill)
    {
        var step = Step;
        if (step <= 0f)
        {
            return;
        }
        var inSight = (int)MathF.Ceiling(MathF.Max(0f, _scroll.ViewBounds.Height) / step) + MarginRows;
        while (_views.Count < Math.Min(_count, inSight))
        {
            var clone = GameObject.Instantiate(_template, _content.GameObject, keepWorldPose: false);
            clone.SetActive(false);
            _views.Add((RectTransform)clone.Transform);
            _shownRows.Add(-1);
        }
        if (_views.Count == 0)
        {
            return;
        }
        var scrolled = _scroll.ContentBounds.YMax - _scroll.ViewBounds.YMax;
        var first = Math.Clamp((int)MathF.Floor(scrolled / step), 0, Math.Max(0, _count - _views.Count));
        for (var row = first; row < first + _views.Count; row++)
        {
            var slot = row % _views.Count;
            var view = _views[slot];
            if (row >= _count)
            {
                view.GameObject.SetActive(false);
                _shownRows[slot] = -1;
                continue;
            }
            if (!refill && _shownRows[slot] == row)
            {
                continue;
            }
            _shownRows[slot] = row;
            view.AnchoredPosition = new Vector2(view.AnchoredPosition.X, -row * step);
            view.GameObject.SetActive(true);
            _fill(row, view.GameObject);
        }
    }
}
