using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>A match runner on a headless world, with the default world's heroes, tree and tactic.</summary>
internal sealed class MobaRunnerFixture : IDisposable
{
    public MobaRunnerFixture()
    {
        // Matches outside a career draw their seed from the engine's generator: fixed here so the games repeat.
        GlobalRandom.SetSeed(20261227);
        World = new MobaWorld(defaultHeroes: true);
        Heroes = World.Cfg.AllHeros.Champions.Keys.ToArray();
    }

    public MobaWorld World { get; }

    public int[] Heroes { get; }

    public MobaGame NewRunner() => new GameObject("runner").AddComponent<MobaGame>();

    /// <summary>Plays a whole AI-versus-AI game without waits (within one frame) and answers its runner.</summary>
    public MobaGame PlayUnwatched(EMMatch? match = null)
    {
        var runner = NewRunner();
        runner._tickNoWaitTime = true;
        runner.Play(match, 0, MobaWorld.Team(1), MobaWorld.Lineup(100, Heroes), MobaWorld.Team(2), MobaWorld.Lineup(200, Heroes.Reverse().ToArray()), null);
        World.Host.RunUntil(() => runner._matchEnd, 10, 0.02f);
        return runner;
    }

    public MobaGame Replay(MobaGameRecord record, bool watched)
    {
        var runner = NewRunner();
        runner._tickNoWaitTime = !watched;
        runner.StartGame_Replay(null, record);
        World.Host.RunUntil(() => runner._matchEnd, 20000, 0.5f);
        return runner;
    }

    public void Dispose() => World.Dispose();
}
