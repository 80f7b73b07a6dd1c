/*
 * Gives the current world's folders and turns its stored preferences into values and formatted
 * dates. Paths and preferences are fetched through World.Current at each use, so results follow
 * the world that is current at that moment. Reading the auto-save or tutorial setting can also
 * write: a missing key is first stored with its default of 1. The three date methods share the one
 * stored format number but each handles it separately, so a new format must be added to all of
 * them.
 */
using System.Globalization;
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The game's folders and the player preferences read at every use: currency, auto-save, date format, tutorial.</summary>
public static class GameConst
{
    public const string CurrencyKey = "currency";
    public const string AutoSaveKey = "autosave";
    public const string TimeFormatKey = "timeformat";
    public const string TutorialKey = "tutorial";

    /// <summary>
    /// Kept in BNetWorkValue and not in the preference store, unlike the settings below.
    /// </summary>
    public static bool bNetWork
    {
        get => BNetWorkValue.Value;
        set => BNetWorkValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> BNetWorkValue = new(false);

    private static PreferenceStore Preferences => World.Current.Preferences;

    private static Vantrel.Engine.Resources.EnginePaths Paths => World.Current.Paths;

    public static string LocalStreamingAssetsPath => "file://" + Paths.StreamingAssetsPath;

    public static string LocalPersisitentDataPath => Paths.PersistentDataPath;

    /// <summary>
    /// The Replace also converts forward slashes inside the persistent path, so on Windows the
    /// result does not mix separators. The folder is not created here.
    /// </summary>
    public static string GameSaveDataPath =>
        Path.Combine(Paths.PersistentDataPath, "GameSaveData").Replace('/', Path.DirectorySeparatorChar);

    public static string GameFpsMapDataFilePath => Paths.StreamingAssetsPath + "/FpsMapDataFile";

    public static string GameFpsMapDataEditFilePath => Paths.StreamingAssetsPath + "/FpsMapEdit";

    public static string GameMobaMapDataFilePath => Paths.StreamingAssetsPath + "/MobaMapDataFile";

    public static int CurrencyType() => Preferences.GetInt(CurrencyKey);

    /// <summary>The auto-save cadence; a fresh installation writes and reads 1 (every 7 days).</summary>
    public static int CurrentAutoSaveType()
    {
        // HasKey tells a setting never stored from one stored as 0, so only the former receives
        // the default.
        if (!Preferences.HasKey(AutoSaveKey))
        {
            Preferences.SetInt(AutoSaveKey, 1);
        }
        return Preferences.GetInt(AutoSaveKey);
    }

    public static string CurrentTimeFormat(DateTime date, bool showHM)
    {
        // With 5 March 2020, 0 gives 05/03/2020, 1 gives 03/05/2020 and 2 gives 2020/03/05; any
        // other number gives an empty string.
        var pattern = Preferences.GetInt(TimeFormatKey) switch
        {
            0 => "dd/MM/yyyy",
            1 => "MM/dd/yyyy",
            2 => "yyyy/MM/dd",
            _ => null,
        };
        if (pattern == null)
        {
            return string.Empty;
        }
        // In a format string "/" and ":" stand for the culture's own separators; the invariant
        // culture keeps them as written on every machine.
        return date.ToString(showHM ? pattern + " HH:mm" : pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Without the year, formats 1 and 2 come out the same, month first.
    /// </summary>
    public static string CurrentTimeFormat2(DateTime date) => Preferences.GetInt(TimeFormatKey) switch
    {
        0 => date.ToString("dd/MM", CultureInfo.InvariantCulture),
        1 or 2 => date.ToString("MM/dd", CultureInfo.InvariantCulture),
        _ => string.Empty,
    };

    /// <summary>A month of a year in the order of the chosen date format: "01/2020", or "2020/01" for year first.</summary>
    public static string CurrentYearMonthFormat(DateTime date) => Preferences.GetInt(TimeFormatKey) switch
    {
        2 => date.ToString("yyyy/MM", CultureInfo.InvariantCulture),
        _ => date.ToString("MM/yyyy", CultureInfo.InvariantCulture),
    };

    /// <summary>Whether tutorials run; a fresh installation writes and reads on.</summary>
    public static bool TutorialAvaliable()
    {
        if (!Preferences.HasKey(TutorialKey))
        {
            Preferences.SetInt(TutorialKey, 1);
            return true;
        }
        // Only a stored 1 counts as on; any other number turns tutorials off.
        return Preferences.GetInt(TutorialKey) == 1;
    }

    /// <summary>
    /// Returns names without folder or last extension, so "a.b.sav" becomes "a.b", and files that
    /// differ only in extension give the same name twice. GetFiles promises no order.
    /// </summary>
    public static string[] GetGameSaveFiles()
    {
        var folder = GameSaveDataPath;
        // GetFiles throws on a missing folder, so the test turns that case into an empty array.
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder).Select(Path.GetFileNameWithoutExtension).OfType<string>().ToArray()
            : [];
    }
}
