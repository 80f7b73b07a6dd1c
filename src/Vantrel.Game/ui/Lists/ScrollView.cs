using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The endless list that keeps its scroll rect's movement type and each view's local z.</summary>
public sealed class ScrollView : EndlessScrollList
{
    /// <summary>Fills a view: (item index, view, first load) → 1 or more when the item exists.</summary>
    public delegate int LoadScrollViewItem(int index, GameObject view, bool isInit);

    [NonSerialized]
    public LoadScrollViewItem? scrollUpdateItemCallback;

    protected override bool HasCallback => scrollUpdateItemCallback != null;

    protected override bool ForcesElastic => false;

    protected override bool KeepsLocalZ => true;

    protected override int LoadItem(int index, GameObject view, bool isInit) => scrollUpdateItemCallback!(index, view, isInit);
}
