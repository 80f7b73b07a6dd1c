namespace VantrelGame;

public partial class TrainingData
{
    /// <summary>A running training plan: which plan, since when, for how many days, with which coach and event effect.</summary>
    [Serializable]
    public class _trainingPlanItem
    {
        public int id;
        public DateTime startTime;
        public int days;
        public int coach;
        public float effect = 1;
    }
}
