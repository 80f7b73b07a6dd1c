namespace VantrelGame;

public partial class EMStaffObserver
{
    /// <summary>A search (no target) or an investigation of one member, with its days left.</summary>
    [Serializable]
    public class Task
    {
        public int time;
        public int target;

        public Task()
        {
        }

        public Task(int time, int target)
        {
            this.time = time;
            this.target = target;
        }

        public void Reset()
        {
            time = 0;
            target = 0;
        }
    }
}
