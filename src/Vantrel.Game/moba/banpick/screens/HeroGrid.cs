/*
 * Grows the caller's list of copies to the number of heroes, then names and draws one per hero, so
 * repeated fills share the same list.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>Fills a grid of hero items copied from a template, reusing the copies; each item is named after its hero.</summary>
public static class HeroGrid
{
    public static void Fill(GameObject? template, List<GameObject> items, IReadOnlyList<int> heroes, Action<int> click, Action<GameObject, int> draw)
    {
        if (template?.Parent == null)
        {
            return;
        }
        while (items.Count < heroes.Count)
        {
            var item = GameObject.Instantiate(template, template.Parent, keepWorldPose: false);
            // Attached once per copy, so the hero is read from the item's name at click time; a
            // captured id would go stale on reuse.
            item.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                UIShell.PlayUISound(AudioEnum.click1);
                click(HeroIcon.HeroOf(item));
            });
            items.Add(item);
        }
        for (var i = 0; i < items.Count; i++)
        {
            // With 8 copies and 5 heroes, indexes 5 to 7 are hidden but stay listed for a longer
            // fill.
            items[i].SetActive(i < heroes.Count);
            if (i < heroes.Count)
            {
                items[i].Name = heroes[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
                draw(items[i], heroes[i]);
            }
        }
    }
}
