/*
 * Builds the small configuration tables from literals and short formulas over a level, a position
 * or a room. The methods are independent and can run in any order; each returns a newly filled
 * object, except ClubIcons, which hands on what ClubLogoBank gives. NationData and Facilities also
 * write the texts for their keys into the TextBook passed in, so calling them has a side effect
 * beyond the result. Much of the data is linked by matching keys, ids or array positions, and
 * those must be changed together.
 */
using VantrelGame;
using Vantrel.Engine.Rendering;

namespace Vantrel.Tools.World;

/// <summary>The small hand-authored tables: global parameters, nations, club icons, club levels and relations, facilities, training, status bands, tips and media.</summary>
public static class SmallTables
{
    /// <summary>
    /// Must match the highest level in CfgFacilityData below, since the home's level is what opens
    /// more rooms.
    /// </summary>
    private const int HomeTopLevel = 3;
    /// <summary>
    /// At this top level a chance of 0.2 per level reaches 1, so a higher top would gain nothing
    /// more in chance for those rooms.
    /// </summary>
    private const int RoomTopLevel = 5;

    /// <summary>
    /// The friendly opponents are computed rather than listed: for each division the clubs with
    /// places 1 to 4 at league level 3, so a new division adds four ids by itself. The observer and
    /// coach pools are copied from StaffBuilder's fixed lists, which keeps the starting staff in
    /// step with that builder.
    /// </summary>
    public static CFGGlobal Global() => new()
    {
        InitialFinance = [800_000, 1_500_000, 3_000_000],
        Initbreakup = [-100_000, -200_000, -400_000, -800_000],
        InitClubPool = [12, 12, 12, 12],
        FriendlyMatchOpponentClubPool = [.. Divisions.All.SelectMany(d => Enumerable.Range(1, 4).Select(p => Divisions.ClubId(d, 3, p)))],
        InitialCredit = [10, 20, 30],
        InitImpression = [150, 250, 350],
        TrainingRecoveLevel = [1f, 1.2f, 1.5f],
        EndorsementLevel = [1f, 1.2f, 1.5f],
        PositionDebuffer = 0.8f,
        SeekCostTime = 7,
        InvestigateCostTime = 3,
        InitialObserverPoolMOBA = [.. StaffBuilder.FixedObservers],
        InitialCoachPoolMOBA = [.. StaffBuilder.FixedCoaches],
        InitialTrainingPlanMOBA = [10011, 10012, 10021],
        InitialTeamBuilding = [1, 5],
        HeroUnderstandingResearchTime = [5, 7, 10, 14, 21],
        HeroUnderstandingResearchConsume = [20, 40, 70, 110, 160],
        AIPlayerCurrentUnderstandingMin = 10,
        AIPlayerCurrentUnderstandingMax = 30,
        AIPlayerPotentialUnderstandingMin = 30,
        AIPlayerPotentialUnderstandingMax = 60,
        CurrentUnderstandPlayerByMatchMin = 1,
        CurrentUnderstandPlayerByMatchMax = 3,
        PotentialUnderstandPlayerByMatchMin = 0,
        PotentialUnderstandPlayerByMatchMax = 1,
        BaseEnduranceRecover = 3,
        MemberFixedPotentialAdd = 0.5f,
        RatingMagnificationMOBA = 1,
        QuickResultPower = 13f,
        QuickResultUpsetShare = 0.03f,
        MemberStartAppearRate = 0.8f,
        MemberBenchAppearRate = 0.3f,
        MobaBackBaseHpPercentByAttitude = [0.2f, 0.3f, 0.4f],
    };

