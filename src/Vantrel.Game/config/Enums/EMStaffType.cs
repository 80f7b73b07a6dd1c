namespace VantrelGame;

/// <summary>Kinds of staff.</summary>
public enum EMStaffType
{
    NONE = 0,
    Coach = 1,
    Observer = 2,
    Secretary = 3,
}
