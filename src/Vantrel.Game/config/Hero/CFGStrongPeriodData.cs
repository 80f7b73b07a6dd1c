namespace VantrelGame;

/// <summary>A match-time window [startT, endT) in which a hero is strong.</summary>
public class CFGStrongPeriodData : EMData
{
    public string id = "";
    public int startT;
    public int endT;
    public int buffID;
}
