/*
 * Holds the actors and time of one commentary entry and turns them into a coloured line. MobaGame
 * fills an entry, then MobaLogger.AddLogger ties it to its log and calls KeepMoment, which must
 * happen while the killer's counters still describe that kill. The text is built by the first
 * ToString, through the method for its logType, and cached in _str. The log's filters are checked
 * on each call, so a filter change shows or hides the line without rendering it anew.
 */
using System.Text;
using Vantrel.Engine.UI;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>One line of the match commentary: its actors, rendered once into rich text in the current language.</summary>
public class MobaLogData
{
    /// <summary>
    /// The words _time, _name, _normal and _event are markers filled in by string replacement, so a
    /// changed marker must also change in the code that replaces it.
    /// </summary>
    public const string timeFormat = "<color=#c6c6c6><size=22>_time</size></color>";
    public const string blueFormat = "<color=#22a9ff><i>_name</i></color>";
    public const string orgFormat = "<color=#ff4b2d><i>_name</i></color>";
    public const string normalFormat = "<color=#c6c6c6>_normal</color>";
    public const string MonsterKeyPrefix = "STRINGS.UI.SIM_MOBA.MONSTER.";
    public const string eventFormat = "<color=#ffcf39>_event</color>";

    /// <summary>
    /// Only Kill, Tower, StartMatch and KillMonster have a renderer in ToString; an entry of
    /// another type yields an empty text.
    /// </summary>
    public enum LogType
    {
        Kill = 0,
        Tower = 1,
        Gank = 2,
        ProtectTower = 3,
        PushLane = 4,
        Glod = 5,
        Exp = 6,
        Backbase = 7,
        Attack = 8,
        Escape = 9,
        StartMatch = 10,
        KillMonster = 11,
        Count = 12,
    }

    public enum DetailLevel
    {
        LogDefault = 0,
        LogDetail = 1,
        LogDebug = 2,
        Count = 3,
    }

    public string time = "";
    public string location = "";
    public LogType logType;
    public DetailLevel logLevel;
    /// <summary>
    /// The line's colours do not come from here but from the _side of the actors it names.
    /// </summary>
    public int side;
    /// <summary>
    /// Order matters: Kill and KillMonster expect the killer first, and p2[0] must be the victim,
    /// tower or monster, since the renderers cast these by index. A StartMatch entry leaves both
    /// lists empty.
    /// </summary>
    public List<MobaCoreActor> p1 = new();
    public List<MobaCoreActor> p2 = new();
    public object? data;
    public List<string> parameter = new();
    public string _str = "";
    /// <summary>
    /// While this is true, later changes to the actors, the time or the language do not reach the
    /// text.
    /// </summary>
    public bool _bOutput;

    /// <summary>The log whose filters apply to this entry (the log it belongs to).</summary>
    public MobaLogger? _mobaLogger;

    private string?[]? _killNotes;

    /// <summary>The line (rendered on the first call) when the log's filters let it through, else an empty text.</summary>
    public override string ToString()
    {
        if (!_bOutput)
        {
            _str = logType switch
            {
                LogType.Kill => ToKillString(),
                LogType.Tower => ToDestoryTowerString(),
                LogType.StartMatch => ToStartMatchString(),
                LogType.KillMonster => ToKillMonsterString(),
                _ => "",
            };
            _bOutput = true;
        }
        return Passes() ? _str : "";
    }

    /// <summary>
    /// An entry outside a log passes; inside one, both its seats and its type must be let through.
    /// </summary>
    private bool Passes()
    {
        var logger = _mobaLogger;
        if (logger == null)
        {
            return true;
        }
        return PlayersPass(logger._playerIndexFilter) && logger._logTypeFilter.Contains(logType);
    }

    /// <summary>True when the entry names no seat or one of the seats the filter shows.</summary>
    private bool PlayersPass(List<int> seatFilter)
    {
        var namesSeat = false;
        foreach (var actors in (ReadOnlySpan<List<MobaCoreActor>>)[p1, p2])
        {
            foreach (var actor in actors)
            {
                if (actor is not MobaCorePlayer player)
                {
                    continue;
                }
                // Seats run from 0 to 9, five per side: side 1 with position value 2 is seat 7.
                if (seatFilter.Contains(player._side * 5 + (int)player._playerPosition))
                {
                    return true;
                }
                namesSeat = true;
            }
        }
        // An entry with players gets here only when none of their seats is shown. The start line
        // has no actors, so it passes even an empty seat filter.
        return !namesSeat;
    }

