/*
 * Builds the year's cups into a competition table, in the order of their dates. Each cup method
 * first creates its phases through Phase, which stores them and returns their ids, then passes
 * those ids, grouped by stage, to Cup, which registers the texts and appends the cup. Entrants are
 * selection strings, not teams: league places made by Place or written out, and places from an
 * earlier stage. The static phase counter is shared by these methods, so they must run inside
 * Build, one at a time.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// The cups: an open knock-out and a winter knock-out for every division, a regional round robin with a knock-out
/// for every division, a double-elimination and a best-of-two round-robin intercontinental cup, the world
/// championship (id 38) and the biennial legends invitational (id 1038, split double elimination).
/// </summary>
public static class CupBuilder
{
    public const int WorldChampionshipId = 38;
    public const int LegendsInvitationalId = 1038;

    /// <summary>
    /// The id for the next phase. Build sets it back to 1, so the same sequence of cups gets the
    /// same phase ids on each run.
    /// </summary>
    private static int _nextPhase;

    public static void Build(WorldContext world, CFGCompetitionAll competitions)
    {
        _nextPhase = 1;
        var texts = world.Texts;
        texts.Add("STRINGS.CONFIG.CUP.STAGE.GROUPS", "Group stage", "小组赛");
        texts.Add("STRINGS.CONFIG.CUP.STAGE.PLAYOFFS", "Play-offs", "淘汰赛");
        texts.Add("STRINGS.CONFIG.CUP.STAGE.MAIN", "Main event", "正赛");
        texts.Add("STRINGS.CONFIG.CUP.STAGE.FINAL", "Final", "决赛");
        // The regional cups use the names of groups A and B, the world championship all four.
        foreach (var letter in "ABCD")
        {
            texts.Add("STRINGS.CONFIG.CUP.GROUP_" + letter, "Group " + letter, letter + "组");
        }
        // The calls below follow the cups' dates, from 140 for the open cups to 335 for the winter
        // cups. Moving a call also renumbers the phases created after it.
        foreach (var division in Divisions.All)
        {
            OpenCup(world, competitions, division);
        }
        IntercontinentalCup(world, competitions);
        MidseasonClash(world, competitions);
        foreach (var division in Divisions.All)
        {
            RegionalCup(world, competitions, division);
        }
        WorldChampionship(world, competitions);
        LegendsInvitational(world, competitions);
        foreach (var division in Divisions.All)
        {
            WinterCup(world, competitions, division);
        }
        Scores(competitions);
    }

    /// <summary>The places of a division's league of a level, as a selection string of one team ("SPR-CN4-3").</summary>
    private static string Place(EMDivision division, int level, int place) =>
        Divisions.LeagueCode(division, level) is { } code
            ? "SPR-" + code + "-" + place
            : "SPR-" + UnlevelledCode(division) + "-" + ((4 - level) * LeagueBuilder.TeamCount + place);

    /// <summary>A code that names only the division's leagues without a level: their sign-up lists one after another, top league first.</summary>
    private static string UnlevelledCode(EMDivision division) => division switch
    {
        EMDivision.AFME => "AF",
        EMDivision.NASA => "SA",
        _ => division.ToString(),
    };

    /// <summary>
    /// Names six entrants for a bracket of eight, the first four of level 3 and the first two of
    /// level 2, with four more as replacements; the cup's qualifier text also speaks of sign-up.
    /// Eight teams need three rounds, hence three match systems and three round days. In a division
    /// without a code per level, Place counts on through the levels, so level 3 place 1 becomes
    /// position TeamCount + 1.
    /// </summary>
    private static void OpenCup(WorldContext world, CFGCompetitionAll all, EMDivision division)
    {
        var (english, chinese) = Divisions.Name(division);
        var phase = Phase(all, EMCupCompetitionType.KnockOut, 8, [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], [0, 2, 4],
            [.. Enumerable.Range(1, 4).Select(p => Place(division, 3, p)), Place(division, 2, 1), Place(division, 2, 2)],
            forceEntry: 0, replaceTeams: [Place(division, 3, 5), Place(division, 3, 6), Place(division, 2, 3), Place(division, 2, 4)]);
        Cup(world, all, 100 + (int)division, "OPEN_" + division, english + " Open", chinese + "公开赛", EMCupType.MINI, [2020, 1], [[phase]],
            ["STRINGS.CONFIG.CUP.STAGE.MAIN"], 140, 150_000, 1, 1, 1);
    }

    /// <summary>
    /// For clubs further down the same two levels that the open cup draws on. It is the one cup
    /// that passes a randomBye, and its sixteen places need four rounds, so four systems and four
    /// round days.
    /// </summary>
    private static void WinterCup(WorldContext world, CFGCompetitionAll all, EMDivision division)
    {
        var (english, chinese) = Divisions.Name(division);
        var teams = new List<string>();
        // Places 5 to 8 of both levels give eight named entrants, half the bracket, alternating
        // between level 3 and level 2.
        for (var place = 5; place <= 8; place++)
        {
            teams.Add(Place(division, 3, place));
            teams.Add(Place(division, 2, place));
        }
        var phase = Phase(all, EMCupCompetitionType.KnockOut, 16,
            [EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], [0, 2, 4, 6],
            [.. teams], forceEntry: 0, replaceTeams: [Place(division, 2, 9), Place(division, 2, 10), Place(division, 3, 9)], randomBye: 1);
        Cup(world, all, 300 + (int)division, "WINTER_" + division, english + " Winter Cup", chinese + "冬季杯", EMCupType.MINI, [2020, 1], [[phase]],
            ["STRINGS.CONFIG.CUP.STAGE.MAIN"], 335, 100_000, 1, 1, 1);
    }

    /// <summary>
    /// Eight clubs in two groups of four: the top six of level 4 and the first two of level 3. The
    /// level 4 places are split 1, 4, 5 against 2, 3, 6, so the two best clubs start apart. Four
    /// teams meeting once take three rounds, which is why each group has three round days.
    /// </summary>
    private static void RegionalCup(WorldContext world, CFGCompetitionAll all, EMDivision division)
    {
        var (english, chinese) = Divisions.Name(division);
        var system = new[] { EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1 };
        var groupA = Phase(all, EMCupCompetitionType.RoundRobin, 4, system, [0, 1, 2],
            [Place(division, 4, 1), Place(division, 4, 4), Place(division, 4, 5), Place(division, 3, 1)], forceEntry: 1, groupName: "STRINGS.CONFIG.CUP.GROUP_A");
        var groupB = Phase(all, EMCupCompetitionType.RoundRobin, 4, system, [0, 1, 2],
            [Place(division, 4, 2), Place(division, 4, 3), Place(division, 4, 6), Place(division, 3, 2)], forceEntry: 1, groupName: "STRINGS.CONFIG.CUP.GROUP_B");
        // The strings name a group and a place in it, with group A as 1 and B as 2, so the order
        // of the groups in the stage matters. Each group winner is listed beside the other group's
        // runner-up. Two from each of two groups fill the four places.
        var playoffs = Phase(all, EMCupCompetitionType.KnockOut, 4, [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], [0, 2],
            ["GPS-1-1", "GPS-2-2", "GPS-2-1", "GPS-1-2"], forceEntry: 1);
        Cup(world, all, 200 + (int)division, "REGIONAL_" + division, english + " Regional Cup", chinese + "地区杯", EMCupType.AREA, [2020, 1], [[groupA, groupB], [playoffs]],
            ["STRINGS.CONFIG.CUP.STAGE.GROUPS", "STRINGS.CONFIG.CUP.STAGE.PLAYOFFS"], 288, 400_000, 2, 2, 2);
    }

    /// <summary>
    /// Two clubs each from CN, KR and EU and one each from NA and AS, by their place in the top
    /// league.
    /// </summary>
    private static void IntercontinentalCup(WorldContext world, CFGCompetitionAll all)
    {
        var phase = Phase(all, EMCupCompetitionType.DET, 8,
            [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], [0, 2, 4, 6],
            ["SPR-CN4-1", "SPR-KR4-1", "SPR-EU4-1", "SPR-NA4-1", "SPR-AS4-1", "SPR-CN4-2", "SPR-KR4-2", "SPR-EU4-2"], forceEntry: 1);
        Cup(world, all, 30, "INTERCONTINENTAL", "Intercontinental Cup", "洲际杯", EMCupType.IC, [2020, 1], [[phase]], ["STRINGS.CONFIG.CUP.STAGE.MAIN"],
            150, 800_000, 3, 3, 3);
    }

    /// <summary>
    /// None of its six entrants is in the Intercontinental Cup's list, so the two cups close
    /// together in the year draw on different clubs. AFME and NASA go through Place, which copes
    /// with divisions that have no code per level.
    /// </summary>
    private static void MidseasonClash(WorldContext world, CFGCompetitionAll all)
    {
        // Six teams meeting once take five rounds, hence five round days; the single BO2 entry
        // stands for all of them.
        var groups = Phase(all, EMCupCompetitionType.RoundRobinBO2, 6, [EMCupCompetitionSystem.BO2], [0, 1, 2, 3, 4],
            ["SPR-AS4-2", "SPR-WC4-1", Place(EMDivision.AFME, 4, 1), Place(EMDivision.NASA, 4, 1), "SPR-EU4-3", "SPR-NA4-2"], forceEntry: 1);
        // One group sends two teams on, which is the size of the final.
        var final = Phase(all, EMCupCompetitionType.KnockOut, 2, [EMCupCompetitionSystem.BO5], [0], ["APT-ALL-2"], forceEntry: 1);
        Cup(world, all, 31, "MIDSEASON", "Midseason Clash", "季中对决", EMCupType.IC, [2020, 1], [[groups], [final]],
            ["STRINGS.CONFIG.CUP.STAGE.GROUPS", "STRINGS.CONFIG.CUP.STAGE.FINAL"], 158, 500_000, 3, 2, 3);
    }

    /// <summary>
    /// Sixteen clubs in four groups, then a knock-out of eight. No group holds two clubs of the
    /// same division, which a change to the lists should preserve.
    /// </summary>
    private static void WorldChampionship(WorldContext world, CFGCompetitionAll all)
    {
        var system = new[] { EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1 };
        string[][] groups =
        [
            ["SPR-CN4-1", "SPR-EU4-2", "SPR-NA4-2", Place(EMDivision.AFME, 4, 1)],
            ["SPR-KR4-1", "SPR-CN4-2", "SPR-AS4-2", "SPR-WC4-1"],
            ["SPR-EU4-1", "SPR-KR4-2", "SPR-CN4-3", Place(EMDivision.NASA, 4, 1)],
            ["SPR-NA4-1", "SPR-AS4-1", "SPR-KR4-3", "SPR-EU4-3"],
        ];
        // ToArray matters because Phase takes an id and stores a row each time it runs: it makes
        // the four groups exactly once and before the play-offs, so they get the lower ids. The
        // letter is looked up by index in "ABCD", so a fifth group would throw.
        var stage0 = groups.Select((teams, i) => Phase(all, EMCupCompetitionType.RoundRobin, 4, system, [0, 1, 2], teams, forceEntry: 1,
            groupName: "STRINGS.CONFIG.CUP.GROUP_" + "ABCD"[i])).ToArray();
        // Each group winner is listed beside another group's runner-up, and the two clubs of one
        // group stand in different halves of the list: group 1 has the first and the sixth
        // position.
        var playoffs = Phase(all, EMCupCompetitionType.KnockOut, 8, [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5, EMCupCompetitionSystem.BO5], [0, 3, 6],
            ["GPS-1-1", "GPS-2-2", "GPS-3-1", "GPS-4-2", "GPS-2-1", "GPS-1-2", "GPS-4-1", "GPS-3-2"], forceEntry: 1);
        Cup(world, all, WorldChampionshipId, "WORLD", "World Championship", "全球总决赛", EMCupType.WORLD, [2020, 1], [stage0, [playoffs]],
            ["STRINGS.CONFIG.CUP.STAGE.GROUPS", "STRINGS.CONFIG.CUP.STAGE.PLAYOFFS"], 300, 3_000_000, 4, 4, 4);
    }

    /// <summary>
    /// Invites the same eight places as the Intercontinental Cup, in another order. The cycle
    /// [2021, 2] sets it on every second year, where the other cups have [2020, 1].
    /// </summary>
    private static void LegendsInvitational(WorldContext world, CFGCompetitionAll all)
    {
        var phase = Phase(all, EMCupCompetitionType.TIDET, 8, [EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO3, EMCupCompetitionSystem.BO5], [0, 2, 4],
            ["SPR-CN4-1", "SPR-KR4-1", "SPR-EU4-1", "SPR-NA4-1", "SPR-CN4-2", "SPR-KR4-2", "SPR-EU4-2", "SPR-AS4-1"], forceEntry: 1);
        Cup(world, all, LegendsInvitationalId, "LEGENDS", "Legends Invitational", "传奇邀请赛", EMCupType.WORLD, [2021, 2], [[phase]],
            ["STRINGS.CONFIG.CUP.STAGE.MAIN"], 320, 2_000_000, 4, 4, 4);
    }

    /// <summary>
    /// Stores a phase under the next free id and returns that id for the cup's stage list. The
    /// caller keeps teamCount, system and roundDay in step; nothing here checks them. Round robins
    /// promote two teams and elimination phases one, so the next stage's teamCount must be twice
    /// the number of groups before it.
    /// </summary>
    private static int Phase(CFGCompetitionAll all, EMCupCompetitionType type, int teamCount, EMCupCompetitionSystem[] system, int[] roundDay,
        string[] teams, int forceEntry, string[]? replaceTeams = null, int randomBye = 0, string groupName = "")
    {
        var id = _nextPhase++;
        all.CfgCupPhase[id] = new CFGCupPhase
        {
            id = id,
            teams = teams,
            forceEntry = forceEntry,
            replace = "",
            replaceTeams = replaceTeams ?? [],
            type = type,
            system = system,
            teamCount = teamCount,
            promotionCount = type is EMCupCompetitionType.RoundRobin or EMCupCompetitionType.RoundRobinBO2 ? 2 : 1,
            rounds = 0,
            randomBye = randomBye,
            roundDay = roundDay,
            groupName = groupName,
        };
        return id;
    }

    /// <summary>
    /// Appends one cup and registers its name, description, qualifier and rule under keys built
    /// from key. The outer array of phases is the stages and the inner one the phases played side
    /// by side, so phaseNames needs one name per stage: the regional cup has three phases but two
    /// names. The abbreviation is the key cut to six characters, so INTERCONTINENTAL gives INTERC
    /// and WORLD stays whole. The six bonus rates add up to 1, and the first is 1,200,000 of the
    /// world championship's 3,000,000.
    /// </summary>
    private static void Cup(WorldContext world, CFGCompetitionAll all, int id, string key, string english, string chinese, EMCupType type, int[] cycle,
        int[][] phases, string[] phaseNames, int date, int bonus, float bonusLevel, float challengeLevel, float fansLevel)
    {
        var texts = world.Texts;
        var baseKey = "STRINGS.CONFIG.CUP." + key;
        all.CfgCup = [.. all.CfgCup, new CFGCup
        {
            ObjectName = english,
            id = id,
            name = texts.Add(baseKey, english, chinese),
            icon = "cup_" + key.ToLowerInvariant(),
            abbreviation = key.Length > 6 ? key[..6] : key,
            game = EMGameType.MOBA,
            type = type,
            cycle = cycle,
            phase = [.. phases],
            phaseName = phaseNames,
            date = date,
            description = texts.Add(baseKey + ".DESC", english + ": " + Describe(type).English, chinese + "：" + Describe(type).Chinese),
            qulifier = texts.Add(baseKey + ".QUALIFIER", "Entry by league standing" + (type == EMCupType.MINI ? " or sign-up." : "."),
                type == EMCupType.MINI ? "按联赛排名或报名参赛。" : "按联赛排名获得参赛资格。"),
            descriptionRule = texts.Add(baseKey + ".RULE", Rule(phases.Length).English, Rule(phases.Length).Chinese),
            bonus = bonus,
            bonusRate = [0.4f, 0.25f, 0.15f, 0.1f, 0.05f, 0.05f],
            bonusLevel = bonusLevel,
            challengeLevel = challengeLevel,
            fansLevel = fansLevel,
            sponsor = SponsorBuilder.CupSponsorsOf(type),
        }];
    }

    /// <summary>
    /// WORLD is the catch-all, so a new cup type would be described as the greatest stage of the
    /// year until it gets an arm.
    /// </summary>
    private static (string English, string Chinese) Describe(EMCupType type) => type switch
    {
        EMCupType.MINI => ("a short cup open to the division's lower leagues.", "面向本赛区低级别联赛的短期杯赛。"),
        EMCupType.AREA => ("the best clubs of the division meet after the second split.", "第二赛季结束后本赛区顶尖俱乐部的对决。"),
        EMCupType.IC => ("champions of several divisions meet between the splits.", "两个赛季之间多个赛区冠军的较量。"),
        _ => ("the greatest stage of the year; winning it crowns a career.", "一年中最高的舞台，夺冠即是职业生涯的巅峰。"),
    };

    /// <summary>
    /// Chosen by the number of stages, not phases, and any count but one gets the text about
    /// groups, so a cup of several knock-out stages would need its own wording.
    /// </summary>
    private static (string English, string Chinese) Rule(int stages) => stages == 1
        ? ("One stage; the bracket decides the winner.", "单阶段赛制，由对阵决出冠军。")
        : ("Groups first; the best of each group go on to the play-offs.", "先进行小组赛，各组前列晋级淘汰赛。");

    /// <summary>
    /// Replaces the score table with one row for each cup type that the methods above use. Points
    /// rise towards score1 and with the type: score1 is 10 for a MINI cup, as much as score16 of a
    /// WORLD cup, which goes up to 100. A new cup type needs a row here as well.
    /// </summary>
    private static void Scores(CFGCompetitionAll all)
    {
        all.CfgCupScore =
        [
            new() { cupLevel = EMCupType.MINI, score16 = 1, score8 = 2, score4 = 4, score2 = 6, score1 = 10 },
            new() { cupLevel = EMCupType.AREA, score16 = 2, score8 = 4, score4 = 8, score2 = 12, score1 = 20 },
            new() { cupLevel = EMCupType.IC, score16 = 4, score8 = 8, score4 = 15, score2 = 25, score1 = 40 },
            new() { cupLevel = EMCupType.WORLD, score16 = 10, score8 = 20, score4 = 35, score2 = 60, score1 = 100 },
        ];
    }
}
