using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// The people generator tables: positions, ability levels, member templates for every slot of every league and
/// for free agents, and team templates. Ability levels climb with the league level and the division's strength,
/// so each league is a step on a believable ladder; within a league each place has a team template of its own,
/// from contenders well above the league's level to strugglers below it, so its table spreads like a real one.
/// </summary>
public static class RegenBuilder
{
    public const int FreeAgentBase = 2090000;
    public const int SlotsPerTeam = 8;
    public const int TopAbilityLevel = 10;

    /// <summary>
    /// How many ability levels each league place's starters stand above (or below) the league's own: two contenders
    /// close together at the top, a broad middle and a weak tail, so the strongest club wins often but not always.
    /// The span stays within about a league step on either side: wider, the leagues overlap, and promotion and
    /// relegation sort the world in its first seasons until each league is as even as that leaves it.
    /// </summary>
    private static readonly float[] PlaceOffsets = [1.6f, 1.4f, 1.1f, 0.85f, 0.55f, 0.3f, 0f, -0.3f, -0.55f, -0.85f, -1.1f, -1.4f];

    private static readonly EMGamePositionMoba[][] SlotPositions =
    [
        [EMGamePositionMoba.Top], [EMGamePositionMoba.Jungle], [EMGamePositionMoba.Mid], [EMGamePositionMoba.Adc], [EMGamePositionMoba.Support],
        [EMGamePositionMoba.Top, EMGamePositionMoba.Jungle], [EMGamePositionMoba.Mid, EMGamePositionMoba.Adc], [EMGamePositionMoba.Support],
    ];

    public static (CFGGamePositionRandomDic, CFGTeamMemberCommonDic, CFGTeamMemberRandomTemplateDic, CFGTeamRandomTemplateDic) Build(WorldContext world)
    {
        var positions = new CFGGamePositionRandomDic();
        foreach (var position in Positions.All)
        {
            positions.AllGamePos[Positions.RowId(position)] = new CFGGamePositionRandom
            {
                id = Positions.RowId(position),
                position = [position.ToString()],
                abilityWeight = Positions.Weights(position),
            };
        }
        var common = new CFGTeamMemberCommonDic();
        for (var level = 0; level <= TopAbilityLevel; level++)
        {
            var min = 28f + 6 * level;
            common.AllGamePos[level] = new CFGTeamMemberCommon
            {
                abilityLevel = level,
                abilityMin = min,
                abilityMax = min + 12,
                bodyEnduranceMin = 50 + 3 * level,
                bodyEnduranceMax = 80 + 2 * level,
                mentalEnduranceMin = 50 + 3 * level,
                mentalEnduranceMax = 80 + 2 * level,
                potentialMin = min + (level == 0 ? 30 : 10),
                potentialMax = Math.Min(99, min + (level == 0 ? 50 : 22)),
            };
        }
        var members = new CFGTeamMemberRandomTemplateDic();
        var teams = new CFGTeamRandomTemplateDic();
        foreach (var division in Divisions.All)
        {
            foreach (var level in Divisions.Levels)
            {
                var starter = 2 * (level - 2) + 3 + Divisions.Strength(division);
                for (var slot = 0; slot < SlotsPerTeam; slot++)
                {
                    var id = Divisions.MemberTemplateId(division, level, slot + 1);
                    var bench = slot >= 5;
                    members.AllTpls[id] = Member(id, bench ? starter - 1 : starter, bench ? [17, 23] : [18, 27], SlotPositions[slot], level - 1);
                }
                for (var place = 1; place <= LeagueBuilder.TeamCount; place++)
                {
                    var placeIds = new int[SlotsPerTeam];
                    for (var slot = 0; slot < SlotsPerTeam; slot++)
                    {
                        var id = Divisions.PlaceMemberTemplateId(division, level, place, slot + 1);
                        placeIds[slot] = id;
                        var bench = slot >= 5;
                        var placeLevel = StarterLevel(starter, place, slot);
                        members.AllTpls[id] = Member(id, bench ? placeLevel - 1 : placeLevel, bench ? [17, 23] : [18, 27], SlotPositions[slot], level - 1);
                    }
                    var teamId = Divisions.TeamTemplateId(division, level, place);
                    teams.AllTeamTemplates[teamId] = Team(world, teamId, placeIds);
                }
            }
        }
        for (var level = 0; level <= 4; level++)
        {
            foreach (var position in Positions.All)
            {
                var id = FreeAgentBase + level * 10 + (int)position;
                members.AllTpls[id] = level == 0
                    ? Member(id, 1, [16, 19], [position], 1)
                    : Member(id, 2 * level - 1, [19, 29], [position], Math.Max(1, level - 1));
            }
        }
        return (positions, common, members, teams);
    }

