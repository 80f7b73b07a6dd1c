/*
 * Builds a small configuration table in memory, so that tests can work out expected numbers by
 * hand. Build fills a CFGHeroAll with heroes, buffs, gold steps, role growth, skills and the full
 * grid of skill restraints, using the private Hero and Skill helpers for the repeated parts.
 * Entries refer to each other by id or key, so a changed buff id, period name or build name must
 * be changed wherever it is used. MobaWorld installs the result unless it is asked for the default
 * heroes.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>Three heroes with known numbers, one skill per type used, every restraint pair and role buffs.</summary>
internal static class MobaHeroFixture
{
    public const int Tank = 1;
    public const int Shooter = 2;
    public const int Mage = 3;
    public const int PokeSkill = 10;
    public const int MeleeSkill = 11;

    public static CFGHeroAll Build()
    {
        var heroes = new CFGHeroAll();
        // Partner and buff arrays are read side by side: Shooter is listed twice, once with buff
        // 20 and once with buff 21, so one partner carries two buffs. Mage is the counter, with
        // buff 21.
        heroes.Champions.Add(Tank, Hero(Tank, "Tank", 1000, 8, partners: [Shooter, Shooter], partnerBuffs: [20, 21], counters: [Mage], counterBuffs: [21]));
        heroes.Champions.Add(Shooter, Hero(Shooter, "Shooter", 800, 6, [], [], [], []));
        heroes.Champions.Add(Mage, Hero(Mage, "Master", 700, 5, [], [], [], []));
        heroes.ChampionBuffs.Add(20, new CFGChampionBuffs { id = 20, atkBuff = 0.1f, hpBuff = 0.05f });
        heroes.ChampionBuffs.Add(21, new CFGChampionBuffs { id = 21, atkBuff = 0.2f });
        heroes.ChampionBuffs.Add(22, new CFGChampionBuffs { id = 22, atkBuff = 0.3f });
        // The key must match strongTerm in Hero, which links the heroes to buff 22 for the span
        // from 0 to 10.
        heroes.StrongPeriodData.Add("early", new CFGStrongPeriodData { id = "early", startT = 0, endT = 10, buffID = 22 });
        // Two gold steps under the key that Hero sets as goldNeed: buff 20 from 0 gold and buff 21
        // from 1000.
        heroes.EquipmentResData.Add("build", [new CFGEquipmentResData { goldNeed = "build", goldHave = 0, buffID = 20 }, new CFGEquipmentResData { goldNeed = "build", goldHave = 1000, buffID = 21 }]);
        // A growth text is an effect name followed by its numbers, parted by underscores;
        // OddEvenDamage below carries two of them.
        heroes.CfgMobaCombatBuff.Add(EMCharacter.Tank, new CFGMobaCombatBuff { character = EMCharacter.Tank, growth = ["Protect_0.1", "AttractDamage_0.2"] });
        heroes.CfgMobaCombatBuff.Add(EMCharacter.Shooter, new CFGMobaCombatBuff { character = EMCharacter.Shooter, growth = ["AddDamageByTick_0.05"] });
        heroes.CfgMobaCombatBuff.Add(EMCharacter.Master, new CFGMobaCombatBuff { character = EMCharacter.Master, growth = ["OddEvenDamage_0.1_-0.05"] });
        heroes.CfgMobaSkill.Add(PokeSkill, Skill(PokeSkill, EMMobaSkillType.RemotePoke, Effect<CFGMobaSkillEffect_AttckCD>("2", "1")));
        heroes.CfgMobaSkill.Add(MeleeSkill, Skill(MeleeSkill, EMMobaSkillType.MeleeAttack, Effect<CFGMobaSkillEffect_LostCreepMoneyChance>("1", "2", "3")));
        // The grid gets an entry for each ordered pair of skill types, so a lookup finds a row
        // even where nothing is restrained. Only RemotePoke against MeleeAttack has effects, and
        // the reverse pair stays empty.
        foreach (var from in Enum.GetValues<EMMobaSkillType>())
        {
            var targets = new OrderedDictionary<EMMobaSkillType, CFGMobaSkillRestrain>();
            foreach (var to in Enum.GetValues<EMMobaSkillType>())
            {
                var restrains = from == EMMobaSkillType.RemotePoke && to == EMMobaSkillType.MeleeAttack;
                targets.Add(to, new CFGMobaSkillRestrain
                {
                    skillType = from,
                    targetSkillType = to,
                    effect = restrains ? ["HeroAttributeAdd_0.5"] : [],
                    restrainEffects = restrains ? [Effect<CFGMobaSkillEffect_HeroEffectAdd>("0.5")] : [],
                });
            }
            heroes.CfgMobaSkillRestrain.Add(from, targets);
        }
        return heroes;
    }

    /// <summary>
    /// Parameters stay texts, as in the configuration, so a caller passes "0.5" and not 0.5f.
    /// </summary>
    public static T Effect<T>(params string[] parameters) where T : CFGMobaSkillEffect, new()
    {
        var effect = new T();
        effect.parameter.AddRange(parameters);
        return effect;
    }

    /// <summary>
    /// Only the arguments differ between heroes. The shared values keep sums simple: attack starts
    /// at 100 with 10 added per level, and hit points gain 100 per level.
    /// </summary>
    private static CFGChampions Hero(int id, string role, int hp, int offense, int[] partners, int[] partnerBuffs, int[] counters, int[] counterBuffs) =>
        new()
        {
            id = id,
            initHP = hp,
            addHPLevel = 100,
            initATK = 100,
            addATKLevel = 10,
            defenseAbility = 6,
            offenseAbility = offense,
            role = [role],
            roleAbility = [2],
            strongTerm = ["early"],
            goldNeed = "build",
            partnerChampions = partners,
            partnerChampionsBufferID = partnerBuffs,
            restraintChampions = counters,
            restraintChampionsBufferID = counterBuffs,
        };

    private static CFGMobaSkill Skill(int id, EMMobaSkillType type, CFGMobaSkillEffect effect)
    {
        var skill = new CFGMobaSkill { id = id, skillType = type };
        for (var star = 1; star <= 5; star++)
        {
            // Stars 1 to 5 share one effect object, so the star makes no difference to a skill
            // here, and changing the effect of one star would change it for all five.
            skill.effects.Add(star, [effect]);
        }
        return skill;
    }
}
