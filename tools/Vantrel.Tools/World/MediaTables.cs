/*
 * Builds the configuration tables for the club's public side from short literal rows. The methods
 * don't depend on each other; each returns a new table object, and what they share is the text
 * book passed in. As a row is converted, its English and Chinese wording is registered under a
 * string key and the value returned by Add is stored in the record. Ids mostly come from the row's
 * position, counted from 1, so inserting a row in the middle renumbers those after it.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Public impression, publicity actions, media outlets, key players, peripheral products, tips, events and achievements.</summary>
public static class MediaTables
{
    /// <summary>
    /// Fills four tables in one object: impression levels, publicity actions, profit bands and the
    /// falling profit factors.
    /// </summary>
    public static CFGMediaPublicityAll Publicity(TextBook t)
    {
        var all = new CFGMediaPublicityAll();
        // Both name arrays need seven entries in the same order, since the loop reads them at
        // level - 1.
        string[] english = ["Unknown", "Noticed", "Talked about", "Popular", "Famous", "Celebrated", "Legendary"];
        string[] chinese = ["默默无闻", "小有名气", "颇受关注", "人气俱乐部", "知名俱乐部", "明星俱乐部", "传奇俱乐部"];
        for (var level = 1; level <= 7; level++)
        {
            var key = "STRINGS.CONFIG.IMPRESSION." + level;
            // The value ranges join without gaps in whole numbers: level 1 is 0 to 149, level 2 is
            // 150 to 299, level 6 is 750 to 899, and level 7 is stretched to end at 1000. The
            // sponsor count uses integer division, so levels 1 to 7 give 1, 2, 2, 3, 3, 4, 4.
            // lowContractWeight is the one factor that falls as the level rises, from 0.95 to
            // 0.65.
            all.ImpressionLevel[level] = new CFGImpressionLevel
            {
                impressionLevel = level, value = [level == 1 ? 0 : (level - 1) * 150, level == 7 ? 1000 : level * 150 - 1], name = t.Add(key, english[level - 1], chinese[level - 1]),
                sponsorConut = 1 + level / 2, bonusAdd = 0.03f * level, lowContractWeight = 1f - 0.05f * level, salaryAdd = 1f + 0.02f * level,
                transferAdd = 1f + 0.03f * level, followAdd = 1f + 0.05f * level, productAdd = level,
                effectDescArray = [t.Add(key + ".EFFECT", "Sponsors and fans respond to a " + english[level - 1].ToLowerInvariant() + " club.", "赞助商和粉丝对" + chinese[level - 1] + "做出反应。")],
            };
        }
        (string Key, string English, string Chinese, int Lock, int Cost, int[] Profit)[] actions =
        [
            ("POSTER", "City posters", "城市海报", 1, 8000, [5, 15]), ("STREAM", "Fan stream", "粉丝直播", 1, 5000, [4, 12]), ("INTERVIEW", "Press interview", "媒体采访", 1, 3000, [2, 10]),
            ("VIDEO", "Highlight video", "集锦视频", 2, 15000, [10, 25]), ("MEETUP", "Fan meetup", "粉丝见面会", 2, 20000, [12, 30]), ("SHOW", "Variety show", "综艺节目", 3, 50000, [25, 60]),
            ("DOCUMENTARY", "Documentary", "纪录片", 3, 90000, [40, 90]),
        ];
        for (var i = 0; i < actions.Length; i++)
        {
            var (key, name, chineseName, lockLevel, cost, profit) = actions[i];
            var baseKey = "STRINGS.CONFIG.PUBLICITY." + key;
            // The id follows the row's position, while the icon and text keys follow Key.
            // Reordering the actions therefore changes ids but leaves texts and icons attached to
            // the right action.
            all.MediaPublicity[i + 1] = new CFGMediaPublicity
            {
                id = i + 1, lockLevel = lockLevel, cost = cost, userFactor = [1, 1.2f], profit = profit, icon = "publicity_" + key.ToLowerInvariant(),
                name = t.Add(baseKey, name, chineseName), description = t.Add(baseKey + ".DESC", name + " to raise the club's profile.", "通过" + chineseName + "提升俱乐部知名度。"),
            };
        }
        (int Min, int Max, string English, string Chinese)[] profits = [(0, 9, "Little effect", "效果甚微"), (10, 29, "Good effect", "效果良好"), (30, 59, "Great effect", "效果显著"), (60, 100_000, "Huge effect", "效果极佳")];
        // The bands must stay contiguous, each minimum one above the previous maximum, so that a
        // whole number from 0 to 100,000 falls in exactly one of them.
        all.MediaProfit = [.. profits.Select((p, i) => new CFGProfit { id = i + 1, profitMin = p.Min, profitMax = p.Max, description = t.Add("STRINGS.CONFIG.PROFIT." + (i + 1), p.English, p.Chinese) })];
        // Ids 1 to 5 carry factors that fall from 1 to 0.3; the first leaves a multiplied value
        // unchanged.
        all.MediaPorfitDebuff = [.. new[] { 1f, 0.8f, 0.6f, 0.4f, 0.3f }.Select((v, i) => new CFGProfitDebuf { id = i + 1, value = v })];
        return all;
    }

    public static CFGMediaAll Media(TextBook t)
    {
        // The outlet names are plain English strings and don't pass through the text book, unlike
        // the predictions below.
        var all = new CFGMediaAll { _cfgMediaName = ["Lane Daily", "Nexus News", "Baron Report", "Minimap Weekly", "Draft Room", "Tower Talk", "Respawn Radio", "Jungle Times"] };
        (int Type, string English, string Chinese)[] predictions =
        [
            (1, "{0} are clear favourites.", "{0}是明显的热门。"), (1, "Expect {0} to dominate.", "预计{0}将占据优势。"),
            (3, "A coin flip between {0} and {1}.", "{0}与{1}势均力敌。"), (3, "Too close to call.", "胜负难料。"),
            (2, "{1} could spring a surprise.", "{1}可能爆冷。"), (2, "The underdogs have a chance.", "弱势一方也有机会。"),
        ];
        // The {0} and {1} marks are stored unfilled, so whoever shows the text must supply both
        // names in a fixed order. Type 1 lines name only {0}, type 2 lines at most {1}, and type 3
        // lines both or neither. Keys count from 0 here, not from 1 as in the other numbered
        // tables.
        all._cfgMediaPrediction = [.. predictions.Select((p, i) => new CFGMediaPrediction { type = p.Type, description = t.Add("STRINGS.CONFIG.PREDICTION." + i, p.English, p.Chinese) })];
        return all;
    }

    /// <summary>
    /// Types are written out as 0 to 3 and the text keys are words, so the order of the rows
    /// affects neither.
    /// </summary>
    public static CFGKeyPlayerDataAll KeyPlayers(TextBook t) => new()
    {
        CfgKeyPlayer =
        [
            new() { type = 0, description = t.Add("STRINGS.CONFIG.KEYPLAYER.CARRY", "Carries the team's damage.", "承担队伍的主要输出。") },
            new() { type = 1, description = t.Add("STRINGS.CONFIG.KEYPLAYER.SUPPORT", "Holds the team together.", "维系着整个队伍。") },
            new() { type = 2, description = t.Add("STRINGS.CONFIG.KEYPLAYER.SHOTCALLER", "Makes the calls.", "负责指挥。") },
            new() { type = 3, description = t.Add("STRINGS.CONFIG.KEYPLAYER.ROOKIE", "A rookie to watch.", "值得关注的新秀。") },
        ],
    };

    public static CFGPeripheralAll Peripherals(TextBook t)
    {
        var all = new CFGPeripheralAll();
        (string Key, string English, string Chinese, int Level, EMPeripheralCostType Cost, float Value, int Back)[] products =
        [
            ("SHIRT", "Team shirt", "队服", 1, EMPeripheralCostType.CostMoney, 10_000, 3_000), ("MOUSEPAD", "Mouse pad", "鼠标垫", 1, EMPeripheralCostType.CostMoney, 6_000, 1_800),
            ("POSTER", "Signed poster", "签名海报", 1, EMPeripheralCostType.CostEndurance, 5, 2_000), ("FIGURE", "Player figure", "选手手办", 2, EMPeripheralCostType.CostMoney, 30_000, 9_000),
            ("MEETGREET", "Meet and greet", "见面会门票", 2, EMPeripheralCostType.CostMoral, 5, 6_000), ("HEADSET", "Signature headset", "签名耳机", 3, EMPeripheralCostType.CostMoney, 60_000, 18_000),
            ("SCARF", "Fan scarf", "应援围巾", 1, EMPeripheralCostType.CostFans, 100, 2_500), ("VLOG", "Behind-the-scenes vlog", "幕后视频", 2, EMPeripheralCostType.CostLowEmotion, 3, 5_000),
        ];
        for (var i = 0; i < products.Length; i++)
        {
            var (key, english, chinese, level, cost, value, back) = products[i];
            // Several fields depend on the row's position as well as its data. type is 2 only for
            // money products at an odd index, which are the mouse pad, figure and headset.
            // productType alternates between 1 and 2. paybackId cycles through 1, 2, 3 and isn't
            // worked out from backMoney: the figure at index 3 gets 1 + 3 % 3 = 1. Moving a
            // product changes all of these along with its id.
            all.PeripheralProduct[i + 1] = new CFGPeripheralProduct
            {
                id = i + 1, icon = "product_" + key.ToLowerInvariant(), name = t.Add("STRINGS.CONFIG.PRODUCT." + key, english, chinese), level = level, type = cost == EMPeripheralCostType.CostMoney && i % 2 == 1 ? 2 : 1,
                productType = 1 + i % 2, costType = cost, claimID = 0, costValue = value, costCredit = 10 * level, paybackId = 1 + i % 3, paybackDay = 7, paybackTimes = 4 + level, backMoney = back,
            };
        }
        (string English, string Chinese)[] bands = [("Low", "低"), ("Medium", "中"), ("High", "高")];
        // Three tables share the low, medium and high labels but register them under separate
        // keys, so each can be reworded alone.
        for (var i = 0; i < 3; i++)
        {
            // The bands are 0 to 4,999, 5,000 to 9,999, and 10,000 to 1,000,000, the last one
            // widened to serve as the open end.
            all.Payback[i + 1] = new CFGPayback { id = i + 1, value = [i * 5000, i == 2 ? 1_000_000 : i * 5000 + 4999], name = t.Add("STRINGS.CONFIG.PAYBACK." + (i + 1), bands[i].English, bands[i].Chinese), sliderP = 0.33f * (i + 1) };
            // Here the bands are fractions: 0 to 0.33, 0.34 to 0.67 and 0.68 to 1. The upper end
            // of the last is set to exactly 1 instead of the 1.01 the formula would give.
            all.FollowerDislike[i + 1] = new CFGFollowerDislike { id = i + 1, value = [i * 0.34f, i == 2 ? 1 : i * 0.34f + 0.33f], name = t.Add("STRINGS.CONFIG.DISLIKE." + (i + 1), bands[i].English, bands[i].Chinese), sliderP = 0.33f * (i + 1) };
            all.PsychologicalConsumption[i + 1] = new CFGPsychologicalConsumption { id = i + 1, value = [i * 0.34f, i == 2 ? 1 : i * 0.34f + 0.33f], name = t.Add("STRINGS.CONFIG.CONSUMPTION." + (i + 1), bands[i].English, bands[i].Chinese), sliderP = 0.33f * (i + 1) };
        }
        return all;
    }

    public static CFGTipsAll Tips(TextBook t)
    {
        (string Key, string English, string Chinese, string Detail, string DetailChinese)[] tips =
        [
            ("FINANCE", "Finances", "财务", "Money in and out each month; stay above zero.", "每月的收入与支出，保持资金为正。"),
            ("MORALE", "Morale", "士气", "Winning and good relations keep morale high.", "胜利和良好的关系让士气高涨。"),
            ("ENDURANCE", "Endurance", "体力", "Matches and training cost endurance; rest restores it.", "比赛和训练消耗体力，休息可以恢复。"),
            ("POTENTIAL", "Potential", "潜力", "How far a player can still grow.", "选手还能成长的空间。"),
            ("IMPRESSION", "Impression", "知名度", "How the public sees the club.", "公众对俱乐部的看法。"),
            ("TRANSFER", "Transfer window", "转会窗口", "Thirty days from the start of each split.", "每个赛季开始后的三十天。"),
            ("UNDERSTANDING", "Hero understanding", "英雄理解", "Grows with matches and research.", "通过比赛和研究提升。"),
            ("RELATION", "Club relations", "俱乐部关系", "Allies trade more readily than rivals.", "盟友比对手更愿意交易。"),
        ];
        var all = new CFGTipsAll();
        for (var i = 0; i < tips.Length; i++)
        {
            var (key, english, chinese, detail, detailChinese) = tips[i];
            // The title and the body use the same key, with .CONTENT added for the body, so a
            // tip's Key must be unique in the list.
            all._tips[i + 1] = new CFGTips
            {
                id = i + 1, icon = "tip_info", title = t.Add("STRINGS.CONFIG.TIP." + key, english, chinese), content = t.Add("STRINGS.CONFIG.TIP." + key + ".CONTENT", detail, detailChinese),
            };
        }
        return all;
    }

    /// <summary>
    /// Only forwards to EventTables, so event rows are changed there.
    /// </summary>
    public static CFGEventAll Events(TextBook t) => EventTables.Events(t);

    public static CFGGameAchievementAll Achievements(TextBook t)
    {
        (string Stat, float Param, string English, string Chinese)[] rows =
        [
            ("league_win_2", 1, "Win a Challenger League title", "赢得挑战者联赛冠军"), ("league_win_3", 1, "Win a Major League title", "赢得职业联赛冠军"),
            ("league_win_4", 1, "Win a Super League title", "赢得超级联赛冠军"), ("league_top3_4", 1, "Finish in the top three of a Super League", "在超级联赛中进入前三"),
            ("cup_win_mini", 1, "Win an open cup", "赢得公开赛"), ("cup_win_area", 1, "Win a regional cup", "赢得地区杯"), ("cup_win_ic", 1, "Win the Intercontinental Cup", "赢得洲际杯"),
            ("cup_win_world", 1, "Win the World Championship", "赢得全球总决赛"), ("matches_100", 100, "Play 100 matches", "进行100场比赛"), ("wins_50", 50, "Win 50 matches", "赢得50场比赛"),
            ("seasons_5", 5, "Manage for five seasons", "执教五个赛季"), ("money_10m", 10_000_000, "Hold ten million in the bank", "拥有一千万资金"),
            ("fans_1m", 1_000_000, "Reach a million fans", "粉丝达到一百万"), ("facility_3", 3, "Build the base to level 3", "将基地升到3级"),
            ("promotion_2", 2, "Win two promotions", "两次升级"), ("legends", 1, "Win the Legends Invitational", "赢得传奇邀请赛"),
        ];
        var all = new CFGGameAchievementAll();
        for (var i = 0; i < rows.Length; i++)
        {
            var (stat, param, english, chinese) = rows[i];
            // The number is padded to three digits, so ids run from achivement001 to achivement016
            // and sort in row order as text. The prefix is spelled differently from the
            // ACHIEVEMENT text key below, so a search needs both forms.
            var id = "achivement" + (i + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            // StatParam repeats the number that the wording states, as in 100 for "Play 100
            // matches", so a new threshold means editing the row's texts too. As a float it holds
            // whole numbers exactly up to 16,777,216, which covers the ten million used here.
            all.Achivements[id] = new CFGGameAchievement
            {
                AchiveName = english, StatControl = 1, StatName = stat, StatParam = param, Description = t.Add("STRINGS.CONFIG.ACHIEVEMENT." + (i + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture), english, chinese),
            };
        }
        return all;
    }
}
