/*
 * Sets up three priced offers, optionally marks one as selected, and passes them to
 * SignLeagueOffer. The result is read from the contract the manager now holds, the growth of the
 * club's money and the selected flags on the offers themselves.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The offer a league sponsor mail signs: the player's choice, else the one paying most with its bonus.</summary>
public class LeagueSponsorOfferTests
{
    private const int Level = 3;

    /// <summary>Contracts 1 to 3 pay 1000, 3000 and 2000 at a weight of 1; the third offer's bonus of 0.8 makes it pay 3600.</summary>
    [Theory]
    [InlineData(-1, 3, 3600)]
    [InlineData(0, 1, 1000)]
    [InlineData(1, 2, 3000)]
    public void The_mail_signs_the_chosen_offer_or_without_a_choice_the_best_paying_with_its_bonus(int chosen, int signed, long paid)
    {
        using var career = CareerFixture.WithPlayerInLeague(1);
        var sponsors = career.Cfg.AllSponsors;
        // The manager's weight index 0 picks this single weight of 1, so plain offers pay their
        // contract money unchanged. The third pays 2000 * 1.8 = 3600 and beats the 3000 of the
        // second.
        sponsors.SponsorWeight = [1f];
        sponsors.SponsorContract[Level] =
        [
            new CFGSponsorContract { level = Level, id = 1, money = 1000, seasonCount = 1 },
            new CFGSponsorContract { level = Level, id = 2, money = 3000, seasonCount = 1 },
            new CFGSponsorContract { level = Level, id = 3, money = 2000, seasonCount = 1 },
        ];
        var manager = career.Game._sponsorManager;
        manager._sponsorWeightIndex = 0;
        var offers = new List<EmailData.SponsorData>
        {
            new() { level = Level, id = 1 },
            new() { level = Level, id = 2 },
            new() { level = Level, id = 3, sponsorImpressionBonusAdd = 0.8f },
        };
        // -1 leaves all offers unselected, which makes the manager choose.
        if (chosen >= 0)
        {
            offers[chosen].selected = true;
        }
        var money = career.Game._finance.TotalMoney;

        manager.SignLeagueOffer(offers, new EmailData { time = career.Game.CurrentDate });

        Assert.Equal((Level, signed), (manager._sponsorContractLevel, manager._sponsorContractId));
        Assert.Equal(paid, career.Game._finance.TotalMoney - money);
        // The manager must mark its own pick too, since later readers find the signed offer by
        // this flag.
        Assert.Single(offers, o => o.selected);
    }
}
