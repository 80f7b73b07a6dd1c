/*
 * Generates the configuration tables that govern team members, from free agents and line-ups to
 * ageing, retirement, contracts, traits, claims, talk lines and hero pools. Build is the only
 * entry point: it creates one CFGPlayerAll, fills part of it inline and hands it to private
 * helpers that fill the rest. Texts go through the world's TextBook, and the rows keep what Add
 * returns. Many rows refer to others by number or name, such as trait to effect, potential claim
 * to claim, and hero pool to skill pool, so ids must change on both sides together.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Member generation rows, ageing, retirement, contracts, characteristics, claims, conversations, hero pools, styles and scouting pools.</summary>
public static class PlayerTables
{
    /// <summary>
    /// Needs world.Texts to be ready, since attitudes, traits, claims and talk lines are added to
    /// it along the way. The numeric values of the position, cup and claim difficulty enums enter
    /// the formulas, so renumbering those enums changes the data.
    /// </summary>
    public static CFGPlayerAll Build(WorldContext world)
    {
        var t = world.Texts;
        var all = new CFGPlayerAll();
        var id = 1;
        for (var level = 0; level <= 4; level++)
        {
            foreach (var position in Positions.All)
            {
                // The data id is the free-agent base plus ten per level plus the position's
                // number, so level 2 gives base + 20 + position. Position numbers must stay below
                // 10 or levels would overlap. Appending spreads the old array into a new one,
                // which throws if CFGPlayerAll starts with a null array.
                all.CfgFreeMemberRandom = [.. all.CfgFreeMemberRandom, new CFGFreeMemberRandom
                {
                    id = id++, dataRandomId = RegenBuilder.FreeAgentBase + level * 10 + (int)position, weight = position == EMGamePositionMoba.Support ? 0.8f : 1f,
                    leagueLevel = level, game = "MOBA",
                }];
            }
        }
        foreach (var cup in new[] { EMCupType.MINI, EMCupType.AREA, EMCupType.IC, EMCupType.WORLD })
        {
            for (var star = 0; star < 5; star++)
            {
                // Each star band runs from star to star + 0.99. The bonus is largest for the
                // lowest band and shrinks as stars rise: at star 0 it is five times the cup's
                // number, at star 4 just one times. Morale depends on the cup alone.
                all.CfgMemberrExtraPotential = [.. all.CfgMemberrExtraPotential, new CFGTeamMemberExtraPotential
                {
                    cupLevel = cup, star = star, starMax = star + 0.99f, potentialAdd = (int)cup * (5 - star), cost = 0, morale = 2 * (int)cup,
                }];
            }
        }
        // Both counters run on across all divisions and levels, so ids stay unique within their
        // own table.
        var row = 1;
        var seek = 1;
        foreach (var division in Divisions.All)
        {
            foreach (var level in Divisions.Levels)
            {
                // Template ids for slots 1 to SlotsPerTeam. The first five are the starters and
                // the rest the bench, so SlotsPerTeam must be at least 5 or the slicing below
                // throws.
                var slots = Enumerable.Range(1, RegenBuilder.SlotsPerTeam).Select(s => Divisions.MemberTemplateId(division, level, s)).ToArray();
                // The index is evaluated before the initializer runs row++, so the key and the id
                // hold the same number. Each starter is wrapped in an array of its own, which
                // leaves one candidate template per starting place.
                all.CfgPlayerMemberRandom[row] = new CFGPlayerMemberRandom
                {
                    id = row++, game = EMGameType.MOBA, division = division, leagueLevel = level, scheme = 0,
                    bench = slots[5..], members = slots[..5].Select(s => new[] { s }).ToList(),
                };
                // Integer division makes knowledge / 3 equal 0 for 1 and 2, and 1 for 3. At level
                // 2, knowledge 1 and 2 therefore reach free agents of base + 10, and knowledge 3
                // those of base + 20. These ids match the free-agent rows above only while the
                // resulting level stays within 0 to 4.
                for (var knowledge = 1; knowledge <= 3; knowledge++)
                {
                    // memberPool and weight run in parallel: team slots first, then one free agent
                    // per position. Change both together. Slots keep weight 1, while free agents
                    // weigh 0.5, 1 or 1.5 as knowledge goes from 1 to 3.
                    all.CfgFreeMemberSeekPool = [.. all.CfgFreeMemberSeekPool, new CFGFreeMemberSeekPool
                    {
                        id = seek++, game = EMGameType.MOBA, division = division, level = level, knowledge = knowledge,
                        memberPool = [.. slots, .. Positions.All.Select(p => RegenBuilder.FreeAgentBase + (level - 1 + knowledge / 3) * 10 + (int)p)],
                        weight = [.. slots.Select(_ => 1f), .. Positions.All.Select(_ => 0.5f * knowledge)],
                    }];
                }
            }
        }
        // The yearly amount a member loses from each ability: negative while he grows, positive once he declines.
        for (var age = 15; age <= 40; age++)
        {
            // Upper ages are inclusive, so 27 still gets -0.8 to 0.4 and may go either way, while
            // 28 gets 0 to 1.5 and can no longer grow. From 33 on the last arm applies.
            var (min, max) = age switch { <= 19 => (-5f, -2f), <= 23 => (-3f, -1f), <= 27 => (-0.8f, 0.4f), <= 29 => (0f, 1.5f), <= 32 => (1f, 3f), _ => (2f, 5f) };
            all.AbilityAging = [.. all.AbilityAging, new TeamMemberAbilityAging { id = age, age = age, min = min, max = max }];
        }
        // Ids follow the listed order, from the oldest age down: id 1 is age 36 with 0.9 and id 9
        // is age 20 with 0.025.
        all.CfgRetireEffectAge = [.. new[] { (36, 0.9f), (34, 0.7f), (32, 0.5f), (30, 0.35f), (28, 0.2f), (26, 0.1f), (24, 0.08f), (22, 0.05f), (20, 0.025f) }.Select((r, i) => new CFGRetireEffectAge { id = i + 1, age = r.Item1, probability = r.Item2 })];
        // Unlike the age rows, these run upwards by rate, and the chance falls from 0.05 at 0.5 to
        // 0 from 2.0 on. The salary field is 0 in each row, so only rate tells them apart.
        all.CfgRetireEffectSalary = [.. new[] { (0.5, 0.05f), (1.0, 0.02f), (2.0, 0f), (100.0, 0f) }.Select((r, i) => new CFGRetireEffectSalary { id = i + 1, salary = 0, rate = r.Item1, probability = r.Item2 })];
        (float Condition, float Chance, string English, string Chinese, string Icon)[] attitudes =
        [
            (0.7f, 0f, "That offer is an insult.", "这个报价是一种侮辱。", "angry"), (0.9f, 0.2f, "I expected more than this.", "我期待的比这更多。", "no"),
            (1f, 0.7f, "That sounds fair.", "听起来很公平。", "think"), (1.2f, 1f, "Where do I sign?", "我在哪里签字？", "yes"),
        ];
        // Condition and chance rise together, from 0.7 with no chance to 1.2 with certainty. The
        // row number also forms the text key, so reordering the attitudes moves the texts to other
        // keys.
        all.CfgContractAttitude = [.. attitudes.Select((a, i) => new CFGContractAttitude
        {
            id = i + 1, condition = a.Condition, probability = a.Chance, icon = a.Icon,
            conversation = [t.Add("STRINGS.CONFIG.ATTITUDE." + (i + 1), a.English, a.Chinese)],
        })];
        // Factors of the expected salary, except the season counts; the signing fee and bonuses weigh less in an offer's worth.
        all.CfgContractParam =
        [
            new() { id = 0, type = "salary", selection = [0.8f, 1f, 1.2f, 1.5f], weight = 1 }, new() { id = 1, type = "seasons", selection = [1, 2, 3, 4], weight = 1 },
            new() { id = 2, type = "penalty", selection = [3, 6, 12, 24], weight = 1 }, new() { id = 3, type = "signOnFee", selection = [0, 1, 2, 4], weight = 0.3f },
            new() { id = 4, type = "matchBonus", selection = [0, 0.05f, 0.1f, 0.2f], weight = 0.5f }, new() { id = 5, type = "seasonBonus", selection = [0, 0.5f, 1, 2], weight = 0.4f },
        ];
        // The helpers fill separate tables and do not read each other's results. HeroPools takes
        // no text book because its rows hold only names and numbers.
        Characteristics(t, all);
        Claims(t, all);
        Conversations(t, all);
        HeroPools(all);
        string[][] styles = [["aggressive", "splitpush", "duelist"], ["invader", "ganker", "farmer"], ["roamer", "controller", "burst"], ["hypercarry", "safe", "poker"], ["engager", "enchanter", "warder"]];
        // Array index plus one becomes both key and id, so inserting a style set anywhere but at
        // the end renumbers those after it.
        for (var i = 0; i < styles.Length; i++)
        {
            all.CfgGameStyles[i + 1] = new CFGGameStyleRandom { id = i + 1, style = styles[i] };
        }
        // Listed from the highest endurance down, with morale falling from 1 at endurance 9 to -3
        // at endurance -1.
        all.CfgTeamMemberEnduranceMorale = [new() { id = 1, endurance = 9, morale = 1 }, new() { id = 2, endurance = 5, morale = 0 }, new() { id = 3, endurance = 2, morale = -1 }, new() { id = 4, endurance = -1, morale = -3 }];
        return all;
    }

    /// <summary>
    /// Each group holds two contrasting traits, such as Calm and Fiery in group 1. Ids come from
    /// the position in the list, but text keys come from Key, so reordering changes ids and leaves
    /// the texts where they are.
    /// </summary>
    private static void Characteristics(TextBook t, CFGPlayerAll all)
    {
        (int Group, int Value, string Key, string English, string Chinese, string Detail, string DetailChinese)[] traits =
        [
            (1, 2, "CALM", "Calm", "冷静", "Keeps a clear head under pressure.", "压力下保持头脑清醒。"),
            (1, 3, "FIERY", "Fiery", "火爆", "Plays with passion, sometimes too much.", "充满激情，有时过了头。"),
            (2, 3, "DILIGENT", "Diligent", "勤奋", "Trains harder than anyone.", "训练比任何人都刻苦。"),
            (2, 2, "LAZY", "Easy-going", "懒散", "Needs a push to train.", "需要督促才会训练。"),
            (3, 2, "LEADER", "Leader", "领袖", "Teammates follow the calls.", "队友愿意听从指挥。"),
            (3, 1, "LONER", "Loner", "独行者", "Prefers to play alone.", "更喜欢单打独斗。"),
            (4, 2, "SHOWMAN", "Showman", "表演家", "Loves the camera and the fans.", "热爱镜头和粉丝。"),
            (4, 1, "SHY", "Shy", "腼腆", "Avoids the media.", "回避媒体。"),
            (5, 3, "AMBITIOUS", "Ambitious", "野心勃勃", "Wants titles, now.", "渴望立刻夺冠。"),
            (5, 1, "LOYAL", "Loyal", "忠诚", "Sticks with the club.", "对俱乐部忠心耿耿。"),
        ];
        for (var i = 0; i < traits.Length; i++)
        {
            var (group, value, key, english, chinese, detail, detailChinese) = traits[i];
            // Only DILIGENT carries an effect. Its 1 is the id of the trainingAdd effect stored
            // after this loop, so the two must be kept in step.
            all.CfgTeamMemberCharacteristic[i + 1] = new CFGTeamMemberCharacteristic
            {
                id = i + 1, group = group, value = value, dis = 0, effect = key == "DILIGENT" ? [1] : [],
                name = t.Add("STRINGS.CONFIG.TRAIT." + key, english, chinese),
                description = t.Add("STRINGS.CONFIG.TRAIT." + key + ".DESC", detail, detailChinese),
            };
        }
        all.CfgTeamMemberEffect[1] = new CFGTeamMemberEffect { id = 1, type = EMTeamMemberEffect.trainingAdd, param = [0.1f] };
        // groupOrder and groupProbability pair up by index: group 1 has 0.6, group 2 has 0.5 and
        // group 3 has 0.4. The numbers are the trait groups above, and the dictionary key repeats
        // stringID.
        all.CfgTeamMemberCharacterPool["normal"] = new CFGTeamMemberCharacterPool { stringID = "normal", criticalValue = 5, groupOrder = [1, 2, 3], groupProbability = [0.6f, 0.5f, 0.4f] };
        // Tries ambition or loyalty first (group 5 at 0.8), then the media group 4 and the
        // training group 2, so these members draw on other sides of character than the normal
        // pool.
        all.CfgTeamMemberCharacterPool["star"] = new CFGTeamMemberCharacterPool { stringID = "star", criticalValue = 7, groupOrder = [5, 4, 2], groupProbability = [0.8f, 0.6f, 0.5f] };
        // Clauses: line-up role, salary, seasons, release clause, signing fee, match-win bonus, season-promotion bonus.
        int[] options = [2, 4, 4, 4, 4, 4, 4];
        // Short names keep the rows below readable. Each row needs seven entries in the clause
        // order given above, the same length and order as options.
        const ClauseAttitudes.Care K = ClauseAttitudes.Care.Keen, N = ClauseAttitudes.Care.Neutral, I = ClauseAttitudes.Care.Indifferent;
        all.CfgTeamMemberContractAttitude[1] = ClauseAttitudes.Row(t, 1, [N, N, N, N, N, N, N], options);
        // Keen on line-up role, salary and signing fee, and indifferent to the release clause and
        // the promotion bonus.
        all.CfgTeamMemberContractAttitude[2] = ClauseAttitudes.Row(t, 2, [K, K, N, I, K, N, I], options);
        // Cares about contract length, release clause and match-win bonus instead, and is
        // indifferent to salary.
        all.CfgTeamMemberContractAttitude[3] = ClauseAttitudes.Row(t, 3, [N, I, K, K, N, K, N], options);
    }

    /// <summary>
    /// Builds the catalogue of claims and then the two tables that pick from it by id. Param holds
    /// the numbers as strings, while the texts keep placeholders, so one wording can serve several
    /// claims of the same kind.
    /// </summary>
    private static void Claims(TextBook t, CFGPlayerAll all)
    {
        (int Id, EMTeamMemberClaimID Kind, EMTeamMemberClaimDifficultyType Difficulty, EMTeamMemberClaimType Type, string[] Param, string English, string Chinese)[] claims =
        [
            (1, EMTeamMemberClaimID.DonotLeave, EMTeamMemberClaimDifficultyType.NONE, EMTeamMemberClaimType.TeamMember, [], "Do not sell me", "不要把我卖掉"),
            (2, EMTeamMemberClaimID.TeamMatchTimes, EMTeamMemberClaimDifficultyType.Low, EMTeamMemberClaimType.Team, ["10"], "Team plays {0} matches", "球队参加{0}场比赛"),
            (3, EMTeamMemberClaimID.TeamWinMatchTimes, EMTeamMemberClaimDifficultyType.Medium, EMTeamMemberClaimType.Team, ["8"], "Team wins {0} matches", "球队赢得{0}场比赛"),
            (4, EMTeamMemberClaimID.LeagueRank, EMTeamMemberClaimDifficultyType.LittleHigh, EMTeamMemberClaimType.League, ["3", "4"], "Finish in the top {1} of the {0}", "在{0}中进入前{1}名"),
            (5, EMTeamMemberClaimID.ToGetKills, EMTeamMemberClaimDifficultyType.Low, EMTeamMemberClaimType.Match, ["20"], "Score {0} kills", "完成{0}次击杀"),
            (6, EMTeamMemberClaimID.ToGetAssists, EMTeamMemberClaimDifficultyType.Low, EMTeamMemberClaimType.Match, ["30"], "Make {0} assists", "完成{0}次助攻"),
            (7, EMTeamMemberClaimID.ToGetWinMatchTimes, EMTeamMemberClaimDifficultyType.Medium, EMTeamMemberClaimType.Match, ["10"], "Win {0} matches", "赢得{0}场比赛"),
            (8, EMTeamMemberClaimID.ToGetMatchTimesInDays, EMTeamMemberClaimDifficultyType.Medium, EMTeamMemberClaimType.Match, ["8", "60"], "Play {0} matches in {1} days", "在{1}天内参加{0}场比赛"),
            (9, EMTeamMemberClaimID.MemberFans, EMTeamMemberClaimDifficultyType.High, EMTeamMemberClaimType.PersonalData, ["20000"], "Reach {0} fans", "粉丝达到{0}"),
            (10, EMTeamMemberClaimID.CupRank, EMTeamMemberClaimDifficultyType.High, EMTeamMemberClaimType.Cup, ["2", "0", "2"], "Reach the final of a {0} {1}", "打进{0}{1}的决赛"),
            (11, EMTeamMemberClaimID.LeagueIn, EMTeamMemberClaimDifficultyType.VeryHigh, EMTeamMemberClaimType.League, ["4"], "Play in the {0}", "在{0}中比赛"),
            (12, EMTeamMemberClaimID.ToGetCupRank, EMTeamMemberClaimDifficultyType.ExtremelyHigh, EMTeamMemberClaimType.Cup, ["4", "38"], "Win the {0} {1}", "赢得{0}{1}"),
            (13, EMTeamMemberClaimID.ToGetLeagueKDARank, EMTeamMemberClaimDifficultyType.VeryHigh, EMTeamMemberClaimType.League, ["3", "5"], "Be in the top {1} for KDA in the {0}", "在{0}中KDA排名前{1}"),
            (14, EMTeamMemberClaimID.ToGetMatchTimesWithLimitDie, EMTeamMemberClaimDifficultyType.LittleHigh, EMTeamMemberClaimType.Match, ["5", "2"], "Play {0} matches with at most {1} deaths", "参加{0}场死亡不超过{1}次的比赛"),
            // What a selling club asks of the buyer, by the seller's league level: 1 and 2, 3, then 4 and above.
            (10001, EMTeamMemberClaimID.LeagueIn, EMTeamMemberClaimDifficultyType.Low, EMTeamMemberClaimType.League, ["1"], "Play in the {0}", "在{0}中比赛"),
            (10002, EMTeamMemberClaimID.LeagueIn, EMTeamMemberClaimDifficultyType.Medium, EMTeamMemberClaimType.League, ["2"], "Play in the {0}", "在{0}中比赛"),
            (10003, EMTeamMemberClaimID.LeagueIn, EMTeamMemberClaimDifficultyType.High, EMTeamMemberClaimType.League, ["3"], "Play in the {0}", "在{0}中比赛"),
        ];
        foreach (var (claimId, kind, difficulty, type, param, english, chinese) in claims)
        {
            // Difficulty and both star values derive from the enum's number, with gold twice gray:
            // a difficulty numbered 2 gives 1 gold and 0.5 gray.
            all.CfgTeamMemberClaim[claimId] = new CFGTeamMemberClaim
            {
                id = claimId, IDType = kind, difficultyType = difficulty, type = type, param = param, mobaPosition = [],
                difficulty = (int)difficulty, goldStar = 0.5f * (int)difficulty, grayStar = 0.25f * (int)difficulty,
            };
            // The key uses the kind, not the id, so claims 11 and 10001 to 10003 all add the
            // LeagueIn text under one key. Claims that share a kind must therefore share their
            // wording.
            t.Add("STRINGS.UI.CLAIM." + kind.ToString().ToUpperInvariant(), english, chinese);
        }
        // What a member asks of a club before he signs: only what a club can show, never his own record there.
        all.CfgTeamMemberTeamClaim[1] = new CFGTeamMemberTeamClaim { id = 1, claim = [] };
        // Set 2 points to claim 2, the team playing 10 matches, and set 3 to claim 3, the team
        // winning 8. Set 1 asks for nothing.
        all.CfgTeamMemberTeamClaim[2] = new CFGTeamMemberTeamClaim { id = 2, claim = [2] };
        all.CfgTeamMemberTeamClaim[3] = new CFGTeamMemberTeamClaim { id = 3, claim = [3] };
        // Up to three steps of rising potential, each with its own difficulty. An ID of 0 names no
        // particular claim, and a step that is not used has Undefined difficulty and potential 0.
        all.CfgTeamMemberPotentialClaim[1] = new CFGTeamMemberPotentialClaim
        {
            id = 1, ID1 = 0, difficulty1 = EMTeamMemberClaimDifficultyType.Low, potential1 = 65,
            ID2 = 0, difficulty2 = EMTeamMemberClaimDifficultyType.Medium, potential2 = 74, ID3 = 0, difficulty3 = EMTeamMemberClaimDifficultyType.Undefined, potential3 = 0,
        };
        // The third step names claim 12, winning a cup, at potential 90, so that claim must stay
        // in the list above under the same id.
        all.CfgTeamMemberPotentialClaim[2] = new CFGTeamMemberPotentialClaim
        {
            id = 2, ID1 = 0, difficulty1 = EMTeamMemberClaimDifficultyType.Medium, potential1 = 75,
            ID2 = 0, difficulty2 = EMTeamMemberClaimDifficultyType.High, potential2 = 84, ID3 = 12, difficulty3 = EMTeamMemberClaimDifficultyType.Limited, potential3 = 90,
        };
        all.CfgTeamMemberPotentialClaim[3] = new CFGTeamMemberPotentialClaim
        {
            id = 3, ID1 = 0, difficulty1 = EMTeamMemberClaimDifficultyType.LittleHigh, potential1 = 82,
            ID2 = 0, difficulty2 = EMTeamMemberClaimDifficultyType.VeryHigh, potential2 = 90, ID3 = 0, difficulty3 = EMTeamMemberClaimDifficultyType.Undefined, potential3 = 0,
        };
    }

    /// <summary>
    /// Texts picks an occasion by its index in this list, so the list order must match the fields
    /// filled at the end: 0 is joinTeam and 5 is contract. English and Chinese hold three lines
    /// each, matched by index.
    /// </summary>
    private static void Conversations(TextBook t, CFGPlayerAll all)
    {
        (string Occasion, string[] English, string[] Chinese)[] lines =
        [
            ("JOINTEAM", ["Glad to be here. Let's win.", "I came here for titles.", "Ready to work with the team."], ["很高兴来到这里，一起赢吧。", "我是为冠军而来。", "准备好和队伍一起努力了。"]),
            ("RETIRE", ["It is time for me to step away.", "Thank you for everything.", "My hands are not what they were."], ["是时候离开了。", "感谢这一切。", "我的手已经不如从前了。"]),
            ("TERMINATE", ["I did not expect this.", "Fine. I will find another club.", "You will regret this."], ["我没想到会这样。", "好吧，我会找别的俱乐部。", "你们会后悔的。"]),
            ("INJURE", ["My wrist hurts again.", "I need a few days.", "I can still play... maybe."], ["我的手腕又疼了。", "我需要几天时间。", "我还能打……大概吧。"]),
            ("REST", ["A break would help.", "Thanks for the rest.", "I feel fresh again."], ["休息一下会有帮助。", "谢谢让我休息。", "我感觉又精神了。"]),
            ("CONTRACT", ["Let's talk about my contract.", "I want a fair deal.", "Show me you believe in me."], ["我们谈谈合同吧。", "我想要一份公平的合同。", "用合同证明你们信任我。"]),
        ];
        for (var pool = 1; pool <= 3; pool++)
        {
            string[] Texts(int occasion) =>
            [
                t.Add("STRINGS.CONFIG.TALK." + lines[occasion].Occasion + "." + pool, lines[occasion].English[pool - 1], lines[occasion].Chinese[pool - 1]),
                t.Add("STRINGS.CONFIG.TALK." + lines[occasion].Occasion + "." + (pool % 3 + 1), lines[occasion].English[pool % 3], lines[occasion].Chinese[pool % 3]),
            ];
            all.CfgTeamMemberConversation[pool] = new CFGTeamMemberConversation
            {
                id = pool, joinTeam = Texts(0), retire = Texts(1), terminate = Texts(2), injure = Texts(3), rest = Texts(4), contract = Texts(5),
            };
        }
    }

    /// <summary>
    /// Writes one skill pool and one hero pool for each position and band, both under the same id.
    /// The id runs on across positions, so the second position's band 1 gets id 5.
    /// </summary>
    private static void HeroPools(CFGPlayerAll all)
    {
        var id = 1;
        foreach (var position in Positions.All)
        {
            for (var band = 1; band <= 4; band++)
            {
                // The skill pool's name swaps the first two characters of this name for "sp". The
                // hero pool finds its skill pool by that name, so both rows below must derive it
                // in the same way.
                var pool = RegenBuilder.HeroPool(position, band);
                // Each role of the position contributes two skill names, one with each prefix.
                var skills = Positions.Roles(position).SelectMany(r => new[] { "HeroSpecified_" + r, "HeroCharacter_" + r }).ToArray();
                // Integer division gives 2 to 3 skills in band 1, 3 to 4 in bands 2 and 3, and 4
                // to 5 in band 4. Levels reach one below and one above the band, held within 1 to
                // 5: band 1 gives 1 to 2, band 4 gives 3 to 5.
                all.CfgMobaInitialHeroSkillPool[id] = new CFGMobaInitialHeroSkillPool
                {
                    id = id, stringID = "sp" + pool[2..], skill = skills, num = [2 + band / 2, 3 + band / 2], level = [Math.Max(1, band - 1), Math.Min(5, band + 1)],
                };
                all.CfgMobaInitialHeroPool[id] = new CFGMobaInitialHeroPool { id = id, stringID = pool, skillPool = ["sp" + pool[2..]] };
                id++;
            }
        }
    }
}
