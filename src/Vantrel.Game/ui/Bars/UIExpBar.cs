/*
 * Draws a value such as 3.5 out of 10 by sizing masks over rows of whole cells instead of resizing
 * cells. ShowBar sets up the cells, masks and figure and hides old highlights. ShowCostBar runs it
 * first, then lays reused copies from _shineList over the cells, with lengths from CostSegments.
 * Geometry supplies the cell width and gap that masks and highlights are measured with.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A row of cells for a fractional value: a mask clips the filled cells to the exact value, a second mask shows
/// the total, and a cost preview highlights the last part of the current value.
/// </summary>
public sealed class UIExpBar : Component
{
    public int _itemTotalCount;
    public RectTransform? _mask;
    public RectTransform? _bgMask;
    public GridLayoutGroup? _front;
    public GridLayoutGroup? _bg;
    public GameObject? _frontItem;
    public GameObject? _bgItem;
    public RectTransform? _shine;
    public bool _showHint;

    /// <summary>The value as a figure ("3.5/10"), just past the filled cells over the empty track.</summary>
    public Label? _figure;

    [NonSerialized]
    public List<RectTransform> _shineList = new();

    private UIHintCustom? _hint;

    public void ShowBg()
    {
        UICells.Ensure(_bg?.GameObject, _bgItem, _itemTotalCount);
        UICells.ShowFirst(_bg?.GameObject, _itemTotalCount);
    }

    public void ShowBar(float current, float total)
    {
        // A total of 10 prints without a decimal point and gives 10 cells; 10.5 fails the integer
        // parse and gives 11, the last shown in part.
        var wholeTotal = float.TryParse(total.ToString(CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        _itemTotalCount = wholeTotal ? (int)total : (int)MathF.Floor(total) + 1;
        ShowBg();
        current = MathF.Max(0f, current);
        var whole = (int)MathF.Floor(current);
        // The extra cell holds the fraction. Cells still active from a higher value need no
        // hiding, since the mask cuts them off.
        UICells.Ensure(_front?.GameObject, _frontItem, whole + 1);
        if (_front != null)
        {
            var cells = UICells.Cells(_front.GameObject);
            for (var i = 0; i <= whole && i < cells.Count; i++)
            {
                Utility.SetActive(cells[i], true);
            }
        }
        var (w, g) = Geometry();
        // With cells 20 wide and gaps of 2, a value of 3.5 gives 0.5 * 20 + 22 * 3 = 76.
        var filled = (current - whole) * w + (w + g) * whole;
        UICells.SetWidth(_mask, filled);
        ShowFigure(current, total, filled);
        var totalWhole = MathF.Floor(total);
        // A whole total drops the gap after its last cell (10 gives 220 - 2 = 218); 10.5 keeps it
        // before the half cell (220 + 10 = 230).
        UICells.SetWidth(_bgMask, (w + g) * totalWhole + w * (total - totalWhole) - (wholeTotal ? g : 0f));
        Utility.SetActive(_shine?.GameObject, false);
        foreach (var shine in _shineList)
        {
            Utility.SetActive(shine.GameObject, false);
        }
    }

    public void ShowCostBar(float current, int total, float cost)
    {
        ShowBar(current, total);
        if (_shine == null || _front == null)
        {
            return;
        }
        var segments = CostSegments(current, cost);
        while (_shineList.Count < segments.Count)
        {
            var copy = GameObject.Instantiate(_shine.GameObject, _shine.GameObject, keepWorldPose: false);
            _shineList.Add((RectTransform)copy.Transform);
        }
        var (w, _) = Geometry();
        var f = current - MathF.Floor(current);
        var cells = UICells.Cells(_front.GameObject);
        for (var i = 0; i < segments.Count; i++)
        {
            // Segment i lies i cells back from the cell where the value ends. With current 3 and
            // cost 3, the empty last segment lands on -1 and is skipped.
            var index = (int)MathF.Floor(current - i);
            if (index < 0 || index >= cells.Count)
            {
                continue;
            }
            var shine = _shineList[i];
            Utility.SetActive(shine.GameObject, true);
            shine.SetSize(new System.Numerics.Vector2(w * segments[i], _shine.Height));
            Utility.SetParent(shine, cells[index].Transform);
            // The first segment ends at the edge of the fill; the last is pushed to the right of
            // its cell to meet the one after it. A lone segment takes the first case.
            var x = i == 0 ? w * (f - segments[i]) : i == segments.Count - 1 ? w * (1f - segments[i]) : 0f;
            shine.AnchoredPosition = shine.AnchoredPosition with { X = x };
        }
    }

    /// <summary>The highlight lengths in cells, walking back from the end of the filled part.</summary>
    public static List<float> CostSegments(float current, float cost)
    {
        var f = current - MathF.Floor(current);
        // The sign of the cost is ignored, and the highlight is no longer than the value itself.
        var m = MathF.Min(MathF.Abs(cost), current);
        if (f >= m)
        {
            return [m];
        }
        // Current 3.5 and cost 2 leave a rest of 1.5 and give [0.5, 1, 0.5]. Zero lengths stay in,
        // as ShowCostBar pairs list positions with cells: 3 and 1 give [0, 1, 0].
        var rest = m - f;
        var wholeRest = (int)MathF.Floor(rest);
        var segments = new List<float> { f };
        segments.AddRange(Enumerable.Repeat(1f, wholeRest));
        segments.Add(rest - wholeRest);
        return segments;
    }

    public void SetHint(string hint)
    {
        if (!_showHint)
        {
            return;
        }
        _hint ??= GetComponent<UIHintCustom>() ?? GameObject.AddComponent<UIHintCustom>();
        _hint._content = hint;
    }

    private void ShowFigure(float current, float total, float filled)
    {
        if (_figure == null)
        {
            return;
        }
        // Rounds to one decimal, so 3.96 reads as 4 while the mask keeps the exact width.
        _figure.Text = current.ToString("0.#", CultureInfo.InvariantCulture) + "/" + total.ToString("0.#", CultureInfo.InvariantCulture);
        if (_figure.Transform is RectTransform place)
        {
            place.AnchoredPosition = place.AnchoredPosition with { X = filled + 6f };
        }
    }

    /// <summary>
    /// The back mask uses these front sizes too, so both grids need equal cell widths and gaps to
    /// line up.
    /// </summary>
    private (float Width, float Spacing) Geometry() => _front == null ? (0f, 0f) : (_front.CellSize.X, _front.Spacing.X);
}
