namespace VantrelGame;

public partial class EmailData
{
    /// <summary>The month's club reminder: members without training, strained relations, members low on morale and idle observers.</summary>
    [Serializable]
    public class MonthCupRemindData : EmailPayload
    {
        public List<int> _trainMembers = new();
        public List<MonthCupRemindRelationData> _relations = new();
        public List<int> _moraleMembers = new();
        public List<int> _observers = new();

        /// <summary>Two members and the value of their relation.</summary>
        [Serializable]
        public class MonthCupRemindRelationData
        {
            public int member1;
            public int member2;
            public float relationValue;

            public MonthCupRemindRelationData()
            {
            }

            public MonthCupRemindRelationData(int member1, int member2, float relationValue)
            {
                this.member1 = member1;
                this.member2 = member2;
                this.relationValue = relationValue;
            }
        }
    }
}
