using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Opens the hero detail panel while the pointer rests on a hero; the hero is the parent object's name.</summary>
public class HeroIconDetail : Component, IPointerEnterHandler, IPointerExitHandler
{
    public GameObject? _dayDetail;
    public int _x;
    public int _y;
    public int id;

    public void OnPointerEnter(PointerEventData eventData)
    {
        id = HeroIcon.HeroOf(GameObject.Parent);
        ShowPanel(_dayDetail, id, _x > 0 ? new Vector2(740f, -42f) : new Vector2(-710f, -42f));
    }

    public void OnPointerExit(PointerEventData eventData) => Utility.SetActive(_dayDetail, false);

    /// <summary>Shows the panel for the hero above its siblings at the given place; nothing for no hero.</summary>
    public static void ShowPanel(GameObject? panel, int hero, Vector2 position)
    {
        if (hero == 0 || panel == null)
        {
            return;
        }
        panel.SetActive(true);
        panel.GetComponent<UIHeroMember>()?.ShowHero(hero);
        panel.Transform.SetAsLastSibling();
        if (panel.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = position;
        }
    }
}
