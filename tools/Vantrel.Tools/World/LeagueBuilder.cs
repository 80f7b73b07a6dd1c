/*
 * Fills the competition and club tables with one league per division and level, and twelve newly
 * made clubs in each. Build walks divisions, levels and places in a fixed order, asks League for
 * the competition record, then creates the clubs and appends their ids to it. Names, nations,
 * founding dates and regions come from the world's shared random generator, so the order and
 * number of draws decide the result. Logos draw from a separate generator. Names left over are
 * handed back through the world for later use.
 */
using System.Globalization;
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// The leagues of every division at levels 4, 3 and 2 with their fixed clubs. Each league has twelve teams and two
/// splits a year; between adjacent levels one team moves directly and one more through a play-off (the upper
/// league's 11th against the lower league's 2nd).
/// </summary>
public static class LeagueBuilder
{
    private static readonly ClubIconData LogoParts = ClubLogoBank.IconData();

    public const int TeamCount = 12;
    public static readonly int[] StartDays = [20, 165];
    public static readonly int[] EndDays = [150, 295];
    /// <summary>
    /// Indexed by (place + level) % 4, so twelve clubs give each profile three times per league.
    /// </summary>
    private static readonly string[] Profiles = ["friendly", "neutral", "rival", "elite"];
    /// <summary>
    /// Indexed directly by level; the two blanks only pad positions 0 and 1 so that 2, 3 and 4 land
    /// on their own keys.
    /// </summary>
    private static readonly string[] LevelKeys = ["", "", "CHALLENGER", "MAJOR", "SUPER"];

    public static void Build(WorldContext world, CFGCompetitionAll competitions, CFGClubDataAll clubs)
    {
        // Asks for one name per club plus 40 spares. This happens before any club is made, so
        // changing the count may shift the random draws that follow.
        var names = ClubNames.Make(world.Random, Divisions.All.Length * Divisions.Levels.Length * TeamCount + 40);
        var next = 0;
        foreach (var division in Divisions.All)
        {
            // A division needs at least one nation; with an empty list the index below would
            // throw.
            var nations = Nations.Of(division).ToList();
            foreach (var level in Divisions.Levels)
            {
                var id = Divisions.LeagueId(division, level);
                var league = League(world.Texts, division, level);
                for (var place = 1; place <= TeamCount; place++)
                {
                    var clubId = Divisions.ClubId(division, level, place);
                    var nation = nations[world.Random.Next(nations.Count)];
                    var (name, tag) = names[next++];
                    // The initializer runs top to bottom, so moving the founded or region lines
                    // would reorder the draws and change the clubs. The year falls in 2008 to
                    // 2018, and the day stops at 28 so that it exists in every month.
                    clubs.AllClubData[clubId] = new CFGClubData
                    {
                        ObjectName = name,
                        id = clubId,
                        name = name,
                        shortname = tag,
                        founded = (2008 + world.Random.Next(11)).ToString(CultureInfo.InvariantCulture) + "." + (1 + world.Random.Next(12)) + "." + (1 + world.Random.Next(28)),
                        nation = nation.Code,
                        region = Nations.Regions[world.Random.Next(Nations.Regions.Length)],
                        figure = ClubLogoFigure.Random(LogoParts, world.LogoRandom.Next),
                    };
                    // Has to stay between this club's draws and the next club's nation draw, or
                    // the clubs that follow come out different.
                    SkipRetiredFigureDraws(world.Random);
                    // This list and clubCommunication grow together, so index place - 1 means the
                    // same club in both. League sets neither, so both must start out non-null for
                    // the spread to work.
                    league.fixedClubs = [.. league.fixedClubs, clubId];
                    // Place 1 at level 4 gives 5 % 4 = 1, "neutral"; at level 3 it gives 0,
                    // "friendly".
                    league.clubCommunication = [.. league.clubCommunication, Profiles[(place + level) % Profiles.Length]];
                }
                competitions.CfgEMSeason[id] = league;
            }
        }
        // Skips the names already used, so a spare can't be one of the entries given to a club
        // above.
        world.SpareClubNames = names.Skip(next).ToList();
        competitions._cfgSeasonStartDay = [.. StartDays];
        competitions.CfgSeasonEndDay = [.. EndDays];
    }

