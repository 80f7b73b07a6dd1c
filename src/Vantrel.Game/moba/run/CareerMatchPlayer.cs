using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// Plays games of a match of the player's team in the simulation without a window, on a runner of its own. A
/// game that fails is logged; when no game of the match was booked yet the match is decided by rule, so the
/// career never waits on a match that cannot be played.
/// </summary>
public sealed class CareerMatchPlayer : IDisposable
{
    private readonly EMMatch _match;

    public CareerMatchPlayer(EMMatch match)
    {
        _match = match;
        Runner = new GameObject("MobaGame").AddComponent<MobaGame>();
    }

    public MobaGame Runner { get; }

    /// <summary>
    /// Plays the next game of the series; with the automatic ban/pick its phase is first run for both sides, as
    /// the full-automatic mode does. False when the series is over or the game could not be played.
    /// </summary>
    public bool PlayGame(bool automaticBanPick)
    {
        if (_match.IsEnd)
        {
            return false;
        }
        try
        {
            if (automaticBanPick)
            {
                var phase = new BanPickPhase(_match, BPStepType.FullAuto, BanPickPhase.DrawCoin());
                phase.RunToEnd();
                phase.StartGame();
            }
            Runner.PlayNextGame(_match);
            return true;
        }
        catch (Exception e)
        {
            EngineLog.Error("The match of the player's team could not be played: " + e);
            if (_match._result == null)
            {
                _match.SimMatch();
            }
            return false;
        }
    }

    /// <summary>Plays the whole series, each game after its own automatic ban/pick.</summary>
    public static void PlayAll(EMMatch match)
    {
        using var player = new CareerMatchPlayer(match);
        for (var game = 0; game < (int)match._gameSystem && player.PlayGame(true); game++)
        {
        }
    }

    public void Dispose() => GameObject.Destroy(Runner.GameObject);
}
