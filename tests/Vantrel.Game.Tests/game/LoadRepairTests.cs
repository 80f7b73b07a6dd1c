using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>What an older save lacks is rebuilt on load; later managers add their own steps here.</summary>
public class LoadRepairTests
{
    [Fact]
    public void A_save_without_ban_pick_state_staff_manager_sponsor_slots_or_cups_gets_them_on_load()
    {
        using var cup = new CupFixture(EMCupCompetitionType.KnockOut, 4, [0, 2], [EMCupCompetitionSystem.BO1, EMCupCompetitionSystem.BO1]);
        var game = cup.Game;
        game._heroManager = null!;
        game._staffManager = null!;
        game._cup = new List<EMCup>();
        game._sponsorManager._cupSponsors = null;
        game._sponsorManager._firstChooseCup = null!;

        UILoginLoading.Repair(game);

        Assert.NotNull(game._heroManager);
        Assert.Empty(game._staffManager.coaches);
        Assert.Equal(2, game._sponsorManager._cupSponsors!.Length);
        Assert.Equal([true, true], game._sponsorManager._firstChooseCup);
        Assert.Equal([CupFixture.CupId], game._cup.Select(c => c.cupID));
    }
}
