namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>
    /// A team's games and wins in one season. Saved as a row: a field added here goes after the existing ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class TeamStatsData
    {
        public int teamId;
        public int winGame;
        public int totalGame;

        public TeamStatsData(int teamId)
        {
            this.teamId = teamId;
        }

        private TeamStatsData()
        {
        }

        public float WinRating => totalGame == 0 ? 0f : winGame / (float)totalGame;
    }
}
