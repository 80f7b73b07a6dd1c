using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// A configured match-time skill effect. The authored "effect" name selects the class from this closed set,
/// so the kind and the class always agree; the match adds the behaviour of each kind.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "effect")]
[JsonDerivedType(typeof(CFGMobaSkillEffect_SkillEffectAdd), nameof(EMMobaSkillEffect.SkillEffectAdd))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_HeroEffectAdd), nameof(EMMobaSkillEffect.HeroAttributeAdd))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_PlayerAttributeAdd), nameof(EMMobaSkillEffect.PlayerAttributeAdd))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_AttckCD), nameof(EMMobaSkillEffect.AttckCD))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_EveryAttckChance), nameof(EMMobaSkillEffect.EveryAttckChance))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_AttckTimesCD), nameof(EMMobaSkillEffect.AttckTimesCD))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_LostCreepMoneyChance), nameof(EMMobaSkillEffect.LostCreepMoneyChance))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_LostCreepExpChance), nameof(EMMobaSkillEffect.LostCreepExpChance))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_LostCreepExpMoneyChance), nameof(EMMobaSkillEffect.LostCreepExpMoneyChance))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_RangeAlliesTimesAddAttck), nameof(EMMobaSkillEffect.RangeAlliesTimesAddAttck))]
[JsonDerivedType(typeof(CFGMobaSkillEffect_RangeEnemyTimesReduceAttck), nameof(EMMobaSkillEffect.RangeEnemyTimesReduceAttck))]
public abstract partial class CFGMobaSkillEffect
{
    protected CFGMobaSkillEffect(EMMobaSkillEffect kind)
    {
        effect = kind;
    }

    [JsonIgnore]
    public EMMobaSkillEffect effect;

    public List<string> parameter = new();
}
