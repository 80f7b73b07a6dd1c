namespace VantrelGame;

/// <summary>Game types; only the MOBA tables exist.</summary>
public enum EMGameType
{
    DEFAULT = 0,
    MOBA = 1,
    Count = 2,
}
