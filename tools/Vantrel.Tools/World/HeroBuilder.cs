/*
 * Builds the hero side of the game's configuration: champions, skills and the tables that fights
 * and skill training read. Build makes an empty set of tables, has the smaller tables filled
 * first, turns the hero roster into champions with numbers drawn from the world's random source,
 * and then adds skills, restraints, understanding rows and team-fight options. The helpers share
 * nothing but the tables and the text book passed to them. The tables refer to each other by
 * number or by name, such as buff ids, gold builds, strong periods and skill string ids, so a
 * change in one has to be carried into the others.
 */
using System.Globalization;
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>Heroes with their combat tables, the member skills by skill type, restraints between every pair of skill types, understanding and cost rows, formulas and team-fight options.</summary>
public static class HeroBuilder
{
    /// <summary>
    /// Hero ids run on from here in roster order: entry 0 is 101, entry 5 is 106. Text keys and
    /// image names are built from the id, so inserting a hero in the middle of the roster shifts
    /// those of the heroes after him.
    /// </summary>
    public const int FirstHeroId = 101;

    /// <summary>
    /// Read once from the enum, so a skill type added there gets its restraint row and column
    /// without further work.
    /// </summary>
    private static readonly EMMobaSkillType[] SkillTypes = Enum.GetValues<EMMobaSkillType>();

    /// <summary>
    /// The positions a hero's characters suit, and his own: an automatic draft then never hands the Support an
    /// assassin or the Marksman a tank.
    /// </summary>
    public static List<int> PositionsFor(IEnumerable<EMCharacter> roles, EMGamePositionMoba own)
    {
        // The set starts with the hero's own position, so the result is never empty, even without
        // roles. It also drops positions that two roles share and keeps the rest in order of their
        // enum numbers.
        var positions = new SortedSet<int> { (int)own };
        foreach (var role in roles)
        {
            // A role outside these six adds nothing. A hero with the roles Fighters and Assassin
            // and own position Mid ends up with Top, Jungle and Mid, Jungle counted once.
            EMGamePositionMoba[] suited = role switch
            {
                EMCharacter.Tank => [EMGamePositionMoba.Top, EMGamePositionMoba.Jungle, EMGamePositionMoba.Support],
                EMCharacter.Fighters => [EMGamePositionMoba.Top, EMGamePositionMoba.Jungle],
                EMCharacter.Assassin => [EMGamePositionMoba.Jungle, EMGamePositionMoba.Mid],
                EMCharacter.Master => [EMGamePositionMoba.Mid],
                EMCharacter.Shooter => [EMGamePositionMoba.Adc],
                EMCharacter.Support => [EMGamePositionMoba.Support],
                _ => [],
            };
            positions.UnionWith(suited.Select(p => (int)p));
        }
        return positions.ToList();
    }

