using Vantrel.Engine.Randomness;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// A new player's whole first split through the input queue: the first two match days watched, every other one by
/// the quick result, the round and summary mails read, each main button clicked, and Continue past the split. Any
/// warning or problem fails it; so do Continue halting more than twice a week or a quick match day over four clicks.
/// </summary>
[StartsEarly]
public class PlayerSplitJourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_plays_the_whole_first_split_with_few_halts_and_quick_match_days()
    {
        GlobalRandom.SetSeed(7);
        var journey = new PlayerJourney();
        var log = new List<string>();
        using (var shell = new ShellFixture())
        {
            try
            {
                HeadlessJourneyPlayer.Play(shell.Host, journey.FirstSplit());
            }
            finally
            {
                output.WriteLine("problems: " + string.Join("\n", journey.Problems));
                output.WriteLine($"{journey.Flow.QuickMatchDays} quick match days, halts: " + string.Join("\n", journey.Flow.Halts));
            }
            log.AddRange(shell.Warnings.Concat(shell.Errors));
        }

        var flow = journey.Flow;
        output.WriteLine($"{flow.FirstDay:dd/MM} to {flow.LastDay:dd/MM}: {flow.Halts.Count} halts ({flow.HaltsPerWeek:0.00} a week), "
            + $"{flow.QuickMatchDays} quick match days at {flow.ClicksPerQuickMatchDay:0.0} clicks");
        output.WriteLine("halts: " + string.Join("\n", flow.Halts));
        output.WriteLine("notes: " + string.Join("\n", journey.Notes));
        var found = journey.Problems.Concat(log.Select(line => "log: " + line)).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
        Assert.True(flow.QuickMatchDays >= 10, "Only " + flow.QuickMatchDays + " match days by the quick result.");
        Assert.InRange(flow.HaltsPerWeek, 0, 2);
        Assert.InRange(flow.ClicksPerQuickMatchDay, 1, 4);
    }
}
