/*
 * Gathers the club level steps, the relation tables and the trade constants in one record without
 * logic. A CfgCommunication profile carries money, exp and skill strings that name rows of the
 * string-keyed tables beside it.
 */
namespace VantrelGame;

/// <summary>Club levels, the club-relation tables and the trade constants.</summary>
public class CFGClubLevelAll : EMData
{
    /// <summary>
    /// A club must exceed a step's value to pass it: with a value of 100, a club at exactly 100 has
    /// not passed.
    /// </summary>
    public ConfigList<CFGClubLevelData> ClubLevel = new();
    public OrderedDictionary<string,CFGCommunication> CfgCommunication = new();
    public OrderedDictionary<string,CFGCommunicationMoney> CfgCommunicationMoney = new();
    public OrderedDictionary<string,CFGCommunicationExp> CfgCommunicationExp = new();
    public OrderedDictionary<string,CFGCommunicationSkill> CfgCommunicationSkill = new();
    public OrderedDictionary<int,CFGCommunicationInfo> CfgCommunicationInfo = new();
    public OrderedDictionary<int,CFGCommunicationValue> CfgCommunicationValue = new();
    public ConfigList<CFGCommunicationTrain> CfgCommunicationTrain = new();
    public OrderedDictionary<int,CFGCommunicationTrainHeroOutput> CfgCommunicationTrainHero = new();
    public OrderedDictionary<int,CFGCommunicationTrainExpOutput> CfgCommunicationTrainExp = new();
    /// <summary>
    /// Caps the grants of CfgCommunicationSkill; the list has no keys, so each row carries its own
    /// leagueId.
    /// </summary>
    public ConfigList<CFGCommunicationLimitStar> CfgCommunicationLimitStar = new();
    /// <summary>
    /// From here on the constants have no initialiser: one left out of the asset reads as 0, unless
    /// RequireCompleteAssets makes the loader refuse the file.
    /// </summary>
    public int TradeTimesLimitPerWeek;
    public float InterestedInfluenceBuyingIn;
    public float InterestedInfluenceSellingOut;
    public float UninterestedInfluenceBuyingIn;
    public float UninterestedInfluenceSellingOut;
    public float CommonInfluenceBuyingIn;
    public float CommonInfluenceSellingOut;
    public float CriticalRelationValueOfCooperation;
    public float CriticalRelationValueOfOppositional;
    public float MaxRelationValueOfCooperation;
    public float MinRelationValueOfOppositional;
    public float RelationValueReduceByTradingWithOp;
    public float RelationValueReduceByRefusingRequest;
    public float RelationValueAddByTrading;
    public float RelationValueAddByAcceptingRequest;
    public int InitResourceWeeks;
    public int MaxResourceWeeks;
}