    /// <summary>
    /// The world is changed too: its text book gains the names, its random source moves on, and
    /// HeroPositions gets one entry per hero.
    /// </summary>
    public static CFGHeroAll Build(WorldContext world)
    {
        var texts = world.Texts;
        var heroes = new CFGHeroAll();
        Buffs(heroes);
        Roles(texts, heroes);
        PeriodAndBuildTexts(texts, heroes);
        var count = HeroRoster.All.Length;
        for (var i = 0; i < count; i++)
        {
            var (english, chinese, roles, position, strong) = HeroRoster.All[i];
            var id = FirstHeroId + i;
            // Only the first role decides the build of the hero, so a Fighter with a second role
            // of Assassin still counts as a tank here. A roster entry needs at least one role, or
            // this index throws.
            var tank = roles[0] is EMCharacter.Tank or EMCharacter.Fighters;
            // Numbers are drawn in the order written: seven per hero and one more per role, so
            // adding, removing or moving a draw changes the values that follow, for later heroes
            // too. Next(100) gives 0 to 99, so a tank starts with 910 to 1009 HP and others with
            // 680 to 779. Partners and restrained heroes are picked by fixed offsets that wrap
            // round the roster: in one of more than 21 heroes, hero 101 has partners 106 and 114
            // and restrains 109 and 122. The buffer ids point into the table that Buffs fills.
            heroes.Champions[id] = new CFGChampions
            {
                ObjectName = english,
                id = id,
                name = texts.Add("STRINGS.CONFIG.HERO.H" + id, english, chinese),
                image = "hero_" + id,
                simImage = "hero_" + id + "_token",
                initHP = (tank ? 910 : 680) + world.Random.Next(100),
                addHPLevel = (tank ? 125 : 90) + world.Random.Next(20),
                initATK = (tank ? 42 : 48) + world.Random.Next(8),
                addATKLevel = (tank ? 3 : 4) + world.Random.Next(3),
                keyLevels = [6, 11, 16],
                keyLevelsBufferID = [1, 2, 3],
                defenseAbility = tank ? 6 + world.Random.Next(4) : 2 + world.Random.Next(4),
                offenseAbility = tank ? 3 + world.Random.Next(4) : 6 + world.Random.Next(4),
                playDiffculty = 1 + world.Random.Next(3),
                role = roles.Select(r => r.ToString()).ToArray(),
                roleAbility = roles.Select((_, k) => k == 0 ? 8 + world.Random.Next(3) : 4 + world.Random.Next(3)).ToArray(),
                strongTerm = [strong],
                goldNeed = tank ? "light" : roles[0] == EMCharacter.Shooter ? "heavy" : "standard",
                partnerChampions = [FirstHeroId + (i + 5) % count, FirstHeroId + (i + 13) % count],
                partnerChampionsBufferID = [4, 4],
                restraintChampions = [FirstHeroId + (i + 8) % count, FirstHeroId + (i + 21) % count],
                restraintChampionsBufferID = [5, 5],
                beDebuffChampions = new List<int>(),
                positionLimit = PositionsFor(roles, position),
            };
            // Only the hero's own position is recorded here, not the wider list in positionLimit.
            world.HeroPositions.Add((id, position));
        }
        Skills(texts, heroes);
        Restraints(heroes);
        Understanding(heroes);
        BattleOptions(texts, heroes);
        return heroes;
    }

    /// <summary>
    /// Buff ids are the array position plus one, and champions, strong periods and gold steps refer
    /// to them by number. New buffs belong at the end: 1 to 3 are the rising key level buffs, 4 is
    /// the partner bonus, 5 the penalty for a restrained match-up, 6 adds HP only and 7 attack
    /// only.
    /// </summary>
    private static void Buffs(CFGHeroAll heroes)
    {
        (float Hp, float Atk)[] buffs = [(0.05f, 0.05f), (0.08f, 0.08f), (0.12f, 0.12f), (0.03f, 0.05f), (-0.04f, -0.06f), (0.1f, 0f), (0f, 0.1f)];
        for (var i = 0; i < buffs.Length; i++)
        {
            heroes.ChampionBuffs[i + 1] = new CFGChampionBuffs { id = i + 1, hpBuff = buffs[i].Hp, atkBuff = buffs[i].Atk };
        }
        // The early period uses buff 7, 0.1 attack, the middle one buff 1, 0.05 on both, and the
        // late one buff 6, 0.1 HP. Early and mid overlap from 600 to 900, while late starts where
        // mid ends. The ids are the values a champion's strongTerm names.
        heroes.StrongPeriodData["early"] = new CFGStrongPeriodData { id = "early", startT = 0, endT = 900, buffID = 7 };
        heroes.StrongPeriodData["mid"] = new CFGStrongPeriodData { id = "mid", startT = 600, endT = 1500, buffID = 1 };
        heroes.StrongPeriodData["late"] = new CFGStrongPeriodData { id = "late", startT = 1500, endT = 3600, buffID = 6 };
        // The build names are the ones champions carry in goldNeed. A heavier build has wider
        // steps, so it needs more gold for the same buff.
        foreach (var (build, step) in new[] { ("light", 2500), ("standard", 3000), ("heavy", 3600) })
        {
            // Five steps per build, for light at 0, 2500, 5000, 7500 and 10000 gold. The buff ids
            // come out as 1, 1, 2, 3, 3: the extra 1 at k = 0 avoids id 0, which the buff table
            // lacks, and the minimum stops at 3, beyond which the ids mean something else.
            heroes.EquipmentResData[build] = ConfigList.Of(Enumerable.Range(0, 5)
                .Select(k => new CFGEquipmentResData { goldNeed = build, goldHave = k * step, buffID = Math.Min(k, 3) + (k == 0 ? 1 : 0) }));
        }
    }

