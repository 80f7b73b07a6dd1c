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
}
