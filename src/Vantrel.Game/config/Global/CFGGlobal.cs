namespace VantrelGame;

/// <summary>Global parameters: starting money, research costs, understanding ranges and match factors.</summary>
public class CFGGlobal : EMData
{
    public List<long> InitialFinance = new();
    public List<long> Initbreakup = new();
    public List<int> InitClubPool = new();
    public List<int> FriendlyMatchOpponentClubPool = new();
    public List<int> InitialCredit = new();
    public List<int> InitImpression = new();
    public List<float> TrainingRecoveLevel = new();
    public List<float> EndorsementLevel = new();
    public float PositionDebuffer;
    public int SeekCostTime;
    public int InvestigateCostTime;
    public List<int> InitialObserverPoolMOBA = new();
    public List<int> InitialCoachPoolMOBA = new();
    public List<int> InitialTrainingPlanMOBA = new();
    public List<int> InitialTeamBuilding = new();
    public List<int> HeroUnderstandingResearchTime = new();
    public List<int> HeroUnderstandingResearchConsume = new();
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
    public float MemberStartAppearRate;
    public float MemberBenchAppearRate;
    public List<float> MobaBackBaseHpPercentByAttitude = new();
}