    /// <summary>The names of the strong periods and gold builds, which the hero panels show beside the roles.</summary>
    private static void PeriodAndBuildTexts(TextBook texts, CFGHeroAll heroes)
    {
        (string Id, string Group, string English, string Chinese)[] entries =
        [
            ("early", "STRONGTERM", "Early game", "前期"),
            ("mid", "STRONGTERM", "Mid game", "中期"),
            ("late", "STRONGTERM", "Late game", "后期"),
            ("light", "GOLDNEED", "Light build", "轻装备需求"),
            ("standard", "GOLDNEED", "Standard build", "中等装备需求"),
            ("heavy", "GOLDNEED", "Heavy build", "重装备需求"),
        ];
        foreach (var (id, group, english, chinese) in entries)
        {
            // The text key is upper case, but the table entry below keeps the id in lower case, as
            // champions and periods spell it.
            var key = "STRINGS.CONFIG." + group + "." + id.ToUpperInvariant();
            heroes.ContentTextData[id] = new CFGContentText { id = id, name = texts.Add(key, english, chinese), detail = "" };
        }
    }

    private static void Roles(TextBook texts, CFGHeroAll heroes)
    {
        (EMCharacter Role, string English, string Chinese, string Detail, string DetailChinese)[] roles =
        [
            (EMCharacter.Fighters, "Fighter", "战士", "Sturdy melee damage that wins long fights.", "擅长持久战的近战输出。"),
            (EMCharacter.Master, "Mage", "法师", "Spell damage from range, strong in bursts.", "远程法术输出，爆发力强。"),
            (EMCharacter.Assassin, "Assassin", "刺客", "Picks off a single target before it can react.", "在对手反应前击杀单个目标。"),
            (EMCharacter.Tank, "Tank", "坦克", "Absorbs damage and starts fights.", "承受伤害并发起团战。"),
            (EMCharacter.Shooter, "Marksman", "射手", "Steady damage from range that grows with gold.", "随经济增长的稳定远程输出。"),
            (EMCharacter.Support, "Support", "辅助", "Protects allies and controls vision.", "保护队友并掌控视野。"),
        ];
        // Each role gets three entries from this one list: its texts, its matching understanding
        // types and its combat buffs. A role added to the list also needs an arm in CombatBuffs,
        // which throws for roles it does not know.
        foreach (var (role, english, chinese, detail, detailChinese) in roles)
        {
            var key = "STRINGS.CONFIG.ROLE." + role.ToString().ToUpperInvariant();
            // The entry is stored under the enum name, the same text that a champion's role array
            // holds. These names share the table with the period and build ids, so the two groups
            // must not use the same key.
            heroes.ContentTextData[role.ToString()] = new CFGContentText
            {
                id = role.ToString(),
                name = texts.Add(key, english, chinese),
                detail = texts.Add(key + ".DETAIL", detail, detailChinese),
            };
            // Fighters and Tank fall to the last arm and get MeleeContinuous; a role added to the
            // list without an arm of its own would get it too.
            heroes.CfgMobaSkillMatchingUnderstand[role] = new CFGMobaSkillMatchingUnderstand
            {
                character = role,
                matchingUnderstand = role switch
                {
                    EMCharacter.Master => [EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.RemotePoke],
                    EMCharacter.Assassin => [EMMobaUnderstandType.MeleeBurst],
                    EMCharacter.Shooter => [EMMobaUnderstandType.RemotePoke],
                    EMCharacter.Support => [EMMobaUnderstandType.Support],
                    _ => [EMMobaUnderstandType.MeleeContinuous],
                },
            };
            // The growth strings hold a name and its parameters joined by underscores, such as
            // "ProtectPosition_0.015_adc_mid", with decimals written with a point.
            heroes.CfgMobaCombatBuff[role] = new CFGMobaCombatBuff { character = role, growth = CombatBuffs(role) };
        }
    }

