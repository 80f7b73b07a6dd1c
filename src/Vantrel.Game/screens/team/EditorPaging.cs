using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The paging of the club and member editors: pages of a fixed number of slots over the entries being edited.</summary>
public static class EditorPaging
{
    /// <summary>(entries − 1) div per page + 1, and at least one page.</summary>
    public static int PageMax(int entries, int perPage) => perPage <= 0 ? 1 : Math.Max(0, entries - 1) / perPage + 1;

    /// <summary>"page/pages" and the page buttons, each usable only when there is a page that way.</summary>
    public static void Show(Label? label, Button? last, Button? next, int page, int pageMax)
    {
        if (label != null)
        {
            label.Text = (page + 1).ToString(CultureInfo.InvariantCulture) + "/" + pageMax.ToString(CultureInfo.InvariantCulture);
        }
        if (last != null)
        {
            last.Interactable = page > 0;
        }
        if (next != null)
        {
            next.Interactable = page < pageMax - 1;
        }
    }

    /// <summary>The entry at the same slot of the new page, or the page's last entry when the page is shorter.</summary>
    public static int SameSlot(int selected, int page, int perPage, int entries) =>
        Math.Min(page * perPage + selected % perPage, entries - 1);
}
