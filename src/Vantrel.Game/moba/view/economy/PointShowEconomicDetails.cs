using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A point of the gold graph: pointing at it tells which side led at that minute and by how much.</summary>
public sealed class PointShowEconomicDetails : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const string BlueLeaderKey = "STRINGS.UI.SIM_MOBA.STATISTICS.GAPBLUELEADER";
    public const string RedLeaderKey = "STRINGS.UI.SIM_MOBA.STATISTICS.GAPREDLEADER";
    public const float LineY = 370f;

    public UITeamMobaEconomicItem? _economicItem;
    public GameObject? _dayDetail;
    public Label? _desc;
    public GameObject? _hLine;
    public int id;

    public void OnPointerEnter(PointerEventData eventData)
    {
        id = int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minute) ? minute : -1;
        if (id < 0 || _dayDetail == null || _economicItem == null || !_economicItem.NeedPoint.TryGetValue(id, out var gap))
        {
            return;
        }
        _dayDetail.SetActive(true);
        if (_desc != null)
        {
            _desc.Text = LeaderText(id, gap);
        }
        var at = ((RectTransform)Transform).AnchoredPosition;
        _dayDetail.SetSiblingIndex(int.MaxValue);
        ((RectTransform)_dayDetail.Transform).AnchoredPosition = at;
        KeepInChart((RectTransform)_dayDetail.Transform);
        if (_hLine != null)
        {
            _hLine.SetActive(true);
            ((RectTransform)_hLine.Transform).AnchoredPosition = new Vector2(at.X - 2f, LineY);
        }
    }

    /// <summary>A tip at a point near the chart's edge is moved until its box lies inside the chart's visible area.</summary>
    private void KeepInChart(RectTransform tip)
    {
        if (GetComponentInParent<ScrollRect>()?.ViewRect is not { } area || tip.GameObject.Children.FirstOrDefault() is not { } box)
        {
            return;
        }
        var (outer, inner) = (area.ScreenRect, ((RectTransform)box.Transform).ScreenRect);
        if (inner.Width <= 0f || inner.Height <= 0f)
        {
            return;
        }
        var shift = new Vector2(Overflow(inner.X, inner.XMax, outer.X, outer.XMax), Overflow(inner.Y, inner.YMax, outer.Y, outer.YMax));
        var unitsPerPoint = ((RectTransform)box.Transform).Width / inner.Width;
        tip.AnchoredPosition += shift * unitsPerPoint;
    }

    /// <summary>How far a span must move to lie inside another; a span wider than the other keeps its start inside.</summary>
    private static float Overflow(float min, float max, float outerMin, float outerMax) =>
        min < outerMin ? outerMin - min : max > outerMax ? Math.Max(outerMax - max, outerMin - min) : 0f;

    public void OnPointerExit(PointerEventData eventData)
    {
        Utility.SetActive(_hLine, false);
        Utility.SetActive(_dayDetail, false);
    }

    /// <summary>Who led at the minute ("12:00") and by how much gold.</summary>
    public static string LeaderText(int minute, int gap) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(gap > 0 ? BlueLeaderKey : RedLeaderKey),
            minute.ToString(CultureInfo.InvariantCulture) + ":00", Math.Abs((long)gap));
}
