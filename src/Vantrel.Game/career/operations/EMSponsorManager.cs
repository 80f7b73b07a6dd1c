namespace VantrelGame;

/// <summary>The club's sponsors; the running league sponsor contract is a level and an id.</summary>
[Serializable]
public class EMSponsorManager
{
    public int _sponsorContractLevel;
    public int _sponsorContractId;

    public int _cupSponsorSelectIndex = -1;
    public Dictionary<int, int> bonusCupSponsor = new();

    public void NewGame(NewGameData newData)
    {
        _sponsorContractLevel = 0;
        _sponsorContractId = 0;
        _cupSponsorSelectIndex = -1;
    }

    /// <summary>Nothing is booked while no cup sponsor is chosen; the choice is cleared after each cup.</summary>
    public void ReduceSponsorTime(EMCup cup, int place) => _cupSponsorSelectIndex = -1;

    public void Continue()
    {
    }
}
