/*
 * Builds the table of random events in one method, which lists them one after another, fills a
 * fresh table and returns it. A local helper turns each listing into an event record, registers
 * its English and Chinese texts in the text book on the way and stores it under its event id. A
 * second helper wraps the first for member stories that do nothing but open a dialog;
 * DialogLibrary holds the scripts under the same dialog types. Conditions and effects are written
 * once in the listing but stored twice, as objects and as comma-joined text, so the two forms
 * agree.
 */
using System.Globalization;
using VantrelGame;
using C = VantrelGame.EMEventCondition;
using E = VantrelGame.EMEventEffect;

namespace Vantrel.Tools.World;

/// <summary>
/// The random events of the default world: member stories with their discontent and potential dialogs, team and
/// world happenings. Every condition and effect is one the engine applies; a member event's texts name him with {0}.
/// </summary>
public static class EventTables
{
    // Characteristic ids of the default world's trait table.
    private const string Fiery = "2", Showman = "7";

    /// <summary>
    /// One answer the player can give, with its effects. Effects may be left out, which gives an
    /// empty list, as for a plain "Noted". Para holds the parameters as text, in the order the
    /// effect expects them.
    /// </summary>
    private sealed record Option(string English, string Chinese, params (E Effect, string[] Para)[] Effects);

