/*
 * Builds the header record stored ahead of a slot's game data and derives display and auto-save
 * names from the slot's file name. Create fills the record at capture; SaveCapture then adds the
 * digest and sizes through saveInfo and gameInfo before serialising it. On reading, setting
 * fileInfo caches the display name that the auto-save members work from, so it has to be set
 * before they are used.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>The header record of a save slot: written by whom and when, and the career summary.</summary>
public sealed partial class SaveFileInfo
{
    public static readonly Regex autosavePathAllBracketsRegex = new(@"(( \(\d+\))+)$");
    public static readonly Regex autosavePathLastBracketsRegex = new(@" \(\d+\)$");
    public static readonly Regex autosavePathLastBracketsAndExtensionRegex = new(@"( \(\d+\))\.sav$");
    public static readonly Regex filenameToDisplayNameRegex = new(@"^Save(.+?)\s*\((\d+)\).sav$|Save(.+?).sav$");

    private const int AutoSaveCount = 5;

    [Saved] private SaveInfo _saveInfo = new();
    [Saved] private GameSaveData _gameInfo = new();
    [NonSerialized] private FileInfo? _fileInfo;
    [NonSerialized] private string _displayName = string.Empty;

    [Saved]
    public bool isBroken { get; set; }

    public SaveInfo saveInfo => _saveInfo;

    public GameSaveData gameInfo => _gameInfo;

    public FileInfo? fileInfo
    {
        get => _fileInfo;
        set
        {
            // CalculateDisplayName reads this field, so it is assigned before the name is
            // recomputed.
            _fileInfo = value;
            _displayName = CalculateDisplayName();
        }
    }

    public int AutoSaveVersion => DisplayNameToAutoSave(GetDisplayName());

    public string FilenameNoAutoSave => DisplayNameToSaveName(GetDisplayName());

    /// <summary>The header of a save being written; <paramref name="current"/> is the slot's header before it.</summary>
    public static SaveFileInfo Create(string path, long gameBlockLength, DateTime gameDate, ISavedGame game, SaveFileInfo? current)
    {
        var info = new SaveFileInfo();
        info._saveInfo.date = DateTime.Now;
        info._saveInfo.version = GameVersionNumber.version;
        var data = info._gameInfo;
        // The summary is filled first, so the values set below win over whatever the game put
        // there.
        game.FillSaveSummary(data);
        data.gameTime = gameDate;
        data.fileName = path;
        data.lastModifyDate = DateTime.Now;
        // SaveCapture passes 0 here, giving "0.00MB", and overwrites the text once the compressed
        // length is known.
        data.fileSize = FormatFileSize(gameBlockLength);
        data.createDate = current?._gameInfo.createDate ?? DateTime.Now;
        return info;
    }

    /// <summary>Whole KiB, then MiB with two decimals: 1,572,864 bytes give "1.50MB".</summary>
    public static string FormatFileSize(long bytes) =>
        ((bytes / 1024) * (1f / 1024f)).ToString("F2", CultureInfo.InvariantCulture) + "MB";

    public string GetDisplayName() => _displayName;

    /// <summary>"Save&lt;name&gt; (&lt;n&gt;).sav" shows as "&lt;name&gt; (&lt;n&gt;)", "Save&lt;name&gt;.sav" as the name; anything else as nothing.</summary>
    public string CalculateDisplayName()
    {
        if (_fileInfo == null)
        {
            return string.Empty;
        }
        var match = filenameToDisplayNameRegex.Match(_fileInfo.Name);
        if (!match.Success)
        {
            return string.Empty;
        }
        // Group 1 is set only for a numbered name. "SaveRovers(3).sav" also gives "Rovers (3)":
        // the space is put back because the bracket patterns need it.
        return match.Groups[1].Success
            ? match.Groups[1].Value + " (" + match.Groups[2].Value + ")"
            : match.Groups[3].Value;
    }

    /// <summary>Auto-saves cycle through the numbers 1 to 5.</summary>
    public string GetAutoSaveName()
    {
        var current = AutoSaveVersion;
        // No number counts as 0 and gives 1; 4 gives 5; 5 or more wraps to 1.
        var next = current < AutoSaveCount ? current + 1 : 1;
        return TrimAutoSaves(GetDisplayName()) + " (" + next.ToString(CultureInfo.InvariantCulture) + ")";
    }

    public static string TrimAutoSaves(string name) => autosavePathAllBracketsRegex.Replace(name, string.Empty);

    public static int DisplayNameToAutoSave(string name)
    {
        var match = autosavePathLastBracketsRegex.Match(name);
        // Only the last bracket counts: "Rovers (2) (3)" gives 3, while TrimAutoSaves strips both.
        // A number beyond int range makes the parse throw.
        return match.Success ? int.Parse(match.Value.Trim(' ', '(', ')'), CultureInfo.InvariantCulture) : 0;
    }

    public static string DisplayNameToSaveName(string name)
    {
        var invalid = Path.GetInvalidFileNameChars().Concat(Path.GetInvalidPathChars()).ToHashSet();
        // The invalid set depends on the platform; on Windows "Rovers: A (2)" becomes "rovers_ a".
        var chars = TrimAutoSaves(name).Select(c => invalid.Contains(c) ? '_' : c).ToArray();
        return new string(chars).ToLowerInvariant();
    }

    public string GetPathOfMainSaveIfExists()
    {
        var fullPath = _fileInfo?.FullName ?? string.Empty;
        var match = autosavePathLastBracketsAndExtensionRegex.Match(fullPath);
        // The match starts at the space, so "SaveRovers (2).sav" becomes "SaveRovers.sav". Just
        // one bracket is dropped, and the disk is not consulted.
        return match.Success ? fullPath[..match.Index] + ".sav" : fullPath;
    }
}
