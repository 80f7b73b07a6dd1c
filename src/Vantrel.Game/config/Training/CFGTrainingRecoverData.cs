namespace VantrelGame;

/// <summary>Daily recovery at one recovery level.</summary>
public class CFGTrainingRecoverData : EMData
{
    public int level;
    public float recoverBodyPerDay;
    public float recoverMentalPerDay;
}
