using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// Starts the game's screens once the launcher has run: the canvases and the application root, which opens the
/// splash and then the title screen.
/// </summary>
public sealed class ShellBoot : Component
{
    protected override void OnStart()
    {
        UICanvasSetup.Build();
        _ = UIManager.Instance;
        _ = GameManager.Instance;
    }
}
