namespace VantrelGame;

/// <summary>
/// The configuration's skill restraints as a table by skill type pair, read once per match: a hit asks for its row
/// several times a tick, and the nested enum-keyed look-ups it replaces boxed their keys in the shipped build.
/// </summary>
public sealed class MobaSkillRestraints
{
    private readonly int _types = Enum.GetValues<EMMobaSkillType>().Length;
    private readonly CFGMobaSkillRestrain?[] _rows;

    public MobaSkillRestraints(CFGHeroAll heroes)
    {
        _rows = new CFGMobaSkillRestrain?[_types * _types];
        foreach (var (from, targets) in heroes.CfgMobaSkillRestrain)
        {
            foreach (var (to, row) in targets)
            {
                if (row.effect is { Length: > 0 } && IsKnown(from) && IsKnown(to))
                {
                    _rows[(int)from * _types + (int)to] = row;
                }
            }
        }
    }

    /// <summary>How skill type <paramref name="from"/> acts on <paramref name="to"/>; null when it does not restrain it.</summary>
    public CFGMobaSkillRestrain? Row(EMMobaSkillType from, EMMobaSkillType to) =>
        IsKnown(from) && IsKnown(to) ? _rows[(int)from * _types + (int)to] : null;

    private bool IsKnown(EMMobaSkillType type) => (uint)type < (uint)_types;
}
