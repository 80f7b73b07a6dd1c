namespace VantrelGame;

public partial class EMSeason
{
    /// <summary>One standings row: a win counts 3 points, a draw 1.</summary>
    [Serializable]
    public class RankData : IComparable<RankData>, ICloneable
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

        private RankData()
        {
        }

        public int points => win * 3 + draw;

        /// <summary>More points first; on equal points the higher team id first, so the order is total.</summary>
        public int CompareTo(RankData? other)
        {
            if (other == null)
            {
                return -1;
            }
            var byPoints = other.points.CompareTo(points);
            return byPoints != 0 ? byPoints : other.teamId.CompareTo(teamId);
        }

        public object Clone() => new RankData(teamId) { groupId = groupId, win = win, draw = draw, lose = lose, rank = rank };
    }
}
