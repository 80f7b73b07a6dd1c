using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>Whole headless matches of the default world's heroes (model only, no director or renderers), to the time cap.</summary>
public sealed class MobaBench : IBenchmark
{
    private const int Rounds = 5;

    public string Prefix => "moba";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var cfg = CfgManager.Instance;
        var heroes = cfg.AllHeros.Champions.Keys.ToArray();
        var matchMs = new List<double>();
        var tickSeconds = new List<double>();
        var ticks = 0;
        for (var round = 0; round <= Rounds; round++)
        {
            var whole = Stopwatch.StartNew();
            var game = new MobaCoreGame(cfg);
            game.Init(round, null, 0, 0, Team(1), Lineup(100, heroes, 0), Team(2), Lineup(200, heroes, 5), null, true, true, true, true);
            var loop = Stopwatch.StartNew();
            while (!game.Tick())
            {
            }
            loop.Stop();
            whole.Stop();
            if (round == 0)
            {
                continue;
            }
            ticks = game._tickCount;
            matchMs.Add(whole.Elapsed.TotalMilliseconds);
            tickSeconds.Add(loop.Elapsed.TotalSeconds / game._tickCount);
        }
        yield return new Figure("moba.ticks_per_second", 1.0 / Median(tickSeconds), "ticks/s");
        yield return new Figure("moba.match_ms", Median(matchMs), "ms");
        yield return new Figure("moba.match_ticks", ticks, "ticks");
    }

    private static EMTeam Team(int id) =>
        new() { _data = { id = id, mobaLineupData = new MobaLineupData { teamInstruction = [1, 1, 0, 0] } } };

    private static EMTeamMember[] Lineup(int firstId, int[] heroes, int offset)
    {
        string[] positions = ["top", "jungle", "mid", "adc", "support"];
        var lineup = new EMTeamMember[5];
        for (var i = 0; i < 5; i++)
        {
            // Rested, as members are on a match day, so endurance morale does not lower the abilities.
            var member = new EMTeamMember { mobaGameUseHero = heroes[(offset + i) % heroes.Length], _spirit = 60, _spiritLimit = 100, _stressLimit = 100, _enduranceCurrent = 100 };
            member._data.id = firstId + i;
            member._data.endurance = 100;
            member._data.position = [positions[i]];
            member._data.abilityNew = [70 + i * 5, 80, 75, 70, 85 - i * 3];
            lineup[i] = member;
        }
        return lineup;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }
}
