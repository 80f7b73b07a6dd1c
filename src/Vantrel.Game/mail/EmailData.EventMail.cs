namespace VantrelGame;

public partial class EmailData
{
    /// <summary>A random event's mail: the event, the seed its options draw from, its member (0: none) and the option chosen (-1 while unanswered).</summary>
    [Serializable]
    public class EventMail : EmailPayload
    {
        public EMEventID _eventId;
        public int _seed;
        public int _member;
        public int _choice = -1;
    }
}
