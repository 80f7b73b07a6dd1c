using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>Generates the default world's AI teams with their members and the fixed staff, as a new game does, and records every logged error.</summary>
public sealed partial class ContentCheck
{
    public const int WorldSeed = 20200119;

    /// <summary>Seconds the last world generation took.</summary>
    public double GenerateSeconds { get; private set; }

    public EMGame? GeneratedWorld { get; private set; }

    private void GenerateWorld()
    {
        var errors = new List<string>();
        void Record(LogLevel level, string text)
        {
            if (level >= LogLevel.Warning)
            {
                errors.Add(text);
            }
        }
        var manager = GameManager.Instance!;
        var previousGame = manager._gameData;
        EngineLog.MessageLogged += Record;
        var clock = Stopwatch.StartNew();
        try
        {
            GeneratedWorld = Generate();
            GenerateSeconds = clock.Elapsed.TotalSeconds;
            ReportWorld(GeneratedWorld);
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or ArgumentException or FormatException)
        {
            Find("the default world does not generate: " + e.Message);
        }
        finally
        {
            EngineLog.MessageLogged -= Record;
            manager._gameData = previousGame;
        }
        Findings.AddRange(errors.Distinct().Select(e => "generating the world logged: " + e));
    }

    /// <summary>The generated people and the mean ability per league level: the strength ladder.</summary>
    private void ReportWorld(EMGame game)
    {
        {
            Report.Add($"new game: {game._club.Count} clubs, {game._team.Count} teams, {game._teamMember.Count} members, {game._staff.Count} staff, "
                + $"generated in {GenerateSeconds:0.00} s");
            foreach (var level in new[] { 4, 3, 2 })
            {
                var members = game._competition.Values.Where(c => c.Const.level == level)
                    .SelectMany(c => c.seasons[^1].teams).SelectMany(t => game._team[t].GetAllTeamMember()).ToList();
                var ability = members.Count == 0 ? 0 : members.Average(m => m.OverallAbility / m._data.abilityNew.Length);
                Report.Add($"league level {level}: {members.Count} members, mean ability {ability:0.0}");
            }
        }
    }

    /// <summary>A new game's world, made by the new-game steps without waiting for frames, with every league's first season.</summary>
    public static EMGame Generate()
    {
        GlobalRandom.SetSeed(WorldSeed);
        var manager = GameManager.Instance!;
        manager.SeedRandom(WorldSeed);
        var choices = new NewGameData();
        var game = new EMGame(choices);
        manager._gameData = game;
        game.InitGame(choices);
        var build = game.InitGameData(choices);
        while (build.MoveNext())
        {
        }
        game.InitEarlyPlayerData();
        foreach (var competition in game._competition.Values)
        {
            competition.NewSeason(game.CurrentDate);
        }
        return game;
    }
}
