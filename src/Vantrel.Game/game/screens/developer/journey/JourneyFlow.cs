namespace VantrelGame;

/// <summary>How the career flowed for the player's journey: the halts of Continue and the clicks of its quick match days.</summary>
public sealed class JourneyFlow
{
    public DateTime FirstDay { get; set; }

    public DateTime LastDay { get; set; }

    public int ContinuePresses { get; set; }

    /// <summary>Each time the days stopped after a press of Continue for something other than a match: the date and what was answered.</summary>
    public List<string> Halts { get; } = new();

    public int QuickMatchDays { get; set; }

    /// <summary>The clicks of each match day played by the quick result, from the press of Continue that opened its pre-match.</summary>
    public List<int> QuickMatchDayClicks { get; } = new();

    public double Weeks => Math.Max(1.0, (LastDay - FirstDay).TotalDays) / 7.0;

    public double HaltsPerWeek => Halts.Count / Weeks;

    public double ClicksPerQuickMatchDay => QuickMatchDayClicks.Count == 0 ? 0 : QuickMatchDayClicks.Average();
}
