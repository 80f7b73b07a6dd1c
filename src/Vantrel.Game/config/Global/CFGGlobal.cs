namespace VantrelGame;

/// <summary>Global parameters: starting money, research costs, understanding ranges and match factors.</summary>
public class CFGGlobal : EMData
{
    public ConfigList<long> InitialFinance = new();
    public ConfigList<long> Initbreakup = new();
    public ConfigList<int> InitClubPool = new();
    public ConfigList<int> FriendlyMatchOpponentClubPool = new();
    public ConfigList<int> InitialCredit = new();
    public ConfigList<int> InitImpression = new();
    public ConfigList<float> TrainingRecoveLevel = new();
    public ConfigList<float> EndorsementLevel = new();
    public float PositionDebuffer;
    public int SeekCostTime;
    public int InvestigateCostTime;
    public ConfigList<int> InitialObserverPoolMOBA = new();
    public ConfigList<int> InitialCoachPoolMOBA = new();
    public ConfigList<int> InitialTrainingPlanMOBA = new();
    public ConfigList<int> InitialTeamBuilding = new();
    public ConfigList<int> HeroUnderstandingResearchTime = new();
    public ConfigList<int> HeroUnderstandingResearchConsume = new();
    public float AIPlayerCurrentUnderstandingMin;
    public float AIPlayerCurrentUnderstandingMax;
    public float AIPlayerPotentialUnderstandingMin;
    public float AIPlayerPotentialUnderstandingMax;
    public float CurrentUnderstandPlayerByMatchMin;
    public float CurrentUnderstandPlayerByMatchMax;
    public float PotentialUnderstandPlayerByMatchMin;
    public float PotentialUnderstandPlayerByMatchMax;
    public int BaseEnduranceRecover;
    public float MemberFixedPotentialAdd;
    public float RatingMagnificationMOBA;

    /// <summary>The power of the team strengths in the quick result's odds, a^p / (a^p + b^p).</summary>
    public float QuickResultPower;

    /// <summary>The share of series the weaker side takes whatever the strengths: the odds are u + (1 - 2u) a^p / (a^p + b^p).</summary>
    public float QuickResultUpsetShare;
    public float MemberStartAppearRate;
    public float MemberBenchAppearRate;
    public ConfigList<float> MobaBackBaseHpPercentByAttitude = new();
}
