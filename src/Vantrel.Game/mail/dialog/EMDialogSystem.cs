using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The dialog library: one script per dialog kind, read once at start from the read-only data folder as plain
/// data. Each opening plays a copy of its script, so no choice or placeholder of one dialog reaches the next.
/// </summary>
[Serializable]
public class EMDialogSystem
{
    public const string FolderName = "DialogDataFile";
    public const string FileName = "DialogData";

    public Dictionary<EMDialogDataType, EMDialogData> dialogs = new();

    public static string FilePath(string streamingAssets) =>
        Path.Combine(streamingAssets, FolderName, FileName).Replace('/', Path.DirectorySeparatorChar);

    /// <summary>The library of a data folder's file; missing or empty gives an empty library.</summary>
    public static EMDialogSystem Load(string path)
    {
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (bytes.Length == 0)
        {
            return new EMDialogSystem();
        }
        try
        {
            return ObjectSerializer.Deserialize<EMDialogSystem>(bytes);
        }
        catch (ObjectSerializerException e)
        {
            EngineLog.Error("Failed to deserialize. Reason: " + e.Message);
            throw;
        }
    }

    /// <summary>Writes a library into a data folder and reads it back once as a check (the authoring tool's path).</summary>
    public static void Save(EMDialogSystem dialogData, string streamingAssets)
    {
        var path = FilePath(streamingAssets);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ObjectSerializer.Serialize(dialogData));
        Load(path);
    }

    /// <summary>A fresh copy of the kind's script; none when the library lacks it.</summary>
    public EMDialogData? GetDialog(EMDialogDataType dialogType) =>
        dialogs.TryGetValue(dialogType, out var script) ? ObjectSerializer.Clone(script) : null;

    /// <summary>What is wrong with a script: a start or next id without its sentence, or a loop; empty when it plays to an end.</summary>
    public static string? Fault(EMDialogData script)
    {
        if (script.startSentsId.Count == 0 || !script.allSents.ContainsKey(script.startSentsId[0]))
        {
            return "its start sentence is missing";
        }
        foreach (var sent in script.allSents.Values)
        {
            foreach (var next in sent.nextSent.Where(id => !script.allSents.ContainsKey(id)))
            {
                return "sentence " + sent.id + " leads to the missing sentence " + next;
            }
            if (sent.HasOptions && sent.nextSent.Count > 0 && sent.nextSent.Count < sent.option.Count)
            {
                return "sentence " + sent.id + " has more options than next sentences";
            }
        }
        return HasLoop(script) ? "its sentences loop" : null;
    }

    private static bool HasLoop(EMDialogData script)
    {
        var state = new Dictionary<int, int>();
        bool Visit(int id)
        {
            if (state.TryGetValue(id, out var s))
            {
                return s == 1;
            }
            state[id] = 1;
            if (script.allSents[id].nextSent.Any(Visit))
            {
                return true;
            }
            state[id] = 2;
            return false;
        }
        return script.startSentsId.Where(script.allSents.ContainsKey).Any(Visit);
    }
}
