using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The endless list that makes its scroll rect elastic and lays its views out flat.</summary>
public class UIScrollView : EndlessScrollList
{
    /// <summary>Fills a view: (item index, view, first load) → 1 or more when the item exists.</summary>
    public delegate int LoadScrollViewItem(int index, GameObject view, bool isInit);

    [NonSerialized]
    public LoadScrollViewItem? scrollUpdateItemCallback;

    protected override bool HasCallback => scrollUpdateItemCallback != null;

    protected override bool ForcesElastic => true;

    protected override bool KeepsLocalZ => false;

    protected override int LoadItem(int index, GameObject view, bool isInit) => scrollUpdateItemCallback!(index, view, isInit);
}
