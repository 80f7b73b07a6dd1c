namespace VantrelGame;

/// <summary>A team event: a planned clash of some seats of both sides; seats die only in one that is ready.</summary>
public partial class MobaEvent
{
    public MobaEventController.EventType _type;
    public State _state;
    public int _time;
    public int _team;
    public MobaCoreLane _lane;
    public List<MobaPlayerPosition> _membersAttack = new();
    public List<MobaPlayerPosition> _membersDefence = new();
    public int[] _teamChoosed = [-1, -1];

    [NonSerialized]
    public List<MobaCorePlayer> attacker = new();

    [NonSerialized]
    public List<MobaCorePlayer> defencer = new();

    public MobaEvent()
    {
    }

    /// <summary>Adds the seats' positions to an attacker or defender list in seat order, leaving out one seat when given.</summary>
    public static void AddPositions(List<MobaPlayerPosition> into, List<MobaCorePlayer> seats, MobaCorePlayer? except = null)
    {
        foreach (var seat in seats)
        {
            if (seat != except)
            {
                into.Add(seat._playerPosition);
            }
        }
    }

    /// <summary>A negative initiator is drawn as side 0 or 1 from the given generator.</summary>
    public MobaEvent(Random random, MobaEventController.EventType type, int initiator)
    {
        _type = type;
        _state = State.None;
        _team = initiator < 0 ? Utility.Random(random, 0, 2) : initiator;
    }

    public enum State
    {
        None = 0,
        Prepare = 1,
        Ready = 2,
        Finish = 3,
    }

    public static float GetTotalPower(List<MobaCorePlayer> players) => PlayerSums.Sum(players, p => p.BattlePower);
}
