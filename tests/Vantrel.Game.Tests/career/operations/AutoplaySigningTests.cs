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
    /// The player's five Top-to-Support members sum 150 to 190 (the Top one scaled by the last column); the free agent
    /// plays Top. One bench member makes the roster no longer short; with two it is as long as a careful club keeps
    /// it. A free agent joins only a club whose starters average a tenth above him, so one clearly better than the
    /// club's Top comes only where that Top is weak.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0f, 10_000_000, 10_000_000, true, 1f)]
    [InlineData(0, 1.0f, 0, 10_000_000, false, 1f)]
    [InlineData(0, 1.0f, 10_000_000, 0, false, 1f)]
    [InlineData(1, 1.05f, 10_000_000, 10_000_000, false, 1f)]
    [InlineData(1, 1.2f, 10_000_000, 10_000_000, false, 1f)]
    [InlineData(1, 0.9f, 10_000_000, 10_000_000, true, 0.6f)]
    [InlineData(1, 0.9f, 10_000_000, 10_000_000, false, 0.85f)]
    [InlineData(2, 1.5f, 10_000_000, 10_000_000, false, 1f)]
    public void The_player_signs_a_free_agent_when_short_or_clearly_better_and_affordable(int bench, float scale, long money, long income, bool signs, float topScale)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[11];
        for (var i = 0; i < bench; i++)
        {
            AddMember(career, team, 116 + i, EMGamePositionMoba.Support);
        }
        var top = team.GetAllTeamMember().First(m => m.MobaPosition == EMGamePositionMoba.Top);
        top._data.abilityNew = top._data.abilityNew.Select(a => a * topScale).ToArray();
        var agent = Teamless(career, 901);
        agent._data.abilityNew = agent._data.abilityNew.Select(a => a * scale).ToArray();
        game._finance.RecordIncome(game.CurrentDate.AddDays(-30), "sponsor", income, TransactionItem.IncomeType.Sponsoring, 0);
        game._finance._circulatingFund = money;

        var signed = AutoplayClubActions.Strengthen(game, team);

        Assert.Equal(signs, signed == agent);
        Assert.Equal(signs ? 11 : 0, agent._data.teamId);
        // The line-up is chosen afresh: a better Top starts, an equal one waits on the bench.
        Assert.Equal(signs && agent.OverallAbility > top.OverallAbility, team._data.members[0] == 901);
    }
}