    private static CFGCompetition League(TextBook texts, EMDivision division, int level)
    {
        var (english, chinese) = Divisions.Name(division);
        var key = "STRINGS.CONFIG.LEAGUE." + division + level;
        var (levelEnglish, levelChinese) = level switch
        {
            4 => ("Super League", "超级联赛"),
            3 => ("Major League", "职业联赛"),
            _ => ("Challenger League", "挑战者联赛"),
        };
        texts.Add(key, english + " " + levelEnglish, chinese + levelChinese);
        var top = level == 4;
        var bottom = level == 2;
        // The two ends of the ladder are cut off here: the top league gets nextId 0 and no
        // promotion, the bottom one lastId 0 and no relegation. Places must match between
        // neighbours: 12 goes down as 1 comes up, and 11 meets 2. The twelve bonusRate shares add
        // up to 1, one for each team, so a new TeamCount needs a new list. The DESC and RULE keys
        // carry no division, so they are added again with the same text for each one.
        return new CFGCompetition
        {
            ObjectName = english + " " + levelEnglish,
            id = Divisions.LeagueId(division, level),
            name = key,
            icon = "league_" + division.ToString().ToLowerInvariant() + level,
            abbreviation = division.ToString() + level,
            type = EMCompetitionType.MOBALEAGUE,
            game = EMGameType.MOBA,
            startDay = [.. StartDays],
            endDay = [.. EndDays],
            transferDay = [.. StartDays],
            level = level,
            division = division,
            rankPoint = level * 100,
            nextId = top ? 0 : Divisions.LeagueId(division, level + 1),
            lastId = bottom ? 0 : Divisions.LeagueId(division, level - 1),
            bonus = level switch { 4 => 250_000, 3 => 100_000, _ => 40_000 },
            bonusRate = [0.3f, 0.2f, 0.15f, 0.1f, 0.08f, 0.06f, 0.04f, 0.03f, 0.02f, 0.01f, 0.005f, 0.005f],
            teamCount = TeamCount,
            randomTeams = [.. Enumerable.Range(1, TeamCount).Select(place => Divisions.TeamTemplateId(division, level, place))],
            description = texts.Add("STRINGS.CONFIG.LEAGUE." + LevelKeys[level] + ".DESC",
                levelEnglish + ": twelve clubs, two splits a year, each split a double round robin.",
                levelChinese + "：十二家俱乐部，每年两个赛季，每个赛季进行双循环。"),
            descriptionRule = texts.Add("STRINGS.CONFIG.LEAGUE." + LevelKeys[level] + ".RULE", RuleText(level).English, RuleText(level).Chinese),
            regularGame = 1,
            regularHostType = 0,
            regularMatchType = 1,
            regularLoops = 2,
            regularRoundDay = [5],
            relegationGame = bottom ? 0 : 1,
            relegationHostType = 0,
            relegationMatchType = 3,
            relegationTeam = bottom ? [] : [12],
            relegationGameTeam = bottom ? [] : [11],
            relegationGameRoundDay = bottom ? [] : [5],
            promotionGame = top ? 0 : 1,
            promotionTeam = top ? [] : [1],
            promotionGameTeam = top ? [] : [2],
        };
    }

    /// <summary>
    /// The places are written out in the text, so it must be changed together with the relegation
    /// and promotion lists in League.
    /// </summary>
    private static (string English, string Chinese) RuleText(int level) => level switch
    {
        4 => ("The 12th place is relegated; the 11th plays the Major League's runner-up for its place.", "第12名直接降级；第11名与职业联赛亚军进行保级附加赛。"),
        3 => ("The champion is promoted and the runner-up plays the Super League's 11th; the 12th is relegated and the 11th plays the Challenger League's runner-up.",
            "冠军直接升级，亚军与超级联赛第11名进行升级附加赛；第12名直接降级，第11名与挑战者联赛亚军进行保级附加赛。"),
        _ => ("The champion is promoted; the runner-up plays the Major League's 11th for promotion.", "冠军直接升级；亚军与职业联赛第11名进行升级附加赛。"),
    };

    /// <summary>
    /// The logos once took eleven draws per club from the world's generator; they have their own generator now, and
    /// the world's still makes those draws so that every other generated table stays as it was.
    /// </summary>
    private static void SkipRetiredFigureDraws(Random random)
    {
        // The results are thrown away; only the generator's advance matters, so both the count and
        // the call must stay as they are.
        for (var draw = 0; draw < 11; draw++)
        {
            random.Next(3);
        }
    }
}
