using System.Text.Json;

namespace VantrelGame;

/// <summary>A side's tactic script: chunks by game minute, each a list of task units.</summary>
public partial class MobaTaskSequence
{
    public string _tacticName = "";
    public string _tacticFileName = "";
    public List<MobaTaskChunk> _dynamicMobaTaskChunks = new();

    [NonSerialized]
    public bool _isInit;

    /// <summary>Creates every unit's task for the side; a unit that cannot run (no task kind) is refused.</summary>
    public void Init(MobaCoreTeam team)
    {
        foreach (var chunk in _dynamicMobaTaskChunks)
        {
            foreach (var unit in chunk.DynamicMobaTask)
            {
                unit.CreateTask(team);
                if (unit._mobaTask == null)
                {
                    throw new InvalidOperationException("The tactic \"" + _tacticName + "\" holds a unit of kind " + unit._taskType + ", which has no task.");
                }
            }
        }
        _isInit = true;
    }

    /// <summary>
    /// An authored script from its file's UTF-8 bytes (a leading byte order mark is skipped), read as the map is,
    /// without making a text of them first.
    /// </summary>
    public static MobaTaskSequence Read(byte[] utf8Json)
    {
        using var document = JsonDocument.Parse(utf8Json.AsMemory(utf8Json.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
        var root = document.RootElement;
        var script = new MobaTaskSequence();
        script._tacticName = AuthoredJson.Text(root, "_tacticName", script._tacticName);
        script._tacticFileName = AuthoredJson.Text(root, "_tacticFileName", script._tacticFileName);
        script._dynamicMobaTaskChunks = AuthoredJson.List(root, "_dynamicMobaTaskChunks", script._dynamicMobaTaskChunks, MobaTaskChunk.Read)!;
        return script;
    }

    /// <summary>A copy of the authored script without tasks; copied by hand, as every side of every match takes one.</summary>
    public MobaTaskSequence Clone() => new()
    {
        _tacticName = _tacticName,
        _tacticFileName = _tacticFileName,
        _dynamicMobaTaskChunks = _dynamicMobaTaskChunks.ConvertAll(c => c.Clone()),
    };
}
