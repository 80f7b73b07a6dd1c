namespace VantrelGame;

/// <summary>The regions in which leagues are organised.</summary>
public enum EMDivision
{
    NONE = 0,
    CN = 1,
    AS = 2,
    KR = 3,
    EU = 4,
    AFME = 5,
    WC = 6,
    NASA = 7,
    NA = 8,
}
