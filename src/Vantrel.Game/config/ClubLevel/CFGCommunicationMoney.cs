namespace VantrelGame;

/// <summary>Weekly relation money of a profile.</summary>
public class CFGCommunicationMoney : EMData
{
    public int id;
    public string stringID = "";
    public int[] moneyAdd = [];
    public float interestWeight;
    public float noInterestWeight;
}
