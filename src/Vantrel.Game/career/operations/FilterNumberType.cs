namespace VantrelGame;

/// <summary>The operators of a market filter row on age.</summary>
public enum FilterNumberType
{
    IsAtLeast = 0,
    IsAtMost = 1,
    IsBetween = 2,
    IsNotBetween = 3,
    Is = 4,
    IsNot = 5,
}
