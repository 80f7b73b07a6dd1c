namespace VantrelGame;

/// <summary>The typed payloads of mails.</summary>
public partial class EmailData
{
    /// <summary>The player's season result.</summary>
    [Serializable]
    public class SeasonEndTeamData
    {
        public int _seasonID;
        public int _rank;
        public bool _promotion;
        public bool _relegation;
        public int _totleGame;
        public int _winGame;
        public int[] _teamRank = Array.Empty<int>();
        public int _sponsorContractLevel;
        public int _sponsorContractID;
    }
}
