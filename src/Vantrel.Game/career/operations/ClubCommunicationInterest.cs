namespace VantrelGame;

/// <summary>One resource a club wants or does not want: money, a roster slot's experience, or a slot's skill understanding.</summary>
[Serializable]
public class ClubCommunicationInterest
{
    public CommunicationResourceType type;
    public int index;
    public string? param;

    public ClubCommunicationInterest()
    {
    }

    public ClubCommunicationInterest(CommunicationResourceType type, int index, string? param)
    {
        this.type = type;
        this.index = index;
        this.param = param;
    }
}
