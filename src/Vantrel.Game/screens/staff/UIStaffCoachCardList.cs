using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A list on a coach's card with one row per entry of one of his pools; rows are reused and grow by copying the first.</summary>
public abstract class UIStaffCoachCardList<TItem> : Component where TItem : Component
{
    public List<TItem> _items = new();

    public TItem GetItem() => UIItemPool.Take(_items);

    /// <summary>Every row hidden, then one shown per entry; false, with nothing shown, when the list has no row to copy.</summary>
    protected bool ShowRows<TEntry>(IEnumerable<TEntry> entries, Action<TItem, TEntry> show)
    {
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }
        if (_items.Count == 0)
        {
            return false;
        }
        // A tooltip still open when the card closed had no pointer exit; it must not come back with the card.
        HideTooltip(_items[0]);
        foreach (var entry in entries)
        {
            show(GetItem(), entry);
        }
        return true;
    }

    /// <summary>Hides the rows' shared detail panel.</summary>
    protected abstract void HideTooltip(TItem row);
}
