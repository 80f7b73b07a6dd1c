namespace VantrelGame;

/// <summary>A seat's position; <c>any</c> is a wildcard of settings and targets.</summary>
public enum MobaPlayerPosition
{
    top = 0,
    jungle = 1,
    mid = 2,
    adc = 3,
    support = 4,
    any = 5,
}
