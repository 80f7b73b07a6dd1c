/*
 * Holds the fixed list of nations and the continent and region names that go with it. Each entry
 * in All ties a nation code to its display names, a continent key, a league division and a naming
 * style. NamePools walks All to build one pair of name pools per code, while Of picks out the
 * nations of a single division. The continent strings in All are plain text, so nothing but care
 * keeps them equal to the entries of Continents.
 */
using VantrelGame;
using static Vantrel.Tools.World.NameStyle;

namespace Vantrel.Tools.World;

/// <summary>Every nation code the enumeration has, with the league division it plays in.</summary>
public static class Nations
{
    /// <summary>
    /// Keys without spaces, not display names. The Continent of each nation in All is spelled
    /// exactly as one of these.
    /// </summary>
    public static readonly string[] Continents = ["Asia", "Europe", "Africa", "NorthAmerica", "SouthAmerica", "Oceania"];

    /// <summary>
    /// Display texts for the same six continents in the same order as Continents. Each Key is the
    /// continent key in capitals, so "NorthAmerica" becomes "NORTHAMERICA"; a new continent needs
    /// an entry in both arrays.
    /// </summary>
    public static readonly (string Key, string English, string Chinese)[] ContinentTexts =
    [
        ("ASIA", "Asia", "亚洲"), ("EUROPE", "Europe", "欧洲"), ("AFRICA", "Africa", "非洲"),
        ("NORTHAMERICA", "North America", "北美洲"), ("SOUTHAMERICA", "South America", "南美洲"), ("OCEANIA", "Oceania", "大洋洲"),
    ];

    public static readonly string[] Regions = ["North", "South", "East", "West", "Central"];

