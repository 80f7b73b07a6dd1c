/*
 * Holds the game-wide tuning values that CfgManager hands out.
 */
namespace VantrelGame;

public class CFGGlobal : EMData
{
    /// <summary>
    /// Read by finance level as a zero-based index.
    /// </summary>
    public List<float> TrainingRecoveLevel = new();
    /// <summary>
    /// Read by level counted from 1, so the first entry belongs to level 1.
    /// </summary>
    public List<int> HeroUnderstandingResearchConsume = new();
    public float AIPlayerCurrentUnderstandingMin;
    public float AIPlayerCurrentUnderstandingMax;
    public float AIPlayerPotentialUnderstandingMin;
    public float AIPlayerPotentialUnderstandingMax;
    public int BaseEnduranceRecover;
    public float MemberFixedPotentialAdd;
    public float RatingMagnificationMOBA = 1f;
    public float MemberStartAppearRate;
    public float MemberBenchAppearRate;
}
