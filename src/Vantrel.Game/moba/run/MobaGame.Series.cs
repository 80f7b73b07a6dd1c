namespace VantrelGame;

public partial class MobaGame
{
    /// <summary>
    /// Plays the next game of the player's series without a window or waits (until the match screens take it
    /// over), with the heroes and skills its ban/pick wrote into the members; its end books its result and record.
    /// </summary>
    public void PlayNextGame(EMMatch match)
    {
        _tickNoWaitTime = true;
        StartGame_Normal(match);
        RunToEnd();
    }

    /// <summary>Runs the started game to its end at once, in place of the paced routine.</summary>
    public void RunToEnd()
    {
        if (_gameSim != null)
        {
            StopRoutine(_gameSim);
            _gameSim = null;
        }
        OnMatchStart();
        while (!Step())
        {
        }
    }
}
