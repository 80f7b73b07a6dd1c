/*
 * Checks that map experience builds on a base of 1000 and that a day step removes finished
 * developments.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

public class FpsTacticDevelopTests
{
    [Fact]
    public void A_new_map_starts_at_1000_experience_and_a_one_day_development_ends_on_the_next_step()
    {
        var manager = new EMFPSTacticDevelopManager();
        Assert.Equal(1000, manager.GetMapTacticExp(3));
        manager.AddMapTacticExp(4, 50);
        Assert.Equal(1050, manager.GetMapTacticExp(4));
        Assert.Equal(36, manager.GetMapTacticExpNeed(4, 1, 3));

        manager.StartDevelop(4, 1, 1);
        // Repeating map 4 and tactic 1 neither adds an entry nor stretches its 1 day to 5.
        manager.StartDevelop(4, 1, 5);
        manager.StartDevelop(4, 2, 2);
        Assert.Equal(2, manager.Develops.Count);
        manager.Continue();
        Assert.Equal(2, Assert.Single(manager.Develops).tacticID);
    }
}
