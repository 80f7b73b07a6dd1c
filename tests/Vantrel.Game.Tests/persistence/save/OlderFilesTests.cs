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
    public void A_record_written_before_the_change_replays_the_same_game()
    {
        using var fixture = new MobaRunnerFixture();
        Directory.CreateDirectory(MobaGameRecord.SaveLocationLocal);
        const string name = "Moba_2026_01_01_00_00_00_1_Before.record";
        File.Copy(Fixture("record-before-digest.record"), MobaGameRecord.GetFullPathFromSaveName(name));

        var replay = fixture.Replay(MobaGameRecord.ReadRecord(name)!, watched: false);

        Assert.Equal(411, replay._coreGame!._tickCount);
        Assert.Equal("0FA7FE961931C66B00387E79C5ED2E7E59EA253DD03B23E9509E4D30F97D974C", MobaStateHash.Of(replay._coreGame));
    }
}
