/*
 * Translates a mod's league name into game type, region and level through a fixed table of five
 * regions with three levels each. GetCompetitionDataForMod fills a new object on each call, so a
 * caller may change its result without touching the table.
 */
namespace VantrelGame;

public partial class EMCompetition
{
    /// <summary>The game type, region and level that a league name stands for.</summary>
    public class SimpleCompetitionData
    {
        public EMGameType game;
        public EMDivision division;
        public int level;
    }

    /// <summary>
    /// Keys match exactly, case included; levels run from 4 for a Super league down to 2 for a
    /// Challenger league.
    /// </summary>
    private static readonly Dictionary<string, (EMDivision Division, int Level)> ModLeagues = new()
    {
        ["ChinaSuperLeagueMOBA"] = (EMDivision.CN, 4),
        ["ChinaMajorLeagueMOBA"] = (EMDivision.CN, 3),
        ["ChinaChallengerLeagueMOBA"] = (EMDivision.CN, 2),
        ["KoreaSuperLeagueMOBA"] = (EMDivision.KR, 4),
        ["KoreaMajorLeagueMOBA"] = (EMDivision.KR, 3),
        ["KoreaChallengerLeagueMOBA"] = (EMDivision.KR, 2),
        ["EuropeSuperLeagueMOBA"] = (EMDivision.EU, 4),
        ["EuropeMajorLeagueMOBA"] = (EMDivision.EU, 3),
        ["EuropeChallengerLeagueMOBA"] = (EMDivision.EU, 2),
        ["WildCardSuperLeagueMOBA"] = (EMDivision.WC, 4),
        ["WildCardMajorLeagueMOBA"] = (EMDivision.WC, 3),
        ["WildCardChallengerLeagueMOBA"] = (EMDivision.WC, 2),
        ["NorthAmericaSuperLeagueMOBA"] = (EMDivision.NA, 4),
        ["NorthAmericaMajorLeagueMOBA"] = (EMDivision.NA, 3),
        ["NorthAmericaChallengerLeagueMOBA"] = (EMDivision.NA, 2),
    };

    /// <summary>The league a mod names; any other text gives all zeros.</summary>
    public static SimpleCompetitionData GetCompetitionDataForMod(string text)
    {
        var data = new SimpleCompetitionData();
        // KoreaMajorLeagueMOBA gives MOBA, KR and 3. An unknown name leaves the level at 0, which
        // no entry uses, so the level tells a miss from a hit; a null text throws.
        if (ModLeagues.TryGetValue(text, out var league))
        {
            data.game = EMGameType.MOBA;
            data.division = league.Division;
            data.level = league.Level;
        }
        return data;
    }
}
