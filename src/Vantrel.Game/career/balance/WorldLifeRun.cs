using Vantrel.Engine.Hosting;

namespace VantrelGame;

/// <summary>An autoplayed career of the default world counted by a <see cref="WorldCensus"/>, and the rule probed on its last teams.</summary>
public static class WorldLifeRun
{
    public static WorldLifeReport Play(HeadlessHost host, int seasons, int seed, int pairs, int gamesPerPair)
    {
        var census = new WorldCensus();
        var summary = AutoplayRun.Play(host, BalanceSeasons.DaysFor(seasons), seed, _ => census.Observe(GameManager.Instance!._gameData!));
        var game = GameManager.Instance!._gameData!;
        var agreement = RuleAgreementProbe.Play(LeagueTeams.All(game), pairs, gamesPerPair, seed);
        return new WorldLifeReport(game, summary.Record, census, agreement);
    }
}
