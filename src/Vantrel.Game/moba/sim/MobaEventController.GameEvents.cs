namespace VantrelGame;

public partial class MobaEventController
{
    /// <summary>The argument of an objective notification.</summary>
    public class GameEvents : EventArgs
    {
        public gameEventType _type;

        public GameEvents(gameEventType t)
        {
            _type = t;
        }
    }
}
