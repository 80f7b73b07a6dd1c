/*
 * Runs a fixed ring of views over a longer run of items. OnCreate binds the scroll rect and builds
 * the pool; OnStart fills the first items, sizes the content and only then listens for scrolling.
 * From there each scroll event goes to the handler of the list's axis, which moves views between
 * the two ends and steps mCur, the index from which First, Last and the next item to load are
 * worked out. Subclasses supply the fill callback through LoadItem, whose result also decides how
 * far the content reaches.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The older endless list of the two twins <see cref="UIScrollView"/> and <see cref="ScrollView"/>: a pool laid out
/// one view after another; scrolling moves the view that left one end of the viewport to the other end and asks the
/// callback, one item at a time, to fill it. The end of the data is where the callback refuses an item.
/// </summary>
public abstract class EndlessScrollList : Component
{
    public static readonly Vector2 HorizontalScrollItemPivot = new(0f, 0.5f);
    public static readonly Vector2 VerticalScrollItemPivot = new(0.5f, 1f);

    public GameObject? goItem;
    public int gap = 10;
    public int itemCount = 3;
    public bool isEndlessMode = true;
    public bool isHorizontalOrNot;

    protected ScrollRect? mScroll;
    protected RectTransform? mScrollView;
    protected RectTransform? mContainer;

    /// <summary>
    /// Used as a ring: item i is shown by slot i modulo the pool size, so views change place on
    /// screen but not in this array.
    /// </summary>
    [NonSerialized]
    public GameObject[]? mItems;

    /// <summary>
    /// Index of the item in the end view; with a pool of n the views stand for items mCur - n + 1
    /// to mCur.
    /// </summary>
    protected int mCur = -1;
    /// <summary>
    /// Set when the callback's data or the content ends; it stops further forward steps until a
    /// backward step clears it. mTouchTop mirrors this.
    /// </summary>
    protected bool mTouchBottom;
    protected bool mTouchTop;
    /// <summary>
    /// Makes both scroll handlers return at once; nothing in this class clears it again.
    /// </summary>
    protected bool mCannotMove;

    public int CurrentItem => mCur;

    public bool TouchBottom => mTouchBottom;

    public bool TouchTop => mTouchTop;

    public bool CannotMove => mCannotMove;

    public RectTransform? Container => mContainer;

    /// <summary>Whether a fill callback is set.</summary>
    protected abstract bool HasCallback { get; }

    /// <summary>Runs the fill callback: 1 or more when the item exists and the view shows it.</summary>
    protected abstract int LoadItem(int index, GameObject view, bool isInit);

    /// <summary>The clamped-or-elastic choice of the template is kept by one twin.</summary>
    protected abstract bool ForcesElastic { get; }

    /// <summary>One twin keeps each view's local z when laying out.</summary>
    protected abstract bool KeepsLocalZ { get; }

    protected Vector2 ItemPivot => isHorizontalOrNot ? HorizontalScrollItemPivot : VerticalScrollItemPivot;

    protected int PoolSize => mItems?.Length ?? 0;

    /// <summary>Keeps a rectangle in place while giving it another pivot.</summary>
    public static void changePivot(Vector2 oldPivot, Vector2 newPivot, RectTransform rect)
    {
        // Going from pivot y 0.5 to 1 on a 200 high rectangle gives (0.5 - 1) * 200 = -100, so the
        // position rises by 100 to where the new pivot lies.
        rect.LocalPosition -= new Vector3((oldPivot - newPivot) * new Vector2(rect.Width, rect.Height), 0f);
        rect.Pivot = newPivot;
    }

    protected override void OnCreate()
    {
        initScrollRect();
        initItems();
    }

    protected override void OnStart()
    {
        if (itemCount <= 0 || mScroll == null)
        {
            return;
        }
        // Filling comes before sizing because the callback's answer hides views, and
        // calcContainerSize reads both their active state and their size.
        loadFirstScrollItem(itemCount);
        calcContainerSize();
        mCur = itemCount - 1;
        if (isHorizontalOrNot)
        {
            mScroll.OnValueChanged.AddListener(onHorizontalScrollUpdate);
        }
        else
        {
            mScroll.OnValueChanged.AddListener(onVerticalScrollUpdate);
        }
        mTouchBottom = false;
        mTouchTop = false;
    }

    public virtual void initScrollRect()
    {
        mScroll = GetComponent<ScrollRect>() ?? GameObject.AddComponent<ScrollRect>();
        mScrollView = (RectTransform)mScroll.Transform;
        if (ForcesElastic)
        {
            mScroll.MovementType = MovementType.Elastic;
        }
        mScroll.Vertical = !isHorizontalOrNot;
        mScroll.Horizontal = isHorizontalOrNot;
        // Puts the viewport's local origin on its top or left edge; the scroll handlers rely on
        // this when they compare positions with 0.
        changePivot(mScrollView.Pivot, ItemPivot, mScrollView);
    }

    public virtual void initItems()
    {
        if (goItem != null && itemCount > 0)
        {
            mItems = Enumerable.Range(0, itemCount).Select(_ => GameObject.Instantiate(goItem, GameObject, keepWorldPose: true)).ToArray();
        }
        if (mScroll?.Content is { } content)
        {
            if (content.GameObject.Parent != GameObject)
            {
                // The handlers add the content's local position to a view's, which gives a
                // viewport position only while the content is a direct child of this object.
                content.GameObject.SetParent(GameObject, keepWorldPose: true);
            }
            mContainer = content;
            if (mItems != null)
            {
                // Clones of goItem take precedence; the content's own children serve as the pool
                // only without them.
                return;
            }
            // Works on a copy of the list, as clones are added under the same content. With 3
            // children and itemCount 5, slots 3 and 4 become clones of the third child.
            var children = content.GameObject.Children.ToList();
            if (children.Count > 0)
            {
                foreach (var extra in children.Skip(itemCount))
                {
                    GameObject.Destroy(extra);
                }
                mItems = Enumerable.Range(0, itemCount)
                    .Select(k => k < children.Count ? children[k] : GameObject.Instantiate(children[^1], content.GameObject, keepWorldPose: true))
                    .ToArray();
                if (mItems.Length > 0)
                {
                    return;
                }
            }
        }
        else
        {
            foreach (var view in mItems ?? [])
            {
                GameObject.Destroy(view);
            }
            mItems = null;
        }
        // Reached when no pool could be made; the zero makes OnStart return before it fills
        // anything or adds a listener.
        itemCount = 0;
    }

    public virtual void initItemsPos()
    {
        if (mItems == null || mContainer == null)
        {
            return;
        }
        var p = Vector2.Zero;
        foreach (var view in mItems)
        {
            var rect = Place(view);
            rect.LocalPosition = new Vector3(p, KeepsLocalZ ? rect.LocalPosition.Z : 0f);
            // Vertical positions run downwards as negatives: views 100 high with a gap of 10 lie
            // at 0, -110 and -220.
            p = isHorizontalOrNot ? new Vector2(p.X + rect.Width + gap, 0f) : new Vector2(0f, p.Y - rect.Height - gap);
        }
    }

    public virtual void calcContainerSize()
    {
        initItemsPos();
        if (mContainer == null || mScrollView == null || mItems == null)
        {
            return;
        }
        // The content starts as large as the viewport and grows below only for a view that begins
        // beyond that size.
        mContainer.SizeDelta = mScrollView.SizeDelta;
        var size = mContainer.Size;
        foreach (var view in mItems)
        {
            if (!view.ActiveSelf)
            {
                // A hidden view here means that the data ended within the pool, so there is
                // nothing to scroll to.
                mCannotMove = true;
                continue;
            }
            var rect = (RectTransform)view.Transform;
            if (isHorizontalOrNot && size.X < MathF.Abs(rect.LocalPosition.X))
            {
                size.X = MathF.Abs(rect.LocalPosition.X) + rect.Width;
            }
            if (!isHorizontalOrNot && MathF.Abs(rect.LocalPosition.Y) > size.Y)
            {
                size.Y = MathF.Abs(rect.LocalPosition.Y) + rect.Height;
            }
        }
        mContainer.SizeDelta = size;
    }

    public virtual void loadFirstScrollItem(int _count)
    {
        if (!HasCallback || mItems == null)
        {
            mCannotMove = true;
            return;
        }
        for (var k = 0; k < _count && k < mItems.Length; k++)
        {
            if (LoadItem(k, mItems[k], true) < 1)
            {
                mItems[k].SetActive(false);
                mCannotMove = true;
            }
        }
    }

    public virtual void onHorizontalScrollUpdate(Vector2 _v2)
    {
        if (mCannotMove || mItems == null || mContainer == null || mScrollView == null)
        {
            return;
        }
        var n = PoolSize;
        var viewWidth = mScrollView.Width;
        // True while the first view's left edge lies inside the viewport, leaving room before it.
        while (First.LocalPosition.X + mContainer.LocalPosition.X > 0f && !mTouchTop)
        {
            // Item 0 lies at x 0, so a clearly negative place means there is no earlier item; the
            // 0.1 absorbs rounding.
            var x = First.LocalPosition.X - First.Width - gap;
            if (x <= -0.1f)
            {
                mTouchTop = true;
                break;
            }
            // Filling and moving must both come before mCur--, since that step turns this Last
            // into First.
            FillBack(n);
            Last.LocalPosition = new Vector3(x, Last.LocalPosition.Y, Last.LocalPosition.Z);
            mTouchBottom = false;
            mCur--;
        }
        while (Last.LocalPosition.X + mContainer.LocalPosition.X < viewWidth && !mTouchBottom)
        {
            var x = Last.LocalPosition.X + Last.Width + gap;
            var length = MathF.Abs(x);
            FillForward(length, Last, horizontal: true);
            // FillForward may have just resized the content, so this test reads its answer: a
            // refused item leaves the content ending at the last view, short of the new place.
            if (length < mContainer.Width)
            {
                First.LocalPosition = new Vector3(x, First.LocalPosition.Y, First.LocalPosition.Z);
                mTouchTop = false;
                mCur++;
            }
            else
            {
                mTouchBottom = true;
                return;
            }
        }
    }

    public virtual void onVerticalScrollUpdate(Vector2 _v2)
    {
        if (mCannotMove || mItems == null || mContainer == null || mScrollView == null)
        {
            return;
        }
        var n = PoolSize;
        var viewHeight = mScrollView.Height;
        // Y grows upwards, so a negative sum means the first view's top has sunk below the
        // viewport's top edge.
        while (First.LocalPosition.Y + mContainer.LocalPosition.Y < 0f && !mTouchTop)
        {
            var y = First.LocalPosition.Y + First.Height + gap;
            if (y > 0.1f)
            {
                mTouchTop = true;
                break;
            }
            FillBack(n);
            Last.LocalPosition = new Vector3(Last.LocalPosition.X, y, Last.LocalPosition.Z);
            mTouchBottom = false;
            mCur--;
        }
        // True while the last view's top is still above the viewport's bottom edge, so another
        // view is due below it.
        while (Last.LocalPosition.Y + mContainer.LocalPosition.Y + viewHeight > 0f && !mTouchBottom)
        {
            var y = Last.LocalPosition.Y - Last.Height - gap;
            var length = MathF.Abs(y);
            FillForward(length, Last, horizontal: false);
            if (length <= mContainer.Height)
            {
                First.LocalPosition = new Vector3(First.LocalPosition.X, y, First.LocalPosition.Z);
                mTouchTop = false;
                mCur++;
            }
            else
            {
                mTouchBottom = true;
                return;
            }
        }
    }

    /// <summary>Puts a view under the container keeping its place and scale, with the orientation's pivot.</summary>
    protected RectTransform Place(GameObject view)
    {
        // Reparenting with the world pose kept can rewrite the local scale, so it is saved and put
        // back. mContainer must be set by now.
        var scale = view.Transform.LocalScale;
        view.SetParent(mContainer!.GameObject, keepWorldPose: true);
        view.Transform.LocalScale = scale;
        var rect = (RectTransform)view.Transform;
        rect.Pivot = ItemPivot;
        return rect;
    }

    /// <summary>Grows the content for the next item, or ends it at the last view when the callback refuses it.</summary>
    protected void GrowOrEnd(bool present, float length, RectTransform last, bool horizontal)
    {
        var container = mContainer!;
        if (horizontal)
        {
            // With the last view at 220, 100 wide, and a gap of 10, length is 330. A refusal sets
            // the width to 320, which ends the list; an accepted item widens it to at least 430.
            if (!present)
            {
                container.SizeDelta = new Vector2(MathF.Abs(last.LocalPosition.X) + last.Width, container.Height);
            }
            else if (length + last.Width >= container.Width)
            {
                container.SizeDelta = new Vector2(length + last.Width, container.Height);
            }
            return;
        }
        // Same rule by height; the absolute value turns the downward negative position into a
        // length.
        if (!present)
        {
            container.SizeDelta = new Vector2(container.Width, MathF.Abs(last.LocalPosition.Y) + last.Height);
        }
        else if (length + last.Height >= container.Height)
        {
            container.SizeDelta = new Vector2(container.Width, length + last.Height);
        }
    }

    private void FillBack(int n)
    {
        // With a pool of 3 and mCur 5 the views hold items 3 to 5, so item 2 is loaded; at mCur 2
        // the index would be -1 and nothing is asked.
        if (isEndlessMode && HasCallback && mCur - n >= 0)
        {
            LoadItem(mCur - n, Last.GameObject, false);
        }
    }

    private void FillForward(float length, RectTransform last, bool horizontal)
    {
        // Outside endless mode the callback is not run and the content keeps its length.
        if (isEndlessMode && HasCallback)
        {
            GrowOrEnd(LoadItem(mCur + 1, First.GameObject, false) > 0, length, last, horizontal);
        }
    }

    /// <summary>
    /// The slot after the end view wraps round to the earliest item: with 3 views and mCur 3 it is
    /// slot 1, holding item 1. Changing mCur changes what First and Last return.
    /// </summary>
    private RectTransform First => (RectTransform)mItems![Slot(mCur + 1)].Transform;

    private RectTransform Last => (RectTransform)mItems![Slot(mCur)].Transform;

    /// <summary>
    /// The second modulo keeps negative indexes in range: -1 in a pool of 3 gives slot 2. The pool
    /// must not be empty.
    /// </summary>
    protected int Slot(int index) => ((index % PoolSize) + PoolSize) % PoolSize;
}
