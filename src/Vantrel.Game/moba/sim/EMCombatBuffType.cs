namespace VantrelGame;

/// <summary>Kinds of combat buff; the first text field of a buff definition names one.</summary>
public enum EMCombatBuffType
{
    NONE = 0,
    AttractDamage = 1,
    OddEvenDamage = 2,
    AddDamageToPosition = 3,
    Protect = 4,
    ProtectPosition = 5,
    AddDamage = 6,
    IgnoreAttractToPosition = 7,
    AddDamageByTick = 8,
}
