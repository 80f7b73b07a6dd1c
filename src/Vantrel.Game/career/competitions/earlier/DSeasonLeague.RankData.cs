namespace VantrelGame.EarlierLeague;

public partial class DSeasonLeague
{
    /// <summary>A team's standings row: three points a win, one a draw; equal points put the higher team id first.</summary>
    [Serializable]
    public class RankData : IComparable<RankData>
    {
        public int teamId;
        public int groupId;
        public int win;
        public int draw;
        public int lose;
        public int rank;

        public RankData(int teamId)
        {
            this.teamId = teamId;
        }

        public int points => 3 * win + draw;

        public int CompareTo(RankData? other)
        {
            if (other == null)
            {
                return -1;
            }
            var byPoints = other.points.CompareTo(points);
            return byPoints != 0 ? byPoints : other.teamId.CompareTo(teamId);
        }
    }
}
