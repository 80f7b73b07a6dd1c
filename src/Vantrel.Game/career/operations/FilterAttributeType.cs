namespace VantrelGame;

/// <summary>The operators of a market filter row on an ability or on the asking value.</summary>
public enum FilterAttributeType
{
    IsAtLeast = 0,
    IsAtMost = 1,
    IsBetween = 2,
    IsNotBetween = 3,
}