    /// <summary>
    /// Fills the division and nation maps from Nations and registers the continent and nation names
    /// as it goes, so it needs the same TextBook that the rest of the world's texts go to.
    /// </summary>
    public static CFGNationDataAll NationData(TextBook t)
    {
        var all = new CFGNationDataAll { Continents = [.. Nations.Continents] };
        foreach (var (key, english, chinese) in Nations.ContinentTexts)
        {
            t.Add("STRINGS.CONFIG.CONTINENT." + key, english, chinese);
        }
        foreach (var division in Divisions.All)
        {
            // This map and NationToDivisionMoba below are opposite directions of one relation but
            // are read from different members of Nations, so Nations.Of and nation.Division have
            // to agree.
            all.DivisionToNationMoba[division] = ConfigList.Of(Nations.Of(division).Select(n => n.Code));
        }
        foreach (var nation in Nations.All)
        {
            all.NationToDivisionMoba[nation.Code] = nation.Division;
            // The code is upper-cased without regard to culture, so the key is the same wherever
            // the tool runs.
            t.Add("STRINGS.CONFIG.NATION." + nation.Code.ToString().ToUpperInvariant(), nation.English, nation.Chinese);
            // The region is the whole of Nations.Regions joined by commas, so every nation carries
            // the same string; only the other values differ by nation.
            all.NationData[nation.Code] = new CFGNationData
            {
                ObjectName = nation.English, nation = nation.Code, continent = nation.Continent, region = string.Join(",", Nations.Regions), divisionMoba = nation.Division,
            };
        }
        return all;
    }

    public static ClubIconData ClubIcons() => ClubLogoBank.IconData();

    public static CFGClubLevelAll ClubLevels()
    {
        // The value for a club level grows with its square: level 1 has 100, level 3 has 900 and
        // level 8 has 6,400, so each step up is wider than the last.
        var all = new CFGClubLevelAll
        {
            ClubLevel = [.. Enumerable.Range(1, 8).Select(l => new CFGClubLevelData { level = l, value = 100 * l * l })],
            TradeTimesLimitPerWeek = 3,
            InterestedInfluenceBuyingIn = 1.2f, InterestedInfluenceSellingOut = 0.8f, UninterestedInfluenceBuyingIn = 0.8f, UninterestedInfluenceSellingOut = 1.2f,
            CommonInfluenceBuyingIn = 1, CommonInfluenceSellingOut = 1,
            CriticalRelationValueOfCooperation = 60, CriticalRelationValueOfOppositional = -60, MaxRelationValueOfCooperation = 100, MinRelationValueOfOppositional = -100,
            RelationValueReduceByTradingWithOp = 5, RelationValueReduceByRefusingRequest = 3, RelationValueAddByTrading = 4, RelationValueAddByAcceptingRequest = 3,
            InitResourceWeeks = 2, MaxResourceWeeks = 8,
        };
        (string Id, int[] Relation, int[] Money, float Exp)[] profiles =
        [
            ("friendly", [20, 50], [150, 300], 1.2f), ("neutral", [-10, 20], [100, 200], 1f), ("rival", [-50, -10], [80, 150], 0.8f), ("elite", [0, 30], [300, 600], 1.4f),
        ];
        // A profile's place in the array gives its number, so "friendly" is 1 and "elite" is 4.
        // Inserting one in the middle renumbers those after it; adding at the end leaves the
        // existing ids alone.
        for (var i = 0; i < profiles.Length; i++)
        {
            var (id, relation, money, exp) = profiles[i];
            // Here money, exp and skill hold the profile's string id, not amounts: they name the
            // rows added under the same key to the three tables below. Rename one and the link
            // breaks.
            all.CfgCommunication[id] = new CFGCommunication { id = i + 1, stringID = id, initialRelation = relation, money = id, exp = id, skill = id };
            all.CfgCommunicationMoney[id] = new CFGCommunicationMoney { id = i + 1, stringID = id, moneyAdd = money, interestWeight = 1, noInterestWeight = 0.5f };
            // Builds five separate experience pairs, matching the five entries of expLevel in
            // number. The profile's factor scales both ends: "elite" at 1.4 gets 1.4 to 4.2,
            // "rival" at 0.8 gets 0.8 to 2.4.
            all.CfgCommunicationExp[id] = new CFGCommunicationExp
            {
                id = i + 1, stringID = id, interestWeight = 1, noInterestWeight = 0.5f,
                expAdd = [.. Enumerable.Range(0, 5).Select(_ => new[] { 1f * exp, 3f * exp })], expLevel = [-1, -1, 0, 0, 1],
            };
            // One item list per position, in the order of Positions.All. The hero item uses only
            // the first role of the position, so Top asks for Fighters and never for Tank;
            // reordering Positions.Roles changes this table too.
            all.CfgCommunicationSkill[id] = new CFGCommunicationSkill
            {
                id = i + 1, stringID = id, interestWeight = 1, noInterestWeight = 0.5f,
                skillItems = [.. Positions.All.Select(p => new List<CFGCommunicationSkillItem>
                {
                    new() { type = [EMMobaUnderstandType.HeroCharacter], param = [Positions.Roles(p)[0].ToString()], num = [0, 1], level = [1], weight = [2] },
                    new() { type = [EMMobaUnderstandType.Creeps], param = [""], num = [0, 1], level = [0], weight = [1] },
                })],
            };
        }
        for (var level = 1; level <= 5; level++)
        {
            all.CfgCommunicationValue[level] = new CFGCommunicationValue
            {
                // A value unit costs 10,000 per league level; one experience point or ten understanding points are worth one.
                id = level, money = 10_000 * level, exp = 1, hero = 10, cupScore = 10, credit = 1, otherSkill = 30,
                heroSkill = [10, 20, 30, 40, 50],
            };
            // The focused range starts where the unfocused one ends, so focus never gives less:
            // level 3 yields 3 to 4 without focus and 4 to 8 with it.
            all.CfgCommunicationTrainHero[level] = new CFGCommunicationTrainHeroOutput { id = level, noFocusMin = level, noFocusMax = level + 1, focusMin = level + 1, focusMax = 2 * level + 2 };
            // The ranges meet in the same way: level 3 gives 15 to 30 without focus and 30 to 60
            // with it.
            all.CfgCommunicationTrainExp[level] = new CFGCommunicationTrainExpOutput { id = level, noFocusMin = 5 * level, noFocusMax = 10 * level, focusMin = 10 * level, focusMax = 20 * level };
        }
        all.CfgCommunicationTrain = [new() { id = 1, trainDay = 1, enduranceCost = 2 }, new() { id = 2, trainDay = 3, enduranceCost = 4 }, new() { id = 3, trainDay = 5, enduranceCost = 6 }];
        // The limit rises by half a star per league id, from 2.5 for id 1 to 4 for id 4.
        all.CfgCommunicationLimitStar = [.. Enumerable.Range(1, 4).Select(l => new CFGCommunicationLimitStar { leagueId = l, limitStar = 2 + 0.5f * l })];
        return all;
    }

