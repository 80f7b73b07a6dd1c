namespace VantrelGame;

public static partial class Utility
{
    /// <summary>A fresh effect of the same kind with the configured parameters; its counters start empty.</summary>
    public static CFGMobaSkillEffect Clone(CFGMobaSkillEffect effect) =>
        ((CFGMobaSkillEffect)Activator.CreateInstance(effect.GetType())!).Clone(effect);
}
