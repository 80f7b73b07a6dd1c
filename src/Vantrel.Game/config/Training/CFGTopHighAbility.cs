namespace VantrelGame;

/// <summary>Training factor below an ability bound.</summary>
public class CFGTopHighAbility : EMData
{
    public int threeMax;
    public float num;
}