    public static CFGFacilityDataAll Facilities(TextBook t)
    {
        // room and roomLevel are parallel arrays, so an added room needs a level at the same
        // index. Each facility level repeats the rooms of the one before and appends new ones; the
        // first three stand at level 1, the later ones at 0, which is the row without cost or
        // bonus below.
        var all = new CFGFacilityDataAll
        {
            CfgFacilityData =
            [
                new() { level = 1, room = ["Home", "TrainingRoom", "BedRoom"], roomLevel = [1, 1, 1] },
                new() { level = 2, room = ["Home", "TrainingRoom", "BedRoom", "EntertainmentRoom", "Gym", "DiningRoom"], roomLevel = [1, 1, 1, 0, 0, 0] },
                new() { level = 3, room = ["Home", "TrainingRoom", "BedRoom", "EntertainmentRoom", "Gym", "DiningRoom", "HealthCenter", "Media", "PeripheralProducts"], roomLevel = [1, 1, 1, 0, 0, 0, 0, 0, 0] },
            ],
        };
        // Each room's bonus per level (a chance and what a lucky draw gives) and its price factor: rooms that give
        // more cost more to build and keep.
        (EMRoomType Room, string English, string Chinese, string Detail, string DetailChinese, EMRoomAddType Bonus, float Chance, float Value, float Price)[] rooms =
        [
            (EMRoomType.Home, "Base", "基地", "The club's home; its level opens more rooms.", "俱乐部的基地，等级越高可建造的房间越多。", EMRoomAddType.NONE, 0f, 0f, 1f),
            (EMRoomType.TrainingRoom, "Training room", "训练室", "Better machines make training more effective.", "更好的设备让训练更有效。", EMRoomAddType.TraningEffectChanceAdd, 0.12f, 0.5f, 1.5f),
            (EMRoomType.BedRoom, "Dormitory", "宿舍", "Rest well, recover faster.", "休息得好，恢复得快。", EMRoomAddType.EnduranceRecoverChanceAdd, 0.15f, 1f, 1.2f),
            (EMRoomType.EntertainmentRoom, "Lounge", "休闲室", "Fewer quarrels at team building.", "减少团建中的争吵。", EMRoomAddType.TeambuildAngryChanceReduce, 0.15f, 1f, 0.6f),
            (EMRoomType.Gym, "Gym", "健身房", "Fitness helps tired players recover.", "健身帮助疲惫的选手恢复。", EMRoomAddType.LowEnduranceRecoverChanceAdd, 0.2f, 1f, 0.8f),
            (EMRoomType.DiningRoom, "Canteen", "食堂", "Good food lifts morale after a win.", "美食让胜利后的士气更高。", EMRoomAddType.WinMoralChanceAdd, 0.2f, 0.5f, 0.7f),
            (EMRoomType.HealthCenter, "Medical centre", "医疗中心", "Faster recovery from low fitness.", "从低体能中更快恢复。", EMRoomAddType.FitnessRecoverChanceAdd, 0.2f, 0.5f, 0.8f),
            (EMRoomType.Media, "Media room", "媒体室", "Opens more publicity platforms.", "开放更多宣传平台。", EMRoomAddType.FansChangeAdd, 0.1f, 0.5f, 1f),
            (EMRoomType.PeripheralProducts, "Merchandise shop", "周边商店", "More merchandise sells better.", "更多周边产品带来更好销量。", EMRoomAddType.PeripheralChanceAdd, 0.15f, 0f, 1f),
        ];
        // Turns each room tuple into two texts, a table of costs by level and, where the room has
        // a bonus, a table of effects by level.
        foreach (var (room, english, chinese, detail, detailChinese, bonus, chance, value, price) in rooms)
        {
            var key = "STRINGS.CONFIG.ROOM." + room.ToString().ToUpperInvariant();
            t.Add(key, english, chinese);
            t.Add(key + ".DESC", detail, detailChinese);
            var levels = new OrderedDictionary<int, CFGRoomData>();
            var funcs = new OrderedDictionary<int, CFGRoomFuncData>();
            var top = room == EMRoomType.Home ? HomeTopLevel : RoomTopLevel;
            // Starts at 0 because the facility table above lists rooms at level 0, and those need
            // a row to look up. All three costs come to zero there.
            for (var level = 0; level <= top; level++)
            {
                // The second cost grows with the square of the level, the others in line with it,
                // and the price factor leaves cost1 untouched. The training room (1.5) at level 2
                // has 10, 240,000 and 2,400.
                levels[level] = new CFGRoomData
                {
                    id = room.ToString(), level = level, cost1 = 5 * level, cost2 = (int)(price * 40_000 * level * level), cost3 = (int)(price * 800 * level),
                    icon = "room_" + room.ToString().ToLowerInvariant(), name = key, description = key + ".DESC",
                };
                if (level > 0 && bonus != EMRoomAddType.NONE)
                {
                    // The shop's value is its number of product slots.
                    var given = bonus == EMRoomAddType.PeripheralChanceAdd ? level : value;
                    // The chance grows by the same step per level and is capped at 1, while the
                    // value stays flat except for the shop: at level 3 the shop has a chance of
                    // 0.45 and a value of 3, the training room 0.36 and 0.5.
                    funcs[level] = new CFGRoomFuncData { level = level, func = bonus, chance = Math.Min(1f, chance * level), value = given };
                }
            }
            all.CfgRoomData[(int)room] = levels;
            // Home has no bonus, so it gets no entry at all instead of an empty one; a lookup by
            // room has to allow for the missing key.
            if (funcs.Count > 0)
            {
                all.CfgRoomFuncData[(int)room] = funcs;
            }
        }
        return all;
    }
}
