namespace VantrelGame;

/// <summary>The club's sponsors; the running league sponsor contract is a level and an id.</summary>
[Serializable]
public class EMSponsorManager
{
    public int _sponsorContractLevel;
    public int _sponsorContractId;
}
