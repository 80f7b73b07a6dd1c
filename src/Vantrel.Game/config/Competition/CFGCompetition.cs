/*
 * Describes one league as a row of CFGCompetitionAll.CfgEMSeason. Identity, dates and prize fields
 * come first, then separate blocks of settings for regular, group, elimination, relegation and
 * promotion play.
 */
namespace VantrelGame;

/// <summary>One league.</summary>
public class CFGCompetition : EMData
{
    public int id;
    public string name = "";
    public string icon = "";
    public string abbreviation = "";
    /// <summary>
    /// Written by name in the asset, like the other enumerations here; the loader refuses a number.
    /// </summary>
    public EMCompetitionType type;
    public EMGameType game;
    public int[] startDay = [];
    public int[] endDay = [];
    public int[] transferDay = [];
    /// <summary>
    /// Match costs, match revenue and fan gains are authored per league level, not per league.
    /// </summary>
    public int level;
    public EMDivision division;
    public int rankPoint;
    /// <summary>
    /// An omitted nextId or lastId reads as 0, just like an authored 0, unless complete assets are
    /// required.
    /// </summary>
    public int nextId;
    public int lastId;
    public int bonus;
    public float[] bonusRate = [];
    public int teamCount;
    public int[] fixedClubs = [];
    public string[] clubCommunication = [];
    public int[] randomTeams = [];
    public string description = "";
    public string descriptionRule = "";
    /// <summary>
    /// An int like groupGame, eliminationGame, relegationGame and promotionGame, so a JSON true or
    /// false fails the load.
    /// </summary>
    public int regularGame;
    public int regularHostType;
    public int regularMatchType;
    public int regularLoops;
    public int[] regularRoundDay = [];
    public int groupGame;
    public int groupGameHostType;
    public int groupMatchType;
    public int groupCount;
    public int groupTeamCount;
    public int groupRounds;
    public int[] groupRoundDay = [];
    public int eliminationGame;
    public int eliminationHostType;
    public int eliminationMatchType;
    public int eliminationTeamCount;
    public int[] eliminationRoundDay = [];
    public int relegationGame;
    public int relegationHostType;
    public int relegationMatchType;
    public int[] relegationTeam = [];
    public int[] relegationGameTeam = [];
    public int[] relegationGameRoundDay = [];
    public int promotionGame;
    public int[] promotionTeam = [];
    public int[] promotionGameTeam = [];
}
