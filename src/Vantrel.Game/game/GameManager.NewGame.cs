using System.Collections;
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>The new-game routine on the application root, one step per frame, with its progress for the loading screen.</summary>
public partial class GameManager
{
    public void NewGame(NewGameData newData) => StartRoutine(CreateGame(newData));

    public IEnumerator CreateGame(NewGameData newData)
    {
        _newGameProcess = 0;
        UseRandomStreams(NextCareerStreams());
        var game = new EMGame(newData) { _randomStreams = _randomStreams };
        _gameData = game;
        yield return null;
        game.InitGame(newData);
        _newGameProcess = 10;
        yield return null;
        yield return game.InitGameData(newData);
        _newGameProcess = 90;
        yield return null;
        game.InitEarlyPlayerData();
        _newGameProcess = 100;
        yield return null;
        EngineLog.Debug("CreateGame finish");
    }
}
