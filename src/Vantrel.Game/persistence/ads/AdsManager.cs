/*
 * Decides whether a reward may be granted again and records each grant. CheckPrecondition only
 * reads the table; SetStateValue changes a counter, which raises OnStatsChanged, and the handler
 * set in OnStart writes the whole table to disk. Load rebuilds the table from the file's two
 * lists, and ResetWhenNewGame replaces it. Dates come from the GameDate delegate, not the system
 * clock, so limits follow game time.
 */
using System.Text.Json;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;

namespace VantrelFramework.Runtime;

/// <summary>
/// How often each screen reward was granted, measured by the game date; kept in "ads.save" apart from the save
/// slot. Keys: 0 once a month, 1 a monthly counter that -1 blocks, 2 once a quarter, 3 always; any other key
/// (a member id) by the check type asked.
/// </summary>
public sealed partial class AdsManager : SpawningSingleton<AdsManager>
{
    public const string FileName = "ads.save";
    public const int MonthlyReward = 0;
    public const int CountedReward = 1;
    public const int QuarterlyReward = 2;
    public const int UnlimitedReward = 3;

    /// <summary>
    /// A single settable slot: SingleStat invokes it after each change, and OnStart points it at
    /// this manager's Write.
    /// </summary>
    public static Action? OnStatsChanged
    {
        get => OnStatsChangedValue.Value;
        set => OnStatsChangedValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> OnStatsChangedValue = new(null);

    /// <summary>
    /// Starts with zero stamps so the table is usable before OnStart has loaded the file.
    /// </summary>
    private States _states = NewTable(null);

    /// <summary>The running game's date, or null when no game runs; the game root sets it.</summary>
    public Func<DateTime?> GameDate { get; set; } = () => null;

    private string FilePath => Path.Combine(World.Paths.PersistentDataPath, FileName);

    /// <summary>Milliseconds from 1 January 1970 on the calendar; no time zone enters, so a zone change moves nothing.</summary>
    public static long ConvertDateTimeToLong(DateTime date) => (date.Ticks - UnixEpochTicks) / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Inverse of ConvertDateTimeToLong down to the millisecond: 86,400,000 gives 2 January 1970.
    /// Finer ticks are lost on the way in.
    /// </summary>
    public static DateTime ConvertLongToDateTime(long value) => new(UnixEpochTicks + value * TimeSpan.TicksPerMillisecond);

    private static readonly long UnixEpochTicks = new DateTime(1970, 1, 1).Ticks;

    /// <summary>
    /// Changes no counter, so it can be asked repeatedly; the caller records the grant with
    /// SetStateValue. With no game date every limit passes, because SingleStat then has nothing to
    /// compare.
    /// </summary>
    public bool CheckPrecondition(int reward, out string Des, CheckType checkType = CheckType.None)
    {
        Des = string.Empty;
        if (reward == UnlimitedReward)
        {
            return true;
        }
        var stat = _states.GetData(reward);
        if (stat == null)
        {
            // A key that was never recorded, such as a new member id, has no limit yet.
            return true;
        }
        var now = GameDate();
        switch (reward)
        {
            case QuarterlyReward:
                return Allow(stat.CheckPrecondition(CheckType.QuaterOnly, now), "STRINGS.ADS.WARNING3", out Des);
            case CountedReward:
                var monthPassed = stat.CheckPrecondition(CheckType.MonthOnly, now);
                EngineLog.Debug(string.Format("当前：{0} {1}", monthPassed, stat.stat));
                // With the counter at -1 and a last change on 3 March, 20 March is refused and 1
                // April allowed; any other value, such as 5, is allowed on both days. The check
                // leaves the -1 in place.
                return Allow(monthPassed || stat.stat != -1, "STRINGS.ADS.WARNING2", out Des);
            case MonthlyReward:
                return Allow(stat.CheckPrecondition(CheckType.MonthOnly, now), "STRINGS.ADS.WARNING1", out Des);
            default:
                // A refusal here leaves Des empty, so the caller gets false without a warning
                // text.
                return stat.CheckPrecondition(checkType, now);
        }
    }

    public void SetStateValue(int reward, long value, Action? cb = null)
    {
        // The value replaces the old one rather than adding to it. The save runs inside this call,
        // so cb is invoked after the write was tried, even if it failed.
        _states.SetData(reward, value, GameDate());
        EngineLog.Info("Reward counter " + reward + " set to " + value);
        cb?.Invoke();
    }

    /// <summary>
    /// Throws for a key without an entry; the table starts with keys 0 to 2, and others appear once
    /// SetStateValue has recorded them.
    /// </summary>
    public long GetStateValue(int reward) =>
        _states.GetData(reward)?.stat ?? throw new KeyNotFoundException("No reward counter for the key " + reward);

    public void ResetWhenNewGame()
    {
        // Stamped with the current game date, so a game begun on 5 March gets the once-a-month
        // reward from April and the quarterly one from the next quarter; the counted reward starts
        // at 0 and is open at once.
        _states = NewTable(GameDate());
        // Replacing the table raises no OnStatsChanged, so it is saved explicitly.
        Write();
    }

    protected override void OnStart()
    {
        Load();
        // Until this assignment a counter change stays in memory; afterwards each one rewrites the
        // file.
        OnStatsChanged = Write;
    }

    /// <summary>A missing, blank or broken file gives a fresh table.</summary>
    private void Load()
    {
        States? read = null;
        try
        {
            if (File.Exists(FilePath))
            {
                var text = File.ReadAllText(FilePath);
                if (!string.IsNullOrWhiteSpace(text))
                {
                    EngineLog.Debug(text);
                    read = JsonSerializer.Deserialize<States>(text, JsonDefaults.Options);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Warning("The reward table " + FilePath + " cannot be read and starts fresh: " + e.Message);
        }
        if (read != null)
        {
            // The dictionary is not part of the JSON, so it has to be rebuilt from the lists
            // before anything looks up a counter.
            read.OnAfterDeserialize();
            // One null counter discards the whole table, as later lookups expect every stored
            // entry to be an object.
            if (read.target.Values.Any(v => v == null))
            {
                read = null;
            }
        }
        // The fresh table is not written here; the file changes at the next counter change or
        // reset.
        _states = read ?? NewTable(GameDate());
    }

    /// <summary>Written whole and atomically; a failure is logged, the grant itself stands.</summary>
    private void Write()
    {
        // Copies the dictionary into the key and value lists, the form that is saved; skipping it
        // would write outdated lists.
        _states.OnBeforeSerialize();
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(_states, JsonDefaults.Options));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("The reward table cannot be written to " + FilePath + ": " + e.Message);
        }
    }

    private static States NewTable(DateTime? gameDate)
    {
        var stamp = gameDate.HasValue ? ConvertDateTimeToLong(gameDate.Value) : 0;
        // A null date gives stamp 0, so the month and quarter limits are already over for any game
        // date after early 1970.
        return new States(new Dictionary<int, SingleStat>
        {
            [MonthlyReward] = new() { updateDate = stamp },
            [CountedReward] = new() { updateDate = stamp },
            [QuarterlyReward] = new() { updateDate = stamp },
        });
    }

    private static bool Allow(bool allowed, string warningKey, out string Des)
    {
        // When no translation is found, the key itself becomes the warning, so a refusal still
        // says something.
        Des = allowed ? string.Empty : LocalizationComponent.TryGetText(warningKey, out var text) ? text : warningKey;
        return allowed;
    }
}
