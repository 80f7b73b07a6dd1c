namespace VantrelGame;

public partial class EMFPSTacticDevelopManager
{
    /// <summary>One tactic under development on a map, with its length and days left.</summary>
    [Serializable]
    public class TacticDevelop
    {
        public int mapID;
        public int tacticID;
        public int time;
        public int currentTime;
    }
}
