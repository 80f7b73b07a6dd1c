using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>The save slot's class-wide values: folder, file layout constants and path rules.</summary>
public static class SaveSystem
{
    public enum Status
    {
        InActive = 0,
        Loading = 1,
        LoadComplete = 2,
        LoadFailed = 3,
        Saving = 4,
        SaveComplete = 5,
        SaveFailed = 6,
    }

    public const float _releaseVerson = 0.1f;
    public const int _saveFileVersion = 5;
    public const int _buildVerson = 62;
    public const string _fileExtension = "sav";
    public const string _fileExtensionWithDot = ".sav";
    public const int _saveSizeLimit = 268435456;
    public const int _saveFileSignature = 1932684653;

    public const string SaveFolderName = "GameSaveData";
    public const string SlotName = "save";
    public const string BackupExtension = ".bak";
    public const string MatchRecordFolderName = "GameRecordData";

    public const string SlotLabel = "The save slot";
    public const string BackupLabel = "The backup";
    public const string EmergencyLabel = "The career kept after an error";

    /// <summary>The career as it was when a frame failed, beside the slot; the next save of the slot supersedes it.</summary>
    public const string EmergencyName = "save.emergency";
    public const string BrokenCareerText = "The career does not hold together: ";
    public const string UncheckableCareerText = "The career cannot be checked, a part of it is missing: ";

    /// <summary>A save is written to ".save.sav.&lt;guid&gt;.tmp" first; such files left by a crash are removed at start.</summary>
    public const string TempPrefix = ".save.sav.";
    public const string TempExtension = ".tmp";

    private const int MaxPathLength = 258;

    /// <summary>The save folder of the running world, created with its parents when missing.</summary>
    public static string _saveLocationLocal
    {
        get
        {
            var folder = Path.Combine(World.Current.Paths.PersistentDataPath, SaveFolderName).Replace('/', Path.DirectorySeparatorChar);
            Directory.CreateDirectory(folder);
            return folder;
        }
    }

    public static string GameVerson =>
        _releaseVerson.ToString("0.0", CultureInfo.InvariantCulture)
        + _saveFileVersion.ToString("00", CultureInfo.InvariantCulture)
        + _buildVerson.ToString("00", CultureInfo.InvariantCulture);

    public static string GetDirectoryPath() => _saveLocationLocal;

    public static string GetFullPathFromSaveName(string name) => GetFullPathFromSaveName(_saveLocationLocal, name);

    /// <summary>Folder, name and ".sav" stay within 258 characters: the name is cut, and a folder too long even for an empty name fails.</summary>
    public static string GetFullPathFromSaveName(string folder, string name)
    {
        var excess = MaxPathLength - folder.Length - name.Length - _fileExtensionWithDot.Length;
        if (excess < 0)
        {
            if (name.Length < -excess)
            {
                throw new PathTooLongException("Path to save game is too long, even for blank save file name! Save directory must be a very long path");
            }
            name = name[..(name.Length + excess)];
        }
        return Path.Combine(folder, name + _fileExtensionWithDot);
    }

    public static string FileNameFilter(string name) =>
        new(name.Where(c => c is not (':' or '*' or '\\' or '/' or '"' or '<' or '>' or '|' or '?')).ToArray());

    /// <summary>The slot list "fileList" of the save folder, newest first; empty when there is none.</summary>
    public static List<GameSaveData> GetGameSaveDatas()
    {
        var path = Path.Combine(_saveLocationLocal, "fileList");
        EngineLog.Debug("GetGameSaveDatas : " + path);
        if (!File.Exists(path))
        {
            return new List<GameSaveData>();
        }
        try
        {
            var list = ObjectSerializer.Deserialize<List<GameSaveData>>(File.ReadAllBytes(path));
            return list.OrderByDescending(d => d.lastModifyDate).ToList();
        }
        catch (ObjectSerializerException e)
        {
            Console.WriteLine("Failed to deserialize. Reason: " + e.Message);
            throw;
        }
    }

    internal static string BackupPath(string slotPath) => Path.ChangeExtension(slotPath, BackupExtension);

    internal static string EmergencyPath(string folder) => Path.Combine(folder, EmergencyName + _fileExtensionWithDot);
}
