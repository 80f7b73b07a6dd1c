using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The way back from the match scene: career screens and camera first, the unload next frame, input once it is gone.</summary>
public static class MobaSceneExit
{
    public static void ToCareer(World world)
    {
        var manager = UIManager.Instance;
        manager?.ResetUIFromMoba();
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
