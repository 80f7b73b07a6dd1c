/*
 * Checks that the game's own readers for the map and the default tactic give the same objects as
 * the general serializer, and that a cloned tactic is independent of its source. Objects are
 * compared by their serialized text, which covers nested values without an equality of their own.
 */
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class AuthoredFileTests
{
    [Fact]
    public void The_map_and_the_default_tactic_read_as_the_object_serializer_reads_them_and_copies_share_nothing()
    {
        var content = MobaWorld.RepositoryContent();
        var mapFolder = Path.Combine(content, "StreamingAssets", MobaCoreMap.MapFolderName);
        var mapFile = File.ReadAllBytes(Path.Combine(mapFolder, MobaMapLayout.DefaultMapName));
        Assert.Equal(Text(ObjectSerializer.Deserialize<MobaCoreMap>(mapFile)), Text(MobaCoreMap.LoadMapData(mapFolder, MobaMapLayout.DefaultMapName)));

        var tacticPath = Path.Combine(content, "Resources", MobaCoreTeam.DefaultTacticPath + ".json");
        var tacticFile = File.ReadAllText(tacticPath);
        var tactic = MobaTaskSequence.Read(File.ReadAllBytes(tacticPath));
        // Saved with a byte order mark, the file reads the same.
        Assert.Equal(Text(tactic), Text(MobaTaskSequence.Read([0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(tacticPath)])));
        Assert.Equal(Text(ObjectSerializer.Deserialize<MobaTaskSequence>(tacticFile)), Text(tactic));

        var copy = tactic.Clone();
        Assert.Equal(Text(tactic), Text(copy));
        // The copy is changed at three depths: a list inside a task, an entry of a chunk's manner
        // strings, and the chunk's task list. The clearing comes last because the first change
        // needs a task at index 0.
        copy._dynamicMobaTaskChunks[0]._dynamicMobaTask![0]._mustExcutePlayers.Add(MobaPlayerPosition.support);
        copy._dynamicMobaTaskChunks[0]._mobaPlayerBackMannerStrs[0] = nameof(MOBATaskExecuteMannerType.VeryHigh);
        copy._dynamicMobaTaskChunks[0].DynamicMobaTask.Clear();
        // The expected value is read from the file again, so a change leaking out of the copy
        // cannot alter both sides of the comparison.
        Assert.Equal(Text(ObjectSerializer.Deserialize<MobaTaskSequence>(tacticFile)), Text(tactic));
    }

    private static string Text<T>(T value) => ObjectSerializer.SerializeToText(value);
}
