namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>A short mood of one cause.</summary>
    [Serializable]
    public class Emotion
    {
        public EmotionType type;
        public EmotionState state;
        public int keepTime;
        public string desc = "";
    }
}
