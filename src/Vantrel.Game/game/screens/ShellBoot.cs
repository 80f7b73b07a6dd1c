using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// Starts the game's screens once the launcher has run: the canvases and the application root, which opens the
/// splash and then the title screen. Content that does not load (the configuration, the language's texts) stops the start with its message on screen.
/// </summary>
public sealed class ShellBoot : Component
{
    protected override void OnStart()
    {
        UICanvasSetup.Build();
        _ = UIManager.Instance;
        try
        {
            _ = CfgManager.Instance;
            if (Game.Localization?.DictionaryFault is { } fault)
            {
                throw new ConfigAssetException("StaticDictionary", fault);
            }
        }
        catch (ConfigAssetException e)
        {
            ContentFault.Show(e);
            return;
        }
        _ = GameManager.Instance;
    }
}
