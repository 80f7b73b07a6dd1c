/*
 * Drives a match's events through its periods. Tick first watches the lanes in the late game, then
 * lets a running event take the tick, and with none running it steps the period or starts the head
 * of _allEvents once its time has come. ChangePeriod clears that queue and has it refilled for the
 * new period, while deep late takes its fights from _lateCombatTick instead. StartEvent expects
 * _currentEvent to be set and links the event to its members' seats; EndEvent removes those links
 * and frees _currentEvent for the next event.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class MobaEventController
{
    /// <summary>One director step after the match tick: lane watch, the event in progress, period changes, the queue.</summary>
    public virtual void Tick(int tickCount)
    {
        // Stored before anything else because EndEvent and EnterDeepLate compute _lateCombatTick
        // from it.
        _tickCount = tickCount;
        var time = Time;
        var map = _coreGame._map;
        var inferior = inferiority;
        var superior = 1 - inferior;
        if (InLate && !_deepLate)
        {
            WatchLanes(inferior, superior);
        }
        // A push by the inferior side turns the period to AdvantageDefence: its front is outside
        // its own area with at least 4 creeps, or it has super creeps and IsOnInhib holds for the
        // front. The field is set directly, not through ChangePeriod, so the queue and a running
        // event survive.
        if (period == Period.Late && _coreGame._teams[inferior].AnyAlive())
        {
            var creeps = map._creepManager;
            foreach (var lane in Lanes)
            {
                var front = creeps.GetLaneCreepPosition(inferior, lane);
                if ((!MobaCoreMap.IsAtArea(inferior, front) && creeps.GetLaneCreepCountAtPosition(inferior, lane) > 3)
                    || (creeps.HaveSuperInLaneCreep(inferior, lane) && MobaCoreMap.IsOnInhib(superior, front)))
                {
                    AutoSaveLane(superior, lane);
                    period = Period.AdvantageDefence;
                    break;
                }
            }
        }
        // Also runs in the tick that has just set this period. Leaving ignores the creep count:
        // the period falls back to Late once no front of the inferior side is outside its area.
        // Until then the superior side is sent again whenever it has nobody on the first such
        // lane.
        if (period == Period.AdvantageDefence)
        {
            if (LaneOutsideArea(inferior) is { } lane)
            {
                if (!_coreGame._teams[superior].AnyPlayerOnLane(lane))
                {
                    AutoSaveLane(superior, lane);
                }
            }
            else
            {
                period = Period.Late;
                ChangeStrategy(true);
            }
        }
        // An unfinished event uses up the tick, so period changes and queued events wait for it.
        // After a finished one the same tick goes on, so a successor can start at once.
        if (_currentEvent != null)
        {
            if (_currentEvent._state != MobaEvent.State.Finish)
            {
                _currentEvent.Tick(_coreGame);
                return;
            }
            EndEvent();
        }
        if (PeriodStep(time))
        {
            return;
        }
        // Only the head is tested, which is why QueueTimed sorts by time. An event due at 1000
        // during a fight that lasts until 1040 starts when the fight is over, and is itself ticked
        // from the next Tick on.
        if (_allEvents.Count > 0 && time >= _allEvents[0]._time)
        {
            _currentEvent = _allEvents[0];
            StartEvent();
            _allEvents.RemoveAt(0);
        }
    }

    private static readonly MobaCoreLane[] Lanes = [MobaCoreLane.TopLane, MobaCoreLane.MidLane, MobaCoreLane.BotLane];

    /// <summary>True when the step started an event and the tick ends.</summary>
    private bool PeriodStep(int time)
    {
        switch (period)
        {
            case Period.Late or Period.AdvantageDefence:
                if (!_deepLate && time > 1919)
                {
                    _enterDeepLateByTime = true;
                    DeepLate = true;
                }
                if (_deepLate && _tickCount >= _lateCombatTick)
                {
                    var superior = 1 - inferiority;
                    // The superior side starts the late fights, except that after entry by time
                    // the first one goes to a drawn side. _lateCombatNum is still 0 then, because
                    // EndEvent counts a fight when it ends.
                    var initiator = _enterDeepLateByTime && _lateCombatNum == 0 ? Draw(0, 1) : superior;
                    var fight = new MobaEvent(_rand, EventType.Combat, initiator) { _lane = GetDominantLane(superior) };
                    fight._membersAttack.AddRange(AllPositions());
                    fight._membersDefence.AddRange(AllPositions());
                    _currentEvent = fight;
                    StartEvent();
                    return true;
                }
                return false;
            case Period.Middle:
                if (time > 1199)
                {
                    ChangePeriod(Period.Late);
                    // No event has started here; ending the tick leaves the newly filled queue to
                    // the next one.
                    return true;
                }
                return false;
            case Period.Early:
                MobaEvent? opening = null;
                // Early ends past 899 or once an outer tower has fallen, with side 0's looked up
                // first. ChangePeriod must run before the opening fight becomes _currentEvent, or
                // it would end that fight at once.
                if (time > 899)
                {
                    ChangePeriod(Period.Middle);
                    opening = new MobaEvent(_rand, EventType.Combat, Draw(0, 1)) { _lane = (MobaCoreLane)Draw(0, 2) };
                }
                else if ((_coreGame._map.GetDestoriedOuterTower(0) ?? _coreGame._map.GetDestoriedOuterTower(1)) is { } tower)
                {
                    ChangePeriod(Period.Middle);
                    opening = new MobaEvent(_rand, EventType.Combat, tower._sideD) { _lane = tower._lane };
                }
                if (opening == null)
                {
                    return false;
                }
                // The two sizes are drawn separately, so 5 attackers can meet 4 defenders.
                opening._membersAttack.AddRange(GetRandomMember(Draw(4, 5)));
                opening._membersDefence.AddRange(GetRandomMember(Draw(4, 5)));
                _currentEvent = opening;
                StartEvent();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The first lane whose front of the side stands outside the side's area, or null.</summary>
    private MobaCoreLane? LaneOutsideArea(int side)
    {
        foreach (var lane in Lanes)
        {
            if (!MobaCoreMap.IsAtArea(side, _coreGame._map._creepManager.GetLaneCreepPosition(side, lane)))
            {
                return lane;
            }
        }
        return null;
    }

    private void WatchLanes(int inferior, int superior)
    {
        var map = _coreGame._map;
        var weak = _coreGame._teams[inferior];
        var strong = _coreGame._teams[superior];
        foreach (var lane in Lanes)
        {
            if (!weak.AnyPlayerOnLane(lane) && map._creepManager.IsLaneCreepDanger(inferior, lane))
            {
                AutoSaveLane(inferior, lane);
            }
            // Beyond this check the inferior side has the lane to itself.
            if (!weak.AnyPlayerOnLane(lane) || strong.AnyPlayerOnLane(lane))
            {
                continue;
            }
            var own = weak.GetPlayersOnLane(lane);
            var first = map.GetLaneFirstLiveTower(inferior, lane);
            // The wave is compared with the first live tower itself while that is an outer one,
            // and otherwise with a point measured from the lane's inner tower. The sum relies on
            // the inner tower types following the order of the lanes.
            var reference = first._towType <= MobaCoreTowerType.OuterTowerBot
                ? first.Position
                : map._towers[inferior][MobaCoreTowerType.InnerTowerTop + (int)lane].GetDistanceFromTowerAtLane(1);
            // This is an exact match of positions, so a front one step further on leaves the
            // players' targets alone. On a match they are pointed back at their CustomLane entry,
            // which requires a current task.
            if (map._creepManager.GetLaneCreepPosition(inferior, lane) == reference)
            {
                foreach (var player in own)
                {
                    player._currentTask!._taskData._targetIndex = weak._team._data.CustomLane[(int)player._playerPosition];
                }
            }
        }
    }

    /// <summary>
    /// The running event is ended and the queue emptied before the new events are made, so nothing
    /// planned for the old period carries over and CreateMiddleEvent can time its fights from the
    /// queue's last entry.
    /// </summary>
    public virtual void ChangePeriod(Period newPeriod)
    {
        if (_currentEvent != null)
        {
            EndEvent();
        }
        _allEvents.Clear();
        period = newPeriod;
        EngineLog.Debug("Period " + newPeriod + " at " + Time);
        switch (newPeriod)
        {
            case Period.Early:
                CreateEarlyEvent();
                break;
            case Period.Middle:
                CreateMiddleEvent();
                ShowLateTactics?.Invoke();
                break;
            case Period.Late or Period.AdvantageDefence:
                ChangeStrategy(true);
                CreateLateEvent();
                break;
        }
    }

    /// <summary>
    /// The draw is divided by _perTickTime to turn time into ticks: a draw of 50 at 5 per tick
    /// waits 10 ticks. _deepLate is set before a running event is ended, so EndEvent counts it if
    /// it is a Combat and replaces this wait with its own of 120 to 239.
    /// </summary>
    private void EnterDeepLate()
    {
        _deepLate = true;
        _lateCombatTick = _tickCount + Draw(0, 59) / _coreGame._perTickTime;
        ChangeStrategy(true);
        if (_currentEvent != null)
        {
            EndEvent();
        }
        _allEvents.Clear();
    }

    public virtual void StartEvent()
    {
        var ev = _currentEvent!;
        // A gank's lane is settled when it starts, not when it is queued. The laners of the side
        // lane join both lists; the filter keeps a seat from being entered twice among the
        // attackers.
        if (ev._type == EventType.MidGank)
        {
            List<MobaPlayerPosition> laners;
            if (Chance(0.5f))
            {
                ev._lane = MobaCoreLane.TopLane;
                laners = [MobaPlayerPosition.top];
            }
            else
            {
                ev._lane = MobaCoreLane.BotLane;
                laners = [MobaPlayerPosition.adc, MobaPlayerPosition.support];
            }
            foreach (var laner in laners.Where(l => !ev._membersAttack.Contains(l)))
            {
                ev._membersAttack.Add(laner);
            }
            ev._membersDefence.AddRange(laners);
        }
        ev._state = MobaEvent.State.Prepare;
        EngineLog.Debug("Event " + ev._type + " of side " + ev._team + " on " + ev._lane + " at " + Time);
        // Attackers are seats of ev._team and defenders seats of the other side, so _team has to
        // be 0 or 1 by now.
        foreach (var position in ev._membersAttack)
        {
            _coreGame._teams[ev._team]._players[(int)position].mobaEvent = ev;
        }
        foreach (var position in ev._membersDefence)
        {
            _coreGame._teams[1 - ev._team]._players[(int)position].mobaEvent = ev;
        }
    }

    public virtual void EndEvent()
    {
        var ev = _currentEvent!;
        // The next deep late fight is timed from the end of any event, but only a Combat raises
        // the count.
        if (_deepLate)
        {
            if (ev._type == EventType.Combat)
            {
                _lateCombatNum += 1;
            }
            _lateCombatTick = _tickCount + Draw(120, 239) / _coreGame._perTickTime;
        }
        foreach (var position in ev._membersAttack)
        {
            _coreGame._teams[ev._team]._players[(int)position].mobaEvent = null;
        }
        foreach (var position in ev._membersDefence)
        {
            _coreGame._teams[1 - ev._team]._players[(int)position].mobaEvent = null;
        }
        if (ev._type == EventType.Combat)
        {
            CheckDragonmed();
        }
        _currentEvent = null;
    }

    /// <summary>
    /// Without bRemoveOthers the event goes to the head of the queue whatever its time, and a
    /// running event continues. With it, the running event is ended and the new one is all that
    /// remains queued.
    /// </summary>
    public void AddEvent(MobaEvent ev, bool bRemoveOthers)
    {
        if (!bRemoveOthers)
        {
            _allEvents.Insert(0, ev);
            return;
        }
        if (_currentEvent != null)
        {
            EndEvent();
        }
        _allEvents.Clear();
        _allEvents.Add(ev);
    }

    /// <summary>
    /// Builds a new list per call, which GetRandomMember needs because it removes entries from it.
    /// </summary>
    private static List<MobaPlayerPosition> AllPositions() =>
        [MobaPlayerPosition.top, MobaPlayerPosition.jungle, MobaPlayerPosition.mid, MobaPlayerPosition.adc, MobaPlayerPosition.support];
}
