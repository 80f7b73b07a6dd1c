/*
 * Holds one row of CFGClubLevelAll.CfgCommunicationTrain, an unkeyed list, so the row carries its
 * id.
 */
namespace VantrelGame;

/// <summary>A training-exchange choice.</summary>
public class CFGCommunicationTrain : EMData
{
    public int id;
    public int trainDay;
    public int enduranceCost;
}
