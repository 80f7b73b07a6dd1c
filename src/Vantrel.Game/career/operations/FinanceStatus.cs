namespace VantrelGame;

/// <summary>How long the club's money lasts at its monthly wages, as the main screen colours it.</summary>
public enum FinanceStatus
{
    Good = 0,
    Normal = 1,
    Bad = 2,
}