    /// <summary>
    /// Per level of role strength (8 to 10 for a main role, 4 to 6 for a second one), so a main role gives roughly
    /// a fifth more damage or protection in its own way.
    /// </summary>
    private static string[] CombatBuffs(EMCharacter role) => role switch
    {
        EMCharacter.Fighters => ["AttractDamage_0.02", "AddDamageToPosition_0.01_adc_mid"],
        EMCharacter.Master => ["OddEvenDamage_0.02_-0.005"],
        EMCharacter.Assassin => ["AddDamageToPosition_0.02_adc_mid", "IgnoreAttractToPosition_0.05_adc_mid"],
        EMCharacter.Tank => ["AttractDamage_0.04", "Protect_0.02"],
        EMCharacter.Shooter => ["AddDamageByTick_0.007"],
        EMCharacter.Support => ["ProtectPosition_0.015_adc_mid", "Protect_0.005"],
        _ => throw new ArgumentOutOfRangeException(nameof(role), role, "no combat buffs for this role"),
    };

    /// <summary>
    /// Fills skills, star costs and formulas. The formulas name their products by the string ids
    /// made in the first loop, so they depend on the English skill names in SkillTexts.
    /// </summary>
    private static void Skills(TextBook texts, CFGHeroAll heroes)
    {
        for (var i = 0; i < SkillTexts.All.Length; i++)
        {
            var (type, english, chinese, englishDesc, chineseDesc) = SkillTexts.All[i];
            // The id follows the place in SkillTexts, counting from 1, and is part of the text
            // keys.
            var id = i + 1;
            // The English name becomes the string id: lower case, spaces to underscores,
            // apostrophes dropped, so "Iron Guard" would give "skill.iron_guard". Rewording a name
            // changes the id and would leave a formula product pointing at nothing.
            var stringId = "skill." + english.ToLowerInvariant().Replace(' ', '_').Replace("'", "", StringComparison.Ordinal);
            var skill = new CFGMobaSkill
            {
                ObjectName = english,
                id = id,
                stringID = stringId,
                skillType = type,
                name = texts.Add("STRINGS.CONFIG.SKILL." + id, english, chinese),
                desc = texts.Add("STRINGS.CONFIG.SKILL." + id + ".DESC", englishDesc, chineseDesc),
            };
            for (var star = 1; star <= 5; star++)
            {
                // The list index i is passed as the variant, so two skills of one type differ in
                // their numbers.
                var effect = Effect(type, star, i);
                skill.effects[star] = [effect];
                // The readable form is taken from the effect object itself, so what is shown
                // cannot drift from what is applied.
                var shown = new[] { effect.effect + ": " + string.Join(", ", effect.parameter) };
                // The display texts live in five separate fields, so the star has to be mapped to
                // a field by hand; the last arm serves star 5.
                switch (star)
                {
                    case 1: skill.effect1 = shown; break;
                    case 2: skill.effect2 = shown; break;
                    case 3: skill.effect3 = shown; break;
                    case 4: skill.effect4 = shown; break;
                    default: skill.effect5 = shown; break;
                }
            }
            heroes.CfgMobaSkill[id] = skill;
        }
        for (var star = 1; star <= 5; star++)
        {
            // Costs rise evenly with the star: star 3 costs 24 common or 36 specified, always half
            // as much again for the specified kind.
            heroes.CfgMobaSkillCost[star] = new CFGMobaSkillCost { level = star, common = 8 * star, specified = 12 * star };
        }
        // Formula 0 has no materials, no role and the value 0, so the formulas with materials
        // below start at 1.
        heroes.CfgMobaSkillFormula[0] = new CFGMobaSkillFormula { id = 0, skill = [], product = "skill.last_hitting", heroCharacter = [], skillValue = 0 };
        (EMCharacter Role, EMMobaUnderstandType[] Materials, string Product)[] formulas =
        [
            (EMCharacter.Fighters, [EMMobaUnderstandType.MeleeContinuous, EMMobaUnderstandType.Creeps], "skill.cleave"),
            (EMCharacter.Tank, [EMMobaUnderstandType.MeleeContinuous, EMMobaUnderstandType.Support], "skill.iron_guard"),
            (EMCharacter.Assassin, [EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.Harry], "skill.backstab"),
            (EMCharacter.Master, [EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.RemotePoke], "skill.burst_combo"),
            (EMCharacter.Shooter, [EMMobaUnderstandType.RemotePoke, EMMobaUnderstandType.Creeps], "skill.siege_fire"),
            (EMCharacter.Support, [EMMobaUnderstandType.Support, EMMobaUnderstandType.Harry], "skill.healing_aura"),
        ];
        for (var i = 0; i < formulas.Length; i++)
        {
            var (role, materials, product) = formulas[i];
            // skillValue is the sum of the materials' enum numbers, so it does not depend on their
            // order, and it changes if the enum is renumbered. It is computed from the same array
            // as the names to keep the two in step.
            heroes.CfgMobaSkillFormula[i + 1] = new CFGMobaSkillFormula
            {
                id = i + 1,
                skill = materials.Select(m => m.ToString()).ToArray(),
                product = product,
                heroCharacter = [role],
                skillValue = materials.Sum(m => (int)m),
            };
        }
    }

