/*
 * Times two parts of the people simulation, member generation and the daily update, each in a
 * Career that is built for that figure and disposed before the figure is yielded. Career boots a
 * headless host on a temporary data directory, seeds the random sources and installs a game in
 * GameManager, which is shared state. The day measurement then fills that game with whole teams up
 * to a member target, runs one untimed day and averages the timed ones.
 */
using System.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>Member generation, and one day of the member, team and club steps for 4,000 members.</summary>
public sealed class PeopleBench : IBenchmark
{
    /// <summary>
    /// Quick mode lowers this to 400, while the figure keeps the name people.day_ms_4000, so quick
    /// and full results are not comparable.
    /// </summary>
    private static readonly int DayMembers = BenchMode.Size(4000, 400);
    private static readonly int GeneratedMembers = BenchMode.Size(2000, 100);
    private static readonly int MeasuredDays = BenchMode.Size(30, 2);

    public string Prefix => "people";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (wanted("people.members_generated_per_second"))
        {
            yield return new Figure("people.members_generated_per_second", MembersPerSecond(), "members/s");
        }
        if (wanted("people.day_ms_4000"))
        {
            yield return new Figure("people.day_ms_4000", DayMilliseconds(), "ms");
        }
    }

    private static double MembersPerSecond()
    {
        using var career = new Career();
        var regen = career.Game.regenManager;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < GeneratedMembers; i++)
        {
            // The last argument cycles through five values, 2000001 to 2000005: i = 7 gives
            // 2000003.
            regen.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, 2000001 + i % 5);
        }
        return GeneratedMembers / watch.Elapsed.TotalSeconds;
    }

    private static double DayMilliseconds()
    {
        using var career = new Career();
        var game = career.Game;
        // Whole teams are added, so the count can end above the target. The loop relies on member
        // creation to grow _teamMember.
        while (game._teamMember.Count < DayMembers)
        {
            career.AddAiTeam();
        }
        // The list is copied once, so every measured day continues the same clubs.
        var clubs = game._club.Values.ToList();
        // One day runs before the watch starts, which keeps first-call costs out of the mean.
        career.Day(clubs);
        var watch = Stopwatch.StartNew();
        for (var day = 0; day < MeasuredDays; day++)
        {
            career.Day(clubs);
        }
        return watch.Elapsed.TotalMilliseconds / MeasuredDays;
    }

    /// <summary>A running game on the people test data, with the player's club in the fixture league.</summary>
    private sealed class Career : IDisposable
    {
        private readonly HeadlessHost _host;
        private readonly string _dataDir = Path.Combine(Path.GetTempPath(), "vantrel-bench", Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Order matters here: the host comes first because GameManager.Instance is read next, both
        /// seeds are set before the game is made so that runs start from the same random state, and
        /// the league is registered under id 1 before it is built.
        /// </summary>
        public Career()
        {
            _host = new HeadlessHost(new EnginePaths(FixtureContent(), _dataDir));
            GlobalRandom.SetSeed(1);
            var manager = GameManager.Instance!;
            manager.SeedRandom(1);
            Game = new EMGame(new NewGameData { clubName = "Bench Club", nation = EMNation.CHN }) { _currentData = new DateTime(2020, 3, 1) };
            manager._gameData = Game;
            Game.regenManager.Start();
            Game._club = Game.CreateClub();
            var league = new EMCompetition { competitionId = 1 };
            Game._competition[1] = league;
            Game.BuildLeague(league);
            Game.InitPlayerCompetitionData((int)EMDivision.CN, 1);
        }

        public EMGame Game { get; }

        public void AddAiTeam()
        {
            var team = Game.regenManager.CreateTeam(EMGameType.MOBA, 5001);
            // Spreads teams over club ids 1 to 4 by the current team count: a count of 6 gives
            // club 3.
            team._data.clubId = 1 + Game._team.Count % 4;
            Game._team[team._data.id] = team;
            var roster = team._data.members;
            for (var slot = 0; slot < roster.Count; slot++)
            {
                var member = Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, 2000001 + slot % 5);
                member._data.teamId = team._data.id;
                roster[slot] = member._data.id;
            }
        }

        public void Day(List<EMClub> clubs)
        {
            Game._currentData = Game._currentData.AddDays(1);
            Game.SimTeam();
            Game.SimTeamMember();
            foreach (var club in clubs)
            {
                club.Continue();
            }
        }

        /// <summary>
        /// Detaches the game while the host still exists, then deletes the directory only after the
        /// host using it is disposed.
        /// </summary>
        public void Dispose()
        {
            GameManager.Instance!._gameData = null;
            _host.Dispose();
            if (Directory.Exists(_dataDir))
            {
                Directory.Delete(_dataDir, recursive: true);
            }
        }

        /// <summary>
        /// Climbs from the program's directory to the one holding Vantrel.slnx, so the benchmark
        /// has to run from somewhere beneath it.
        /// </summary>
        private static string FixtureContent()
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Vantrel.slnx")))
            {
                dir = dir.Parent;
            }
            return Path.Combine(dir!.FullName, "tests", "Vantrel.Game.Tests", "career", "people", "Fixtures");
        }
    }
}
