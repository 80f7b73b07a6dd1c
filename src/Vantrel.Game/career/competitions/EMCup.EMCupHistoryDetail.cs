namespace VantrelGame;

public partial class EMCup
{
    /// <summary>One placing: the day the cup ended and the player's place (1 the winner, the int32 maximum unplaced).</summary>
    [Serializable]
    public class EMCupHistoryDetail
    {
        public DateTime _time;
        public int _rank;

        /// <summary>For loading a saved game.</summary>
        private EMCupHistoryDetail()
        {
        }

        public EMCupHistoryDetail(DateTime time, int rank)
        {
            _time = time;
            _rank = rank;
        }
    }
}