    /// <summary>
    /// Parameters are texts whose order and count depend on the effect class. The variant is the
    /// skill's index in SkillTexts, so inserting a skill shifts the numbers of those after it.
    /// </summary>
    private static CFGMobaSkillEffect Effect(EMMobaSkillType type, int star, int variant)
    {
        // Both helpers format without regard to the machine's culture; under a culture with a
        // decimal comma the texts would otherwise read differently.
        string F(float value) => value.ToString(CultureInfo.InvariantCulture);
        string I(int value) => value.ToString(CultureInfo.InvariantCulture);
        // The first melee skill parameter grows by 8 per star while the second shrinks: for
        // variant 0, star 1 gives 26 and 8, star 5 gives 58 and 4. Terms with star / 2 use
        // whole-number division, so they rise only at stars 2 and 4. Common skills split by
        // variant: even ones get the creep money effect, odd ones the creep experience effect.
        // Types without an arm get an effect with no parameters set here.
        return type switch
        {
            EMMobaSkillType.MeleeAttack => new CFGMobaSkillEffect_AttckCD { parameter = [I(18 + 8 * star + variant), I(Math.Max(3, 9 - star))] },
            EMMobaSkillType.Dart => new CFGMobaSkillEffect_EveryAttckChance { parameter = [F(0.06f + 0.03f * star), I(30 + 12 * star + variant)] },
            EMMobaSkillType.RemotePoke => new CFGMobaSkillEffect_AttckTimesCD { parameter = [I(10 + 5 * star + variant), I(2 + star / 2), I(Math.Max(4, 10 - star))] },
            EMMobaSkillType.Protect => new CFGMobaSkillEffect_RangeAlliesTimesAddAttck { parameter = [I(2), I(1 + star / 2), I(1 + star), I(6 + 3 * star)] },
            EMMobaSkillType.Common when variant % 2 == 0 => new CFGMobaSkillEffect_LostCreepMoneyChance { parameter = [F(0.05f * star), I(1), I(1 + star)] },
            EMMobaSkillType.Common => new CFGMobaSkillEffect_LostCreepExpChance { parameter = [F(0.05f * star), I(1), I(1 + star)] },
            _ => new CFGMobaSkillEffect_SkillEffectAdd(),
        };
    }

