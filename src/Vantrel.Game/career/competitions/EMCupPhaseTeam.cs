/*
 * Pairs a team id with its points as plain serializable data.
 */
namespace VantrelGame;

[Serializable]
public class EMCupPhaseTeam
{
    public int _teamId;
    public int _points;
}
