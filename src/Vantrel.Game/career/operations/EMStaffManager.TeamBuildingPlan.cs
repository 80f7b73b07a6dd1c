namespace VantrelGame;

public partial class EMStaffManager
{
    /// <summary>A running team-building activity: the arranged member first, then the companions, and the days left.</summary>
    [Serializable]
    public class TeamBuildingPlan
    {
        public int id;
        public List<int> members = new();
        public int time;

        public TeamBuildingPlan()
        {
        }

        public TeamBuildingPlan(int id, List<int> members, int time)
        {
            this.id = id;
            this.members = members;
            this.time = time;
        }
    }
}
