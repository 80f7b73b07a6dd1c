/*
 * Wraps the recovery rows, which CfgManager reads by position, level 1 first.
 */
namespace VantrelGame;

public class CFGTrainingDataAll : EMData
{
    public List<CFGTrainingRecoverData> TrainingRecoverData = new();
}
