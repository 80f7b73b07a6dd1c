/*
 * Plays one seeded career for just over a year through HeadlessCareer, then checks what that year
 * left behind: new seasons, promotions, relegations, cups, saves and player stops. The steps
 * depend on their order: the save cadence and the wait for saves are set before play starts, and
 * the player's club is placed after the game exists. At the end one manual save is read back from
 * disk and compared with the same career serialized directly.
 */
using System.Buffers.Binary;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

[StartsEarly]
public class DayLoopYearTests
{
    private const int Seed = 20200119;
    /// <summary>
    /// Stored under AutoSaveKey. With this cadence a save falls on the first of a month, so a year
    /// of play leaves twelve.
    /// </summary>
    private const int MonthlySaves = 3;
    private static readonly NewGameData Choices = new() { clubName = "Headless", nation = EMNation.CHN, gameType = EMGameType.MOBA, financeLevel = 1 };

    [Fact]
    public void A_new_game_plays_a_year_of_leagues_cups_and_season_rollovers()
    {
        using var career = new HeadlessCareer(Seed);
        career.Host.World.Preferences.SetInt(GameConst.AutoSaveKey, MonthlySaves);
        career.FinishEachSave();
        career.CreateGame(Choices);
        var game = career.Game;
        var leagues = game._competition.Count;

        Assert.Equal(10, career.Progress[1]);
        // Skips the first two recorded values, then expects one value per league counting up from
        // 20: three leagues would give 20, 21, 22.
        Assert.Equal(Enumerable.Range(20, leagues).Select(p => (float)p), career.Progress.Skip(2).Take(leagues));
        Assert.Equal([90f, 100f], career.Progress.TakeLast(2));

        career.PlaceAndStart(EMDivision.CN, 2);
        var playerTeam = game.GetPlayerTeam()!;
        var league = playerTeam.GetCurrentLeague()!;
        Assert.Equal(EMGame.PlayerClubId, playerTeam._data.clubId);
        Assert.Contains(playerTeam._data.id, league.GetCurrentSeason()!._teams);

        var start = game.CurrentDate;
        career.PlayUntil(new DateTime(start.Year, 12, 31));
        Assert.Contains(game._cup, c => c.finished && c.phases.Count > 1);
        Assert.Contains(game._cup, c => c.playerJoin && c.PlayerHistory._data.Count > 0);
        career.PlayUntil(start.AddDays(366));

        Assert.Empty(career.Errors);
        Assert.True(game.CurrentDate >= start.AddDays(366));
        Assert.All(game._competition.Values, c => Assert.True(c.seasons.Count >= 2));
        Assert.Contains(game._competition.Values.SelectMany(c => c.seasons), s => s._promotionToHigherLevelTeams.Count > 0);
        Assert.Contains(game._competition.Values.SelectMany(c => c.seasons), s => s._relegationToLowerLevelTeams.Count > 0);
        Assert.Contains(game._cup, c => !c.finished && c.PlayerHistory._data.Count > 0);
        Assert.Equal(12, career.Saves.Count);
        Assert.All(career.Saves, date => Assert.Equal(1, date.Day));
        Assert.NotEmpty(career.Stops);
        Assert.All(career.Stops, m => Assert.True(game.IsPlayerMatch(m)));
        // A save copies the year-old career into the copy the monthly saves filled before, and the worker writes the
        // copy, most of it on helper threads: the slot holds the same bytes as the graph written in line.
        Assert.True(ObjectSerializer.TrySnapshot<EMGame>(game, null, out _));
        var slot = career.Manager._saveSystem!;
        // An auto-save may still be running, and the manual save has to start from an inactive
        // slot.
        Settle(slot);
        slot.Save();
        Settle(slot);
        var file = File.ReadAllBytes(SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName));
        // The header length is a little-endian integer at byte 8 and the compressed career starts
        // at 16 plus that length, so a header of 100 bytes puts it at byte 116.
        var headerLength = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        Assert.True(ObjectSerializer.SerializeCompact(game).AsSpan().SequenceEqual(GZipUtil.Decompress(file[(16 + headerLength)..])));
    }

    /// <summary>
    /// Polls for up to a minute, then calls Update once, after which the slot must be inactive. A
    /// save that overruns the minute therefore fails at the assertion instead of hanging the test.
    /// </summary>
    private static void Settle(SaveSystem<EMGame> slot)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (slot.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            Thread.Sleep(1);
        }
        slot.Update();
        Assert.Equal(SaveSystem.Status.InActive, slot.status);
    }
}
