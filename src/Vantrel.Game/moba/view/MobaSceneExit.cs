using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The way back from the match scene: career screens and camera first, the unload next frame, input once it is gone.</summary>
public static class MobaSceneExit
{
    public static void ToCareer(World world)
    {
        var manager = UIManager.Instance;
        try
        {
            manager?.ResetUIFromMoba();
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException)
        {
            EngineLog.Error("The career screens could not be restored after the match: " + e.Message);
        }
        manager?.SetUICameraActive(true);
        if (GameManager.Instance?._gameMode == GameMode.Club)
        {
            UIShell.Show(UIModelName.GameMain, UIManager.CanvasType.normal);
            manager?.RefreshActiveUI();
        }
        if (manager == null)
        {
            world.Scenes.Unload(MobaScene.SceneName);
            return;
        }
        manager.StartRoutine(MobaScene.Unload(world, () => manager.SetInput(true)));
    }
}
