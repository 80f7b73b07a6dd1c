using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The application root: the running game, the one shared generator of the simulation and the step switches.</summary>
public class GameManager
{
    public static GameManager? Instance { get; set; }

    public EMGame? _gameData;

    public System.Random _random;

    public int _gameMode;

    public bool _simAIAgain = true;

    public bool _playerStatusInfluenceAbility = true;

    public bool _playerCanHurt = true;

    public bool _debugMode;

    /// <summary>Creates the shared generator and hands it, with the engine's global one, to the configuration lookups.</summary>
    public GameManager(int seed)
    {
        _random = new System.Random(seed);
        if (World.Current != null)
        {
            CfgManager.Instance.SharedRandom = _random;
            CfgManager.Instance.EngineRandom = GlobalRandom.Generator;
        }
    }

    public EMGame? _game => _gameData;

    public EMClub? GetClub(int id) => _gameMode == 0 ? _gameData?.GetClub(id) : null;

    public EMTeamMember? GetTeamMember(int id) => _gameMode == 0 ? _gameData?.GetTeamMember(id) : null;
}
