namespace VantrelGame;

/// <summary>Training plans, recovery, age factors, AI training and the top-ability factors.</summary>
public class CFGTrainingDataAll : EMData
{
    public OrderedDictionary<int,CFGTrainingData> TrainingData = new();
    public ConfigList<CFGTrainingRecoverData> TrainingRecoverData = new();
    public ConfigList<int> TrainingCoefAge = new();
    public ConfigList<float> TrainingCoef = new();
    public ConfigList<CFGAITeamTraining> TrainingAIteamData = new();
    public OrderedDictionary<int,CFGTopHighAbility> TopHighData = new();
}
