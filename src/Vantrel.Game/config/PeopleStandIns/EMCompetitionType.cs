/*
 * Tells league competitions from cup competitions in CFGCompetition.
 */
namespace VantrelGame;

public enum EMCompetitionType
{
    MOBALEAGUE = 0,
    MOBACUP = 1,
}
