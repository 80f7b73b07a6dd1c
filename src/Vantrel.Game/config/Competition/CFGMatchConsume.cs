namespace VantrelGame;

/// <summary>Fitness cost of a match at one league level, at endurance 100 and 0.</summary>
public class CFGMatchConsume : EMData
{
    public int competitionId;
    public float[] mentalConsumePerMatch = [];
    public float[] bodyConsumePerMatch = [];
}
