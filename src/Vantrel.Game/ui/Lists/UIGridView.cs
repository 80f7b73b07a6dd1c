/*
 * Lays views out in lines across the scroll axis and recycles a whole line at a time. initItems
 * derives the view count from columns and rows, and initItemsPos builds each line outwards from
 * its middle. The two scroll handlers share UpdateLines, which moves the last line to the front or
 * the first line to the end and shifts mCur by one line. mCur is the item number of the last view
 * in the last line, so the view count has to stay a multiple of the line length.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The grid form of the endless list: it recycles whole lines of <see cref="itemColumnCount"/> views.</summary>
public sealed class UIGridView : UIScrollView
{
    /// <summary>
    /// Space between neighbours within a line; the gap between lines is the separate gap value.
    /// </summary>
    public float columnGap = 5f;
    public int itemColumnCount = 3;
    public int itemRowCount = 4;

    private bool[] mIsShowItems = [];

    /// <summary>
    /// At least 1, because the loops step by this amount and would not advance at 0.
    /// </summary>
    private int InLine => Math.Max(1, itemColumnCount);

    public override void initItems()
    {
        if (itemColumnCount > 0 || itemRowCount > 0)
        {
            // Set before the base runs, so that it starts from the grid's own count.
            itemCount = itemColumnCount * itemRowCount;
            mIsShowItems = new bool[InLine];
        }
        else
        {
            itemCount = 0;
        }
        base.initItems();
    }

    public override void initItemsPos()
    {
        if (mItems == null || mContainer == null)
        {
            return;
        }
        var n = InLine;
        var p = Vector2.Zero;
        for (var g = 0; g * n < mItems.Length; g++)
        {
            // The two middle views come first: slots 2 and 1 of a line of 4, but slot 1 twice in a
            // line of 3.
            var right = setItemLocalTransformInfoExcludePos(mItems[g * n + n / 2]);
            var left = setItemLocalTransformInfoExcludePos(mItems[g * n + (n - 1) / 2]);
            right.LocalPosition = new Vector3(0f, 0f, right.LocalPosition.Z);
            left.LocalPosition = new Vector3(0f, 0f, left.LocalPosition.Z);
            if (isHorizontalOrNot)
            {
                // Half a size plus half the gap to each side of 0 leaves exactly columnGap between
                // the middle pair. For width 100 and gap 5 in a vertical grid, the centres are
                // 52.5 and -52.5.
                right.LocalPosition = new Vector3(p.X, (right.Height + columnGap) / 2f, right.LocalPosition.Z);
                left.LocalPosition = new Vector3(p.X, -(left.Height + columnGap) / 2f, left.LocalPosition.Z);
            }
            else
            {
                right.LocalPosition = new Vector3((right.Width + columnGap) / 2f, p.Y, right.LocalPosition.Z);
                left.LocalPosition = new Vector3(-(left.Width + columnGap) / 2f, p.Y, left.LocalPosition.Z);
            }
            // An odd line has a single middle view, which belongs on the centre line and not half
            // a step beside it.
            if (right == left)
            {
                right.LocalPosition = isHorizontalOrNot
                    ? new Vector3(p.X, 0f, right.LocalPosition.Z)
                    : new Vector3(0f, p.Y, right.LocalPosition.Z);
            }
            var side = (n - 1) / 2;
            initItemPosDependentOnLastPos(mItems, g * n + n / 2, side, 1);
            initItemPosDependentOnLastPos(mItems, g * n + (n - 1) / 2, side, -1);
            // The left middle view's size stands for the whole line, so views within a line should
            // share their size along the axis.
            p = isHorizontalOrNot ? new Vector2(p.X + left.Width + gap, 0f) : new Vector2(0f, p.Y - left.Height - gap);
        }
    }

    /// <summary>Places count views one after another from the given one, across the scroll axis in the ratio's direction.</summary>
    public void initItemPosDependentOnLastPos(GameObject[] views, int last, int count, int ratio)
    {
        for (var i = 1; i <= count; i++)
        {
            var previous = (RectTransform)views[last + (i - 1) * ratio].Transform;
            var view = setItemLocalTransformInfoExcludePos(views[last + i * ratio]);
            // Positions are centres across the axis, hence half of each neighbour's size: from
            // 52.5, width 100 and gap 5 lead to 157.5.
            var step = isHorizontalOrNot
                ? new Vector2(0f, ratio * (columnGap + (previous.Height + view.Height) / 2f))
                : new Vector2(ratio * (columnGap + (previous.Width + view.Width) / 2f), 0f);
            view.LocalPosition = new Vector3(new Vector2(previous.LocalPosition.X, previous.LocalPosition.Y) + step, view.LocalPosition.Z);
        }
    }

    public RectTransform setItemLocalTransformInfoExcludePos(GameObject view) => Place(view);

    public override void onVerticalScrollUpdate(Vector2 _v2) => UpdateLines(horizontal: false);

    public override void onHorizontalScrollUpdate(Vector2 _v2) => UpdateLines(horizontal: true);

    private void UpdateLines(bool horizontal)
    {
        if (mCannotMove || mItems == null || mContainer == null || mScrollView == null)
        {
            return;
        }
        var n = InLine;
        while (Start(horizontal) && !mTouchTop)
        {
            var first = FirstOfLines;
            var coordinate = horizontal ? first.LocalPosition.X - first.Width - gap : first.LocalPosition.Y + first.Height + gap;
            // A line before this one would lie outside the content's start; the 0.1 leaves room
            // for rounding.
            if (horizontal ? coordinate <= -0.1f : coordinate > 0.1f)
            {
                mTouchTop = true;
                break;
            }
            var s = Slot(mCur);
            if (isEndlessMode && scrollUpdateItemCallback != null && mCur - itemCount >= 0)
            {
                for (var j = 0; j < n; j++)
                {
                    // Fills the line before the first, from its last item back. With 12 views in
                    // lines of 3 and mCur 14, items 2, 1 and 0 are loaded.
                    scrollUpdateItemCallback(mCur - itemCount - j, mItems[Slot(s - j)], false);
                    // Views hidden in a partly filled last line have to show again at the front.
                    mItems[Slot(s - j)].SetActive(true);
                }
            }
            MoveLine(s, coordinate, horizontal);
            mTouchBottom = false;
            mCur -= n;
        }
        while (End(horizontal) && !mTouchBottom)
        {
            var last = LastOfLines;
            var coordinate = horizontal ? last.LocalPosition.X + last.Width + gap : last.LocalPosition.Y - last.Height - gap;
            var length = MathF.Abs(coordinate);
            var f = Slot(mCur + n);
            if (isEndlessMode && scrollUpdateItemCallback != null)
            {
                for (var j = 0; j < n; j++)
                {
                    // The answers are kept and applied only after the line is known to fit, so the
                    // line still standing at the start is not hidden when the list ends. With 10
                    // items in lines of 3, only item 9 of the last line answers true.
                    mIsShowItems[j] = scrollUpdateItemCallback(mCur + n - j, mItems[Slot(f - j)], false) > 0;
                }
                GrowOrEnd(mIsShowItems.Any(shown => shown), length, last, horizontal);
            }
            // Read after GrowOrEnd, so that a change of the container's size there counts.
            var fits = horizontal ? length < mContainer.Width : length <= mContainer.Height;
            if (!fits)
            {
                mTouchBottom = true;
                return;
            }
            MoveLine(f, coordinate, horizontal);
            for (var j = 0; j < n; j++)
            {
                mItems[Slot(f - j)].SetActive(mIsShowItems[j]);
            }
            mTouchTop = false;
            mCur += n;
        }
    }

    private bool Start(bool horizontal) => horizontal
        ? FirstOfLines.LocalPosition.X + mContainer!.LocalPosition.X > 0f
        : FirstOfLines.LocalPosition.Y + mContainer!.LocalPosition.Y < 0f;

    private bool End(bool horizontal) => horizontal
        ? LastOfLines.LocalPosition.X + mContainer!.LocalPosition.X < mScrollView!.Width
        : LastOfLines.LocalPosition.Y + mContainer!.LocalPosition.Y + mScrollView!.Height > 0f;

    /// <summary>Gives the n views of the line that ends in this slot a new coordinate along the axis.</summary>
    private void MoveLine(int lastSlot, float coordinate, bool horizontal)
    {
        for (var j = 0; j < InLine; j++)
        {
            var view = mItems![Slot(lastSlot - j)].Transform;
            // Keeps the place across the axis that initItemsPos gave the view, as well as its z.
            var p = view.LocalPosition;
            view.LocalPosition = horizontal ? new Vector3(coordinate, p.Y, p.Z) : new Vector3(p.X, coordinate, p.Z);
        }
    }

    private RectTransform LastOfLines => (RectTransform)mItems![Slot(mCur)].Transform;

    /// <summary>
    /// One line past the last view in the ring is the last view of the first line, so both ends are
    /// measured at the same column.
    /// </summary>
    private RectTransform FirstOfLines => (RectTransform)mItems![Slot(Slot(mCur) + InLine)].Transform;
}