    /// <summary>
    /// Each code may appear just once, because NamePools stores its pools by code and a second
    /// entry would overwrite the first. NONE is left out since NamePools adds that fallback itself.
    /// Division does not follow continent: Mexico is in NorthAmerica but plays in NASA, and
    /// Australia is in Oceania but plays in AS. Style is only the nearest available sound, so
    /// Romania uses Italian and the Netherlands uses German. English, Chinese and Continent are all
    /// strings, so the compiler won't notice if they are swapped.
    /// </summary>
    public static readonly Nation[] All =
    [
        new(EMNation.AFG, "Afghanistan", "阿富汗", "Asia", EMDivision.AFME, Arabic),
        new(EMNation.ARG, "Argentina", "阿根廷", "SouthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.AUS, "Australia", "澳大利亚", "Oceania", EMDivision.AS, English),
        new(EMNation.AUT, "Austria", "奥地利", "Europe", EMDivision.EU, German),
        new(EMNation.BLR, "Belarus", "白俄罗斯", "Europe", EMDivision.WC, Slavic),
        new(EMNation.BEL, "Belgium", "比利时", "Europe", EMDivision.EU, French),
        new(EMNation.BIH, "Bosnia and Herzegovina", "波斯尼亚和黑塞哥维那", "Europe", EMDivision.EU, Slavic),
        new(EMNation.BRA, "Brazil", "巴西", "SouthAmerica", EMDivision.NASA, Portuguese),
        new(EMNation.CAN, "Canada", "加拿大", "NorthAmerica", EMDivision.NA, English),
        new(EMNation.CHI, "Chile", "智利", "SouthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.CHN, "China", "中国", "Asia", EMDivision.CN, Chinese),
        new(EMNation.COL, "Colombia", "哥伦比亚", "SouthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.CRO, "Croatia", "克罗地亚", "Europe", EMDivision.EU, Slavic),
        new(EMNation.CZE, "Czech Republic", "捷克", "Europe", EMDivision.EU, Slavic),
        new(EMNation.DEN, "Denmark", "丹麦", "Europe", EMDivision.EU, Nordic),
        new(EMNation.EGY, "Egypt", "埃及", "Africa", EMDivision.AFME, Arabic),
        new(EMNation.FIN, "Finland", "芬兰", "Europe", EMDivision.EU, Nordic),
        new(EMNation.FRA, "France", "法国", "Europe", EMDivision.EU, French),
        new(EMNation.GER, "Germany", "德国", "Europe", EMDivision.EU, German),
        new(EMNation.GRE, "Greece", "希腊", "Europe", EMDivision.EU, Greek),
        new(EMNation.HKG, "Hong Kong, China", "中国香港", "Asia", EMDivision.CN, Chinese),
        new(EMNation.HUN, "Hungary", "匈牙利", "Europe", EMDivision.EU, Slavic),
        new(EMNation.IND, "India", "印度", "Asia", EMDivision.AS, Indian),
        new(EMNation.IDN, "Indonesia", "印度尼西亚", "Asia", EMDivision.AS, Malay),
        new(EMNation.IRE, "Ireland", "爱尔兰", "Europe", EMDivision.EU, English),
        new(EMNation.ISR, "Israel", "以色列", "Asia", EMDivision.AFME, Arabic),
        new(EMNation.ITA, "Italy", "意大利", "Europe", EMDivision.EU, Italian),
        new(EMNation.JPN, "Japan", "日本", "Asia", EMDivision.AS, Japanese),
        new(EMNation.JOR, "Jordan", "约旦", "Asia", EMDivision.AFME, Arabic),
        new(EMNation.KAZ, "Kazakhstan", "哈萨克斯坦", "Asia", EMDivision.WC, Slavic),
        new(EMNation.PRK, "DPR Korea", "朝鲜", "Asia", EMDivision.KR, Korean),
        new(EMNation.KOR, "Korea", "韩国", "Asia", EMDivision.KR, Korean),
        new(EMNation.MEX, "Mexico", "墨西哥", "NorthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.MGL, "Mongolia", "蒙古", "Asia", EMDivision.AS, Mongolian),
        new(EMNation.NED, "Netherlands", "荷兰", "Europe", EMDivision.EU, German),
        new(EMNation.NZL, "New Zealand", "新西兰", "Oceania", EMDivision.AS, English),
        new(EMNation.NOR, "Norway", "挪威", "Europe", EMDivision.EU, Nordic),
        new(EMNation.PER, "Peru", "秘鲁", "SouthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.PHI, "Philippines", "菲律宾", "Asia", EMDivision.AS, Malay),
        new(EMNation.POL, "Poland", "波兰", "Europe", EMDivision.EU, Slavic),
        new(EMNation.POR, "Portugal", "葡萄牙", "Europe", EMDivision.EU, Portuguese),
        new(EMNation.ROU, "Romania", "罗马尼亚", "Europe", EMDivision.EU, Italian),
        new(EMNation.RUS, "Russia", "俄罗斯", "Europe", EMDivision.WC, Slavic),
        new(EMNation.KSA, "Saudi Arabia", "沙特阿拉伯", "Asia", EMDivision.AFME, Arabic),
        new(EMNation.SVK, "Slovakia", "斯洛伐克", "Europe", EMDivision.EU, Slavic),
        new(EMNation.ESP, "Spain", "西班牙", "Europe", EMDivision.EU, Spanish),
        new(EMNation.RSA, "South Africa", "南非", "Africa", EMDivision.AFME, English),
        new(EMNation.SIN, "Singapore", "新加坡", "Asia", EMDivision.AS, Chinese),
        new(EMNation.SWE, "Sweden", "瑞典", "Europe", EMDivision.EU, Nordic),
        new(EMNation.SUI, "Switzerland", "瑞士", "Europe", EMDivision.EU, German),
        new(EMNation.TUN, "Tunisia", "突尼斯", "Africa", EMDivision.AFME, Arabic),
        new(EMNation.TPE, "Chinese Taipei", "中国台北", "Asia", EMDivision.CN, Chinese),
        new(EMNation.THA, "Thailand", "泰国", "Asia", EMDivision.AS, Thai),
        new(EMNation.TUR, "Turkey", "土耳其", "Europe", EMDivision.WC, Turkish),
        new(EMNation.UKR, "Ukraine", "乌克兰", "Europe", EMDivision.WC, Slavic),
        new(EMNation.UAE, "United Arab Emirates", "阿联酋", "Asia", EMDivision.AFME, Arabic),
        new(EMNation.UK, "United Kingdom", "英国", "Europe", EMDivision.EU, English),
        new(EMNation.USA, "United States", "美国", "NorthAmerica", EMDivision.NA, English),
        new(EMNation.URU, "Uruguay", "乌拉圭", "SouthAmerica", EMDivision.NASA, Spanish),
        new(EMNation.VIE, "Vietnam", "越南", "Asia", EMDivision.AS, Vietnamese),
    ];

    /// <summary>
    /// Filters All afresh on each enumeration and keeps its order, so KR yields PRK and then KOR. A
    /// division without nations gives an empty sequence, not null.
    /// </summary>
    public static IEnumerable<Nation> Of(EMDivision division) => All.Where(n => n.Division == division);
}
