namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>
    /// A short mood of one cause. Saved as a row, six for every member: a field added here goes after the existing
    /// ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class Emotion
    {
        public EmotionType type;
        public EmotionState state;
        public int keepTime;
        public string desc = "";
    }
}
