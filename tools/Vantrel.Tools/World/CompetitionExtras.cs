/*
 * Adds to an existing competition table the sentences for match results, the cost and income of a
 * match, press comments and cup mails, and to a fans table the gains by league level. Build is the
 * single entry point: it walks the literal lists, registers each text in the world's text book and
 * stores the returned key in the tables. CupMails, called last, does the same for the long list of
 * conditional texts. Lists are appended to while keyed tables are overwritten, so a second Build
 * on the same objects would repeat the cost and revenue rows.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Match result texts, match costs and revenue by league level, fan gains and the conditional cup mail texts.</summary>
public static class CompetitionExtras
{
    /// <summary>
    /// {0} is the side the id speaks about and {1} the other, in the lost results too: "loseBig"
    /// names the beaten team first. The ids come in mirrored pairs, so winCount, a comeback, faces
    /// loseCount, a lead given away. Both languages must keep the same two placeholders.
    /// </summary>
    private static readonly (string Id, string English, string Chinese)[] Results =
    [
        ("winBig", "{0} crushed {1}", "{0}大胜{1}"), ("win", "{0} beat {1}", "{0}战胜了{1}"), ("winSmall", "{0} edged out {1}", "{0}险胜{1}"),
        ("winCount", "{0} came back against {1}", "{0}逆转了{1}"), ("loseBig", "{0} were crushed by {1}", "{0}惨败于{1}"),
        ("lose", "{0} lost to {1}", "{0}负于{1}"), ("loseSmall", "{0} narrowly lost to {1}", "{0}惜败于{1}"),
        ("loseCount", "{0} let a lead slip against {1}", "{0}被{1}逆转"),
    ];

    /// <summary>
    /// Mail types that carry press comments. CupOfficialEnd has to stay among them, as its third
    /// text slot in CupMailTexts announces what the press had to say.
    /// </summary>
    private static readonly EmailType[] MediaTypes =
    [
        EmailType.CupOfficialBegin, EmailType.CupOfficialEnd, EmailType.CupSecretaryBegin, EmailType.CupSecretaryEnd, EmailType.CupRegister,
        EmailType.CupSponsorRemind, EmailType.MatchPreAnalyze, EmailType.MatchResult, EmailType.LeagueRoundResult, EmailType.LeagueSeasonResult,
        EmailType.LeagueSeasonResultTeam, EmailType.LeagueSeasonEndSponsor, EmailType.ClubPublicityResult, EmailType.PlayerSale,
    ];

    /// <summary>
    /// The comments take no placeholders and name no cup, team or result, because the same set
    /// serves each type in MediaTypes, before and after a match. Their position makes the key,
    /// COMMENT.0 to COMMENT.7, so inserting one in the middle shifts the later keys.
    /// </summary>
    private static readonly (string English, string Chinese)[] MediaComments =
    [
        ("Analysts expect a fierce contest.", "分析师预计这将是一场激烈的较量。"), ("The fans are already counting the days.", "粉丝们已经在倒数日子。"),
        ("Critics doubt the favourites are ready.", "评论员怀疑热门队伍是否准备充分。"), ("Every team here has something to prove.", "每支队伍都有需要证明的东西。"),
        ("The draft will decide more than the players.", "英雄选择的影响将大于选手本身。"), ("A surprise run would not shock anyone this year.", "今年出现黑马也不会让人意外。"),
        ("Sponsors are watching closely.", "赞助商正密切关注。"), ("Veterans say experience will tell.", "老将们认为经验将起决定作用。"),
    ];

    /// <summary>
    /// Expects both tables to exist already and changes them in place; nothing is returned.
    /// </summary>
    public static void Build(WorldContext world, CFGCompetitionAll all, CFGFansAll fans)
    {
        var texts = world.Texts;
        foreach (var (id, english, chinese) in Results)
        {
            var key = texts.Add("STRINGS.CONFIG.RESULT." + id.ToUpperInvariant(), english, chinese);
            // The id is both the key and the ID field. Descripetion gets the same key in its two
            // slots, so both read alike.
            all.CfgCompetitionoResult[id] = new CFGCompetitionResult { ID = id, Descripetion = [key, key] };
        }
        // Level 0 gets a cost and a revenue row but no fan row. Revenue grows with the square of
        // the level: a win brings 1,300 at level 0 and 30,100 at level 4, a defeat 150 and 4,150.
        for (var level = 0; level <= 4; level++)
        {
            // Both costs grow by half a point in the first figure and a whole point in the second
            // per level: the mental pair goes from 2 and 5 at level 0 to 4 and 9 at level 4, and
            // the body pair ends at 4 and 8.
            all.MatchConsumeData = [.. all.MatchConsumeData, new CFGMatchConsume
            {
                competitionId = level,
                mentalConsumePerMatch = [2 + level * 0.5f, 5 + level],
                bodyConsumePerMatch = [2 + level * 0.5f, 4 + level],
            }];
            // A defeat draws a thin crowd: a club that only loses cannot live on its gate.
            all.MatchRevenue = [.. all.MatchRevenue, new CFGMatchRevenue { competitionId = level, revenueWin = 1_300 + level * level * 1_800, revenueLose = 150 + level * level * 250 }];
            // At level 0 the products below would all be zero, so no row is written for it.
            if (level > 0)
            {
                // Gains and limits also follow the square of the level, with the second figure a
                // third of the first: level 1 adds 120 or 40 up to 60,000 or 20,000, level 4 adds
                // 1,920 or 640 up to 960,000 or 320,000.
                fans._cfgFansAdd[level] = new CFGFansAdd
                {
                    leagueLevel = level,
                    addFans = [120 * level * level, 40 * level * level],
                    maxFans = [60_000 * level * level, 20_000 * level * level],
                    addFansRange = [0.8f, 1.2f],
                    reduceFansRange = [0.05f, 0.2f],
                };
            }
        }
        // ToArray runs the query here, so each comment is registered once; left as a lazy query,
        // it would call Add again each time it was walked.
        var commentKeys = MediaComments.Select((c, i) => texts.Add("STRINGS.CONFIG.MEDIA.COMMENT." + i, c.English, c.Chinese)).ToArray();
        foreach (var type in MediaTypes)
        {
            all.CfgEmailMediaContent[type] = new CFGEmailMediaContent { emailType = type, contents = commentKeys };
        }
        CupMails(texts, all);
    }

    /// <summary>
    /// Short names that keep the rows of CupMailTexts readable. They do not reach the output: keys
    /// and names are built from the enum member, so renaming an alias is harmless while renaming
    /// the member changes a text key.
    /// </summary>
    private const EMEmailCupConditionEnum World = EMEmailCupConditionEnum.IsWorldCup;
    private const EMEmailCupConditionEnum Stronger = EMEmailCupConditionEnum.HasHighLeagueLevelEnemyTeam;
    private const EMEmailCupConditionEnum Weaker = EMEmailCupConditionEnum.IsAllLowLeagueLevelEnemyTeam;
    /// <summary>
    /// Narrower than Title, so its row must stand before the Title row of the same slot; a world
    /// champion would otherwise read the ordinary winner's text.
    /// </summary>
    private const EMEmailCupConditionEnum WorldTitle = EMEmailCupConditionEnum.IsWorldCup_IsChampion;
    private const EMEmailCupConditionEnum Title = EMEmailCupConditionEnum.ReusltIsChampion;
    private const EMEmailCupConditionEnum Better = EMEmailCupConditionEnum.NotFristInCup_ReusltBetterThenLast;
    private const EMEmailCupConditionEnum Worse = EMEmailCupConditionEnum.NotFristInCup_ReusltWorseThenLast;
    /// <summary>
    /// The catch-all, which each slot of the table has as its last row, so that some text is found
    /// whatever the cup and the result.
    /// </summary>
    private const EMEmailCupConditionEnum Any = EMEmailCupConditionEnum.None;

    /// <summary>
    /// The texts of the cup announcements, by mail, text slot and condition; the first row whose condition holds is
    /// read, so the catch-all comes last. The organisers' texts get the year {0}, the cup {1}, its dates {2} and {3},
    /// its team count {4}; their end texts also the champion {6} and the runner-up {7}. The secretary's start texts
    /// get the cup {0} (the two parts are read as one, so the second begins with a space); the end texts the cup {0},
    /// the team's place {1} and its place last time {2}.
    /// </summary>
    private static readonly (EmailType Type, int Slot, EMEmailCupConditionEnum Condition, string English, string Chinese)[] CupMailTexts =
    [
        (EmailType.CupOfficialBegin, 1, World, "The {0} {1} opens on {2}: {4} of the world's finest teams will play until {3}.", "{0}年{1}将于{2}开幕：{4}支世界顶尖队伍将鏖战至{3}。"),
        (EmailType.CupOfficialBegin, 1, Stronger, "The {0} {1} runs from {2} to {3}. {4} teams have entered, clubs of the strongest leagues among them.", "{0}年{1}将从{2}持续到{3}，共有{4}支队伍参赛，其中不乏顶级联赛的俱乐部。"),
        (EmailType.CupOfficialBegin, 1, Weaker, "The {0} {1} runs from {2} to {3}: {4} teams of rising leagues meet for the title.", "{0}年{1}将从{2}持续到{3}：{4}支新锐联赛的队伍将争夺冠军。"),
        (EmailType.CupOfficialBegin, 1, Any, "The {0} {1} runs from {2} to {3} with {4} teams.", "{0}年{1}将从{2}持续到{3}，共有{4}支队伍参赛。"),
        (EmailType.CupOfficialBegin, 2, World, "Only one club will leave as world champion.", "最终只有一支俱乐部能成为世界冠军。"),
        (EmailType.CupOfficialBegin, 2, Stronger, "Favourites and outsiders alike: every upset here will be remembered.", "无论热门还是黑马，这里的每一次爆冷都会被铭记。"),
        (EmailType.CupOfficialBegin, 2, Weaker, "A new name may well write itself into the cup's history.", "一个新的名字也许会就此写进杯赛的历史。"),
        (EmailType.CupOfficialBegin, 2, Any, "The organisers wish every team good games.", "主办方祝愿各队赛出风采。"),
        (EmailType.CupSecretaryBegin, 1, World, "The {0} begins tomorrow, and the whole world is watching.", "{0}明天开幕，全世界都在关注。"),
        (EmailType.CupSecretaryBegin, 1, Stronger, "The {0} begins tomorrow. Clubs of stronger leagues wait for us.", "{0}明天开始，更高级别联赛的俱乐部在等着我们。"),
        (EmailType.CupSecretaryBegin, 1, Weaker, "The {0} begins tomorrow, and we are among the favourites.", "{0}明天开始，我们是夺冠热门之一。"),
        (EmailType.CupSecretaryBegin, 1, Any, "The {0} begins tomorrow.", "{0}明天开始。"),
        (EmailType.CupSecretaryBegin, 2, World, " Whatever happens, the team can be proud to be there.", "无论结果如何，能站在这里，队伍都值得骄傲。"),
        (EmailType.CupSecretaryBegin, 2, Stronger, " We have nothing to lose: let us play without fear.", "我们没有什么可失去的，放手去打吧。"),
        (EmailType.CupSecretaryBegin, 2, Weaker, " Nobody will forgive a slip, so the team must stay focused.", "任何失误都不会被原谅，队伍必须保持专注。"),
        (EmailType.CupSecretaryBegin, 2, Any, " The team is ready.", "队伍已经准备好了。"),
        (EmailType.CupOfficialEnd, 1, WorldTitle, "{6} are world champions! They top the {0} {1} ahead of {7}.", "{6}成为世界冠军！他们力压{7}登顶{0}年{1}。"),
        (EmailType.CupOfficialEnd, 1, Title, "{6} win the {0} {1}, with {7} the runners-up.", "{6}赢得{0}年{1}冠军，{7}获得亚军。"),
        (EmailType.CupOfficialEnd, 1, Better, "The {0} {1} has ended: {6} are champions and {7} runners-up, and some clubs climbed higher than last time.", "{0}年{1}落下帷幕：{6}夺冠，{7}屈居亚军，一些俱乐部取得了比上届更好的成绩。"),
        (EmailType.CupOfficialEnd, 1, Worse, "The {0} {1} has ended with {6} as champions and {7} as runners-up; for some clubs it was a harder edition than the last.", "{0}年{1}落下帷幕，{6}夺冠，{7}获得亚军；对一些俱乐部来说，这一届比上一届更艰难。"),
        (EmailType.CupOfficialEnd, 1, Any, "The {0} {1}, played from {2} to {3}, is over: {6} won it and {7} came second.", "从{2}到{3}进行的{0}年{1}已经结束：{6}夺冠，{7}获得亚军。"),
        (EmailType.CupOfficialEnd, 2, WorldTitle, "The five who shone brightest among the world's best:", "在世界顶尖选手中表现最耀眼的五人："),
        (EmailType.CupOfficialEnd, 2, Any, "Out of {4} teams, these five players shone brightest:", "在{4}支参赛队伍中，这五位选手表现最为耀眼："),
        (EmailType.CupOfficialEnd, 3, Any, "The press had plenty to say about the {1}:", "媒体对本届{1}议论纷纷："),
        (EmailType.CupSecretaryEnd, 0, WorldTitle, "We are world champions! The {0} is ours.", "我们是世界冠军！{0}属于我们。"),
        (EmailType.CupSecretaryEnd, 0, Title, "We won the {0}!", "我们赢得了{0}！"),
        (EmailType.CupSecretaryEnd, 0, Any, "The {0} is over for us: we finished in place {1}.", "{0}对我们来说结束了，我们最终排名第{1}。"),
        (EmailType.CupSecretaryEnd, 1, WorldTitle, "Last time we finished in place {2}; now we are on top of the world.", "上届我们排名第{2}，如今我们站上了世界之巅。"),
        (EmailType.CupSecretaryEnd, 1, Better, "That is better than place {2} last time: we are growing.", "比上届的第{2}名更好，我们在成长。"),
        (EmailType.CupSecretaryEnd, 1, Worse, "Last time we reached place {2}; we must look at why.", "上届我们获得第{2}名，我们需要找出原因。"),
        (EmailType.CupSecretaryEnd, 1, Any, "Last time we finished in place {2}.", "上届我们排名第{2}。"),
        (EmailType.CupSecretaryEnd, 2, WorldTitle, "A career crowned. Enjoy it: the team has earned it.", "职业生涯的巅峰。好好享受吧，这是队伍应得的。"),
        (EmailType.CupSecretaryEnd, 2, Title, "The trophy is in the cabinet. Well done, everyone.", "奖杯已经放进了陈列柜，大家辛苦了。"),
        (EmailType.CupSecretaryEnd, 2, Worse, "We will come back stronger.", "我们会变得更强，然后再回来。"),
        (EmailType.CupSecretaryEnd, 2, Any, "On to the next one.", "向下一个目标前进。"),
    ];

    /// <summary>
    /// Turns each row of CupMailTexts into one content entry with a single text key. Slots are
    /// passed on as written: the secretary's end mail counts them from 0, the other three mails
    /// from 1.
    /// </summary>
    private static void CupMails(TextBook texts, CFGCompetitionAll all)
    {
        // Ids follow the table's order from 1 to 35, which keeps the order in which conditions are
        // to be tried; a row moved in the table moves here too.
        var id = 1;
        foreach (var (type, slot, condition, english, chinese) in CupMailTexts)
        {
            // Type, slot and condition together make the key, for example
            // STRINGS.CONFIG.CUPMAIL.CUPOFFICIALBEGIN.1.ISWORLDCUP. A second row with the same
            // three would claim the same key, so a combination may appear once.
            var key = texts.Add("STRINGS.CONFIG.CUPMAIL." + type.ToString().ToUpperInvariant() + "." + slot + "." + condition.ToString().ToUpperInvariant(),
                english, chinese);
            all.CfgEmailContent[id] = new CFGEmailContent
            {
                id = id,
                name = type + "_" + slot + "_" + condition,
                emailType = type,
                contentID = slot,
                condition = condition,
                dialog = [key],
            };
            id++;
        }
    }
}
