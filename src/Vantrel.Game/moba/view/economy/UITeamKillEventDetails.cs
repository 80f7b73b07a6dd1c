/*
 * Builds the detail rows by cloning a template under a parent, once per event, and lets each clone
 * fill itself. Without a game to read, nothing is built.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The detail panel's rows for one minute: its tower events first, then its kill events, in list order.</summary>
public sealed class UITeamKillEventDetails : Component
{
    public UITeamEconomicDynamic? _economicManager;
    public GameObject? _eventItem;
    public GameObject? _parent;
    public Color Blue = Color.FromBytes(0, 49, 65, 204);
    public Color Red = Color.FromBytes(178, 41, 60, 204);

    public void Show(int minute)
    {
        if (_economicManager?.Game is not { } game)
        {
            return;
        }
        // A minute absent from the dictionary counts as an empty list, so it adds no rows.
        foreach (var tower in game.AllTowers.GetValueOrDefault(minute) ?? new List<MobaGame.TowerEvent>())
        {
            Row(tower.IsBlueTeam)?.ShowItemTower(tower);
        }
        foreach (var kill in game.AllKills.GetValueOrDefault(minute) ?? new List<MobaGame.KillEvent>())
        {
            Row(kill.IsBlueTeam)?.ShowItemKill(kill);
        }
    }

    /// <summary>
    /// Gives null when the template or parent is unset, or when the clone carries no row component;
    /// the callers then skip the filling.
    /// </summary>
    private UITeamEventsDetailsItem? Row(bool blue)
    {
        if (_eventItem == null || _parent == null)
        {
            return null;
        }
        var row = GameObject.Instantiate(_eventItem, _parent, false);
        if (row.GetComponent<Image>() is { } backdrop)
        {
            backdrop.Color = blue ? Blue : Red;
        }
        row.Transform.LocalScale = Vector3.One;
        // The highest index asks for the last place among the siblings, which keeps the rows in
        // the order Show creates them.
        row.SetSiblingIndex(int.MaxValue);
        row.SetActive(true);
        return row.GetComponent<UITeamEventsDetailsItem>();
    }
}
