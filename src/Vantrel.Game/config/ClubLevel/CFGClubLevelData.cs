namespace VantrelGame;

/// <summary>One club level step: the value a club must exceed to pass it.</summary>
public class CFGClubLevelData : EMData
{
    public int level;
    public float value;
}
