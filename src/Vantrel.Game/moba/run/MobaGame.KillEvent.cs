namespace VantrelGame;

public partial class MobaGame
{
    /// <summary>The kills of one killer within one match minute.</summary>
    public class KillEvent
    {
        public int side;
        public int Time;
        public MobaCorePlayer KillActor = null!;
        public List<MobaCorePlayer> BeKillActor = new();

        public bool IsBlueTeam => side == 0;
    }

    /// <summary>The towers one player finished within one match minute.</summary>
    public class TowerEvent
    {
        public int side;
        public int Time;
        public int TowerNum;
        public MobaCorePlayer AttackActor = null!;

        public bool IsBlueTeam => side == 0;
    }
}
