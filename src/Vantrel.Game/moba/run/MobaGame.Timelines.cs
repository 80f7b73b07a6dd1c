/*
 * Turns a game model's kill, tower and monster events into commentary lines and, for kills and
 * towers, into timelines keyed by match minute. Play replaces the timelines and the log before it
 * calls Subscribe, which attaches the handlers to the new model. The kill and tower handlers log
 * first, then file the event under RealTimeMinute. The first kill or first tower of a minute also
 * samples the gold gap, while Step fills a separate gap timeline through AddEconomicByTime when
 * the minute changes.
 */
using System.Globalization;

namespace VantrelGame;

public partial class MobaGame
{
    public string GetTimeString(int type) => GetTimeString(RealTime, type);

    /// <summary>
    /// Type 1 gives the clock form, any other type the quote form: 754 seconds become 12:34 or
    /// 12'34''. D2 pads to two digits but does not cut, so 100 minutes show three.
    /// </summary>
    public static string GetTimeString(int timeCount, int type) =>
        string.Format(CultureInfo.InvariantCulture, type == 1 ? "{0:D2}:{1:D2}" : "{0:D2}'{1:D2}''", timeCount / 60, timeCount % 60);

    // Plain loops over the dictionaries: the library's sequences over their value collections are compiled at run
    // time, as a fresh process's first game starts.
    private void Subscribe(MobaCoreGame game)
    {
        foreach (var team in game._teams)
        {
            foreach (var player in team._players)
            {
                player.OnKillPlayer += AddKillEvent;
            }
        }
        foreach (var towers in game._map._towers)
        {
            foreach (var tower in towers.Values)
            {
                tower.OnDestoryed += AddTowerEvent;
            }
        }
        foreach (var monster in game._map._monsters[0].Values)
        {
            monster.OnKilledByPlayer += AddPlayerKillMonsterEvent;
        }
        foreach (var monster in game._map._monsters[1].Values)
        {
            // In the second dictionary, monsters below BlueSentinel get no handler here, while the
            // first dictionary is hooked whole.
            if (monster._monsterType >= MobaCoreMonsterType.BlueSentinel)
            {
                monster.OnKilledByPlayer += AddPlayerKillMonsterEvent;
            }
        }
    }

    /// <summary>The log's first line: the match starts at 00:00.</summary>
    public void OnMatchStart() =>
        AddLog(new MobaLogData { logType = MobaLogData.LogType.StartMatch, time = GetTimeString(0, 0) });

    private void AddLog(MobaLogData entry)
    {
        _mobaLogger.AddLogger(entry);
        OnMobaLoggerUpdate?.Invoke();
    }

    public void AddKillEvent(MobaCorePlayer killActor, MobaCorePlayer beKillActor)
    {
        var entry = new MobaLogData { logType = MobaLogData.LogType.Kill, time = GetTimeString(0), side = killActor._side };
        entry.p1.Add(killActor);
        // ToKillString reads the killer from p1[0] and the rest as assists, so the killer goes in
        // first and is left out of the damage dealers.
        entry.p1.AddRange(beKillActor._attacksDamage.Keys.OfType<MobaCorePlayer>().Where(p => p != killActor));
        entry.p2.Add(beKillActor);
        AddLog(entry);
        var minute = RealTimeMinute;
        if (AllKills.TryGetValue(minute, out var kills))
        {
            if (kills.FirstOrDefault(k => k.KillActor == killActor) is { } same)
            {
                same.BeKillActor.Add(beKillActor);
                return;
            }
            kills.Add(new KillEvent { side = killActor._side, Time = minute, KillActor = killActor, BeKillActor = [beKillActor] });
            return;
        }
        AllKills[minute] = [new KillEvent { side = killActor._side, Time = minute, KillActor = killActor, BeKillActor = [beKillActor] }];
        AddEconomicEvent(minute);
    }

    public void AddTowerEvent(MobaCoreActor towerActor)
    {
        var tower = (MobaCoreTower)towerActor;
        EventController?.CheckDragonmed();
        var entry = new MobaLogData { logType = MobaLogData.LogType.Tower, side = tower._sideD, time = GetTimeString(0) };
        entry.p1.AddRange(tower._attacksDamage.Keys.OfType<MobaCorePlayer>());
        entry.p2.Add(tower);
        AddLog(entry);
        // A tower without a last attacker is logged, but it enters no timeline and samples no
        // gold.
        if (tower._lastAttacker is not { } attacker)
        {
            return;
        }
        var minute = RealTimeMinute;
        if (AllTowers.TryGetValue(minute, out var towers))
        {
            if (towers.FirstOrDefault(t => t.AttackActor == attacker) is { } same)
            {
                same.TowerNum += 1;
                return;
            }
            towers.Add(new TowerEvent { side = tower._sideD, Time = minute, TowerNum = 1, AttackActor = attacker });
            return;
        }
        AllTowers[minute] = [new TowerEvent { side = tower._sideD, Time = minute, TowerNum = 1, AttackActor = attacker }];
        AddEconomicEvent(minute);
    }

    public void AddPlayerKillMonsterEvent(MobaCoreMonster monster, MobaCorePlayer player)
    {
        var entry = new MobaLogData { logType = MobaLogData.LogType.KillMonster, side = player._side, time = GetTimeString(0) };
        entry.p1.Add(player);
        // Helpers are not named in the line, but the log's seat filter looks through the whole of
        // p1, so the line also shows when only a helper's seat is selected.
        foreach (var attacker in monster._attacksDamage.Keys)
        {
            if (attacker is MobaCorePlayer other && other != player)
            {
                entry.p1.Add(other);
            }
        }
        entry.p2.Add(monster);
        AddLog(entry);
    }

    /// <summary>
    /// Kills and towers share this dictionary: if minute 7 has a first kill and later a first
    /// tower, the tower's sample replaces the kill's. A positive gap means side 0 has more gold.
    /// </summary>
    private void AddEconomicEvent(int minute) => AllEconomicGap[minute] = EconomicGap();

    /// <summary>The gold difference sampled at a minute of the match time, replacing an earlier sample of that minute.</summary>
    public void AddEconomicByTime(int minute) => TimeEconomicGap[minute] = EconomicGap();
}
