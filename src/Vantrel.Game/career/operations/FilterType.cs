namespace VantrelGame;

/// <summary>What one row of the market screen's filter compares.</summary>
public enum FilterType
{
    Attribute = 0,
    Age = 1,
    Nationality = 2,
    Position = 3,
    PlayerValue = 4,
    League = 5,
    ContractStatus = 6,
}
