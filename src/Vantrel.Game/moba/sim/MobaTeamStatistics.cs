namespace VantrelGame;

/// <summary>One side's score of a game.</summary>
public class MobaTeamStatistics
{
    public int _score;
    public int _kills;
    public int _towers;
    public int _dragons;
}
