namespace VantrelGame;

public sealed partial class UICommunicationTrain
{
    /// <summary>Whether a member goes to the camp and the heroes he trains with (hero ids or role names).</summary>
    public sealed class MemberSelectData
    {
        public bool selected;
        public List<string> hero = new();
    }
}
