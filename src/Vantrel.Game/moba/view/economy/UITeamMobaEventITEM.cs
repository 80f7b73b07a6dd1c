using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One side's event strip along the minutes of the gold graph: a kill marker in each minute the side killed (large
/// when any kill event of that minute took more than two players) and at most one tower marker per minute.
/// </summary>
public sealed class UITeamMobaEventITEM : Component
{
    public const float SmallMarker = 16f;
    public const float LargeMarker = 24f;

    public UITeamEconomicDynamic? _economicManager;
    public GameObject? _blueBG;
    public GameObject? _redBG;
    public GameObject? _bluePoint;
    public GameObject? _redPoint;
    public GameObject? _blueTower;
    public GameObject? _redTower;
    public float PerMinuteDis = 29.3f;

    public void ShowBlueKillEvent() => ShowKillEvent(0, _bluePoint, _blueBG);

    public void ShowRedKillEvent() => ShowKillEvent(1, _redPoint, _redBG);

    public void ShowBlueTowerEvent() => ShowTowerEvent(0, _blueTower, _blueBG);

    public void ShowRedTowerEvent() => ShowTowerEvent(1, _redTower, _redBG);

    /// <summary>The kill markers of a side: minute to whether the marker is large.</summary>
    public static List<(int Minute, bool Large)> KillMarkers(Dictionary<int, List<MobaGame.KillEvent>> kills, int side) =>
        kills.Where(k => k.Value.Count > 0 && k.Value.Any(e => e.side == side))
            .Select(k => (k.Key, k.Value.Any(e => e.BeKillActor.Count > 2)))
            .ToList();

    /// <summary>The minutes with a tower event of a side, one each.</summary>
    public static List<int> TowerMarkers(Dictionary<int, List<MobaGame.TowerEvent>> towers, int side) =>
        towers.Where(t => t.Value.Any(e => e.side == side)).Select(t => t.Key).ToList();

    private void ShowKillEvent(int side, GameObject? template, GameObject? parent)
    {
        if (_economicManager?.Game is not { } game)
        {
            return;
        }
        foreach (var (minute, large) in KillMarkers(game.AllKills, side))
        {
            var size = large ? LargeMarker : SmallMarker;
            Place(template, parent, minute)?.SetSize(new Vector2(size, size));
        }
    }

    private void ShowTowerEvent(int side, GameObject? template, GameObject? parent)
    {
        if (_economicManager?.Game is not { } game)
        {
            return;
        }
        foreach (var minute in TowerMarkers(game.AllTowers, side))
        {
            Place(template, parent, minute);
        }
    }

    private RectTransform? Place(GameObject? template, GameObject? parent, int minute)
    {
        if (template == null || parent == null || _economicManager == null)
        {
            return null;
        }
        var marker = GameObject.Instantiate(template, parent, false);
        marker.Name = minute.ToString(CultureInfo.InvariantCulture);
        marker.Transform.LocalScale = Vector3.One;
        marker.SetSiblingIndex(int.MaxValue);
        marker.SetActive(true);
        var rect = (RectTransform)marker.Transform;
        rect.AnchoredPosition = new Vector2(PerMinuteDis * minute, 0f);
        _economicManager.Recycle.Add(marker);
        return rect;
    }
}
