
namespace VantrelGame;

/// <summary>One match between two teams, best of a number of games.</summary>
[Serializable]
public class EMMatch
{
    public DateTime date;
    public int seasonId;
    public bool _isCup;
    public bool _isFriend;
    public int bo = 1;
    public int Team1Id;
    public int Team2Id;
    public int _competitionId;
    public MatchResult result = new();

    public EMTeam? Team1 => GameManager.Instance?._gameData?.GetTeam(Team1Id);

    public bool IsEnd => result.scroe[0] > bo / 2 || result.scroe[1] > bo / 2;

    public bool IsFriendMatch => _isFriend;

    public int CompetitionId => _competitionId;

    public EMMatch Clone() => Utility.Clone(this)!;

    [Serializable]

    public class MatchResult
    {
        public int[] scroe = new int[2];
    }
}
