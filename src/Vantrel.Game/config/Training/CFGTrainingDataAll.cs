namespace VantrelGame;

/// <summary>Training plans, recovery, age factors, AI training and the top-ability factors.</summary>
public class CFGTrainingDataAll : EMData
{
    public OrderedDictionary<int,CFGTrainingData> TrainingData = new();
    public List<CFGTrainingRecoverData> TrainingRecoverData = new();
    public List<int> TrainingCoefAge = new();
    public List<float> TrainingCoef = new();
    public List<CFGAITeamTraining> TrainingAIteamData = new();
    public OrderedDictionary<int,CFGTopHighAbility> TopHighData = new();
}