    /// <summary>Every ordered pair of skill types; a type beats the next one in the cycle melee, poke, burst, protect.</summary>
    private static void Restraints(CFGHeroAll heroes)
    {
        // The order matters: each type beats the one after it, and the last beats the first.
        EMMobaSkillType[] cycle = [EMMobaSkillType.MeleeAttack, EMMobaSkillType.RemotePoke, EMMobaSkillType.Dart, EMMobaSkillType.Protect];
        foreach (var attacker in SkillTypes)
        {
            var row = new OrderedDictionary<EMMobaSkillType, CFGMobaSkillRestrain>();
            foreach (var target in SkillTypes)
            {
                var a = Array.IndexOf(cycle, attacker);
                var t = Array.IndexOf(cycle, target);
                // Both indexes are tested first because IndexOf gives -1 for a type outside the
                // cycle, and (-1 + 1) % 4 is 0, which would pass for the melee entry. Protect
                // attacking melee has a = 3 and t = 0, so (3 + 1) % 4 equals t and the value is
                // 0.12; melee attacking Protect gets -0.06. Equal types, opposite ones in the
                // cycle and types outside it get 0.
                var value = a >= 0 && t >= 0 && (a + 1) % cycle.Length == t ? 0.12f : a >= 0 && t >= 0 && (t + 1) % cycle.Length == a ? -0.06f : 0f;
                var text = value.ToString(CultureInfo.InvariantCulture);
                // The value is written from one text into both forms, the "HeroAttributeAdd_"
                // string and the effect's parameter. Pairs with value 0 are stored too, so a
                // lookup by attacker and target finds an entry for any pair of types.
                row[target] = new CFGMobaSkillRestrain
                {
                    skillType = attacker,
                    targetSkillType = target,
                    effect = ["HeroAttributeAdd_" + text],
                    restrainEffects = [new CFGMobaSkillEffect_HeroEffectAdd { parameter = [text] }],
                };
            }
            heroes.CfgMobaSkillRestrain[attacker] = row;
        }
    }

    private static void Understanding(CFGHeroAll heroes)
    {
        // Counts down, so the appended rows lie from star 5 to star 1.
        for (var level = 5; level >= 1; level--)
        {
            // From weight0 to weight5 the first weight falls or holds and the third rises or
            // holds, while the middle one stays 3. At level 5 weight0 is 1, 3, 5 and weight5 is 1,
            // 3, 8; at level 1 they are 5, 3, 1 and 1, 3, 4. Whole-number division sets the upper
            // ends of heroNum and skillNum: 3 and 2 at level 5, 1 and 1 at level 1.
            heroes.CfgMobaSkillMatchOutput = [.. heroes.CfgMobaSkillMatchOutput, new CFGMobaSkillMatchOutput
            {
                star = level,
                materialLevel = level,
                weight0 = [6 - level, 3, level], weight1 = [5 - level / 2, 3, level], weight2 = [4, 3, level], weight3 = [3, 3, level + 1],
                weight4 = [2, 3, level + 2], weight5 = [1, 3, level + 3],
                hero = 0.3f + 0.05f * level,
                skill = 0.2f + 0.05f * level,
                other = 0.3f,
                heroNum = [1, 1 + level / 2],
                skillNum = [1, 1 + level / 3],
                otherNum = [1, 2],
            }];
        }
        for (var level = 1; level <= 5; level++)
        {
            // The upper end of baseOutput and starAdd falls as the level rises: 3, 3, 2, 2, 1 for
            // levels 1 to 5, because (6 - level) / 2 drops the remainder.
            heroes.CfgMobaUnderstandMatchOutput[level] = new CFGMobaUnderstandMatchOutput
            {
                level = level,
                baseOutput = [1, 1 + (6 - level) / 2],
                winAdd = [1, 2],
                starAdd = [1, 1 + (6 - level) / 2],
                winAddCommon = [1, 2],
            };
        }
    }

