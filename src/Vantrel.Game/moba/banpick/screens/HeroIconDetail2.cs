using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Opens the hero detail panel at its own place while the pointer rests on a hero named by this object.</summary>
public class HeroIconDetail2 : Component, IPointerEnterHandler, IPointerExitHandler
{
    public GameObject? _dayDetail;
    public int _x;
    public int _y;
    public int id;

    public void OnPointerEnter(PointerEventData eventData)
    {
        id = HeroIcon.HeroOf(GameObject);
        HeroIconDetail.ShowPanel(_dayDetail, id, new Vector2(_x, _y));
    }

    public void OnPointerExit(PointerEventData eventData) => Utility.SetActive(_dayDetail, false);
}
