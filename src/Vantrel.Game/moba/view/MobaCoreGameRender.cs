/*
 * Passes the match model and its ticks on to the map renderer and the team renderers. Init must
 * come before Tick, as it binds them to the game.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The match scene's root renderer: the map and the two sides' tokens follow the model tick by tick.</summary>
public sealed class MobaCoreGameRender : Component
{
    public MobaCoreMapRender? _mapRender;
    public MobaCoreTeamRender[] _teamRender = [];
    public GameObject?[] Effect = [];

    private MobaCoreGame? _game;

    public MobaCoreGame? Game => _game;

    public void Init(MobaCoreGame game)
    {
        _game = game;
        // The map is bound before the teams, so its cell conversion already uses this game's
        // column and row counts.
        _mapRender?.Init(game);
        for (var side = 0; side < _teamRender.Length; side++)
        {
            _teamRender[side].Init(_mapRender!, game, side);
        }
    }

    public void Tick(int tickCount)
    {
        var wait = MobaScene.TickWait;
        _mapRender?.Tick(tickCount);
        foreach (var team in _teamRender)
        {
            team.Tick(wait);
        }
    }

    /// <summary>
    /// An index out of range gives null instead of throwing, so callers have to test the result.
    /// </summary>
    public MobaCorePlayerRender? GetPlayerRender(int side, int position) =>
        side >= 0 && side < _teamRender.Length && position >= 0 && position < _teamRender[side].Tokens.Count ? _teamRender[side].Tokens[position] : null;
}
