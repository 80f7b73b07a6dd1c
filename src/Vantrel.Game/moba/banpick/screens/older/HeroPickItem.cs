using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A ban or pick slot of the older ban/pick screen: its hero, the choose button, the member's name and the waiting marker.</summary>
public class HeroPickItem : Component
{
    public HeroIcon? _icon;
    public Button? _addBTN;
    public Label? _name;
    public Label? _playerPosition;
    public GameObject? _tip;
    public GameObject? _change;
    public GameObject? _highlight;

    public void ShowHero(int hero)
    {
        Utility.SetActive(_icon?.GameObject, hero > 0);
        if (hero > 0)
        {
            _icon!.Show(hero);
        }
    }

    public void Highlight(bool on) => Utility.SetActive(_highlight, on);
}
