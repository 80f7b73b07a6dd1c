using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// Plays a match of the player's team in the simulation without a window, one game per step, on a runner of its
/// own. A game that fails is logged; when no game of the match was booked yet the match is decided by rule, so the
/// career never waits on a match that cannot be played.
/// </summary>
public sealed class CareerMatchPlayer : IDisposable
{
    private readonly EMMatch _match;
    private readonly IEnumerator<int> _games;

    public CareerMatchPlayer(EMMatch match)
    {
        _match = match;
        Runner = new GameObject("MobaGame").AddComponent<MobaGame>();
        _games = Runner.PlaySeriesGames(match).GetEnumerator();
    }

    public MobaGame Runner { get; }

    /// <summary>Plays the next game; false once the series is over.</summary>
    public bool Step()
    {
        try
        {
            return _games.MoveNext();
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

    public static void PlayAll(EMMatch match)
    {
        using var player = new CareerMatchPlayer(match);
        while (player.Step())
        {
        }
    }

    public void Dispose()
    {
        _games.Dispose();
        GameObject.Destroy(Runner.GameObject);
    }
}
