namespace VantrelGame;

public partial class EMClub
{
    public string GetCommunication() => _communication;

    public void RefreshCommunicationInterest(string communication)
    {
        _interest = new List<ClubCommunicationInterest>();
        _uninterest = new List<ClubCommunicationInterest>();
    }

    public void AddCommunicationMoneyPerWeek(string communication)
    {
    }

    public void AddCommunicationExpPerWeek(string communication)
    {
    }

    public void AddCommunicationSkillPerWeek(string communication, int leagueLevel)
    {
    }

    public void InitCommunication(string communication, int leagueLevel)
    {
        _communication = communication;
        RefreshCommunicationInterest(communication);
    }

    public void ResetCommunication() => _communiactionMoney = 0;

    /// <summary>A new relation record holding copies of the allies and the camp.</summary>
    public void SetRelationData(List<int> allies, List<int> camp) =>
        _relationData = new ClubRelation { coGroups = new List<int>(allies), opGroups = new List<int>(camp) };
}
