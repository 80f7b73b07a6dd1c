using Vantrel.Engine.Randomness;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// A new player's first days as the player plays them: every click, key and letter through the input queue and the
/// frame loop, from the title through the first week (its first match day watched live, its result mail read) to a
/// save from the pause menu, a new host on the same data folder that loads it, and a day played on. Any warning or
/// error in the log fails it, and so does anything the journey found wrong on the way.
/// </summary>
[StartsEarly]
public class PlayerJourneyTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(LanguageChoice.EnglishIndex)]
    [InlineData(0)] // simplified Chinese
    public void A_new_player_founds_a_club_plays_the_first_week_saves_and_resumes_in(int language)
    {
        // The seed of tools/journey/run.sh, so that the window plays the same career.
        GlobalRandom.SetSeed(7);
        using var data = new TemporaryFolder();
        var journey = new PlayerJourney(language);
        var log = new List<string>();
        using (var shell = new ShellFixture(dataDir: data.Path))
        {
            shell.Host.BuildsDrawList = true;
            Assert.True(HeadlessJourneyPlayer.Play(shell.Host, journey.FirstDays()), "The first days ended without Exit game.");
            log.AddRange(shell.Warnings.Concat(shell.Errors).Concat(GrantedAdverts(shell)));
        }
        using (var shell = new ShellFixture(dataDir: data.Path))
        {
            shell.Host.BuildsDrawList = true;
            HeadlessJourneyPlayer.Play(shell.Host, journey.Resume(journey.Saved!));
            log.AddRange(shell.Warnings.Concat(shell.Errors).Concat(GrantedAdverts(shell)));
        }

        output.WriteLine("saved: " + string.Join("\n", journey.Saved!.Lines()));
        output.WriteLine("notes: " + string.Join("\n", journey.Notes));
        var found = journey.Problems.Concat(log.Select(line => "log: " + line)).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>The desktop has no adverts: a reward granted for one is a fault however it was reached.</summary>
    private static IEnumerable<string> GrantedAdverts(ShellFixture shell) =>
        shell.Infos.Where(line => line.StartsWith("Desktop rewarded advert", StringComparison.Ordinal) && line.EndsWith("granted", StringComparison.Ordinal));
}
