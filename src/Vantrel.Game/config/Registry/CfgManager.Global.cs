/*
 * Reads tuning values straight out of globalConfig, and resolves hero ids against the hero table
 * for this and the other parts of the class. Plain getters pass a value through, while level-based
 * ones index a table, either directly or through ByLevel with its fallback. Starting staff and
 * understanding values are random: they draw from SharedRandom, so each call advances that
 * generator and may answer differently.
 */
namespace VantrelGame;

/// <summary>Global parameter lookups and the hero row.</summary>
public partial class CfgManager
{
    public float memberStartApearRate => globalConfig.MemberStartAppearRate;

    public float memberBenchAppearRate => globalConfig.MemberBenchAppearRate;

    /// <summary>The hero of an id; an unknown id gives the first hero (logged), an empty table null.</summary>
    public CFGChampions? CfgGetHeroData(int heroId)
    {
        // The three outcomes are tried in this order because the fallback reads position 0, which
        // exists only once the empty table has been ruled out. Only the fallback is logged; an
        // empty table gives null silently.
        if (AllHeros.Champions.TryGetValue(heroId, out var hero))
        {
            return hero;
        }
        if (AllHeros.Champions.Count == 0)
        {
            return null;
        }
        CfgErrorLog.Report("CfgGetHeroData: no hero " + heroId + ", the first hero answers");
        return AllHeros.Champions.GetAt(0).Value;
    }

    public ConfigList<int> GetInitialClubPool() => globalConfig.InitClubPool;

    public ConfigList<int> GetFriendlyMatchOpponentClubPool() => globalConfig.FriendlyMatchOpponentClubPool;

    public float GetPositionDebuffer() => globalConfig.PositionDebuffer;

    /// <summary>
    /// The level is used as a direct index, so 0 reads the first entry. Unlike the ByLevel lookups
    /// there is no fallback: a level outside the table raises an error.
    /// </summary>
    public long GetInitialFinance(int financeLevel) => globalConfig.InitialFinance[financeLevel];

    public int GetInitialFinanceCredit(int financeLevel) => globalConfig.InitialCredit[financeLevel];

    public ConfigList<int> GetInitImpression() => globalConfig.InitImpression;

    public ConfigList<long> GetBreakUpNum() => globalConfig.Initbreakup;

    public float GetTrainingRecoveLevel(int financeLevel) => globalConfig.TrainingRecoveLevel[financeLevel];

    public float GetEndorsementLevel(int financeLevel) => globalConfig.EndorsementLevel[financeLevel];

    public int GetSeekCostTime() => globalConfig.SeekCostTime;

    public int GetInvestigateCostTime() => globalConfig.InvestigateCostTime;

    /// <summary>One id of the starting observer pool drawn from the shared generator; -1 for an empty pool.</summary>
    public int GetInitialObserver(int gameType) => DrawFrom(globalConfig.InitialObserverPoolMOBA);

    public int GetInitialCoach(int gameType) => DrawFrom(globalConfig.InitialCoachPoolMOBA);

    public ConfigList<int> GetInitialTrainingPlan(int gameType) => globalConfig.InitialTrainingPlanMOBA;

    public ConfigList<int> GetInitialTeamBuilding() => globalConfig.InitialTeamBuilding;

    /// <summary>
    /// Every call draws a new number between the configured bounds, so a caller that needs one
    /// stable value must keep the result.
    /// </summary>
    public float GetAIPlayerCurrentUnderstanting() =>
        Utility.Random(SharedRandom, globalConfig.AIPlayerCurrentUnderstandingMin, globalConfig.AIPlayerCurrentUnderstandingMax);

    public float GetAIPlayerPotentialUnderstanting() =>
        Utility.Random(SharedRandom, globalConfig.AIPlayerPotentialUnderstandingMin, globalConfig.AIPlayerPotentialUnderstandingMax);

    public float GetCurrentUnderstandPlayerByMatch() =>
        Utility.Random(SharedRandom, globalConfig.CurrentUnderstandPlayerByMatchMin, globalConfig.CurrentUnderstandPlayerByMatchMax);

    public float GetPotentialUnderstandPlayerByMatch() =>
        Utility.Random(SharedRandom, globalConfig.PotentialUnderstandPlayerByMatchMin, globalConfig.PotentialUnderstandPlayerByMatchMax);

    public int GetBaseEnduranceRecover() => globalConfig.BaseEnduranceRecover;

    public float GetMemberFixedPotentialAdd() => globalConfig.MemberFixedPotentialAdd;

    public float GetRatingMagnification(int gameType) => globalConfig.RatingMagnificationMOBA;

    public float GetQuickResultPower() => globalConfig.QuickResultPower;

    public float GetQuickResultUpsetShare() => globalConfig.QuickResultUpsetShare;

    /// <summary>Cost of a research at a 1-based level; 30 outside the table.</summary>
    public int GetHeroUnderstandConsume(int level) => ByLevel(globalConfig.HeroUnderstandingResearchConsume, level, 30);

    /// <summary>Days of a research at a 1-based level; 7 outside the table.</summary>
    public int GetHeroUnderstandTime(int level) => ByLevel(globalConfig.HeroUnderstandingResearchTime, level, 7);

    /// <summary>Back-to-base hit-point share of a lane attitude; 0.6 past the table, a negative attitude is an error.</summary>
    public float GetMobaBackBaseHpPercentByAttitude(int attitude)
    {
        // With three entries, attitudes 0 to 2 read the table and 3 or more gives 0.6.
        var table = globalConfig.MobaBackBaseHpPercentByAttitude;
        return attitude >= table.Count ? 0.6f : table[attitude];
    }

    /// <summary>
    /// The upper bound of the draw is exclusive, so pool.Count never becomes an index. An empty
    /// pool returns before the draw and leaves the shared generator where it was.
    /// </summary>
    private int DrawFrom(ConfigList<int> pool) => pool.Count == 0 ? -1 : pool[Utility.Random(SharedRandom, 0, pool.Count)];

    /// <summary>
    /// Shifts a 1-based level onto the 0-based table. With three entries, level 1 reads index 0,
    /// level 3 reads index 2, and levels 0 and 4 give the fallback.
    /// </summary>
    private static int ByLevel(ConfigList<int> table, int level, int fallback) =>
        level >= 1 && level <= table.Count ? table[level - 1] : fallback;
}