    public string ToStartMatchString() => T + " " + Event(Text("STRINGS.UI.CAREERUI.BATTLE.STARTMATCH")) + "\n";

    public string ToKillString()
    {
        var killer = (MobaCorePlayer)p1[0];
        var victim = (MobaCorePlayer)p2[0];
        var line = new StringBuilder();
        line.Append(T).Append(' ').Append(TeamOf(killer)).Append(' ').Append(Name(killer)).Append(' ').Append(Event(Text("STRINGS.UI.SIM_MOBA.BASE.KILLED"))).Append(' ').Append(Name(victim));
        var assists = p1.Skip(1).OfType<MobaCorePlayer>().ToList();
        if (assists.Count > 0)
        {
            line.Append(' ').Append(Event(Text("STRINGS.UI.SIM_MOBA.BASE.ASSISTBY"))).Append(' ')
                .Append(string.Join(", ", assists.Select(a => Format(a.GetPlayerNameWithPosition(), killer._side))));
        }
        line.Append('\n');
        // Kept notes win; without KeepMoment the counters are read now, when they may already have
        // moved on. A null key or an empty text adds nothing, so a kill line is followed by none,
        // one or two extra lines.
        foreach (var key in _killNotes ?? KillNotes(killer))
        {
            if (key != null && Text(key) is { Length: > 0 } text)
            {
                line.Append(Name(killer)).Append(' ').Append(Event(text)).Append('\n');
            }
        }
        return line.ToString();
    }

    /// <summary>
    /// Keeps what the line tells of the moment it is added (a kill's first blood, multi-kill and streak); the text is
    /// written when first shown, which a match played without its log screen never asks for.
    /// </summary>
    public void KeepMoment()
    {
        if (logType == LogType.Kill && _killNotes == null)
        {
            _killNotes = KillNotes((MobaCorePlayer)p1[0]);
        }
    }

    /// <summary>The text keys of the kill's multi-kill and streak notes as the killer's counters stand.</summary>
    private static string?[] KillNotes(MobaCorePlayer killer)
    {
        // First blood needs every team's kill count at zero, so the entry must be added before the
        // team statistics include this kill, while the killer's own multi-kill count must already
        // include it.
        var firstBlood = killer._game._teams.All(t => t._statistics._kills == 0);
        var multi = killer._multiKilledCount switch
        {
            1 when firstBlood => "STRINGS.UI.SIM_MOBA.BASE.FIRSTBLOODDES",
            2 => "STRINGS.UI.SIM_MOBA.BASE.DOUBLEKILLDES",
            3 => "STRINGS.UI.SIM_MOBA.BASE.TRIBLEKILLDES",
            4 => "STRINGS.UI.SIM_MOBA.BASE.QUADRAKILLDES",
            5 => "STRINGS.UI.SIM_MOBA.BASE.PENTAKILLDES",
            _ => null,
        };
        var streak = killer._killedCount switch
        {
            3 => "STRINGS.UI.SIM_MOBA.BASE.KILLINGSPREEDES",
            4 => "STRINGS.UI.SIM_MOBA.BASE.RAMPAGEDES",
            5 => "STRINGS.UI.SIM_MOBA.BASE.UNSTOPPABLEDES",
            6 => "STRINGS.UI.SIM_MOBA.BASE.DOMINATINGDES",
            7 => "STRINGS.UI.SIM_MOBA.BASE.GODLIKEDES",
            >= 8 => "STRINGS.UI.SIM_MOBA.BASE.LEGENDARYDES",
            _ => null,
        };
        // Both can apply: a multi-kill count of 2 with a streak count of 4 gives the double kill
        // and rampage keys, in that order. A single kill after first blood with a streak count of
        // 2 gives two nulls.
        return [multi, streak];
    }

