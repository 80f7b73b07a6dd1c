using Vantrel.Engine.Scene;

namespace VantrelGame;

public partial class MobaGame
{
    /// <summary>The scene's view, set by the view itself; absent for a match without a window.</summary>
    public IMobaSceneView? _sceneView;

    /// <summary>The shade over the map while an overlay is up.</summary>
    public GameObject? _blurEffect;

    public void ShowBlurEffect(bool enable)
    {
        Utility.SetActive(_blurEffect, enable);
    }

    /// <summary>Binds the scene's view to a new model, before the runner's own listeners.</summary>
    private void BindScene(MobaCoreGame game) => _sceneView?.Bind(game);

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
