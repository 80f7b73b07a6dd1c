namespace VantrelGame;

/// <summary>MOBA positions in line-up order.</summary>
public enum EMGamePositionMoba
{
    Top = 0,
    Jungle = 1,
    Mid = 2,
    Adc = 3,
    Support = 4,
}
