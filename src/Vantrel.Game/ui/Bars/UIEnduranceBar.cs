using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of whole pips for a member's endurance in the colour of its band; its cost preview marks the pips an action uses.</summary>
public sealed class UIEnduranceBar : Component
{
    public int _itemTotalCount;
    public GridLayoutGroup? _front;
    public GridLayoutGroup? _bg;
    public GameObject? _frontItem;
    public GameObject? _bgItem;
    public bool _colorChange = true;
    public RectTransform? _shine;

    /// <summary>The pips as a figure beside the row ("12/15"), so that nobody has to count them.</summary>
    public Label? _figure;

    [NonSerialized]
    public List<RectTransform>? _shineList;

    private float _pipWidth;

    /// <summary>The pips marked by the last cost preview, in marking order.</summary>
    public List<int> MarkedPips { get; } = new();

    public void ShowBg()
    {
        FitPips(_front);
        FitPips(_bg);
        UICells.Ensure(_bg?.GameObject, _bgItem, _itemTotalCount);
        UICells.Ensure(_front?.GameObject, _frontItem, _itemTotalCount);
        UICells.ShowFirst(_bg?.GameObject, _itemTotalCount);
    }

    /// <summary>A long row narrows its pips so that the whole row stays within the bar; a short row keeps the authored width.</summary>
    private void FitPips(GridLayoutGroup? grid)
    {
        if (grid == null || _itemTotalCount <= 0)
        {
            return;
        }
        if (_pipWidth <= 0f)
        {
            _pipWidth = grid.CellSize.X;
        }
        var width = ((RectTransform)grid.Transform).Rect.Width;
        var fit = (width + grid.Spacing.X) / _itemTotalCount - grid.Spacing.X;
        grid.CellSize = new System.Numerics.Vector2(width > 0f ? Math.Clamp(fit, 1f, _pipWidth) : _pipWidth, grid.CellSize.Y);
    }

    public void ShowBar(int current, int total)
    {
        _itemTotalCount = total;
        ShowBg();
        var n = Math.Min(current, total);
        if (_figure != null)
        {
            _figure.Text = Math.Max(n, 0).ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
            if (_front != null && _figure.Transform is RectTransform place)
            {
                // Just after the row's last pip, however short the row.
                var row = Math.Max(total, 0) * (_front.CellSize.X + _front.Spacing.X) - _front.Spacing.X;
                place.AnchoredPosition = place.AnchoredPosition with { X = Math.Max(row, 0f) + 8f };
            }
        }
        var colour = CfgManager.Instance.GetEnduranceCfg(n).GetColor();
        var pips = _front == null ? new List<GameObject>() : UICells.Cells(_front.GameObject);
        foreach (var pip in pips)
        {
            Utility.SetActive(pip, false);
            if (_colorChange && pip.GetComponent<Image>() is { } image)
            {
                image.Color = colour;
            }
        }
        for (var i = 0; i < n && i < pips.Count; i++)
        {
            Utility.SetActive(pips[i], true);
            if (pips[i].GetComponent<Image>() is { } image)
            {
                image.Alpha = 1f;
            }
        }
        Utility.SetActive(_shine?.GameObject, false);
        foreach (var shine in _shineList ?? [])
        {
            Utility.SetActive(shine.GameObject, false);
        }
        MarkedPips.Clear();
    }

    /// <summary>Marks the pips a cost uses: below the current value for a negative cost, above it (within the row) for a positive one.</summary>
    public void ShowCostBar(int current, int total, int cost)
    {
        current = Math.Min(current, total);
        ShowBar(current, total);
        if (_shine == null || _front == null)
        {
            return;
        }
        _shineList ??= new List<RectTransform>();
        var pips = UICells.Cells(_front.GameObject);
        for (var i = 0; i < Math.Abs(cost); i++)
        {
            if (_shineList.Count < i + 1)
            {
                _shineList.Add((RectTransform)GameObject.Instantiate(_shine.GameObject, _shine.GameObject, keepWorldPose: false).Transform);
            }
            if (i >= current)
            {
                continue;
            }
            var index = cost < 0 ? current - 1 - i : current + i;
            if (index < 0 || index >= pips.Count || index >= total)
            {
                continue;
            }
            var shine = _shineList[i];
            Utility.SetActive(shine.GameObject, true);
            shine.SetSize(_front.CellSize);
            Utility.SetParent(shine, pips[index].Transform);
            shine.AnchoredPosition = System.Numerics.Vector2.Zero;
            if (pips[index].GetComponent<Image>() is { } image)
            {
                image.Alpha = 0f;
            }
            Utility.SetActive(pips[index], true);
            MarkedPips.Add(index);
        }
    }
}
