using VantrelGame;
using static Vantrel.Game.Tests.Operations.MarketCareer;

namespace Vantrel.Game.Tests.Operations;

/// <summary>
/// The automatic test player fills a short roster, and a longer one only for a clear gain, while it holds two years of
/// its costs and they stay within three fifths of the last year's income.
/// </summary>
public class AutoplaySigningTests
{
    private const int LeagueId = 72;

    /// <summary>
    /// The player's five Top-to-Support members sum 150 to 190; the free agent plays Top, where the club's best sums
    /// 150. One bench member makes the roster no longer short; with two it is as long as a careful club keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f, 10_000_000, 10_000_000, true)]
    [InlineData(0, 1.0f, 0, 10_000_000, false)]
    [InlineData(0, 1.0f, 10_000_000, 0, false)]
    [InlineData(1, 1.05f, 10_000_000, 10_000_000, false)]
    [InlineData(1, 1.2f, 10_000_000, 10_000_000, true)]
    [InlineData(2, 1.5f, 10_000_000, 10_000_000, false)]
    public void The_player_signs_a_free_agent_when_short_or_clearly_better_and_affordable(int bench, float scale, long money, long income, bool signs)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[11];
        for (var i = 0; i < bench; i++)
        {
            AddMember(career, team, 116 + i, EMGamePositionMoba.Support);
        }
        var agent = Teamless(career, 901);
        agent._data.abilityNew = agent._data.abilityNew.Select(a => a * scale).ToArray();
        game._finance.RecordIncome(game.CurrentDate.AddDays(-30), "sponsor", income, TransactionItem.IncomeType.Sponsoring, 0);
        game._finance._circulatingFund = money;

        var signed = AutoplayClubActions.Strengthen(game, team);

        Assert.Equal(signs, signed == agent);
        Assert.Equal(signs ? 11 : 0, agent._data.teamId);
        // The line-up is chosen afresh: a better Top starts, an equal one waits on the bench.
        Assert.Equal(signs && scale > 1, team._data.members[0] == 901);
    }
}
