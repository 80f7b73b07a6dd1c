/*
 * Builds the staff side of the world as one CFGStaffAll and one template dictionary, which Build
 * returns as a pair for the generator to write separately. The tables are joined by bare ids:
 * templates name rows of the skill and function tables, recruiting ways list ids in their pools,
 * and staff rows point back to templates through dataRandomId. Nothing here checks those links, so
 * an id has to change everywhere it appears. Build registers its names in world.Texts, so it must
 * run before the text tables are written, and it takes no numbers from world.Random.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Staff pools, recruiting ways, team building, fixed staff and the staff generator templates.</summary>
public static class StaffBuilder
{
    /// <summary>
    /// Build treats an id found here as an observer and the other fixed ids as coaches, so the two
    /// lists must not overlap. The rows at the end of Build hold these same arrays, so changing an
    /// element in place would show in all of them.
    /// </summary>
    public static readonly int[] FixedObservers = [1, 2, 3];
    public static readonly int[] FixedCoaches = [4, 5, 6];

    public static (CFGStaffAll, CFGStaffRandomTemplateDic) Build(WorldContext world)
    {
        var t = world.Texts;
        var staff = new CFGStaffAll();
        // A coach teaches plans beyond the ones every club trains without him.
        staff.CfgStaffSkillRandom[1] = new CFGStaffSkillRandom { id = 1, param = [10013, 10014, 10015, 10022, 10023, 10024, 10025, 10031, 10032, 10033, 10034, 10035] };
        staff.CfgStaffSkillRandom[2] = new CFGStaffSkillRandom { id = 2, param = [1, 1, 2] };
        staff.CfgStaffSkillRandom[3] = new CFGStaffSkillRandom { id = 3, param = [2, 3, 3] };
        // Row 1 is the default functionPool of Template, which the coach templates rely on.
        staff.CfgStaffFunctionRandom[1] = new CFGStaffFunctionRandom { id = 1, param = [1, 2, 3, 4, 5, 6] };
        foreach (var division in Divisions.All)
        {
            var d = (int)division;
            // The values are coded as division * 10 + level, the same form row 20 uses. A division
            // with value 1 gets row 11 holding 12, 13 and 14.
            staff.CfgStaffFunctionRandom[10 + d] = new CFGStaffFunctionRandom { id = 10 + d, param = [d * 10 + 2, d * 10 + 3, d * 10 + 4] };
        }
        staff.CfgStaffFunctionRandom[20] = new CFGStaffFunctionRandom { id = 20, param = [.. Divisions.All.SelectMany(d => Divisions.Levels.Select(l => (int)d * 10 + l))] };
        var templates = new CFGStaffRandomTemplateDic();
        for (var tier = 1; tier <= 3; tier++)
        {
            // The last two numbers are the skill range: a tier 3 coach gets 4 to 7 entries from
            // skill row 1.
            templates.AllStaffTemplates[3000 + tier] = Template(3000 + tier, EMStaffType.Coach, tier, 1, 1 + tier, 4 + tier);
            // Tiers 1 and 2 draw on skill row 2 and tier 3 on row 3. Function row 20 spans the
            // divisions, unlike the regional templates below, which each name their own division's
            // row.
            templates.AllStaffTemplates[3100 + tier] = Template(3100 + tier, EMStaffType.Observer, tier, tier == 3 ? 3 : 2, tier, tier + 1, 20);
        }
        foreach (var division in Divisions.All)
        {
            // The regional recruiting way computes 3110 + division again for its pool, so both
            // places must use the same base.
            var id = 3110 + (int)division;
            templates.AllStaffTemplates[id] = Template(id, EMStaffType.Observer, 2, 2, 2, 3, 10 + (int)division);
            // Template has no parameter for nations, so they are set afterwards, as the codes'
            // string form.
            templates.AllStaffTemplates[id].nation = Nations.Of(division).Select(n => n.Code.ToString()).ToArray();
        }
        // No recruiting way lists 3201, so this template gets no staff row below.
        templates.AllStaffTemplates[3201] = Template(3201, EMStaffType.Secretary, 1, 1, 0, 0);
        (EMStaffType Type, string Key, string English, string Chinese, int Time, int Cost, int[] Pool)[] ways =
        [
            (EMStaffType.Coach, "COACH_LOCAL", "Local coaching circles", "本地教练圈", 5, 8000, [3001, 3002]),
            (EMStaffType.Coach, "COACH_AGENCY", "Coaching agency", "教练经纪公司", 10, 30000, [3002, 3003]),
            (EMStaffType.Coach, "COACH_STAR", "Former pro players", "退役职业选手", 14, 80000, [3003]),
            (EMStaffType.Observer, "OBSERVER_LOCAL", "Amateur scene scouts", "业余圈球探", 5, 6000, [3101, 3102]),
            (EMStaffType.Observer, "OBSERVER_REGION", "Regional scouting network", "地区球探网络", 10, 25000, [.. Divisions.All.Select(d => 3110 + (int)d)]),
            (EMStaffType.Observer, "OBSERVER_GLOBAL", "Global scouting firm", "全球球探公司", 14, 70000, [3103]),
        ];
        // Both the id and unlockWay come from the position in the array. The i % 3 restarts at 0
        // for the observers only because exactly three coach ways come first; adding or moving a
        // way shifts the values after it.
        for (var i = 0; i < ways.Length; i++)
        {
            var (type, key, english, chinese, time, cost, pool) = ways[i];
            // Each pass copies the current array and appends one row, so CfgStaffRecruit must not
            // start as null. The name and description hold the keys that Add returns, not the
            // texts themselves.
            staff.CfgStaffRecruit = [.. staff.CfgStaffRecruit, new CFGStaffRecruit
            {
                id = i + 1, game = EMGameType.MOBA, type = type, unlockWay = i % 3, time = time, cost = cost, icon = "recruit_" + key.ToLowerInvariant(),
                staffPool = pool, min = 1, max = 3,
                name = t.Add("STRINGS.CONFIG.RECRUIT." + key, english, chinese),
                description = t.Add("STRINGS.CONFIG.RECRUIT." + key + ".DESC", "Candidates found through " + english.ToLowerInvariant() + ".", "通过" + chinese + "寻找候选人。"),
            }];
        }
        (EMTeamBuildingType Type, string Key, string English, string Chinese, int Cost, int Time, float Effect, float Risk)[] activities =
        [
            (EMTeamBuildingType.Normal, "DINNER", "Team dinner", "团队聚餐", 5000, 1, 2, 1), (EMTeamBuildingType.Normal, "HIKE", "Mountain hike", "登山徒步", 8000, 2, 3, 2),
            (EMTeamBuildingType.Emotion, "KARAOKE", "Karaoke night", "卡拉OK之夜", 6000, 1, 3, 2), (EMTeamBuildingType.Emotion, "BEACH", "Beach weekend", "海滩周末", 20000, 3, 5, 3),
            (EMTeamBuildingType.Morale, "TALK", "Heart-to-heart talk", "谈心会", 2000, 1, 2, 1), (EMTeamBuildingType.Morale, "TROPHYROOM", "Visit to the trophy hall", "参观荣誉室", 10000, 1, 4, 2),
        ];
        for (var i = 0; i < activities.Length; i++)
        {
            var a = activities[i];
            // The id follows the order of the array, so inserting an activity renumbers those
            // after it.
            staff.CfgTeamBuilding[i + 1] = new CFGTeamBuilding
            {
                id = i + 1, type = a.Type, scope = [0, 1, 2], memberCount = [2, 8], cost = a.Cost, time = a.Time, effect = a.Effect, risk = a.Risk,
                icon = "teambuilding_" + a.Key.ToLowerInvariant(),
                name = t.Add("STRINGS.CONFIG.TEAMBUILDING." + a.Key, a.English, a.Chinese),
                description = t.Add("STRINGS.CONFIG.TEAMBUILDING." + a.Key + ".DESC", a.English + " for the whole team.", "全队参加的" + a.Chinese + "。"),
            };
        }
        // Clauses: salary, seasons, release clause.
        var neutral = ClauseAttitudes.Care.Neutral;
        // Template writes contractAttitude = [1], which refers to this row's id.
        staff.CfgStaffContractAttitude[1] = ClauseAttitudes.Row(t, 1, [neutral, neutral, neutral], [4, 4, 4]);
        foreach (var type in new[] { EMStaffType.Coach, EMStaffType.Observer, EMStaffType.Secretary })
        {
            staff.CfgStaffPositionUnlockClaim[type] = new CFGStaffPositionUnlockClaim { staff = type, claim = [2, 3] };
        }
        foreach (var id in FixedObservers.Concat(FixedCoaches))
        {
            var observer = FixedObservers.Contains(id);
            // Fixed staff use the tier 1 templates: ids 1 to 3 take 3101 and ids 4 to 6 take 3001.
            staff.CfgStaffData[id] = new CFGStaffData
            {
                id = id, game = EMGameType.MOBA, name = "", birth = "", nation = "", region = "", headIcon = "", dataRandomId = observer ? 3101 : 3001,
            };
        }
        // Every candidate a recruiting way names is a staff member of the world, made from the template of his id.
        foreach (var id in ways.SelectMany(w => w.Pool).Distinct())
        {
            // The staff id and the template id are the same number, so one value in staffPool
            // leads to both. Distinct is there because ways share candidates, such as 3002 in the
            // first two. These ids lie far above the fixed 1 to 6 and overwrite none of them.
            staff.CfgStaffData[id] = new CFGStaffData { id = id, game = EMGameType.MOBA, name = "", birth = "", nation = "", region = "", headIcon = "", dataRandomId = id };
        }
        var row = 1;
        foreach (var division in Divisions.All)
        {
            foreach (var level in Divisions.Levels)
            {
                // The indexer reads row before the initializer runs row++, so the key and the id
                // agree: the first pass stores id 1 under key 1 and leaves row at 2.
                staff.CfgPlayerStaffRandom[row] = new CFGPlayerStaffRandom
                {
                    id = row++, game = EMGameType.MOBA, division = division, leagueLevel = level, coach = FixedCoaches, observer = FixedObservers,
                };
            }
        }
        return (staff, templates);
    }

    /// <summary>
    /// Scales a template by tier. Abilities run from 20 + 15 * tier to 40 + 18 * tier, so tier 1
    /// gives 35 to 58 and tier 3 gives 65 to 94; salary and value grow in proportion to the tier.
    /// The skill range also serves as the function range, except for a secretary, who gets null
    /// abilities and a function range of 0 to 0.
    /// </summary>
    private static CFGStaffRandomTemplate Template(int id, EMStaffType type, int tier, int skillPool, int skillMin, int skillMax, int functionPool = 1) => new()
    {
        id = id,
        game = EMGameType.MOBA,
        type = type,
        // A coach has a strength per position; an observer one for current and one for potential knowledge.
        abilityMin = type == EMStaffType.Secretary ? null : [.. Enumerable.Repeat(20f + 15 * tier, type == EMStaffType.Coach ? 5 : 2)],
        abilityMax = type == EMStaffType.Secretary ? null : [.. Enumerable.Repeat(40f + 18 * tier, type == EMStaffType.Coach ? 5 : 2)],
        skillPool = skillPool,
        skillPoolMin = skillMin,
        skillPoolMax = skillMax,
        functionPool = functionPool,
        functionPoolMin = type == EMStaffType.Secretary ? 0 : skillMin,
        functionPoolMax = type == EMStaffType.Secretary ? 0 : skillMax,
        salaryMin = 1500 * tier,
        salaryMax = 3000 * tier,
        valueMin = 8000 * tier,
        valueMax = 15000 * tier,
        patience = [2, 5],
        contractAttitude = [1],
        teamClaim = [1],
        conversationPool = [1, 2, 3],
        headIconMax = 8,
    };
}
