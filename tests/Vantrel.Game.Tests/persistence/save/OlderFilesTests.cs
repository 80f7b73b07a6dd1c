using System.Runtime.CompilerServices;
using Vantrel.Game.Tests.Moba;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

/// <summary>Files written by the game before the slot and record readers changed still load and replay.</summary>
public class OlderFilesTests
{
    public static string Fixture(string name, [CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "fixtures", name);

    [Fact]
    public void A_slot_written_before_the_change_loads()
    {
        using var harness = new SaveSlotHarness();
        File.Copy(Fixture("slot-before-streaming.sav"), harness.SlotPath);

        var loaded = harness.RefreshAndLoad();

        Assert.Equal("Before", harness.Slot._saveInfo!.gameInfo.clubName);
        Assert.Equal(6, loaded!.members.Count);
        Assert.Equal("Before", loaded.clubs[FixtureCareer.PlayerClubId].name);
        Assert.Empty(harness.Screens.Shown);
    }

    [Fact]
    public void A_record_written_before_the_change_replays_to_a_fallen_nexus()
    {
        using var fixture = new MobaRunnerFixture();
        Directory.CreateDirectory(MobaGameRecord.SaveLocationLocal);
        const string name = "Moba_2026_01_01_00_00_00_1_Before.record";
        File.Copy(Fixture("record-before-digest.record"), MobaGameRecord.GetFullPathFromSaveName(name));

        // Match rules may change between builds, so an old record replays to an end, not to the same ticks.
        var replay = fixture.Replay(MobaGameRecord.ReadRecord(name)!, watched: false);

        var core = replay._coreGame!;
        Assert.True(core._tickCount > 0);
        Assert.Contains(core._teams, team => team._statistics._score == 0);
    }
}
