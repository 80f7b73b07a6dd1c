/*
 * Loading the list fixes the benchmark point from the views in front of benchmarkLocationIndex,
 * reports the selected item and starts a snap. From then on OnFrame moves the container until the
 * selected view is near that point, and tilts the views whether or not a snap runs. dragStart
 * stops the snap, dragEnd picks an index by testing views against the benchmark, and itemClicked
 * picks one directly. Both picks go through reCalcItems, which restarts the snap and reports a
 * changed selection. Y grows upward, so later rows lie at smaller y.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A picker drum on the endless list: the selected item snaps to a benchmark place, halving its distance every
/// frame, and every item tilts as if it sat on a wheel. A drag ends with the item under the benchmark selected.
/// </summary>
public sealed class UIScrollList : UIScrollView
{
    private const float WheelCentreX = -200f;

    public delegate void ItemSelected(int index, GameObject view);

    public int benchmarkLocationIndex;
    /// <summary>
    /// The smallest half-distance a snap still moves by; loading replaces a negative value with the
    /// gap.
    /// </summary>
    public int minStep = 10;

    [NonSerialized]
    public ItemSelected? selectedCallbacker;

    private int mCurSelectedItemIndex;
    private Vector3 mBenchmarkPoint;
    private bool isMoveToBenchmarkPoint;
    private Vector3 center;

    public int SelectedItemIndex => mCurSelectedItemIndex;

    public bool IsSnapping => isMoveToBenchmarkPoint;

    public Vector3 BenchmarkPoint => mBenchmarkPoint;

    public override void loadFirstScrollItem(int _count)
    {
        base.loadFirstScrollItem(_count);
        if (minStep < 0)
        {
            minStep = gap;
        }
        if (benchmarkLocationIndex < 0 || benchmarkLocationIndex >= itemCount)
        {
            benchmarkLocationIndex = 0;
        }
        if (mCurSelectedItemIndex < 0 || mCurSelectedItemIndex >= itemCount)
        {
            mCurSelectedItemIndex = 0;
        }
        // Adds up size and gap of the views in front: with index 2, rows 40 high and a gap of 10,
        // the point ends at y -100. Index 0 leaves it at the origin.
        mBenchmarkPoint = Vector3.Zero;
        for (var i = 0; i < benchmarkLocationIndex && mItems != null; i++)
        {
            var view = (RectTransform)mItems[i].Transform;
            mBenchmarkPoint = isHorizontalOrNot
                ? new Vector3(mBenchmarkPoint.X + view.Width + gap, view.LocalPosition.Y, 0f)
                : new Vector3(view.LocalPosition.X, mBenchmarkPoint.Y - view.Height - gap, 0f);
        }
        if (mItems is { Length: > 0 })
        {
            selectedCallbacker?.Invoke(mCurSelectedItemIndex, mItems[mCurSelectedItemIndex]);
        }
        isMoveToBenchmarkPoint = true;
    }

    /// <summary>Where a point lies against a view: column 0 left, 1 over, 2 right; plus row 0 above, 3 over, 6 below.</summary>
    public static int compare(Vector2 pos, RectTransform view)
    {
        // LocalPosition counts as the top left corner. A point at (30, -50) against a 100 by 20
        // view at (0, -40) gives dx 30 and dy 10, so 1 + 3 = 4, inside. The right and bottom edges
        // count as outside.
        var dx = pos.X - view.LocalPosition.X;
        var dy = view.LocalPosition.Y - pos.Y;
        var column = dx < 0f ? 0 : dx < view.Width ? 1 : 2;
        var row = dy < 0f ? 0 : dy < view.Height ? 3 : 6;
        return column + row;
    }

    public void dragStart(PointerEventData eventData)
    {
        // A snap left running would pull the container against the drag.
        isMoveToBenchmarkPoint = false;
        EngineLog.Debug("dragStart");
    }

    public void scroll(PointerEventData eventData) => EngineLog.Debug("scroll");

    public void dragEnd(PointerEventData eventData)
    {
        if (mItems is not { Length: > 0 } || mContainer == null)
        {
            return;
        }
        // Brings the benchmark into the container's space, where the views are placed: benchmark y
        // -100 with the container at y 60 gives -160.
        var p = new Vector2(mBenchmarkPoint.X - mContainer.LocalPosition.X, mBenchmarkPoint.Y - mContainer.LocalPosition.Y);
        var c = compare(p, View(mCurSelectedItemIndex));
        if (isHorizontalOrNot)
        {
            SelectAlongRow(p, c % 3);
        }
        else
        {
            SelectAlongColumn(p, c / 3 * 3);
        }
    }

    public void itemClicked(int _index)
    {
        if (mItems != null && _index >= 0 && _index < mItems.Length)
        {
            mCurSelectedItemIndex = _index;
            reCalcItems(true);
        }
    }

    public void reCalcItems(bool isSelectedItemChanged)
    {
        // The snap restarts in either case. The callback runs before calcContainerSize, so the
        // size is worked out after whatever the callback did to the view.
        isMoveToBenchmarkPoint = true;
        if (isSelectedItemChanged && selectedCallbacker != null && mItems != null)
        {
            selectedCallbacker(mCurSelectedItemIndex, mItems[mCurSelectedItemIndex]);
            calcContainerSize();
        }
    }

    protected override void OnFrame()
    {
        if (mItems is not { Length: > 0 } || mContainer == null)
        {
            return;
        }
        center = new Vector3(WheelCentreX, mBenchmarkPoint.Y, 0f);
        if (isMoveToBenchmarkPoint)
        {
            var selected = View(mCurSelectedItemIndex).LocalPosition;
            // With minStep 10 and 100 to go, the frames move 50, 25 and 12.5; the next half is
            // 6.25, so the snap ends there, 12.5 short.
            var half = (mBenchmarkPoint - selected - mContainer.LocalPosition) / 2f;
            var along = isHorizontalOrNot ? half.X : half.Y;
            if (MathF.Abs(along) > minStep)
            {
                mContainer.LocalPosition += isHorizontalOrNot ? new Vector3(along, 0f, 0f) : new Vector3(0f, along, 0f);
            }
            else
            {
                isMoveToBenchmarkPoint = false;
            }
        }
        foreach (var item in mItems)
        {
            var q = item.Transform.LocalPosition + mContainer.LocalPosition;
            // A view level with the benchmark at x 0 gets 0 degrees; one 200 below it gets 45,
            // negated because it lies below.
            var angle = Angle(new Vector3(center.X, 0f, 0f), center - q);
            item.Transform.LocalRotation = mBenchmarkPoint.Y - q.Y > 0f ? -angle : angle;
        }
    }

    private void SelectAlongRow(Vector2 p, int column)
    {
        if (column == 1)
        {
            reCalcItems(false);
            return;
        }
        var d = column == 0 ? -1 : 1;
        for (var i = mCurSelectedItemIndex + d; i >= 0 && i < mItems!.Length; i += d)
        {
            var part = compare(p, View(i)) % 3;
            // The second test catches a benchmark in the gap between two views: going left, a
            // point right of view i (2 - 1), or going right, a point left of it (0 + 1), selects
            // i.
            if (part == 1 || d + part == 1)
            {
                mCurSelectedItemIndex = i;
                reCalcItems(true);
                return;
            }
        }
    }

    private void SelectAlongColumn(Vector2 p, int row)
    {
        if (row == 3)
        {
            reCalcItems(false);
            return;
        }
        var d = row == 0 ? -1 : 1;
        var i = mCurSelectedItemIndex + d;
        // Same walk as along a row, but running off either end selects the first or last item, so
        // a drag past the end snaps back.
        for (; i >= 0; i += d)
        {
            if (i >= mItems!.Length)
            {
                i = mItems.Length - 1;
                break;
            }
            var part = compare(p, View(i)) / 3 * 3;
            if (part == 3 || part / 3 + d == 1)
            {
                break;
            }
        }
        mCurSelectedItemIndex = Math.Max(i, 0);
        reCalcItems(true);
    }

    private RectTransform View(int index) => (RectTransform)mItems![index].Transform;

    private static float Angle(Vector3 a, Vector3 b)
    {
        // A zero length would divide by zero, and rounding just past 1 would make Acos return NaN,
        // hence the early return and the clamp.
        var lengths = a.Length() * b.Length();
        if (lengths <= 0f)
        {
            return 0f;
        }
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * 180f / MathF.PI;
    }
}