    /// <summary>
    /// The ability level of a starter slot of a league place: the league's level moved by the place's offset; a
    /// fractional offset puts the first slots a level higher, so the team's mean follows the offset.
    /// </summary>
    public static int StarterLevel(int leagueLevel, int place, int slot)
    {
        var offset = PlaceOffsets[place - 1];
        var whole = (int)Math.Floor(offset);
        var raised = (int)Math.Round((offset - whole) * 5);
        return leagueLevel + whole + (slot % 5 < raised ? 1 : 0);
    }

    /// <summary>The hero pool id of a position at a skill band (1 weakest, 4 strongest).</summary>
    public static string HeroPool(EMGamePositionMoba position, int band) => "hp_" + position.ToString().ToLowerInvariant() + "_" + band;

    private static CFGTeamMemberRandomTemplate Member(int id, int abilityLevel, int[] age, EMGamePositionMoba[] positions, int band) => new()
    {
        id = id,
        abilityLevel = Math.Clamp(abilityLevel, 0, TopAbilityLevel),
        age = age,
        position = positions.Select(Positions.RowId).ToArray(),
        style = [1 + (int)positions[0]],
        styleMin = [1],
        styleMax = [2, 3],
        fans = [200 * (1 + abilityLevel * abilityLevel), 1200 * (1 + abilityLevel * abilityLevel)],
        expMax = [80 + 20 * abilityLevel, 140 + 25 * abilityLevel],
        endurance = [8, 14],
        personality = [0, 149],
        characteristic = [abilityLevel >= 6 ? "star" : "normal", "normal"],
        patience = [3, 7],
        contractAttitude = [1, 2, 3],
        teamClaim = [1, 2, 3],
        upgradeClaim = abilityLevel >= 5 ? [2, 3] : [1, 2],
        conversationPool = [1, 2, 3],
        initialSkillPool = positions.Select(p => HeroPool(p, Math.Clamp(band, 1, 4))).ToArray(),
        skillLimit = [30 + 20 * band, 50 + 25 * band],
    };

    private static CFGTeamRandomTemplate Team(WorldContext world, int id, int[] members)
    {
        int[] Picks(EMGamePositionMoba position) =>
            world.HeroPositions.Where(h => h.Position == position).Select(h => h.Hero).OrderBy(_ => world.Random.Next()).Take(4).ToArray();
        return new CFGTeamRandomTemplate
        {
            id = id,
            count = [7, 9],
            fixedMembers = [],
            randomMembers = members,
            clubTemplateId = 0,
            teamInstruction = [1 + world.Random.Next(2), 1 + world.Random.Next(2)],
            banList = world.HeroPositions.Select(h => h.Hero).OrderBy(_ => world.Random.Next()).Take(3).ToArray(),
            topPickList = Picks(EMGamePositionMoba.Top),
            jugPickList = Picks(EMGamePositionMoba.Jungle),
            midPickList = Picks(EMGamePositionMoba.Mid),
            adcPickList = Picks(EMGamePositionMoba.Adc),
            supPickList = Picks(EMGamePositionMoba.Support),
        };
    }
}
