/*
 * Hands UIScrollView2 its fill callback before asking for ten rows; the callback answers false on
 * the initial pass and from index 10 on, and otherwise shows the view.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A sample of the recycling list: ten rows, each simply shown.</summary>
public sealed class ScrollViewTest : Component
{
    public const int Rows = 10;

    public UIScrollView2? _nextDayItems;

    protected override void OnCreate()
    {
        _nextDayItems?.Init(OnUpdateNextDayItem);
        _nextDayItems?.Reload(Rows);
    }

    public bool OnUpdateNextDayItem(bool init, int index, GameObject view)
    {
        if (init || index >= Rows)
        {
            return false;
        }
        view.SetActive(true);
        return true;
    }
}
