namespace VantrelGame;

/// <summary>What the runner tells the match scene's view: a new game to draw, its start, each tick and its end.</summary>
public interface IMobaSceneView
{
    /// <summary>A new game, before the runner's own listeners: the view binds its renderers and may host the team fights.</summary>
    void Bind(MobaCoreGame game);

    void GameStarted();

    void Ticked(int tickCount);

    void GameEnded();
}
