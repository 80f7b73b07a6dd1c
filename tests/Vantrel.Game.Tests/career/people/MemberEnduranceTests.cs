/*
 * Generates a league on the repository content and reads each member's endurance band, morale
 * effect and morale state twice, first rested and then spent.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>The default world counts a member's endurance in whole cells, and its band and morale read it on that scale.</summary>
public class MemberEnduranceTests
{
    [Fact]
    public void A_generated_member_is_fit_and_in_spirits_when_rested_and_exhausted_and_low_when_spent()
    {
        using var world = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        world.CreateLeague(withPlayer: false, leagueId: 102);
        var cfg = CfgManager.Instance;
        // Row 0 is the band a spent member must fall into. It is compared by reference, so
        // GetEnduranceCfg has to return the table's own row.
        var lowest = cfg.AllPlayerStatus._enduranceCfgData[0];
        var members = world.Game._teamMember.Values.ToList();
        Assert.NotEmpty(members);
        foreach (var member in members)
        {
            Assert.Equal(member._data.endurance, member.enduranceCurrent);
            Assert.NotSame(lowest, cfg.GetEnduranceCfg(member.enduranceCurrent));
            Assert.True(member.GetMoraleEnduranceEffect() >= 0, member.enduranceCurrent + " cells cost morale");
            Assert.Equal(MoraleState.Normal, member.moraleState);

            // Takes off exactly what he has; the rested checks must come before this, as the
            // member is changed in place.
            member.AddEndurance(-member.enduranceCurrent);

            Assert.Same(lowest, cfg.GetEnduranceCfg(member.enduranceCurrent));
            Assert.True(member.GetMoraleEnduranceEffect() < 0);
            Assert.True(member.moraleState < MoraleState.Normal);
        }
    }
}
