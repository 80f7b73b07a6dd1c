using System.Globalization;

namespace VantrelGame;

/// <summary>The match-time answers of a skill effect; each kind overrides the ones it gives.</summary>
public abstract partial class CFGMobaSkillEffect
{
    public const int effectIdx = 1;

    // Shared rows are read by matches running side by side: a reader sees no cache or a whole one.
    private ParsedFloatParameters? _floats;

    public CFGMobaSkillEffect Clone(CFGMobaSkillEffect effectIns)
    {
        effect = effectIns.effect;
        parameter = new List<string>(effectIns.parameter);
        return this;
    }

    public virtual float GetAttack(Random random) => 0f;

    public virtual float GetAttack(MobaCorePlayer self, MobaCorePlayer ally) => 0f;

    public virtual void Tick()
    {
    }

    public virtual void Init()
    {
    }

    public virtual float GetRestrainAttrbution() => 0f;

    public virtual float GetHeroAttrbution() => 0f;

    public virtual float GetLostCreepExp(Random random) => 0f;

    public virtual float GetLostCreepMoney(Random random) => 0f;

    public virtual float GetLostCreepExpMoney(Random random) => 0f;

    /// <summary>A missing or malformed parameter is a configuration error, reported at each read.</summary>
    protected int IntParameter(int index) => int.Parse(parameter[index], NumberStyles.Integer, CultureInfo.InvariantCulture);

    protected float FloatParameter(int index)
    {
        var floats = _floats;
        if (floats == null || !floats.Describes(parameter))
        {
            floats = new ParsedFloatParameters(parameter);
            _floats = floats;
        }
        return floats.TryGet(index, out var value) ? value : float.Parse(parameter[index], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>One chance test, then the amount drawn in [Min, Max) when it passes.</summary>
    protected float LostCreeps(Random random) =>
        Utility.RandomValid(random, 0f, 1f, FloatParameter(0)) ? Utility.Random(random, IntParameter(1), IntParameter(2)) : 0f;
}
