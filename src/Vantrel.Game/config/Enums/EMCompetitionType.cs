namespace VantrelGame;

/// <summary>Kinds of competition row.</summary>
public enum EMCompetitionType
{
    MOBALEAGUE = 0,
    MOBACUP = 1,
}
