/*
 * Plans the events of a period and puts them in _allEvents, from which the controller's Tick
 * starts them. The early and late plans collect their events in a local list and hand it to
 * QueueTimed, which shuffles, times and sorts them; the middle plan appends its fights with times
 * already rising. Seats come from the lane, from the players standing there or from
 * GetRandomMember.
 */
namespace VantrelGame;

public partial class MobaEventController
{
    /// <summary>
    /// Makes 0 to 3 kills and 1 or 2 ganks a side, so 2 to 7 events. A gank gets just its mid
    /// attacker here, as StartEvent adds the lane and the laners.
    /// </summary>
    public virtual void CreateEarlyEvent()
    {
        var events = new List<MobaEvent>();
        var kills = Draw(0, 3);
        for (var i = 0; i < kills; i++)
        {
            var kill = new MobaEvent(_rand, EventType.Kill, -1) { _lane = (MobaCoreLane)Draw(0, 2) };
            var laners = LanersOf(kill._lane);
            kill._membersAttack.AddRange(laners);
            kill._membersDefence.AddRange(laners);
            events.Add(kill);
        }
        for (var side = 0; side < 2; side++)
        {
            var ganks = Draw(1, 2);
            for (var i = 0; i < ganks; i++)
            {
                var gank = new MobaEvent(_rand, EventType.MidGank, side);
                gank._membersAttack.Add(MobaPlayerPosition.mid);
                events.Add(gank);
            }
        }
        QueueTimed(events, Time + Draw(120, 179), 720);
    }

    public virtual void CreateMiddleEvent()
    {
        var count = Draw(1, 3);
        for (var i = 0; i < count; i++)
        {
            var combat = new MobaEvent(_rand, EventType.Combat, -1);
            // Later fights are timed from the one appended before. From 900, draws of 150 and 200
            // give 1050 and 1250; the second is dropped if the period turns to Late past 1199
            // first.
            combat._time = i == 0 ? Time + Draw(120, 179) : _allEvents[^1]._time + Draw(180, 239);
            combat._lane = (MobaCoreLane)Draw(0, 2);
            combat._membersAttack.AddRange(GetRandomMember(Draw(3, 5)));
            combat._membersDefence.AddRange(GetRandomMember(Draw(3, 5)));
            _allEvents.Add(combat);
        }
    }

    public virtual void CreateLateEvent()
    {
        var inferior = inferiority;
        var superior = 1 - inferior;
        var weak = _coreGame._teams[inferior];
        var strong = _coreGame._teams[superior];
        var events = new List<MobaEvent>();
        foreach (var lane in Lanes)
        {
            var strongOn = strong.GetPlayersOnLane(lane);
            var weakOn = weak.GetPlayersOnLane(lane);
            if (strongOn.Count == 0 || weakOn.Count == 0)
            {
                continue;
            }
            // Six or more players on the lane make a Combat, fewer a Kill: 3 against 2 is still a
            // Kill.
            var type = strongOn.Count + weakOn.Count > 5 ? EventType.Combat : EventType.Kill;
            var attitude = weak._team._data.Attitude_Lane;
            // The inferior side's lane attitude decides how often it strikes first: half the time
            // at 1, three quarters at 2, otherwise not at all.
            var initiator = (attitude == 1 && Chance(0.5f)) || (attitude == 2 && Chance(0.75f)) ? inferior : superior;
            var ev = new MobaEvent(_rand, type, initiator) { _lane = lane };
            var (attackers, defenders) = initiator == superior ? (strongOn, weakOn) : (weakOn, strongOn);
            MobaEvent.AddPositions(ev._membersAttack, attackers);
            MobaEvent.AddPositions(ev._membersDefence, defenders);
            events.Add(ev);
        }
        if (Chance(0.5f) && events.Count > 0)
        {
            events.RemoveAt(Draw(0, events.Count - 1));
        }
        var busiest = MobaCoreLane.MidLane;
        var most = 0;
        foreach (var lane in Lanes)
        {
            var count = strong.GetPlayersOnLane(lane).Count;
            // The strict comparison keeps the earlier lane on a tie, so 2 top, 1 mid and 2 bot
            // give top. Mid stays when the superior side has nobody on a lane.
            if (count > most)
            {
                most = count;
                busiest = lane;
            }
        }
        var combat = new MobaEvent(_rand, EventType.Combat, superior) { _lane = busiest };
        var n = Draw(3, 5);
        combat._membersAttack.AddRange(GetRandomMember(n));
        // At attitude 0 or 1 the defenders match the attackers in number; at other values all five
        // defend.
        combat._membersDefence.AddRange(weak._team._data.Attitude_Lane is 0 or 1 ? GetRandomMember(n) : AllPositions());
        events.Add(combat);
        QueueTimed(events, Time + Draw(30, 119), 660);
    }

    /// <summary>Shuffles the events into the queue, the first at the given time and the rest spaced around span / count.</summary>
    private void QueueTimed(List<MobaEvent> events, int firstTime, int span)
    {
        Utility.Shuffle(_rand, ref events);
        var first = _allEvents.Count;
        _allEvents.AddRange(events);
        // The zero check avoids a division by zero. Four events over 720 give a gap of 180 and
        // steps of 150 to 209; even seven give 102, so steps stay positive.
        var gap = events.Count == 0 ? 0 : span / events.Count;
        for (var i = first; i < _allEvents.Count; i++)
        {
            _allEvents[i]._time = i == first ? firstTime : _allEvents[i - 1]._time + Draw(gap - 30, gap + 29);
        }
        // Sorting merges the new events with entries queued earlier, which the loop above leaves
        // untimed.
        _allEvents = _allEvents.OrderBy(e => e._time).ToList();
    }

    private static List<MobaPlayerPosition> LanersOf(MobaCoreLane lane) => lane switch
    {
        MobaCoreLane.TopLane => [MobaPlayerPosition.top],
        MobaCoreLane.MidLane => [MobaPlayerPosition.mid],
        _ => [MobaPlayerPosition.adc, MobaPlayerPosition.support],
    };

    /// <summary>
    /// A list passed in is itself cut down and returned, so the caller's copy changes. If it has no
    /// more than count entries, it comes back whole.
    /// </summary>
    public List<MobaPlayerPosition> GetRandomMember(int count, List<MobaPlayerPosition>? members = null)
    {
        members ??= AllPositions();
        while (members.Count > count)
        {
            members.RemoveAt(Draw(0, members.Count - 1));
        }
        return members;
    }
}
