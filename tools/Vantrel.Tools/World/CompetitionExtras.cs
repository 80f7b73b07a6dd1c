using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Match result texts, match costs and revenue by league level, fan gains and the conditional cup mail texts.</summary>
public static class CompetitionExtras
{
    private static readonly (string Id, string English, string Chinese)[] Results =
    [
        ("winBig", "{0} crushed {1}", "{0}大胜{1}"), ("win", "{0} beat {1}", "{0}战胜了{1}"), ("winSmall", "{0} edged out {1}", "{0}险胜{1}"),
        ("winCount", "{0} came back against {1}", "{0}逆转了{1}"), ("loseBig", "{0} were crushed by {1}", "{0}惨败于{1}"),
        ("lose", "{0} lost to {1}", "{0}负于{1}"), ("loseSmall", "{0} narrowly lost to {1}", "{0}惜败于{1}"),
        ("loseCount", "{0} let a lead slip against {1}", "{0}被{1}逆转"),
    ];

    private static readonly EmailType[] MediaTypes =
    [
        EmailType.CupOfficialBegin, EmailType.CupOfficialEnd, EmailType.CupSecretaryBegin, EmailType.CupSecretaryEnd, EmailType.CupRegister,
        EmailType.CupSponsorRemind, EmailType.MatchPreAnalyze, EmailType.MatchResult, EmailType.LeagueRoundResult, EmailType.LeagueSeasonResult,
        EmailType.LeagueSeasonResultTeam, EmailType.LeagueSeasonEndSponsor, EmailType.ClubPublicityResult, EmailType.PlayerSale,
    ];

    private static readonly (string English, string Chinese)[] MediaComments =
    [
        ("Analysts expect a fierce contest.", "分析师预计这将是一场激烈的较量。"), ("The fans are already counting the days.", "粉丝们已经在倒数日子。"),
        ("Critics doubt the favourites are ready.", "评论员怀疑热门队伍是否准备充分。"), ("Every team here has something to prove.", "每支队伍都有需要证明的东西。"),
        ("The draft will decide more than the players.", "英雄选择的影响将大于选手本身。"), ("A surprise run would not shock anyone this year.", "今年出现黑马也不会让人意外。"),
        ("Sponsors are watching closely.", "赞助商正密切关注。"), ("Veterans say experience will tell.", "老将们认为经验将起决定作用。"),
    ];

    public static void Build(WorldContext world, CFGCompetitionAll all, CFGFansAll fans)
    {
        var texts = world.Texts;
        foreach (var (id, english, chinese) in Results)
        {
            var key = texts.Add("STRINGS.CONFIG.RESULT." + id.ToUpperInvariant(), english, chinese);
            all.CfgCompetitionoResult[id] = new CFGCompetitionResult { ID = id, Descripetion = [key, key] };
        }
        for (var level = 0; level <= 4; level++)
        {
            all.MatchConsumeData.Add(new CFGMatchConsume
            {
                competitionId = level,
                mentalConsumePerMatch = [2 + level * 0.5f, 5 + level],
                bodyConsumePerMatch = [2 + level * 0.5f, 4 + level],
            });
            all.MatchRevenue.Add(new CFGMatchRevenue { competitionId = level, revenueWin = 4000 + level * level * 6000, revenueLose = 1500 + level * level * 2500 });
            if (level > 0)
            {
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
        var commentKeys = MediaComments.Select((c, i) => texts.Add("STRINGS.CONFIG.MEDIA.COMMENT." + i, c.English, c.Chinese)).ToArray();
        foreach (var type in MediaTypes)
        {
            all.CfgEmailMediaContent[type] = new CFGEmailMediaContent { emailType = type, contents = commentKeys };
        }
        CupMails(texts, all);
    }

    private static void CupMails(TextBook texts, CFGCompetitionAll all)
    {
        (EMEmailCupConditionEnum Condition, string English, string Chinese)[] begin =
        [
            (EMEmailCupConditionEnum.IsWorldCup, "The whole world is watching: the championship begins.", "全世界都在关注：全球总决赛开幕了。"),
            (EMEmailCupConditionEnum.HasHighLeagueLevelEnemyTeam, "Stronger leagues' clubs wait for us; nothing to lose.", "来自更高级别联赛的对手在等着我们，放手一搏吧。"),
            (EMEmailCupConditionEnum.IsAllLowLeagueLevelEnemyTeam, "We are the favourites here; no slips.", "我们是这里的夺冠热门，不容有失。"),
            (EMEmailCupConditionEnum.None, "The cup begins tomorrow.", "杯赛明天开始。"),
        ];
        (EMEmailCupConditionEnum Condition, string English, string Chinese)[] end =
        [
            (EMEmailCupConditionEnum.IsWorldCup_IsChampion, "World champions! A career crowned.", "世界冠军！职业生涯的巅峰。"),
            (EMEmailCupConditionEnum.ReusltIsChampion, "We lifted the trophy.", "我们捧起了奖杯。"),
            (EMEmailCupConditionEnum.NotFristInCup_ReusltBetterThenLast, "Better than last time; we are growing.", "比上次更好，我们在成长。"),
            (EMEmailCupConditionEnum.NotFristInCup_ReusltWorseThenLast, "Worse than last time; we must look at why.", "比上次更差，我们需要找出原因。"),
            (EMEmailCupConditionEnum.None, "The cup is over for us.", "杯赛对我们来说结束了。"),
        ];
        var id = 1;
        foreach (var type in new[] { EmailType.CupOfficialBegin, EmailType.CupSecretaryBegin, EmailType.CupOfficialEnd, EmailType.CupSecretaryEnd })
        {
            var rows = type is EmailType.CupOfficialBegin or EmailType.CupSecretaryBegin ? begin : end;
            // The organisers' end announcement has a third text, about the media, after the two every mail has.
            var slots = type == EmailType.CupOfficialEnd ? 4 : 3;
            for (var slot = 0; slot < slots; slot++)
            {
                foreach (var (condition, english, chinese) in rows)
                {
                    var key = texts.Add("STRINGS.CONFIG.CUPMAIL." + type.ToString().ToUpperInvariant() + "." + slot + "." + condition.ToString().ToUpperInvariant(),
                        Slot(slot, english), Slot(slot, chinese));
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
    }

    private static string Slot(int slot, string text) => slot switch
    {
        0 => text,
        1 => "— " + text,
        2 => text + " —",
        _ => "— " + text + " —",
    };
}
