using System.Collections;
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>The new-game routine on the application root, one step per frame, with its progress for the loading screen.</summary>
public partial class GameManager
{
    public void NewGame(NewGameData newData) => StartRoutine(CreateGame(newData));

    /// <summary>
    /// Builds the career step by step. Content that names what it does not hold fails a step: the career is
    /// dropped, the fault kept in <see cref="_newGameFault"/> and shown instead of a loading screen that never ends.
    /// </summary>
    public IEnumerator CreateGame(NewGameData newData)
    {
        _newGameProcess = 0;
        _newGameFault = null;
        var steps = CreateGameSteps(newData);
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                {
                    break;
                }
            }
            catch (Exception e) when (e is ConfigAssetException or KeyNotFoundException or InvalidOperationException or ArgumentException)
            {
                _newGameFault = e;
                _gameData = null;
                ContentFault.Show(e);
                yield break;
            }
            yield return steps.Current;
        }
        EngineLog.Debug("CreateGame finish");
    }

    private IEnumerator CreateGameSteps(NewGameData newData)
    {
        UseRandomStreams(NextCareerStreams());
        var game = new EMGame(newData) { _randomStreams = _randomStreams };
        _gameData = game;
        yield return null;
        game.InitGame(newData);
        _newGameProcess = 10;
        yield return null;
        var data = game.InitGameData(newData);
        while (data.MoveNext())
        {
            yield return data.Current;
        }
        _newGameProcess = 90;
        yield return null;
        game.InitEarlyPlayerData();
        _newGameProcess = 100;
        yield return null;
    }
}
