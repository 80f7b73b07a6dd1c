/*
 * Recycles a ring of N views: item i uses slot i mod N, and mCurId is the item number of the last
 * view, so the ring spans mCurId - N + 1 to mCurId. OnStart leads through reloadView,
 * startLoadView and initItems, which read the scroll rect, clone the template and lay the clones
 * out. After that, moves reported by the scroll rect reach moveScrollView, which carries views
 * from one end to the other. Positions are worked out with the axis vectors chosen in initParams,
 * so that has to succeed before any layout.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A recycling list for views of different sizes on a <see cref="UIScrollRect"/>: each view is placed after or
/// before its neighbour by their sizes, below whatever the content already holds. A base for lists that fill
/// their views by overriding <see cref="invokeUpdateItemCallback"/>.
/// </summary>
public class UICustomScrollRect : Component
{
    public const string NoCallback = "scrollRect do not have callback";
    public const string NoTemplate = "CustomScrollRect, goItem is null";

    public static readonly Vector2 sScrollItemPivot_Horizontal = new(0f, 0f);
    public static readonly Vector2 sScrollItemPivot_Vertical = new(0f, 1f);
    public static readonly Vector2 sScrollCoefficient_Horizontal = new(1f, 0f);
    public static readonly Vector2 sScrollCoefficient_Vertical = new(0f, 1f);
    public static readonly Vector2 sScrollSignedCoefficient_Horizontal = new(1f, 0f);
    public static readonly Vector2 sScrollSignedCoefficient_Vertical = new(0f, -1f);

    public delegate bool LoadScrollViewItem(int index, GameObject view, bool isInit);

    public float gap = 10f;
    public int itemCount = 3;
    public GameObject? goItem;
    public bool customContainerPos;

    [NonSerialized]
    public RectTransform[] mItems = [];

    [NonSerialized]
    public LoadScrollViewItem? scrollUpdateItemCallback;

    public string scrollUpdateItemCallbackName = string.Empty;

    protected UIScrollRect? mScrollRect;
    protected RectTransform? mScrollView;
    protected RectTransform? mContainer;
    /// <summary>
    /// An item number, not a slot. It is -1 until a layout has run, which makes ReloadItems and
    /// removeItem refuse.
    /// </summary>
    protected int mCurId = -1;
    /// <summary>
    /// Latched once the item after the last is refused, so that later moves do not ask for it
    /// again; loading an earlier item or running initParams clears it.
    /// </summary>
    protected bool mTouchBottom;
    protected bool mTouchTop;
    /// <summary>
    /// Set when there are fewer items than views or initParams fails; moveScrollView then returns
    /// at once.
    /// </summary>
    protected bool mCannotMove;
    protected bool mIsDuringDrag;
    protected Vector3 mContainerLastlp;
    protected Vector2 mScrollItemPivot;
    protected Vector2 mScrollCoefficient;
    protected Vector2 mScrollSignedCoefficient;
    protected float mContainerLerpByPivot;
    protected float mScrollViewRectForCalc;
    /// <summary>
    /// Signed extent along the axis of what the container held before the clones, gap included: (0,
    /// -130) for content ending at y -120 with a gap of 10.
    /// </summary>
    protected Vector2 mPreItemSize;

    public int CurrentId => mCurId;

    public bool CannotMove => mCannotMove;

    public RectTransform? Container => mContainer;

    private int N => mItems.Length;

    /// <summary>
    /// It is +1 for horizontal and -1 for vertical, so a coordinate multiplied by it grows as the
    /// list advances.
    /// </summary>
    private float Sigma => mScrollSignedCoefficient.X + mScrollSignedCoefficient.Y;

    public void addUpdateItemCallback(LoadScrollViewItem callback)
    {
        scrollUpdateItemCallback = callback;
        scrollUpdateItemCallbackName = string.Empty;
    }

    public void addUpdateItemCallback(string name)
    {
        scrollUpdateItemCallback = null;
        scrollUpdateItemCallbackName = name;
    }

    protected override void OnStart() => reloadView();

    /// <summary>
    /// Returns false, with movement blocked, when the template, scroll rect, content or view rect
    /// is missing. The axis vectors then keep their previous values.
    /// </summary>
    public virtual bool initParams()
    {
        mTouchBottom = false;
        mTouchTop = false;
        mCannotMove = false;
        mScrollRect = GetComponent<UIScrollRect>();
        if (mScrollRect != null)
        {
            mScrollRect.MoveCallbacker = OnMove;
            mContainer = mScrollRect.Content;
            mScrollView = mScrollRect.ViewRect;
        }
        if (goItem == null || mContainer == null || mScrollRect == null || mScrollView == null)
        {
            mCannotMove = true;
            return false;
        }
        mScrollRect.Vertical = !mScrollRect.Horizontal;
        var horizontal = mScrollRect.Horizontal;
        mScrollItemPivot = horizontal ? sScrollItemPivot_Horizontal : sScrollItemPivot_Vertical;
        mScrollCoefficient = horizontal ? sScrollCoefficient_Horizontal : sScrollCoefficient_Vertical;
        mScrollSignedCoefficient = horizontal ? sScrollSignedCoefficient_Horizontal : sScrollSignedCoefficient_Vertical;
        // Uses the view length as it stands now, so a later CalcRealScrollViewSize reaches this
        // offset only when initParams runs again. For a vertical list with pivot y 0.5 and length
        // 400 it is (0.5 - 1) * 400 = -200.
        mContainerLerpByPivot = Vector2.Dot(mScrollView.Pivot - mScrollItemPivot, mScrollCoefficient) * mScrollViewRectForCalc;
        return true;
    }

    public virtual void reloadView()
    {
        if (!initParams())
        {
            DebugManager.DebugError(NoTemplate);
            return;
        }
        foreach (var view in mItems)
        {
            // Detaching takes the old views out of the container's children before calcPreItemSize
            // measures them; otherwise the new list would start below the old one.
            view.GameObject.SetParent(null, keepWorldPose: false);
            GameObject.Destroy(view.GameObject);
        }
        mItems = [];
        if (!customContainerPos)
        {
            mContainer!.AnchoredPosition = Vector2.Zero;
        }
        startLoadView();
    }

    /// <summary>
    /// Repeats initParams so that it can be called on its own, but it leaves earlier views in the
    /// container; reloadView is the path that removes them.
    /// </summary>
    public virtual void startLoadView()
    {
        if (!initParams())
        {
            DebugManager.DebugError(NoTemplate);
            return;
        }
        // With the pivot on the start edge, item positions count from 0 there, which the size and
        // position sums below rely on.
        mContainer!.changePivot(mScrollItemPivot);
        initItems();
    }

    /// <summary>The view rectangle's real length along the axis, from its parents' sizes up to the canvas.</summary>
    public void CalcRealScrollViewSize()
    {
        if (mScrollCoefficient == Vector2.Zero || mScrollView == null)
        {
            return;
        }
        var sum = Vector2.Zero;
        RectTransform? node = mScrollView;
        // The size delta of a stretched rect is only its difference from the parent, so these add
        // up until a canvas or a rect of fixed size supplies a real length. Deltas of -40 and -100
        // under a reference height of 1080 give 940.
        while (node != null && node.GetComponent<Canvas>() == null && !AnchorsCoincideOnAxis(node))
        {
            sum += node.SizeDelta;
            node = node.Parent as RectTransform;
        }
        if (node?.GetComponent<CanvasScaler>() is { ScaleMode: CanvasScaleMode.ScaleWithScreenSize } scaler)
        {
            sum += scaler.ReferenceResolution;
        }
        else if (node?.GetComponent<Canvas>() is { } canvas)
        {
            // The lower bound keeps a zero scale factor from dividing by zero.
            sum += World.ScreenSize / Math.Max(canvas.ScaleFactor, 0.0001f);
        }
        else if (node != null)
        {
            sum += node.SizeDelta;
        }
        mScrollViewRectForCalc = Vector2.Dot(sum, mScrollCoefficient);
    }

    /// <summary>
    /// Refills the views in place after the data has changed. The first view keeps its position and
    /// the others are chained after it, so changed sizes move what follows. Returns false when
    /// there are no views or no layout has run.
    /// </summary>
    public virtual bool ReloadItems()
    {
        var n = N;
        if (n <= 0 || mCurId < 0)
        {
            return false;
        }
        // The last view can't stand for an item below n - 1, or the ring would reach below item 0.
        mCurId = Math.Max(mCurId, n - 1);
        var loaded = 0;
        for (var i = 1; i <= n; i++)
        {
            var item = mCurId - n + i;
            var c = invokeUpdateItemCallback(item, false);
            if (c < 1)
            {
                break;
            }
            if (loaded > 0)
            {
                loadNextItem(Slot(item - 1), item, c);
            }
            mItems[Slot(item)].GameObject.SetActive(true);
            loaded++;
        }
        if (loaded == n)
        {
            calcContainerSize(mItems[Slot(mCurId)]);
            mCannotMove = false;
            return true;
        }
        // The ring already starts at item 0, so there are no earlier items to bring in. Slot and
        // item number agree here, which lets the leftover views be hidden by plain index.
        if (mCurId == n - 1)
        {
            mCannotMove = true;
            for (var i = loaded; i < n; i++)
            {
                mItems[i].GameObject.SetActive(false);
            }
            if (loaded > 0)
            {
                calcContainerSize(mItems[loaded - 1]);
            }
            else
            {
                mContainer!.SizeDelta = mPreItemSize * mScrollSignedCoefficient;
            }
            return true;
        }
        // The data ended inside the ring, so the views left over take the items before it. With 5
        // views on items 7 to 11 and 10 rows left, 7 to 9 load, mCurId becomes 9, and items 6 and
        // 5 take the slots of 11 and 10.
        var firstLoaded = mCurId - n + 1;
        mCurId = firstLoaded + loaded - 1;
        var have = loaded;
        for (var before = firstLoaded - 1; have < n && before >= 0; before--)
        {
            var c = invokeUpdateItemCallback(before, false);
            if (c < 1)
            {
                break;
            }
            mItems[Slot(before)].GameObject.SetActive(true);
            loadPreItem(Slot(before + 1), before, c);
            have++;
        }
        if (have < n)
        {
            mCannotMove = true;
            for (var i = have; i < n; i++)
            {
                // The free slots are those right after mCurId in the ring, since the filled ones
                // run backwards from it.
                mItems[Slot(mCurId + 1 + i - have)].GameObject.SetActive(false);
            }
        }
        calcContainerSize(mItems[Slot(mCurId)]);
        return true;
    }

    /// <summary>
    /// Call it once the row has left the data: every item from r0 on is filled again with what now
    /// has its number and placed after its neighbour, because sizes may differ. The view of r0
    /// itself keeps its position.
    /// </summary>
    public virtual bool removeItem(int r0)
    {
        var n = N;
        if (r0 < 0 || r0 > mCurId || r0 < mCurId - n || n <= 0)
        {
            return false;
        }
        var refused = -1;
        for (var r = r0; r <= mCurId; r++)
        {
            var c = invokeUpdateItemCallback(r, false);
            if (c <= 0)
            {
                refused = r;
                break;
            }
            if (r > r0)
            {
                loadNextItem(Slot(r - 1), r, c);
            }
        }
        if (refused < 0)
        {
            calcContainerSize(mItems[Slot(mCurId)]);
            return true;
        }
        // Fewer items than views remain, so the ring returns to starting at item 0 and movement
        // stops.
        if (refused < n)
        {
            mCurId = n - 1;
            mCannotMove = true;
            mItems[Slot(refused)].GameObject.SetActive(false);
            if (refused < 1)
            {
                mContainer!.SizeDelta = mPreItemSize * mScrollSignedCoefficient;
                return true;
            }
            calcContainerSize(mItems[Slot(refused - 1)]);
            return true;
        }
        var oldCur = mCurId;
        mCurId = refused - 1;
        if (oldCur >= n)
        {
            // The view freed at the end moves to the front, as both item numbers share a slot.
            // With 5 views and mCurId 11, a refused item 11 makes mCurId 10, and item 6 is placed
            // before item 7.
            var back = oldCur - n;
            var c = invokeUpdateItemCallback(back, false);
            if (c > 0)
            {
                loadPreItem(Slot(back + 1), back, c);
            }
        }
        calcContainerSize(mItems[Slot(mCurId)]);
        return true;
    }

    public virtual void calcContainerSize(RectTransform last)
    {
        // Multiplying by the signed axis twice turns the last view's far edge into a positive
        // length: y -300 with height 80 gives (-300 - 80) * -1 = 380.
        var end = (new Vector2(last.LocalPosition.X, last.LocalPosition.Y) + last.Size * mScrollSignedCoefficient) * mScrollSignedCoefficient;
        var across = new Vector2(mScrollCoefficient.Y, mScrollCoefficient.X) * mScrollView!.SizeDelta;
        mContainer!.SizeDelta = end * mScrollCoefficient + across;
    }

    public virtual void initItems()
    {
        // Measured before cloning, so that only the content already there counts.
        var start = calcPreItemSize();
        var n = Math.Max(0, itemCount);
        mItems = new RectTransform[n];
        var sum = 0;
        for (var k = 0; k < n; k++)
        {
            var clone = GameObject.Instantiate(goItem!, mContainer!.GameObject, keepWorldPose: false);
            clone.Transform.LocalScale = goItem!.Transform.LocalScale;
            clone.Transform.LocalRotation = 0f;
            clone.Transform.LocalPosition = Vector3.Zero;
            clone.SetActive(true);
            mItems[k] = (RectTransform)clone.Transform;
            sum += invokeUpdateItemCallback(k, true);
        }
        // The sum is read as the number of leading items present: with 5 views and three answers
        // of 1, views 3 and 4 are hidden and movement is blocked.
        if (sum != n)
        {
            mCannotMove = true;
            for (var k = Math.Max(sum, 0); k < n; k++)
            {
                mItems[k].GameObject.SetActive(false);
            }
        }
        initItemsPos(start);
    }

    public virtual Vector2 calcPreItemSize()
    {
        var extent = Vector2.Zero;
        foreach (var child in mContainer!.GameObject.Children.Select(c => c.Transform).OfType<RectTransform>())
        {
            // Right edges take the maximum and bottom edges the minimum because y falls downwards;
            // both assume a child's position is its top left corner. Inactive children count too.
            extent.X = MathF.Max(extent.X, child.LocalPosition.X + child.SizeDelta.X);
            extent.Y = MathF.Min(extent.Y, child.LocalPosition.Y - child.SizeDelta.Y);
        }
        if (extent != Vector2.Zero)
        {
            extent += mScrollSignedCoefficient * gap;
        }
        mPreItemSize = extent * mScrollCoefficient;
        return mPreItemSize;
    }

    public virtual void initItemsPos(Vector2 start)
    {
        var p = start * mScrollCoefficient;
        foreach (var view in mItems)
        {
            view.changePivot(mScrollItemPivot);
            if (view.GameObject.ActiveSelf)
            {
                view.LocalPosition = new Vector3(p, 0f);
                p += mScrollSignedCoefficient * view.SizeDelta + gap * mScrollSignedCoefficient;
            }
        }
        // Takes back the gap added after the last view: two heights of 50 with gap 10 from 0 reach
        // -120, then -110, for a length of 110.
        p -= gap * mScrollSignedCoefficient;
        var across = new Vector2(mScrollCoefficient.Y, mScrollCoefficient.X) * mScrollView!.SizeDelta;
        mContainer!.SizeDelta = across + p * mScrollSignedCoefficient;
        mCurId = N - 1;
    }

    /// <summary>Fills the view of an item: 1 or more when it exists. This base has no data and reports every item present.</summary>
    public virtual int invokeUpdateItemCallback(int _id, bool _isInit)
    {
        DebugManager.DebugWarning(NoCallback);
        return 1;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
    }

    public virtual void OnBeginDrag(PointerEventData eventData) => mIsDuringDrag = true;

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        mIsDuringDrag = false;
        mContainerLastlp = mContainer?.LocalPosition ?? Vector3.Zero;
    }

    /// <summary>The scroll rect's move callback; its trace goes to the debug level so that scrolling does not flood the log.</summary>
    public virtual void OnMove(Vector2 value)
    {
        moveScrollView();
        EngineLog.Debug("move");
    }

    public virtual int getNextItemIndex(int k) => (k + 1) % Math.Max(N, 1);

    public virtual void moveToPreId() => mCurId--;

    public virtual void moveToNextId() => mCurId++;

    /// <summary>
    /// Negative while the ring starts at item 0, which moveScrollView takes as having no earlier
    /// item.
    /// </summary>
    public virtual int getItemBeforeFirstItemId() => mCurId - N;

    public virtual int getItemAfterLastItemId() => mCurId + 1;

    public virtual bool loadPreItem(int firstSlot, int nextFirstItem, int count)
    {
        var view = mItems[Slot(nextFirstItem)];
        var anchor = mItems[firstSlot];
        // The view's own size sets the distance, so it has to be filled before this call. With the
        // neighbour at y -200, height 80 and gap 10, it lands at -110.
        var p = new Vector2(anchor.LocalPosition.X, anchor.LocalPosition.Y) - (view.Size + new Vector2(gap)) * mScrollSignedCoefficient;
        view.LocalPosition = new Vector3(p, 0f);
        return true;
    }

    public virtual bool loadNextItem(int lastSlot, int nextLastItem, int count)
    {
        var view = mItems[Slot(nextLastItem)];
        var anchor = mItems[lastSlot];
        var p = new Vector2(anchor.LocalPosition.X, anchor.LocalPosition.Y) + (anchor.Size + new Vector2(gap)) * mScrollSignedCoefficient;
        var along = MathF.Abs(Vector2.Dot(p, mScrollCoefficient));
        // The container only grows here, so the scroll range reaches the new view's end;
        // calcContainerSize is what can shorten it.
        if (Vector2.Dot(mContainer!.SizeDelta, mScrollCoefficient) < Vector2.Dot(view.SizeDelta, mScrollCoefficient) + along)
        {
            var length = along + Vector2.Dot(view.Size, mScrollCoefficient);
            mContainer.SizeDelta = mScrollCoefficient.X > 0f ? new Vector2(length, mContainer.SizeDelta.Y) : new Vector2(mContainer.SizeDelta.X, length);
        }
        view.LocalPosition = new Vector3(p, 0f);
        return true;
    }

    public virtual void moveScrollView()
    {
        if (N == 0 || mContainer == null || mCannotMove)
        {
            return;
        }
        var q = Along(mContainer.LocalPosition) + mContainerLerpByPivot;
        var pre = Vector2.Dot(mPreItemSize, mScrollCoefficient);
        // True while the first view starts inside the visible area, leaving empty space before it.
        // The last view is then refilled and moved to the front.
        while (Sigma * (q + Along(First.LocalPosition)) > 0f && !mTouchTop)
        {
            var b = getItemBeforeFirstItemId();
            if (Sigma * q + pre >= 0f || b < 0)
            {
                mTouchTop = true;
                break;
            }
            loadPreItem(FirstSlot, b, invokeUpdateItemCallback(b, false));
            moveToPreId();
            mTouchBottom = false;
        }
        var e = Sigma * (q + Along(Last.LocalPosition));
        // Loads onwards while the last view starts more than 0.1 short of the visible end: at
        // length 400, a last view starting at 350 asks for another item.
        while (mScrollViewRectForCalc - e > 0.1f && !mTouchBottom)
        {
            var d = getItemAfterLastItemId();
            // The view meant for this item still shows the first one, so an override that refuses
            // the item must leave that view as it was.
            var c = invokeUpdateItemCallback(d, false);
            if (c <= 0)
            {
                mTouchBottom = true;
                break;
            }
            loadNextItem(LastSlot, d, c);
            moveToNextId();
            mTouchTop = false;
            e = Sigma * (q + Along(Last.LocalPosition));
        }
    }

    private int FirstSlot => getNextItemIndex(LastSlot);

    private int LastSlot => Slot(mCurId);

    private RectTransform First => mItems[FirstSlot];

    private RectTransform Last => mItems[LastSlot];

    private float Along(Vector3 position) => Vector2.Dot(new Vector2(position.X, position.Y), mScrollCoefficient);

    /// <summary>
    /// The second modulus brings negative numbers into range: with 5 views, -1 gives -1 + 5 = 4.
    /// </summary>
    private int Slot(int index) => N == 0 ? 0 : ((index % N) + N) % N;

    private bool AnchorsCoincideOnAxis(RectTransform rect) =>
        rect.AnchorMin == rect.AnchorMax || Vector2.Dot(rect.AnchorMin, mScrollCoefficient) == Vector2.Dot(rect.AnchorMax, mScrollCoefficient);
}
