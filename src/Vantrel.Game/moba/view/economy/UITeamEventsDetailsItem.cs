/*
 * Fills one row of the detail panel from either a tower event or a kill event. Both paths colour
 * the mark by side, show the credited hero, then switch on as many icon slots as the event needs.
 * The caller uses one of the two methods on a freshly cloned row.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One detail row: the credited hero, a mark in the side's colour, and the victims' heroes or the towers taken.</summary>
public sealed class UITeamEventsDetailsItem : Component
{
    public const string TowerAtlas = "UI/common";
    public const string TowerSprite = "tower";

    public Image? _knife;
    public HeroIcon? _killer;
    public HeroIcon[] _beKilled = [];
    public Color Blue = Color.FromBytes(0, 192, 207, 255);
    public Color Red = Color.FromBytes(203, 48, 79, 255);

    public void ShowItemTower(MobaGame.TowerEvent tower)
    {
        var color = tower.IsBlueTeam ? Blue : Red;
        Mark(color);
        _killer?.Show(HeroOf(tower.AttackActor));
        var sprite = SpriteCatalog.Of(World).Find(TowerAtlas, TowerSprite);
        // Slots beyond the tower count are not touched and keep the state the row's template gave
        // them; a count above the number of slots is cut off.
        for (var i = 0; i < tower.TowerNum && i < _beKilled.Length; i++)
        {
            var slot = _beKilled[i];
            slot.GameObject.SetActive(true);
            if (slot.Icon != null)
            {
                // The tower picture goes straight into the slot's icon, since there is no hero id
                // to pass to Show.
                slot.Icon.Sprite = sprite;
                slot.Icon.Color = color;
            }
        }
    }

    public void ShowItemKill(MobaGame.KillEvent kill)
    {
        Mark(kill.IsBlueTeam ? Blue : Red);
        _killer?.Show(HeroOf(kill.KillActor));
        for (var i = 0; i < kill.BeKillActor.Count && i < _beKilled.Length; i++)
        {
            _beKilled[i].GameObject.SetActive(true);
            _beKilled[i].Show(HeroOf(kill.BeKillActor[i]));
        }
    }

    private void Mark(Color color)
    {
        if (_knife != null)
        {
            _knife.Color = color;
        }
    }

    private static int HeroOf(MobaCorePlayer player) => player._mobaPlayerChampion._champion.id;
}
