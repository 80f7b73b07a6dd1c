namespace VantrelGame;

/// <summary>How the player's team bans and picks heroes.</summary>
public enum BPStepType
{
    Hand = 0,
    FullAuto = 1,
    CustomAuto = 2,
}
