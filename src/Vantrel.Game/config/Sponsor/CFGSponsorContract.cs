/*
 * Holds the terms of one sponsor contract as plain values, without logic.
 */
namespace VantrelGame;

/// <summary>A league sponsor contract.</summary>
public class CFGSponsorContract : EMData
{
    public int level;
    public int id;
    public float attractive;
    public int sponsorId;
    public int money;
    public int promotionBonus;
    public int seasonCount;
}
