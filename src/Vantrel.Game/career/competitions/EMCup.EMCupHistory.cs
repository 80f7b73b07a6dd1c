/*
 * Keeps the player club's cup placings and works out the best, the latest and the counts from the
 * list on each read, so adding a placing needs no other update.
 */
namespace VantrelGame;

public partial class EMCup
{
    /// <summary>The player club's placings in a cup over the years, in the order they were added.</summary>
    [Serializable]
    public class EMCupHistory
    {
        public List<EMCupHistoryDetail> _data = new();

        /// <summary>
        /// Copies each placing, so changes to the clone leave this history alone; null entries stay
        /// null.
        /// </summary>
        public EMCupHistory Clone() => new() { _data = _data?.Select(d => d == null ? null! : new EMCupHistoryDetail(d._time, d._rank)).ToList()! };

        /// <summary>
        /// The lowest rank is the best, and MinBy returns the earliest added of equal ones.
        /// </summary>
        public EMCupHistoryDetail? _bestRank => _data.Count == 0 ? null : _data.MinBy(d => d._rank);

        public EMCupHistoryDetail? _recentRank => _data.Count == 0 ? null : _data[^1];

        public EMCupHistoryDetail? recentRank => _recentRank;

        public int _1stTimes => _data.Count(d => d._rank == 1);

        public int _2ndTimes => _data.Count(d => d._rank == 2);

        public int _3rdTimes => _data.Count(d => d._rank == 3);

        public List<EMCupHistoryDetail> GetHistoryData(DateTime from, DateTime end) =>
            _data.Where(d => d._time >= from && d._time <= end).ToList();
    }
}
