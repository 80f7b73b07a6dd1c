namespace VantrelGame;

/// <summary>Training lookups.</summary>
public partial class CfgManager
{
    public const int FallbackTrainingPlanId = 10011;

    /// <summary>The recovery row at a 1-based level; a level outside the table is an error.</summary>
    public CFGTrainingRecoverData GetTrainingRecoverData(int level) => AllTrainingData.TrainingRecoverData[level - 1];

    /// <summary>The AI training row at a 1-based league level; null outside the table.</summary>
    public CFGAITeamTraining? GetAITrainingPlan(int level)
    {
        var rows = AllTrainingData.TrainingAIteamData;
        return level >= 1 && level <= rows.Count ? rows[level - 1] : null;
    }

    /// <summary>The MOBA plans (ids above 10000) by ascending id; empty for any other game type.</summary>
    public List<CFGTrainingData> GetAllTrainingPlan(EMGameType game) =>
        game == EMGameType.MOBA
            ? AllTrainingData.TrainingData.Values.Where(p => p.id > 10000).OrderBy(p => p.id).ToList()
            : new List<CFGTrainingData>();

    /// <summary>The plan of an id; an unknown id is logged and plan 10011 answers.</summary>
    public CFGTrainingData GetTrainingPlanData(int planId)
    {
        if (AllTrainingData.TrainingData.TryGetValue(planId, out var plan))
        {
            return plan;
        }
        CfgErrorLog.Report("TrainingPlan no id: " + planId);
        return AllTrainingData.TrainingData[FallbackTrainingPlanId];
    }

    public OrderedDictionary<int, CFGTopHighAbility>? GetThreeTopAbility() =>
        AllTrainingData.TopHighData.Count == 0 ? null : AllTrainingData.TopHighData;
}
