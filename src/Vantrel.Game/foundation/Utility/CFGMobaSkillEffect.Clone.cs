namespace VantrelGame;

public abstract partial class CFGMobaSkillEffect
{
    /// <summary>Takes the kind and a copy of the parameters of <paramref name="effectIns"/>; returns this object.</summary>
    public CFGMobaSkillEffect Clone(CFGMobaSkillEffect effectIns)
    {
        effect = effectIns.effect;
        parameter = new List<string>(effectIns.parameter);
        return this;
    }
}
