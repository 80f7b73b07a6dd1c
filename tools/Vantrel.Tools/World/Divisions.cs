using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>The league divisions of the world, strongest first, with their names and how strong their players are.</summary>
public static class Divisions
{
    /// <summary>Table order; North America precedes Latin America so that the league code "NA" with a level finds North America first.</summary>
    public static readonly EMDivision[] All =
        [EMDivision.CN, EMDivision.KR, EMDivision.EU, EMDivision.NA, EMDivision.AS, EMDivision.WC, EMDivision.AFME, EMDivision.NASA];

    public static readonly int[] Levels = [4, 3, 2];

    public static (string English, string Chinese) Name(EMDivision division) => division switch
    {
        EMDivision.CN => ("China", "中国"),
        EMDivision.KR => ("Korea", "韩国"),
        EMDivision.EU => ("Europe", "欧洲"),
        EMDivision.NA => ("North America", "北美"),
        EMDivision.AS => ("Asia-Pacific", "亚太"),
        EMDivision.WC => ("Wild Card", "外卡"),
        EMDivision.AFME => ("Africa and Middle East", "非洲与中东"),
        EMDivision.NASA => ("Latin America", "拉丁美洲"),
        _ => throw new ArgumentOutOfRangeException(nameof(division)),
    };

    /// <summary>How much stronger than the middle the division's players are, in ability levels.</summary>
    public static int Strength(EMDivision division) => division switch
    {
        EMDivision.CN or EMDivision.KR => 1,
        EMDivision.EU or EMDivision.NA or EMDivision.AS => 0,
        _ => -1,
    };

    /// <summary>The cup league code of a division and level ("CN4"); null where the division name is longer than two letters.</summary>
    public static string? LeagueCode(EMDivision division, int level) =>
        division.ToString().Length == 2 ? division + level.ToString(System.Globalization.CultureInfo.InvariantCulture) : null;

    public static int LeagueId(EMDivision division, int level) => (int)division * 100 + level;

    public static int ClubId(EMDivision division, int level, int place) => (int)division * 1000 + level * 100 + place;

    public static int TeamTemplateId(EMDivision division, int level, int place) => 6000 + (int)division * 1000 + level * 100 + place;

    public static int MemberTemplateId(EMDivision division, int level, int slot) => 2000000 + (int)division * 10000 + level * 1000 + slot;

    /// <summary>A member slot of one league place's team template; place 0 are the league's own slots above.</summary>
    public static int PlaceMemberTemplateId(EMDivision division, int level, int place, int slot) => MemberTemplateId(division, level, place * 10 + slot);
}