    /// <summary>
    /// The player's side takes the most valuable of its options, so its rows hold fights and retreats but no way
    /// to skip a fight it would lose; a dragon fight's defenders may give the pit up (its fourth option).
    /// </summary>
    private static void BattleOptions(TextBook texts, CFGHeroAll heroes)
    {
        // The six texts are registered once, before the loops, and the rows reuse what Add
        // returned.
        var fight = texts.Add("STRINGS.CONFIG.BATTLE.FIGHT", "Fight it out", "正面交战");
        var allIn = texts.Add("STRINGS.CONFIG.BATTLE.FULLOUTPUT", "All in on damage", "全力输出");
        var escape = texts.Add("STRINGS.CONFIG.BATTLE.ESCAPE", "Retreat", "撤退");
        var counter = texts.Add("STRINGS.CONFIG.BATTLE.COUNTER", "Counter-attack", "反打");
        var kite = texts.Add("STRINGS.CONFIG.BATTLE.FIGHTANDESCAPE", "Fight while falling back", "边打边撤");
        var giveUp = texts.Add("STRINGS.CONFIG.BATTLE.GIVEUP", "Give the pit up", "放弃龙坑");
        // None stands for no event and gets no rows.
        foreach (var type in Enum.GetValues<MobaEventController.EventType>().Where(t => t != MobaEventController.EventType.None))
        {
            // A dragon fight has a single period and so two rows; the other event types have four
            // periods and eight rows.
            var periods = type == MobaEventController.EventType.DragonCombat ? 1 : 4;
            for (var period = 0; period < periods; period++)
            {
                // The share grows from 0.2 to 0.35 over the four periods. Rounding matters because
                // it goes into a text: 0.2 + 0.05 * 3 in doubles would otherwise print as
                // 0.35000000000000003.
                var share = Math.Round(0.2 + 0.05 * period, 2).ToString(CultureInfo.InvariantCulture);
                // The effect texts join name and parameters with underscores; in period 1 this one
                // is "FullOutput_0.3_2_0.25".
                var allInEffect = "FullOutput_0.3_2_" + share;
                var counterEffect = "CounterAttack_0.3_2_" + share + "_2";
                var kiteEffect = "FightAndEscape_" + share;
                // A team fight's opponent may answer with either stance, so both its rows hold both effects; the
                // defenders' rows hold the fighting retreat an outmatched opponent falls back on.
                (string Option, string Effect)[] attack = type == MobaEventController.EventType.Combat
                    ? [(fight, "Fight"), (allIn, allInEffect), (counter, counterEffect)]
                    : [(fight, "Fight"), (allIn, allInEffect)];
                (string Option, string Effect)[] defend = type switch
                {
                    MobaEventController.EventType.Combat => [(fight, "Fight"), (escape, "Escape"), (allIn, allInEffect), (counter, counterEffect)],
                    MobaEventController.EventType.DragonCombat => [(fight, "Fight"), (escape, "Escape"), (kite, kiteEffect), (giveUp, "GiveUp")],
                    _ => [(fight, "Fight"), (escape, "Escape"), (kite, kiteEffect)],
                };
                // Each pass appends the side 1 row first and then the side 0 row for the same
                // period and type. Within a row the order of entries counts too, as giving up the
                // pit is the fourth one.
                heroes.CfgMobaBattleOptions = [.. heroes.CfgMobaBattleOptions, Row(period, type, 1, attack)];
                heroes.CfgMobaBattleOptions = [.. heroes.CfgMobaBattleOptions, Row(period, type, 0, defend)];
            }
        }
    }

    /// <summary>
    /// Splits the pairs into two arrays with a common index, so option i always has effect i;
    /// listing them as pairs keeps the arrays equally long.
    /// </summary>
    private static CFGMobaBattleOption Row(int period, MobaEventController.EventType type, int side, (string Option, string Effect)[] entries) =>
        new()
        {
            period = period, type = type, side = side,
            option = entries.Select(e => e.Option).ToArray(),
            effect = entries.Select(e => e.Effect).ToArray(),
        };
}
