using Vantrel.Engine.Scene;

namespace VantrelGame;

public partial class MobaGame
{
    /// <summary>The renderer root of the match scene; absent for a match without a window.</summary>
    public MobaCoreGameRender? _gameRender;

    /// <summary>The HUD told at the start and at the end of the game; absent without a window.</summary>
    public MobaUIMain? _hud;

    /// <summary>The overlay host that presents team fights; without it they are settled at once.</summary>
    public UITeamDetailsDynamicManager? _overlayHost;

    /// <summary>The shade over the map while an overlay is up.</summary>
    public GameObject? _blurEffect;

    public MobaCorePlayerRender? GetPlayerRender(int side, int position) => _gameRender?.GetPlayerRender(side, position);

    public void ShowBlurEffect(bool enable)
    {
        Utility.SetActive(_blurEffect, enable);
    }

    /// <summary>Binds the scene's renderers and fight host to a new model, before the runner's own listeners.</summary>
    private void BindScene(MobaCoreGame game)
    {
        _gameRender?.Init(game);
        if (_overlayHost != null)
        {
            game._battleHost = _overlayHost;
        }
    }

    /// <summary>
    /// A tactic change recorded for the tick about to run makes the director re-plan once, in a played game and in
    /// its replay alike, so that the replay repeats the game.
    /// </summary>
    private void ReplanOnTacticChange(MobaCoreGame game)
    {
        if (game._tickCount == 0 || !game._team1TacticSettings.ContainsKey(game._tickCount))
        {
            return;
        }
        game.LoadTeamTacticSettings(game._tickCount);
        EventController?.ChangeStrategy(false);
    }
}
