namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>
    /// A member's statistics in one season. Saved as a row: a field added here goes after the existing ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class TeamMemberStatsData
    {
        public int teamMemberId;
        public int winGame;
        public int _totalGame;
        public int kills;
        public int deads;
        public int assists;

        public TeamMemberStatsData(int teamMemberId)
        {
            this.teamMemberId = teamMemberId;
        }

        private TeamMemberStatsData()
        {
        }

        /// <summary>The games counted, read as 1 before the first one so that it can divide; reading stores nothing.</summary>
        public int totalGame
        {
            get => _totalGame == 0 ? 1 : _totalGame;
            set => _totalGame = value;
        }

        public float rating => (kills + assists) / (float)(deads + 1);
    }
}
