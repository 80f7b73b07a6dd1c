namespace VantrelGame;

/// <summary>A team event: a planned clash of some seats of both sides; seats die only in one that is ready.</summary>
public partial class MobaEvent
{
    public MobaEventController.EventType _type;
    public State _state;
    public int _team;
    public MobaCoreLane _lane;

    public enum State
    {
        None = 0,
        Prepare = 1,
        Ready = 2,
        Finish = 3,
    }
}
