namespace VantrelGame;

/// <summary>How a named clip of the team-fight cards moves or fades its object.</summary>
public enum UIMobaSimBattleAnimKind
{
    Pulse = 0,
    Lunge = 1,
    Shake = 2,
}