    public string ToDestoryTowerString()
    {
        var line = new StringBuilder(T);
        var players = p1.OfType<MobaCorePlayer>().ToList();
        // Without a player among the attackers, the team and the names drop out and only the time
        // and the destroyed tower remain.
        if (players.Count > 0)
        {
            line.Append(' ').Append(TeamOf(players[0])).Append(' ');
        }
        for (var i = 0; i < players.Count; i++)
        {
            if (i > 0)
            {
                // The language's word for "and" precedes the last name, a comma the earlier ones:
                // three players read "A , B and C", two read "A and B".
                line.Append(i == players.Count - 1 ? " " + Event(Text("STRINGS.WORD.AND")) + " " : Event(" , "));
            }
            line.Append(Format(players[i].GetPlayerName(), players[i]._side));
        }
        var tower = (MobaCoreTower)p2[0];
        return line.Append(' ').Append(Event(Text("STRINGS.UI.SIM_MOBA.BASE.DESTROYED"))).Append(' ').Append(Event(TowerName(tower._towType))).Append('\n').ToString();
    }

    public string ToKillMonsterString()
    {
        var killer = (MobaCorePlayer)p1[0];
        var monster = (MobaCoreMonster)p2[0];
        return string.Join(' ', T, TeamOf(killer), Name(killer), Event(Text("STRINGS.UI.SIM_MOBA.BASE.KILLED")),
            normalFormat.Replace("_normal", RichTextMarkup.Escape(MonsterName(monster._monsterType)), StringComparison.Ordinal)) + "\n";
    }

    /// <summary>A camp's name in the language shown.</summary>
    public static string MonsterName(MobaCoreMonsterType type) => Text(MonsterKeyPrefix + type.ToString().ToUpperInvariant());

    /// <summary>
    /// A type not listed here gives an empty text, so its line ends without a tower name.
    /// </summary>
    public static string TowerName(MobaCoreTowerType type) => type switch
    {
        MobaCoreTowerType.OuterTowerTop => Text("STRINGS.UI.SIM_MOBA.BASE.TOPLANEOUTERTOWER"),
        MobaCoreTowerType.OuterTowerMid => Text("STRINGS.UI.SIM_MOBA.BASE.MIDDLELANEOUTERTOWER"),
        MobaCoreTowerType.OuterTowerBot => Text("STRINGS.UI.SIM_MOBA.BASE.BOTTOMLANEOUTERTOWER"),
        MobaCoreTowerType.InnerTowerTop => Text("STRINGS.UI.SIM_MOBA.BASE.TOPLANEINNERTOWER"),
        MobaCoreTowerType.InnerTowerMid => Text("STRINGS.UI.SIM_MOBA.BASE.middlelaneinnertower"),
        MobaCoreTowerType.InnerTowerBot => Text("STRINGS.UI.SIM_MOBA.BASE.bottomlaneinnertower"),
        MobaCoreTowerType.InhibTowerTop => Text("STRINGS.UI.SIM_MOBA.BASE.toplaneinhibitortower"),
        MobaCoreTowerType.InhibTowerMid => Text("STRINGS.UI.SIM_MOBA.BASE.middlelaneinhibitortower"),
        MobaCoreTowerType.InhibTowerBot => Text("STRINGS.UI.SIM_MOBA.BASE.bottomlaneinhibitortower"),
        MobaCoreTowerType.Nexus => Text("STRINGS.UI.SIM_MOBA.BASE.nexus"),
        _ => "",
    };

    private string T => timeFormat.Replace("_time", time, StringComparison.Ordinal);

    private static string Text(string key) => Language.Instance.GetText(key);

    private static string Event(string text) => eventFormat.Replace("_event", text, StringComparison.Ordinal);

    /// <summary>Every line opens with the acting side's team, in its colour.</summary>
    private static string TeamOf(MobaCorePlayer player) => Format(player.Team._team.GetName(), player._side);

    private static string Name(MobaCorePlayer player) => Format(player.GetPlayerNameWithPosition(), player._side);

    /// <summary>
    /// Side 0 gets blueFormat, any other value orgFormat. Names are escaped here, whereas Event
    /// inserts its text as it is.
    /// </summary>
    private static string Format(string name, int side) =>
        (side == 0 ? blueFormat : orgFormat).Replace("_name", RichTextMarkup.Escape(name), StringComparison.Ordinal);
}
