using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A hero's head picture and name, named after the hero's id so that grids and hover panels find the hero again.
/// A taken hero is dimmed and takes no clicks.
/// </summary>
public class HeroIcon : Component
{
    public static readonly Color TakenColor = Color.FromBytes(255, 255, 255, 30);

    public Image? Icon;
    public new Label? Name;
    public GameObject? _select;

    public bool _isSelected;

    /// <summary>Draws a hero; 0 keeps the picture, the name and the object name and only applies the look.</summary>
    public void Show(int heroID)
    {
        if (heroID != 0 && CfgManager.Instance.CfgGetHeroData(heroID) is { } row)
        {
            GameObject.Name = heroID.ToString(CultureInfo.InvariantCulture);
            TextExtends.ShowText(Name, row.name);
            if (Icon != null)
            {
                Icon.Sprite = UIHeroPoolItem.HeroHead(row);
            }
        }
        ApplyLook();
    }

    /// <summary>Redraws only the look.</summary>
    public void Show(uint heroID) => ApplyLook();

    /// <summary>The normal or the taken look, without changing whether the hero is taken.</summary>
    public void Select(bool selected)
    {
        if (Icon != null)
        {
            Icon.Color = selected ? TakenColor : Color.White;
            Icon.RaycastTarget = !selected;
        }
    }

    private void ApplyLook()
    {
        if (Icon == null)
        {
            return;
        }
        Icon.GameObject.SetActive(true);
        Select(_isSelected);
    }

    /// <summary>The hero id an object's name carries, 0 when the name is not a number.</summary>
    public static int HeroOf(GameObject? item) =>
        item != null && int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