    /// <summary>
    /// Texts are registered while the table is built, so the text book passed in gains the names,
    /// contents and options of these events as a side effect.
    /// </summary>
    public static CFGEventAll Events(TextBook t)
    {
        var all = new CFGEventAll();
        // Conditions come before the options; effects that belong to the event itself, not to an
        // answer, come last as params and may be omitted. The table is keyed by id, so a second
        // listing with the same id would take the place of the first.
        void Add(EMEventID id, EMEventType type, (string En, string Zh) name, (string En, string Zh) content, (C, string[])[] conditions, Option[] options,
            float probability, int cooldown, int shareCd, params (E Effect, string[] Para)[] immediate)
        {
            // The upper-cased id is the stem of the event's text keys: the name uses it bare, the
            // content adds .CONTENT and the answers add .OPTION0, .OPTION1 and so on. Reordering
            // the answers therefore moves texts to other keys.
            var key = "STRINGS.CONFIG.EVENT." + id.ToString().ToUpperInvariant();
            // option, effectparastr and effects share one index: entry i of each belongs to answer
            // i, and an answer without effects still gets an empty list so that later ones keep
            // their place. The text form puts the enum name before its parameters, so
            // MemberSalaryLow with 0.8 becomes "MemberSalaryLow,0.8", and a condition without
            // parameters is just its name. A parameter must not contain a comma, since that would
            // read as one more parameter.
            all.CfgEvents[id] = new CFGEvent
            {
                id = id, type = type, probability = probability, cooldown = cooldown, shareCD = shareCd,
                name = t.Add(key, name.En, name.Zh), content = t.Add(key + ".CONTENT", content.En, content.Zh),
                conditionparastr = [.. conditions.Select(c => string.Join(",", [c.Item1.ToString(), .. c.Item2]))],
                conditions = [.. conditions.Select(c => new CFGEventCondition { condition = c.Item1, para = [.. c.Item2] })],
                option = [.. options.Select((o, i) => t.Add(key + ".OPTION" + i, o.English, o.Chinese))],
                effectparastr = [.. options.Select(o => o.Effects.Select(e => string.Join(",", [e.Effect.ToString(), .. e.Para])).ToList())],
                effects = [.. options.Select(o => o.Effects.Select(e => new CFGEventEffect { effect = e.Effect, para = [.. e.Para] }).ToList())],
                immediateEffectParamStr = [.. immediate.Select(e => string.Join(",", [e.Effect.ToString(), .. e.Para]))],
                immediateEffects = [.. immediate.Select(e => new CFGEventEffect { effect = e.Effect, para = [.. e.Para] })],
            };
        }
        // The event has a single answer, whose effect is StartDialog with the dialog type's name
        // as its parameter, such as "StartDialog,LowSalary". The type therefore needs a script in
        // DialogLibrary. The player's real choice is made inside that dialog, and shareCd is 0 for
        // these events.
        void Dialog(EMEventID id, (string En, string Zh) name, (C, string[])[] conditions, EMDialogDataType dialog, float probability, int cooldown) =>
            Add(id, EMEventType.Member, name, ("{0} wants a word with you.", "{0}想和你谈谈。"), conditions,
                [new Option("Talk to him", "和他谈谈", (E.StartDialog, [dialog.ToString()]))], probability, cooldown, 0);

        // The parameter 0.8 is written with a point, as the other decimals in this table are; it
        // is a text and is stored as it stands.
        Dialog(EMEventID.MemberSalaryLow, ("A salary complaint", "薪水不满"), [(C.MemberSalaryLow, ["0.8"])], EMDialogDataType.LowSalary, 0.05f, 30);
        // Two conditions are stored in the order listed, the first with an empty parameter list
        // and the second with 30.
        Dialog(EMEventID.MemberLowAppearance, ("Too few games", "上场太少"), [(C.MemberLowAppearance, []), (C.MemberJoinedInDays, ["30"])], EMDialogDataType.LowAppearance, 0.05f, 30);
        Dialog(EMEventID.MemberDisappointSellPlayer, ("A sale that hurt", "令人失望的出售"), [(C.MemberDisappointSellPlayer, [])], EMDialogDataType.SellPlayer, 0.05f, 60);
        // The two potential stories have probability 0.5 and cooldown 7, against 0.05 and 30 or 60
        // for the complaints above, so they come up far more readily once their condition holds.
        Dialog(EMEventID.MemberPotentialCome, ("A chance to grow", "成长的机会"), [(C.MemberPotentialAvaliable, [])], EMDialogDataType.PotentialCome, 0.5f, 7);
        Dialog(EMEventID.MemberPotentialComeEnd, ("A new level reached", "达到新的水平"), [(C.MemberPotentialMade, [])], EMDialogDataType.PotentialComeEnd, 0.5f, 7);

        // Probability is 1 here and for the angry event below, so the monthly condition and the
        // cooldown of 20 set their pace, not chance. Value pairs in this table run from the lower
        // to the higher number, losses included: -3 comes before -1.
        Add(EMEventID.MemberDiscontentMorale, EMEventType.Member, ("A sulking player", "闷闷不乐的选手"), ("{0} is still unhappy, and it shows in training.", "{0}仍然不开心，训练中也表现了出来。"),
            [(C.MemberHaveDiscontentMonth, [])], [new Option("Noted", "知道了", (E.AddMemberMorale, ["-3", "-1"]))], 1f, 20, 0);
        // The two answers spread the harm differently: the first costs this member up to 5 morale,
        // the second costs the whole team up to 2.
        Add(EMEventID.MemberAngryMorale, EMEventType.Member, ("An angry player", "愤怒的选手"), ("{0} is angry and the whole team feels it.", "{0}很生气，整个战队都感受到了。"),
            [(C.MemberHaveAngryMonth, [])],
            [new Option("Give him space", "给他一些空间", (E.AddMemberMorale, ["-5", "-2"])), new Option("Calm the team", "安抚战队", (E.AllMemberMorale, ["-2", "-1"]))], 1f, 20, 0);
        // The condition takes the relation state as its number in text form, so the cast to int is
        // needed; ToString on the enum itself would give the name "Bad". This event and the next
        // differ in the state they ask for and both carry shareCd 8. Their texts name two members,
        // {0} and {1}.
        Add(EMEventID.TeamMemberBadRelation, EMEventType.Member, ("A falling-out", "闹翻了"), ("{0} and {1} had a shouting match in the base.", "{0}和{1}在基地里大吵了一架。"),
            [(C.MemberNotBadRelationAndIsMonth, [((int)RelationState.Bad).ToString(CultureInfo.InvariantCulture)])],
            [new Option("Let them sort it out", "让他们自己解决", (E.MemberBadRelationAndMorale, ["-4", "-2", "30"])),
                new Option("Sit them down together", "让他们坐下来谈谈", (E.MemberBadRelationAndMorale, ["-2", "-1", "15"]), (E.AllMemberMorale, ["-1", "0"]))], 0.3f, 60, 8);
        // The milder counterpart of the falling-out: the same condition with Indifferent in place
        // of Bad, smaller morale losses and a third parameter of 20 or 10 in place of 30 or 15.
        Add(EMEventID.TeamMemberPoorRelation, EMEventType.Member, ("A cold shoulder", "冷淡相处"), ("{0} and {1} have stopped talking to each other.", "{0}和{1}已经互不说话了。"),
            [(C.MemberNotBadRelationAndIsMonth, [((int)RelationState.Indifferent).ToString(CultureInfo.InvariantCulture)])],
            [new Option("Give it time", "给点时间", (E.MemberBadRelationAndMorale, ["-2", "-1", "20"])),
                new Option("Pair them in training", "让他们搭档训练", (E.MemberBadRelationAndMorale, ["-1", "0", "10"]))], 0.2f, 60, 8);
        // MemberEmotion takes the emotion's name as plain text, so the compiler does not check
        // "Calm" against any enum.
        Add(EMEventID.MemberNoAmbitionChooseEvent, EMEventType.Member, ("Losing the hunger", "失去斗志"), ("{0} feels he has nothing left to prove.", "{0}觉得自己已经没有什么需要证明的了。"),
            [(C.MemberPotentialIsFull, []), (C.MemberAgeMoreE, ["27"])],
            [new Option("Give him a new goal", "给他一个新目标", (E.AddMemberMorale, ["2", "4"])), new Option("Let him be", "随他去吧", (E.MemberEmotion, ["Calm", "10"]))], 0.01f, 120, 3);
        // The morale loss is passed after shareCd and so lands in the immediate effects. The
        // single answer only acknowledges the news: effects holds one empty list, while
        // immediateEffects holds AddMemberMorale with -2 and -1.
        Add(EMEventID.MemberNoAmbitionNoticeEvent, EMEventType.Member, ("Going through the motions", "敷衍了事"), ("{0} has been going through the motions lately.", "{0}最近训练敷衍了事。"),
            [(C.MemberPotentialIsFull, [])], [new Option("Noted", "知道了")], 0.005f, 180, 3, (E.AddMemberMorale, ["-2", "-1"]));
        Add(EMEventID.MemberDiligentEvent, EMEventType.Member, ("First in, last out", "最早来最晚走"), ("{0} has been the first to arrive and the last to leave all week.", "{0}这一周总是最早到、最晚走。"),
            [(C.MemberJoinedInDays, ["60"])],
            [new Option("Praise him in front of the team", "当着全队表扬他", (E.AddMemberMorale, ["2", "5"]), (E.MemberFansCount, ["0.02", "0.05"])),
                new Option("Remind him to rest", "提醒他注意休息", (E.AddMemberEndurance, ["1", "3"]))], 0.01f, 90, 3);
        // Only the first answer has effects, so the stored lists have two entries, the second of
        // them empty. Leaving that entry out would break the match between answers and effects.
        Add(EMEventID.MemberTrainingMasterEvent, EMEventType.Member, ("A natural teacher", "天生的导师"), ("{0} has been showing the younger players his tricks.", "{0}一直在向年轻选手传授技巧。"),
            [(C.MemberJoinedInDays, ["30"])],
            [new Option("Let him run a session", "让他带一次训练", (E.RandomMemberAbility, ["1", "0.5", "1.5"]), (E.AllMemberMorale, ["1", "2"])),
                new Option("Keep to the plan", "按计划训练")], 0.008f, 120, 3);
        // A trade between morale and endurance: letting him go gives 3 to 6 morale for 1 to 3
        // endurance, keeping him home costs 1 to 3 morale and gives 1 to 2 endurance.
        Add(EMEventID.MemberNightClubGuestChooseEvent, EMEventType.Member, ("A night out", "夜店邀约"), ("{0} was invited to a club opening tonight.", "{0}被邀请参加今晚的夜店开业。"),
            [(C.MemberAgeMoreE, ["20"])],
            [new Option("Let him go", "让他去吧", (E.AddMemberMorale, ["3", "6"]), (E.AddMemberEndurance, ["-3", "-1"])),
                new Option("Keep him home", "让他留在基地", (E.AddMemberMorale, ["-3", "-1"]), (E.AddMemberEndurance, ["1", "2"]))], 0.008f, 90, 4);
        // The notice version of the night out: there is nothing to decide, so the endurance loss
        // is an immediate effect and the answer has none.
        Add(EMEventID.MemberNightClubGuestNoticeEvent, EMEventType.Member, ("A late night", "熬夜"), ("{0} came in tired after a late night out.", "{0}熬夜之后疲惫地来到了基地。"),
            [(C.MemberAgeMoreE, ["20"])], [new Option("Noted", "知道了")], 0.004f, 120, 4, (E.AddMemberEndurance, ["-2", "-1"]));
        // The answers act on a running training session, which is why MemberIsTraining is among
        // the conditions. StopTrainingAndRecover and StopTraining take no parameters, so their
        // text form is the bare name; PlusTraining takes 1.2.
        Add(EMEventID.MemberRomanticSexuallyHarass, EMEventType.Member, ("An unwanted admirer", "纠缠不休的追求者"),
            ("An admirer keeps turning up at the base and pestering {0} during training.", "一名追求者不断来到基地，在训练时纠缠{0}。"),
            [(C.MemberIsTraining, []), (C.MemberAgeMoreE, ["18"])],
            [new Option("Stop his training and let him rest", "停止他的训练，让他休息", (E.StopTrainingAndRecover, []), (E.AddMemberMorale, ["1", "2"])),
                new Option("Call off his training", "取消他的训练", (E.StopTraining, []), (E.AddMemberMorale, ["0", "1"])),
                new Option("Tighten security and train harder", "加强安保，加倍训练", (E.PlusTraining, ["1.2"]), (E.AddMemberMorale, ["-2", "-1"]))], 0.004f, 120, 4);
        // Fan effects use fractions, here 0.05 to 0.1, where morale and endurance effects use
        // whole points.
        Add(EMEventID.MemberFashionInsiderEvent, EMEventType.Member, ("A fashion shoot", "时尚拍摄"), ("A fashion magazine wants {0} for a photo shoot.", "一家时尚杂志想请{0}拍摄写真。"),
            [(C.MemberJoinedInDays, ["14"])],
            [new Option("Support the shoot", "支持拍摄", (E.MemberFansCount, ["0.05", "0.1"]), (E.AddMemberEndurance, ["-2", "-1"])),
                new Option("Decline", "婉拒", (E.AddMemberMorale, ["-2", "-1"]))], 0.006f, 120, 4);
        Add(EMEventID.MemberRAPFanBattleEvent, EMEventType.Member, ("A rap battle", "说唱对决"), ("{0} was challenged to a rap battle on stream.", "{0}在直播中被挑战进行说唱对决。"),
            [(C.MemberAgeMoreE, ["18"])],
            [new Option("Cheer him on", "为他加油", (E.MemberFansCount, ["0.03", "0.08"])), new Option("Focus on the game", "专注比赛", (E.AddMemberMorale, ["-1", "0"]))], 0.005f, 150, 5);
        // The two answers mirror each other: quieting him costs him morale and gives the team
        // exactly 1, letting him sing does the reverse. Equal bounds such as 1 and 1 leave no
        // spread.
        Add(EMEventID.MemberRAPSongTooMuchEvent, EMEventType.Member, ("Music in the base", "基地里的音乐"), ("{0} plays his own songs in the base all day.", "{0}整天在基地里放自己的歌。"),
            [(C.MemberJoinedInDays, ["60"])],
            [new Option("Ask him to keep it down", "让他小声一点", (E.AddMemberMorale, ["-2", "-1"]), (E.AllMemberMorale, ["1", "1"])),
                new Option("Let him sing", "随他唱吧", (E.AllMemberMorale, ["-1", "-1"]), (E.AddMemberMorale, ["2", "3"]))], 0.005f, 150, 5);
        // An empty condition list gives empty lists in both stored forms, so only probability,
        // cooldown and shareCd hold this event back.
        Add(EMEventID.MemberSquraDancingLeaderRedLadyEvent, EMEventType.Member, ("Dancing in the square", "广场舞"), ("{0} joined the neighbourhood dancers and became their favourite.", "{0}加入了社区的广场舞队，成了大家的宠儿。"),
            [], [new Option("Cheer", "喝彩", (E.MemberFansCount, ["0.02", "0.05"]))], 0.004f, 180, 5);
        Add(EMEventID.MemberSquraDancingLeaderSNSVedioEvent, EMEventType.Member, ("A video goes viral", "视频走红"), ("A video of {0} dancing is all over the internet.", "{0}跳舞的视频在网上疯传。"),
            [], [new Option("Share it", "转发", (E.MemberFansCount, ["0.05", "0.12"])), new Option("Let it pass", "随它去", (E.AddMemberMorale, ["1", "2"]))], 0.004f, 180, 5);
        // This story starts from a discontent the member already has; both answers help him, one
        // through morale alone and the other mostly through endurance.
        Add(EMEventID.MemberBaiScientistSadEvent, EMEventType.Member, ("A low day", "低落的一天"), ("{0} seems down and keeps to himself.", "{0}看起来情绪低落，独自一人。"),
            [(C.MemberHaveDiscontent, [])],
            [new Option("Talk it over", "谈一谈", (E.AddMemberMorale, ["1", "3"])), new Option("Give him a day off", "给他放一天假", (E.AddMemberEndurance, ["2", "4"]), (E.AddMemberMorale, ["1", "1"]))],
            0.01f, 60, 6);
        // MemberNotHaveTargetDiscontent names the kind of discontent as plain text, "Salary",
        // which must match the name the engine uses, as the compiler cannot check it.
        Add(EMEventID.MemberBaiScientistHappyEvent, EMEventType.Member, ("Good news at home", "家里的好消息"), ("{0} had good news from home and is in high spirits.", "{0}收到了家里的好消息，心情大好。"),
            [(C.MemberNotHaveTargetDiscontent, ["Salary"]), (C.MemberJoinedInDays, ["90"])], [new Option("Share his joy", "分享他的喜悦", (E.AddMemberMorale, ["2", "4"]))], 0.005f, 120, 6);
        // AllMemberMorale and AddAllMemberEndurance reach the whole team, while the second answer
        // touches only the member who asked.
        Add(EMEventID.MemberSoulSingerKTVEvent, EMEventType.Member, ("Karaoke night", "K歌之夜"), ("{0} wants to take the team to karaoke.", "{0}想带全队去唱K。"),
            [], [new Option("Join the night out", "一起去", (E.AllMemberMorale, ["1", "3"]), (E.AddAllMemberEndurance, ["-2", "-1"])), new Option("Early night", "早点休息", (E.AddMemberMorale, ["-1", "0"]))],
            0.004f, 120, 7);
        Add(EMEventID.MemberinstantNoodleFanEatVedioEvent, EMEventType.Member, ("Noodles on stream", "直播吃泡面"), ("{0} ate instant noodles on stream for three hours.", "{0}在直播里吃了三个小时泡面。"),
            [], [new Option("Laugh along", "一笑了之", (E.MemberFansCount, ["0.02", "0.06"])), new Option("Ask for a better diet", "要求他改善饮食", (E.AddMemberEndurance, ["1", "2"]), (E.AddMemberMorale, ["-1", "-1"]))],
            0.004f, 150, 7);
        Add(EMEventID.MemberinstantNoodleFanHealthEvent, EMEventType.Member, ("Poor diet", "饮食不健康"), ("{0} has been living on instant noodles and looks tired.", "{0}一直靠泡面度日，看起来很疲惫。"),
            [(C.MemberAgeMoreE, ["24"])],
            [new Option("Send him to the doctor", "送他去看医生", (E.AddMemberEndurance, ["2", "4"])), new Option("He will be fine", "他会没事的", (E.AddMemberEndurance, ["-3", "-1"]))], 0.004f, 150, 7);

        // RandomMemberTakeEffect wraps another effect: after its own two numbers come the inner
        // effect's name as plain text and that effect's parameters, here AddMemberEndurance with
        // -3 and -1. Renaming the enum value would not change this string. The leading 2, 2 goes
        // with the two names in the content, as 1, 1 goes with the single name in the charity
        // visit further down.
        Add(EMEventID.Team_CommercialActivityInvitationEvent, EMEventType.Team, ("A commercial invitation", "商业活动邀请"), ("A brand invites {0} and {1} to a promotion day.", "一个品牌邀请{0}和{1}参加推广活动。"),
            [],
            [new Option("Accept", "接受", (E.RandomMemberTakeEffect, ["2", "2", "AddMemberEndurance", "-3", "-1"]), (E.MoneyBaseOnLeagueLevel, ["20000", "40000"])),
                new Option("Decline", "婉拒", (E.ClubFavorability, ["0", "1"]))], 0.02f, 45, 10);
        Add(EMEventID.Team_FansGiveMoneyToClubEvent, EMEventType.Team, ("Fans chip in", "粉丝集资"), ("A fan group raised money for the club.", "一个粉丝团为俱乐部筹集了资金。"),
            [], [new Option("Thank them publicly", "公开致谢", (E.MoneyBaseOnLeagueLevel, ["5000", "15000"]), (E.FansFavorability, ["1", "3"]))], 0.01f, 90, 10);
        Add(EMEventID.Team_FansEncourageTeamEvent, EMEventType.Team, ("Letters from fans", "粉丝来信"), ("Fans sent a box of letters of support.", "粉丝寄来了一箱鼓励信。"),
            [], [new Option("Read them to the team", "读给队员听", (E.AllMemberMorale, ["1", "3"]))], 0.015f, 60, 10);
        Add(EMEventID.Team_CharityInvinteESPlayerEvent, EMEventType.Team, ("A charity visit", "慈善探访"), ("A charity asks {0} to visit a children's hospital.", "一家慈善机构邀请{0}探访儿童医院。"),
            [],
            [new Option("Send him", "派他去", (E.RandomMemberTakeEffect, ["1", "1", "AddMemberMorale", "1", "3"]), (E.MediaFavorability, ["1", "3"])),
                new Option("Decline", "婉拒", (E.MediaFavorability, ["-2", "-1"]))], 0.01f, 90, 11);
        // The donation is a negative fraction of the club's money, from -0.02 to -0.01, so its
        // size follows the balance; the income events use MoneyBaseOnLeagueLevel with amounts in
        // place of fractions.
        Add(EMEventID.Team_CharityAskDonationEvent, EMEventType.Team, ("Charity request", "慈善请求"), ("A charity asks the club for a donation.", "一家慈善机构请求俱乐部捐款。"),
            [(C.ClubMoneyLess, ["100000000"])],
            [new Option("Donate", "捐款", (E.MoneyBaseOnCurrent, ["-0.02", "-0.01"]), (E.MediaFavorability, ["2", "5"])), new Option("Decline politely", "婉拒", (E.MediaFavorability, ["-2", "-1"]))],
            0.01f, 90, 11);
        // The text speaks of tomorrow's cup, so it is tied to DayBeforeCup. That day comes seldom,
        // and the probability of 0.5 is high to match; the two cup events at the end of the list
        // use 0.3 for the same condition.
        Add(EMEventID.Team_DuNaiBlessTeamEvent, EMEventType.Team, ("A lucky charm", "幸运符"), ("A fan sent the team a lucky charm for tomorrow's cup.", "一位粉丝为明天的杯赛送来了幸运符。"),
            [(C.DayBeforeCup, [])], [new Option("Hang it in the base", "挂在基地里", (E.AllMemberMorale, ["1", "2"]))], 0.5f, 30, 12);
        // NewMemberJoin takes no parameters and stands alone in the first answer. The condition's
        // 7 sets the team size this story is about, in keeping with a text that says the team is
        // short of members.
        Add(EMEventID.Team_HZ_XinGuiEvent_01, EMEventType.Team, ("A newcomer knocks", "新人登门"),
            ("A young player has heard that the team is short of members and asks for a place in it.", "一位年轻选手听说战队缺人，前来请求加入。"),
            [(C.TeamMemberCountLess, ["7"])], [new Option("Give him a place", "给他一个位置", (E.NewMemberJoin, [])),
                new Option("Turn him away", "婉言谢绝", (E.FansFavorability, ["-1", "0"]))], 0.02f, 60, 12);

        // The type is World although the id begins with Team_; the type argument decides, not the
        // id's name. In this event and the next {0} is the member and {1} is the one who asks for
        // him.
        Add(EMEventID.Team_MediaAskAboutAnESPlayerWorkEvent, EMEventType.World, ("An interview request", "采访请求"), ("{1} wants to interview {0} about his work at the club.", "{1}想就{0}在俱乐部的工作对他进行采访。"),
            [], [new Option("Let him give the interview", "让他接受采访", (E.RandomMemberTakeEffect, ["1", "1", "MemberFansCount", "0.01", "0.03"]), (E.ClubFavorability, ["1", "3"]), (E.MediaFavorability, ["1", "2"])),
                new Option("No comment", "无可奉告", (E.MediaFavorability, ["-1", "0"]))],
            0.01f, 60, 13);
        Add(EMEventID.Team_MediaShowAnESPlayerEvent, EMEventType.World, ("Media feature", "媒体专题"), ("{1} wants to run a feature on {0}.", "{1}想为{0}做一期专题报道。"),
            [], [new Option("Agree", "同意", (E.RandomMemberTakeEffect, ["1", "1", "MemberFansCount", "0.03", "0.08"]), (E.AllMemberFansCount, ["0.01", "0.02"])),
                new Option("Keep the focus on training", "专注训练", (E.AllMemberMorale, ["0", "1"]))], 0.01f, 60, 13);
        // The trait id comes from the constants above and is passed as text. This event looks for
        // the Showman and the next for the Fiery trait; a change to the trait table's ids has to
        // be carried over to those constants.
        Add(EMEventID.TeamMemberCupBigTalkerGoodEvent, EMEventType.Team, ("Big words before the cup", "杯赛前的豪言"), ("{0} promised the press a win in tomorrow's cup.", "{0}向记者保证会赢下明天的杯赛。"),
            [(C.TeamHaveCharacteristic, [Showman]), (C.DayBeforeCup, [])], [new Option("We will win it", "我们会赢", (E.AllMemberMorale, ["1", "3"]), (E.FansFavorability, ["0", "2"]))], 0.3f, 30, 14);
        Add(EMEventID.TeamMemberCupBigTalkerBadEvent, EMEventType.Team, ("Careless words", "失言"), ("{0} mocked tomorrow's cup rivals in front of the press.", "{0}在记者面前嘲讽了明天杯赛的对手。"),
            [(C.TeamHaveCharacteristic, [Fiery]), (C.DayBeforeCup, [])], [new Option("Stay calm", "保持冷静", (E.AllMemberMorale, ["-1", "0"]), (E.MediaFavorability, ["1", "2"]))], 0.3f, 30, 14);
        return all;
    }
}
