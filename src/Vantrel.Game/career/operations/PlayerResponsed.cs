namespace VantrelGame;

/// <summary>The player's answer to an offer.</summary>
public enum PlayerResponsed
{
    none = 0,
    agree = 1,
    reject = 2,
    cancel = 3,
}
