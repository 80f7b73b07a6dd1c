using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The gold-difference graph: points at the minutes where the lead changes side or the gap turns, and at every
/// kill or tower minute, on a piecewise scale of five bands of 72 units, with the line through them; then the
/// players' gold bars, the richest first.
/// </summary>
public sealed class UITeamMobaEconomicItem : Component
{
    public const float BandHeight = 72f;
    public const float TenThousand = 10000f;

    public UITeamEconomicDynamic? _economicManager;
    public UIDrawPlanes? _darwPlane;
    public GameObject? _bluePoint;
    public GameObject? _redPoint;
    public GameObject? _blueParent;
    public GameObject? _redParent;
    public GameObject? _greenPoint;
    public GameObject? _players;

    [NonSerialized]
    public Dictionary<int, int> NeedPoint = new();

    [NonSerialized]
    public List<Vector2> _pointsList = new();

    public float PerMinuteDis = 29.3f;
    public float PerGapDis = 0.036f;

    [NonSerialized]
    public List<MobaCorePlayer> Players = new();

    public int[] GoldLevel = [1000, 3000, 5000, 10000, 20000];

    public void ShowEconomic()
    {
        if (_economicManager?.Game is not { } game)
        {
            return;
        }
        Players = Enumerable.Range(0, 5).SelectMany(p => new[] { game.GetPlayer(0, p), game.GetPlayer(1, p) }).ToList();
        NeedPoint = PointsOf(game.TimeEconomicGap, game.AllEconomicGap, PerMinuteDis, PerGapDis);
        _pointsList = new List<Vector2>();
        foreach (var (minute, gap) in NeedPoint.OrderByDescending(p => p.Value))
        {
            var (template, parent) = gap > 0 ? (_bluePoint, _blueParent) : gap == 0 ? (_greenPoint, _blueParent) : (_redPoint, _redParent);
            if (template == null || parent == null)
            {
                continue;
            }
            var point = GameObject.Instantiate(template, parent, false);
            point.Name = minute.ToString(CultureInfo.InvariantCulture);
            point.Transform.LocalScale = Vector3.One;
            point.SetActive(true);
            var position = new Vector2(PerMinuteDis * minute, HeightOf(gap, GoldLevel));
            ((Vantrel.Engine.UI.RectTransform)point.Transform).AnchoredPosition = position;
            _pointsList.Add(position);
            _economicManager.Recycle.Add(point);
            point.SetSiblingIndex(int.MaxValue);
        }
        _darwPlane?.ShowPanels();
        ShowPlayers();
    }

    public void ShowPlayers()
    {
        Players = Players.OrderByDescending(p => p.GoldHave).ToList();
        var multiple = Multiple(Players.Count > 0 ? Players[0].GoldHave : 0f);
        if (_players == null)
        {
            return;
        }
        for (var i = 0; i < Players.Count && i < _players.Children.Count; i++)
        {
            _players.Children[i].GetComponent<UITeamEconomicPlayerItem>()?.ShowPlayerItem(Players[i], multiple);
        }
    }

    /// <summary>
    /// The points of the graph: from the per-minute series (in entry order) the minutes where the gap reaches or
    /// crosses zero, stays level at zero, or turns from growing to shrinking or back; then every event minute.
    /// </summary>
    public static Dictionary<int, int> PointsOf(Dictionary<int, int> timeGaps, Dictionary<int, int> eventGaps, float perMinute, float perGap)
    {
        var points = new Dictionary<int, int>();
        var (m0, g0) = (0, 0);
        var s0 = 0f;
        foreach (var (m, g) in timeGaps)
        {
            if ((g0 >= 1 && g <= 0) || (g0 == 0 && g == 0) || (g0 < 0 && g >= 0))
            {
                points.TryAdd(m, g);
            }
            if (m - m0 >= 1)
            {
                var s = perGap * (g - g0) / (perMinute * (m - m0));
                if ((s0 > 0 && s < 0) || (s0 < 0 && s > 0))
                {
                    points.TryAdd(m, g);
                }
                s0 = s;
            }
            (m0, g0) = (m, g);
        }
        foreach (var (m, g) in eventGaps)
        {
            points.TryAdd(m, g);
        }
        return points;
    }

    /// <summary>
    /// The height of a gap: each level band is 72 units, linear within it; a gap at or beyond the last level
    /// lies on the top of the scale, five bands up.
    /// </summary>
    public static float HeightOf(int gap, int[] levels)
    {
        var size = Math.Abs((long)gap);
        var i = Array.FindIndex(levels, l => size < l);
        var bands = i switch
        {
            -1 => levels.Length,
            0 => (float)size / levels[0],
            _ => i + (float)(size - levels[i - 1]) / (levels[i] - levels[i - 1]),
        };
        return Math.Sign(gap) * BandHeight * bands;
    }

    /// <summary>The bars' divisor: the richest gold in ten thousands when above ten thousand, else 1.</summary>
    public static float Multiple(float richestGold) => richestGold > TenThousand ? richestGold / TenThousand : 1f;
}
