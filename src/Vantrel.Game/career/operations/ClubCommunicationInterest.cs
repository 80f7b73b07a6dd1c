namespace VantrelGame;

/// <summary>One interest of a club in the club-to-club communication.</summary>
[Serializable]
public class ClubCommunicationInterest
{
    public int type;
    public float weight;
}
