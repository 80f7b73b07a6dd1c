namespace VantrelGame;

/// <summary>One side of a match: its five seats in position order, its statistics and the club team that plays.</summary>
public partial class MobaCoreTeam : MobaCoreActor
{
    public MobaTeamStatistics _statistics = null!;
    public MobaCorePlayer[] _players = [];
    public MobaCoreGame _game = null!;
    public EMTeam _team = null!;

    /// <summary>Creates the five seats; the member at line-up index i plays position i.</summary>
    public void Init(MobaCoreGame game, int side, EMTeam team, EMTeamMember[] members)
    {
        _game = game;
        _side = side;
        _team = team;
        _statistics = new MobaTeamStatistics();
        _players = new MobaCorePlayer[5];
        for (var position = 0; position < 5; position++)
        {
            _players[position] = new MobaCorePlayer();
        }
        for (var position = 0; position < 5; position++)
        {
            _players[position].Init(game, members[position], side, (MobaPlayerPosition)position);
        }
        _taskChunkRecord = new List<MobaTaskChunk>();
        InitTactic(game._tactic ??= LoadDefaultTactic());
    }

    public MobaEventController.EventType InEvent()
    {
        foreach (var player in _players)
        {
            if (player.mobaEvent != null)
            {
                return player.mobaEvent._type;
            }
        }
        return MobaEventController.EventType.None;
    }

    public List<MobaCorePlayer> GetInEventPlayer() => _players.Where(p => p.mobaEvent != null).ToList();

    // Plain walks: the seats and the director ask every tick.
    public int GetDeadCount()
    {
        var dead = 0;
        foreach (var player in _players)
        {
            if (player._currentHp <= 0f)
            {
                dead++;
            }
        }
        return dead;
    }

    public bool AnyAlive()
    {
        foreach (var player in _players)
        {
            if (!player.IsDead())
            {
                return true;
            }
        }
        return false;
    }

    public float GetTeamMoney()
    {
        var sum = 0f;
        foreach (var player in _players)
        {
            sum += player.GoldHave;
        }
        return sum;
    }
}
