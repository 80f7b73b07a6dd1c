/*
 * Sets up a small cup with known teams for the competition tests. The constructor writes the phase
 * and cup rows into the configuration, generates the cup from them and then adds a phase whose
 * single group holds the teams. No matches are built here: a test calls Cup.BuildMatches itself.
 * The cup lives on its own CareerFixture, which Dispose releases.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

/// <summary>A one-stage cup of one group on the career fixture; the cup row's date is 99, so the stage starts on day 100.</summary>
internal sealed class CupFixture : IDisposable
{
    public const int CupId = 900;
    public const int PhaseId = 1;
    public const int FirstDay = 100;
    public const string StageName = "Finals";

    /// <summary>
    /// A teamCount of 0 means "same as entries"; another value lets the configured size differ from
    /// the number of teams entered.
    /// </summary>
    public CupFixture(EMCupCompetitionType type, int entries, int[] roundDay, EMCupCompetitionSystem[] system, int rounds = 0, int teamCount = 0, int randomBye = 0)
    {
        Career = new CareerFixture();
        Career.Game._currentData = new DateTime(2020, 4, 1);
        var cfg = Career.Cfg.AllCompetitions;
        cfg.CfgCupPhase[PhaseId] = new CFGCupPhase
        {
            id = PhaseId,
            type = type,
            teamCount = teamCount == 0 ? entries : teamCount,
            roundDay = roundDay,
            system = system,
            rounds = rounds,
            randomBye = randomBye,
        };
        cfg.CfgCup = [.. cfg.CfgCup, new CFGCup { id = CupId, game = EMGameType.MOBA, type = EMCupType.MINI, date = FirstDay - 1, phase = [[PhaseId]], phaseName = [StageName], cycle = [2020, 1] }];
        // Ids start at 11, so six entries are teams 11 to 16.
        Teams = Enumerable.Range(1, entries).Select(i => 10 + i).ToArray();
        foreach (var id in Teams)
        {
            Career.AddTeam(id);
        }
        // GenerateCup comes after the configuration rows are written, and Single fails unless
        // exactly one cup results.
        Cup = EMCup.GenerateCup(EMGameType.MOBA).Single();
        Career.Game._cup.Add(Cup);
        Group = new EMCup.EMCupPhaseGroup { _team = Teams.Select(t => new EMCup.EMCupPhaseTeam(t, 0)).ToList() };
        Cup.phases.Add(new EMCup.EMCupPhase { _group = [Group] });
    }

    public CareerFixture Career { get; }

    public EMCup Cup { get; }

    public EMCup.EMCupPhaseGroup Group { get; }

    public int[] Teams { get; }

    public EMGame Game => Career.Game;

    /// <summary>A match as its sides: team ids for placed sides, "id/flag" of the feeding matches otherwise.</summary>
    public static string Sides(EMMatch match) =>
        match._team1CupIndex is { } first
            ? $"{first[0]}/{first[1]}-{match._team2CupIndex![0]}/{match._team2CupIndex[1]}"
            : $"{match._team1IdIndex}-{match._team2IdIndex}";

    /// <summary>
    /// One string for each match, so a test can compare a whole round as an array.
    /// </summary>
    public static string[] Round(List<EMMatch> round) => round.Select(m => $"{m._matchId}:{Sides(m)}:p{m._cupParam}").ToArray();

    public void Dispose() => Career.Dispose();
}
