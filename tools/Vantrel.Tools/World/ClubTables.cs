/*
 * Fills the configuration tables for training, member condition and transfers from short literal
 * rows and simple formulas. Training, Status and Transfers do not depend on each other: each makes
 * a new table object, registers its texts with the TextBook it is given and returns the object
 * filled. What TextBook.Add returns goes into the rows in place of the wording itself. Where ids
 * come from a row's position, as with plans, injuries and replies, reordering the literal list
 * renumbers its entries.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Training plans, status bands, transfer settings, peripheral products, publicity, media, tips, events and achievements.</summary>
public static class ClubTables
{
    /// <summary>
    /// Crosses five training types with three levels into fifteen plans, then adds recovery, age
    /// and ability tables. The plans for other clubs at the end refer to plan ids by number, so
    /// they depend on the id formula in the loop.
    /// </summary>
    public static CFGTrainingDataAll Training(TextBook t)
    {
        var all = new CFGTrainingDataAll();
        t.Add("STRINGS.CONFIG.TRAINING.LEVEL", "Level {0}", "{0}级");
        (string Type, string English, string Chinese, int[] Main, int[] Minor)[] types =
        [
            ("BASIC", "Fundamentals", "基础", [0, 1], [2]), ("LANING", "Laning", "对线", [0, 2], [3]), ("TEAMFIGHT", "Team fights", "团战", [3, 4], [1]),
            ("VISION", "Vision and map", "视野与地图", [1, 4], [0]), ("MECHANICS", "Mechanics", "操作", [2, 3], [4]),
        ];
        foreach (var (type, english, chinese, _, _) in types)
        {
            t.Add("STRINGS.CONFIG.TRAINING.TYPE_" + type, english, chinese);
        }
        // The rows below carry name_type and name_buffer in lower case; they match the endings of
        // the TYPE_ and BUFFER_ keys registered here, so a renamed type must change in both
        // places.
        t.Add("STRINGS.CONFIG.TRAINING.BUFFER_REST", "light", "轻度");
        foreach (var position in Positions.All)
        {
            t.Add("STRINGS.CONFIG.POSITION_MOBA." + position.ToString().ToUpperInvariant(), PositionName(position).English, PositionName(position).Chinese);
        }
        for (var level = 1; level <= 3; level++)
        {
            for (var k = 0; k < types.Length; k++)
            {
                var (type, english, chinese, main, minor) = types[k];
                // The tens digit is the level and the last digit the type, counted from 1: level 1
                // Fundamentals is 10011, level 3 Mechanics is 10035. A tenth type would run into
                // the next level's tens.
                var id = 10000 + level * 10 + k + 1;
                var key = "STRINGS.CONFIG.TRAINING." + type + level;
                // Harder plans cost more and give more: from level 1 to 3 enduranceCost goes 2, 4,
                // 6, expCost 0, 1, 2 and effects 1.0, 1.4, 1.8. Just the easiest Fundamentals
                // plan, 10011, carries the "rest" marker.
                all.TrainingData[id] = new CFGTrainingData
                {
                    id = id, icon = "training_" + type.ToLowerInvariant(), name = t.Add(key, english + " " + level, chinese + level + "级"),
                    name_position = "", name_level = level, name_type = type.ToLowerInvariant(), name_buffer = k == 0 && level == 1 ? "rest" : "",
                    description = t.Add(key + ".DESC", english + " drills, intensity " + level + ".", chinese + "训练，强度" + level + "。"),
                    mainFocus = main, minorFocus = minor, a1 = 1, a2 = 1, a3 = 1, a4 = 1, a5 = 1, a6 = 1, a7 = 1, a8 = 1, a9 = 1, a10 = 1, a11 = 1, a12 = 1,
                    enduranceCost = 2 * level, expCost = level - 1, age = [15, 40], ageEffect = 1,
                    position = [.. Positions.All.Select(p => p.ToString())], days = 7, effects = [0.6f + 0.4f * level], factor = [1, 1, 1, 1, 1],
                };
            }
        }
        // Level 1 gives back 3 a day for body and mind alike, level 5 gives 7.
        all.TrainingRecoverData = [.. Enumerable.Range(1, 5).Select(l => new CFGTrainingRecoverData { level = l, recoverBodyPerDay = 2 + l, recoverMentalPerDay = 2 + l })];
        // Four ages stand against the four factors of TrainingCoef by position, from 1.3 at 19
        // down to 0.8 at 28; an age added here needs its factor there.
        all.TrainingCoefAge = [19, 22, 25, 28];
        all.TrainingCoef = [1.3f, 1.1f, 1f, 0.8f];
        // Other clubs train on a plan of the table: the top league on the hardest one.
        all.TrainingAIteamData = [.. Enumerable.Range(1, 4).Select(l => new CFGAITeamTraining { level = l, mobaTrain = 10001 + 10 * Math.Max(1, l - 1) })];
        // The key repeats threeMax, so both must change together; num shrinks from 0.8 to 0.3 as
        // the ability limit rises.
        all.TopHighData[80] = new CFGTopHighAbility { threeMax = 80, num = 0.8f };
        all.TopHighData[90] = new CFGTopHighAbility { threeMax = 90, num = 0.5f };
        all.TopHighData[100] = new CFGTopHighAbility { threeMax = 100, num = 0.3f };
        return all;
    }

    /// <summary>
    /// Support is the catch-all, so a position added to the enum would be shown as Support until it
    /// gets its own arm.
    /// </summary>
    public static (string English, string Chinese) PositionName(EMGamePositionMoba position) => position switch
    {
        EMGamePositionMoba.Top => ("Top", "上单"),
        EMGamePositionMoba.Jungle => ("Jungle", "打野"),
        EMGamePositionMoba.Mid => ("Mid", "中单"),
        EMGamePositionMoba.Adc => ("Marksman", "下路"),
        _ => ("Support", "辅助"),
    };

    /// <summary>
    /// Endurance, mental and physical condition share four bands, worst first, with the same
    /// colours, factors and advice; just the ranges and names differ. The two injury lists are
    /// built separately after them.
    /// </summary>
    public static CFGPlayerStatusAll Status(TextBook t)
    {
        (string Color, int Factor)[] looks = [("0.85,0.2,0.2", 80), ("0.9,0.6,0.2", 90), ("0.3,0.7,0.3", 100), ("0.2,0.8,0.4", 105)];
        // Fitness counts to 100; endurance counts whole cells (a member holds 8 to 14).
        int[][] fitness = [[0, 29], [30, 59], [60, 84], [85, 100]];
        // Both ends of a range belong to its band: 5 cells is still Tired and 6 is Fit. The bands
        // must join without gaps, or a value between two of them would match none.
        int[][] cells = [[0, 2], [3, 5], [6, 9], [10, 14]];
        // The index of a look also picks the range and both names, so each array passed in needs
        // four entries; a shorter one throws. injureFactor falls by 0.01 a band, from 0.04 when
        // exhausted to 0.01 when fresh. The advice wording is the same for the three kinds, yet
        // each registers it under its own keys.
        ConfigList<CFGMentalPhysical> Bands(string kind, int[][] ranges, string[] english, string[] chinese) =>
        [
            .. looks.Select((b, i) => new CFGMentalPhysical
            {
                id = i + 1, range = ranges[i], color = b.Color, attributeFactor = [b.Factor], injureFactor = 0.04f - 0.01f * i,
                name = t.Add("STRINGS.CONFIG." + kind + "." + (i + 1), english[i], chinese[i]),
                advise = [t.Add("STRINGS.CONFIG." + kind + ".ADVICE" + (i + 1), Advice(i).English, Advice(i).Chinese)],
            }),
        ];
        var all = new CFGPlayerStatusAll
        {
            _enduranceCfgData = Bands("ENDURANCE", cells, ["Exhausted", "Tired", "Fit", "Fresh"], ["精疲力竭", "疲惫", "良好", "充沛"]),
            _mentalCfgData = Bands("MENTAL", fitness, ["Burnt out", "Stressed", "Focused", "Sharp"], ["崩溃", "紧张", "专注", "敏锐"]),
            _physicalCfgData = Bands("PHYSICAL", fitness, ["Aching", "Stiff", "Healthy", "Strong"], ["酸痛", "僵硬", "健康", "强壮"]),
        };
        (string Key, string English, string Chinese, float Factor, float Chance)[] physical =
        [
            ("WRIST", "Sore wrist", "手腕酸痛", 0.5f, 3), ("BACK", "Back pain", "背痛", 0.6f, 2), ("EYES", "Eye strain", "眼疲劳", 0.8f, 3), ("FLU", "Flu", "流感", 0.3f, 1),
        ];
        (string Key, string English, string Chinese, float Factor, float Chance)[] mental =
        [
            ("STRESS", "Stress", "压力过大", 0.5f, 3), ("SLUMP", "Confidence slump", "信心低落", 0.6f, 2), ("HOMESICK", "Homesick", "思乡", 0.8f, 2),
        ];
        // Physical and mental ids both count from 1, so an id means something only within its own
        // list. The text keys share the INJURY prefix, so a Key has to be unique across both
        // lists.
        all._physicalInjureData = [.. physical.Select((p, i) => new CFGInjure { id = i + 1, name = t.Add("STRINGS.CONFIG.INJURY." + p.Key, p.English, p.Chinese), trainingFactor = p.Factor, probability = p.Chance })];
        all._mentalInjureData = [.. mental.Select((p, i) => new CFGInjure { id = i + 1, name = t.Add("STRINGS.CONFIG.INJURY." + p.Key, p.English, p.Chinese), trainingFactor = p.Factor, probability = p.Chance })];
        return all;
    }

    /// <summary>
    /// Takes the band index from 0, not the id from 1 that the row stores.
    /// </summary>
    private static (string English, string Chinese) Advice(int band) => band switch
    {
        0 => ("Rest now or risk an injury.", "立即休息，否则可能受伤。"),
        1 => ("Lighter training for a few days.", "接下来几天减轻训练。"),
        2 => ("Ready for normal training.", "可以正常训练。"),
        _ => ("In top shape; push harder.", "状态极佳，可以加大训练。"),
    };

    /// <summary>
    /// Holds the rules of the transfer market: named settings, value and probability by rank, the
    /// replies in negotiations and the cup points by star.
    /// </summary>
    public static CFGTransferSettingAll Transfers(TextBook t)
    {
        var all = new CFGTransferSettingAll { MinTransferCompareValue = 3 };
        (string Id, float[] Value)[] settings =
        [
            (CfgManager.TransferUnlockTimeSetting, [30]), (CfgManager.AIListingPriceSetting, [1.1f, 1.4f]), ("factorLisingPrice", [1]),
            (CfgManager.FactorLisingPricePercentSetting, [0.1f, 0.25f]), (CfgManager.AIListingAmountSetting, [0.08f, 0.25f]),
        ];
        // A setting is found by its id, and its value is an array even for a single number; two
        // numbers appear where the setting has a lower and a higher figure, such as 1.1 and 1.4.
        foreach (var (id, value) in settings)
        {
            all.TransferSetting[id] = new CFGTransferSetting { id = id, value = value };
        }
        // Row 1 has rank 5 and value 400,000, row 6 has rank 30 and value 66,666, as the division
        // drops the fraction. TradeProbability falls from 0.30 to 0.05 while ListProbability rises
        // from 0.03 to 0.18, and the first AssessmentParam goes from 1.5 down to 1.
        all.CfgPlayerValue = [.. Enumerable.Range(1, 6).Select(r => new CFGPlayerValue
        {
            id = r, rank = r * 5, value = 400_000 / r, TradeProbability = 0.05f * (7 - r), ListProbability = 0.03f * r, AssessmentParam = [1f + 0.1f * (6 - r), 1],
        })];
        // The larger the reduction in a row, the higher its probability: 3 goes with 0.3, 10 with
        // 0.9.
        all.CfgTransferBuyNew = [new() { id = 1, maxAvgReduce = 3, probability = 0.3f }, new() { id = 2, maxAvgReduce = 6, probability = 0.6f }, new() { id = 3, maxAvgReduce = 10, probability = 0.9f }];
        (NegotiateContractResponseType Type, string English, string Chinese)[] replies =
        [
            (NegotiateContractResponseType.Interested, "I'm interested. Tell me more.", "我很感兴趣，请详细说说。"),
            (NegotiateContractResponseType.Success, "Deal. See you at training.", "成交，训练场见。"), (NegotiateContractResponseType.Failed, "We could not agree.", "我们没能达成一致。"),
            (NegotiateContractResponseType.NotClaim, "Your club does not meet my conditions.", "贵俱乐部不满足我的条件。"),
            (NegotiateContractResponseType.NoPatience, "I'm tired of these talks.", "我已经厌倦了谈判。"),
            (NegotiateContractResponseType.WontRenewContract, "I will not renew.", "我不会续约。"),
            (NegotiateContractResponseType.WontRenewContractTooEarly, "It is too early to talk about renewal.", "现在谈续约还太早。"),
            (NegotiateContractResponseType.WontRenewContractDiscontentEmotion, "I'm not happy here; no renewal.", "我在这里不开心，不续约。"),
            (NegotiateContractResponseType.FinancePoor, "Your club cannot afford me.", "贵俱乐部负担不起我。"),
            (NegotiateContractResponseType.JustStartedANewContract, "I just signed a new contract.", "我刚签了新合同。"),
            (NegotiateContractResponseType.CanceledNegotiation, "The talks are off.", "谈判取消了。"),
            (NegotiateContractResponseType.JustBeenFiredByPlayer, "You just let me go. No.", "你们刚解雇了我，不行。"),
            (NegotiateContractResponseType.ClubInterested, "We are interested in the deal.", "我们对这笔交易感兴趣。"),
            (NegotiateContractResponseType.ClubNotClaim, "Your offer does not meet our conditions.", "你们的报价不满足我们的条件。"),
            (NegotiateContractResponseType.CupPointsShortage, "You lack the cup points.", "你们的杯赛积分不足。"),
            (NegotiateContractResponseType.ClubMoneyShortage, "You lack the money.", "你们的资金不足。"),
        ];
        // Rows are stored by response type, so a type listed twice would keep just its later
        // wording. The id is the place in the list, from 1, and the text key is the type's name in
        // capitals.
        for (var i = 0; i < replies.Length; i++)
        {
            var (type, english, chinese) = replies[i];
            all.CfgMemberContractAttitude[type] = new CFGMemberContractAttitude
            {
                id = i + 1, responseType = type, icon = ReplyFace(type), conversation = [t.Add("STRINGS.CONFIG.CONTRACT." + type.ToString().ToUpperInvariant(), english, chinese)],
            };
        }
        // Rows run from the highest star down and end with star 0; star 1 has no row of its own.
        all.CfgTransferCupPoints = [new() { star = 4, paramA = 3, paramB = 20 }, new() { star = 3, paramA = 2, paramB = 10 }, new() { star = 2, paramA = 1, paramB = 5 }, new() { star = 0, paramA = 1, paramB = 2 }];
        return all;
    }

    /// <summary>The face beside a reply: pleased when the talks go on or succeed, displeased when they stop.</summary>
    private static string ReplyFace(NegotiateContractResponseType type) => type switch
    {
        NegotiateContractResponseType.Interested or NegotiateContractResponseType.Success or NegotiateContractResponseType.ClubInterested => "face_1",
        NegotiateContractResponseType.Failed => "face_2",
        _ => "face_3",
    };
}
