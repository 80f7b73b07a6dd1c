using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The way back from the match scene: career screens and camera first, the unload next frame, input once it is gone.
/// A played match comes back to the main screen; a replay to the screens it was opened from, as they were.
/// </summary>
public static class MobaSceneExit
{
    public static void ToCareer(World world)
    {
        var manager = UIManager.Instance;
        var replay = MobaScene.Runner is { _inReplay: true };
        manager?.ResetUIFromMoba();
        manager?.SetUICameraActive(true);
        if (GameManager.Instance?._gameMode == GameMode.Club && !replay)
        {
            UIShell.Show(UIModelName.GameMain, UIManager.CanvasType.normal);
            manager?.RefreshActiveUI();
        }
        if (manager == null)
        {
            world.Scenes.Unload(MobaScene.SceneName);
            return;
        }
        manager.StartRoutine(MobaScene.Unload(world, () => OnSceneUnloaded(manager)));
    }

    /// <summary>The career's screens take input again once the match scene is gone.</summary>
    private static void OnSceneUnloaded(UIManager manager) => manager.SetInput(true);
}
