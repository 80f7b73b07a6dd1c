/*
 * Holds the daily body and mental recovery amounts of one training row.
 */
namespace VantrelGame;

public class CFGTrainingRecoverData : EMData
{
    public int id;
    public float recoverBodyPerDay;
    public float recoverMentalPerDay;
}
