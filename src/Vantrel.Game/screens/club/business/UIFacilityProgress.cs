using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The days bar: how far a period of days has run, and the days left.</summary>
public sealed class UIFacilityProgress : Component
{
    public RectTransform? _bg;
    public RectTransform? _progress;
    public Label? _progressText;

    /// <summary>A count of days with its word: "day" for exactly one, "days" otherwise.</summary>
    public static string DaysText(int days) =>
        days.ToString(CultureInfo.InvariantCulture) + " " + UIText.GetText(days == 1 ? "STRINGS.UI.BUSINESS.DAY" : "STRINGS.UI.BUSINESS.DAYS");

    /// <summary>Without a text the bar reads the days left; a period of 0 days reads as run out (full bar).</summary>
    public void Show(int current, int total, string? text)
    {
        if (_progressText != null)
        {
            _progressText.Text = string.IsNullOrEmpty(text) ? DaysText(total - current) : text;
        }
        SetFill(total > 0 ? (float)current / total : 1f);
        GameObject.SetActive(true);
    }

    /// <summary>The running construction's bar: its days left, filled by the share of <paramref name="cost"/> days already built.</summary>
    public void Show(int cost)
    {
        var days = UIShell.RunningGame?._roomBuildingDays ?? 0;
        if (_progressText != null)
        {
            _progressText.Text = DaysText(days);
        }
        SetFill(cost > 0 ? 1f - (float)days / cost : 1f);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public float Fill => _bg != null && _progress != null && _bg.Rect.Width > 0 ? _progress.SizeDelta.X / _bg.Rect.Width : 0f;

    private void SetFill(float share)
    {
        if (_bg != null && _progress != null)
        {
            _progress.SizeDelta = new Vector2(share * _bg.Rect.Width, _progress.SizeDelta.Y);
        }
    }
}
