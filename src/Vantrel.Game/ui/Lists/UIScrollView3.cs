/*
 * Treats a line as the row that the base class scrolls and recycles, and turns line numbers into
 * item indices as line * items per line + column. InitItem widens the line template if it has too
 * few children, then clones the pool of lines from it. ShowRow and UpdateItem fill the children
 * through OnItemUpdate and record in _shownItems which item each one holds. SelectedIndex and
 * Shows both use the item index for the highlight, so it survives the reuse of views.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The multi-column recycling list: it scrolls by lines of <see cref="_itemInLineCount"/> items, with a pool of
/// line views cloned from a line template whose children are the item views. The callback gets item indices.
/// </summary>
public sealed class UIScrollView3 : RecyclingScrollView
{
    public const string LineItemMissing = "Line Item Missing !!! ";

    public int _lineCount = 3;
    public int _itemInLineCount = 1;
    public float _itemInLineGap;
    public bool _enableSelectedIndex;

    private int _totalLineCount;
    /// <summary>
    /// The item last assigned to each item view. Entries of hidden views stay, so readers must
    /// check that the view is active.
    /// </summary>
    private readonly Dictionary<GameObject, int> _shownItems = new();

    public int TotalLineCount => _totalLineCount;

    public override int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            if (_items.Count == 0 || _totalLineCount < 1 || !_enableSelectedIndex)
            {
                return;
            }
            // A hidden view may still be listed with the selected item, so ActiveSelf is tested
            // too. A negative value clears the highlight everywhere.
            foreach (var (view, item) in _shownItems)
            {
                view.GetComponent<UIScrollView2Item>()?.Selected(view.ActiveSelf && item == value && value >= 0);
            }
        }
    }

    protected override int RowCount => _totalLineCount;

    /// <summary>
    /// At least 1, because the line count is found by dividing by it.
    /// </summary>
    private int InLine => Math.Max(1, _itemInLineCount);

    protected override void CountChanged()
    {
        var n = InLine;
        // Rounds up so a part-filled last line counts: 10 items at 3 per line give 3 + 1 = 4
        // lines.
        _totalLineCount = _totalItemCount / n + (_totalItemCount % n != 0 ? 1 : 0);
    }

    protected override void RepeatInitPass()
    {
        foreach (var line in _items)
        {
            InitPass(line);
        }
    }

    protected override void ShowRow(int row, RectTransform view)
    {
        var n = InLine;
        var children = view.GameObject.Children;
        for (var k = 0; k < n && k < children.Count; k++)
        {
            var item = row * n + k;
            if (item < _totalItemCount)
            {
                children[k].SetActive(true);
                OnItemUpdate?.Invoke(false, item, children[k]);
                Shows(children[k], item);
            }
            else
            {
                children[k].SetActive(false);
            }
        }
    }

    protected override void InitItem()
    {
        _curId = 0;
        _totalLineCount = _lineCount;
        if (_item == null || _scrollContent == null)
        {
            return;
        }
        var n = InLine;
        if (_item.Children.Count < n)
        {
            // Missing children are copied from the first one, so a template without children
            // cannot be extended and no pool is built.
            if (_item.Children.Count == 0)
            {
                EngineLog.Error(LineItemMissing);
                return;
            }
            // Must run before the cloning below, as it changes the template itself and the clones
            // take their children from it.
            ExtendTemplate(n);
        }
        _items = new List<RectTransform>();
        for (var k = 0; k < _lineCount; k++)
        {
            var clone = CloneTemplate(_item, _scrollContent, k);
            clone.Transform.LocalPosition = Vector3.Zero;
            var line = (RectTransform)clone.Transform;
            // The line is not in _items yet, so its index is passed in; IndexOf would give -1 and
            // negative item indices.
            InitPass(line, k);
            _items.Add(line);
        }
        InitItemPos(Vector2.Zero);
    }

    /// <summary>Adds copies of the first item view to the line template, laid out to the right of the last one.</summary>
    private void ExtendTemplate(int n)
    {
        // A gap of 0 counts as not set and becomes 10.
        var gap = _itemInLineGap == 0f ? 10f : _itemInLineGap;
        var first = _item!.Children[0];
        while (_item.Children.Count < n)
        {
            var last = (RectTransform)_item.Children[^1].Transform;
            var copy = GameObject.Instantiate(first, _item, keepWorldPose: true);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            var rect = (RectTransform)copy.Transform;
            // Steps on from the last child by the gap and the copy's own width: with width 100 and
            // gap 10, children starting at x 0 go to 110 and 220.
            rect.AnchoredPosition = last.AnchoredPosition + new Vector2(gap + rect.SizeDelta.X, 0f);
        }
    }

    private void InitPass(RectTransform line) => InitPass(line, _items.IndexOf(line));

    private void InitPass(RectTransform line, int lineIndex)
    {
        var n = InLine;
        if (OnItemUpdate == null)
        {
            return;
        }
        var children = line.GameObject.Children;
        for (var k = 0; k < n && k < children.Count; k++)
        {
            // A false result leaves the child as it is; hiding is left to UpdateItem.
            if (OnItemUpdate(true, lineIndex * n + k, children[k]))
            {
                children[k].SetActive(true);
            }
        }
    }

    /// <summary>The pool pass: item views of the items there are shown by the callback, the rest hidden; lines past the end hidden.</summary>
    protected override void UpdateItem()
    {
        var n = InLine;
        for (var i = 0; i < _items.Count; i++)
        {
            var children = _items[i].GameObject.Children;
            for (var k = 0; k < n && k < children.Count; k++)
            {
                var item = i * n + k;
                // The count is tested first, so the callback is never asked for an item past the
                // end. Pool line i is filled with line i of the list.
                children[k].SetActive(item < _totalItemCount && OnItemUpdate != null && OnItemUpdate(false, item, children[k]));
                Shows(children[k], item);
            }
            _items[i].GameObject.SetActive(i < _totalLineCount);
        }
    }

    /// <summary>Remembers the item a view shows; the highlight follows the selected item, not the view.</summary>
    private void Shows(GameObject view, int item)
    {
        _shownItems[view] = item;
        // A reused view still carries the highlight of its former item, so it is set again for the
        // new one, on or off.
        if (_enableSelectedIndex)
        {
            view.GetComponent<UIScrollView2Item>()?.Selected(item == _selectedIndex && _selectedIndex >= 0);
        }
    }
}
