namespace VantrelGame;

/// <summary>The match director; the configuration keys its team-fight options by the director's event kinds.</summary>
public partial class MobaEventController
{
    public enum EventType
    {
        Kill = 0,
        MidGank = 1,
        Combat = 2,
        JungleGankNearby = 3,
        JungleGank = 4,
        SupportDragon = 5,
        DragonCombat = 6,
        None = 7,
    }
}
