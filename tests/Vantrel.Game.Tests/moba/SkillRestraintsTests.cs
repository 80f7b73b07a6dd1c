/*
 * Compares the restraint table, for each pair of skill types, with the rows authored in the hero
 * configuration, then asks it about types outside the enum.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class SkillRestraintsTests
{
    [Fact]
    public void The_table_gives_each_type_pair_the_authored_row_with_effects_and_nothing_for_unknown_types()
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var heroes = world.Cfg.AllHeros;
        var table = new MobaSkillRestraints(heroes);
        var types = Enum.GetValues<EMMobaSkillType>();
        var rows = 0;
        foreach (var from in types)
        {
            foreach (var to in types)
            {
                // A row without effects counts as no row, so the table must answer null there.
                var authored = heroes.CfgMobaSkillRestrain.TryGetValue(from, out var targets) && targets.TryGetValue(to, out var row)
                    && row.effect.Length > 0 ? row : null;
                Assert.Same(authored, table.Row(from, to));
                rows += authored == null ? 0 : 1;
            }
        }
        // Guards against a pass in which both sides were empty.
        Assert.True(rows > 0);
        Assert.Null(table.Row((EMMobaSkillType)(-1), EMMobaSkillType.Dart));
        Assert.Null(table.Row(EMMobaSkillType.MeleeAttack, (EMMobaSkillType)types.Length));
    }
}
