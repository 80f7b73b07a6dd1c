using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Starts the game on a world: registers the start scene (the framework services and the launcher) and loads it.
/// The services are created before any of them starts, so every one has registered when the launcher binds them.
/// </summary>
public static class GameBoot
{
    public const string StartSceneName = "Start";
    public const string FrameworkRootName = "VantrelFramework";
    public const string LauncherName = "Launcher";
    public const string ShellName = "Shell";

    /// <summary>The frame rate of the desktop build.</summary>
    public const int DesktopFrameRate = 60;

    public static Scene Start(World world)
    {
        world.MakeCurrent();
        NativePlatform.InstallDesktop(world);
        SplashComponent.RuntimeInitializeLoad();
        world.Scenes.Register(StartSceneName, BuildStartScene);
        return world.Scenes.Load(StartSceneName);
    }

    /// <summary>The whole game: the start scene, then the canvases and the application root with its splash and title screens.</summary>
    public static Scene StartGame(World world)
    {
        world.MakeCurrent();
        // The configuration and the fonts are read on workers while the start scene is built; the shell's registry
        // and the title screen's first text then take them.
        SharedConfigTables.Prefetch(world.Resources);
        world.PrepareFonts();
        var scene = Start(world);
        var shell = new GameObject(ShellName);
        shell.AddComponent<ShellBoot>();
        world.Scenes.KeepAcrossLoads(shell);
        return scene;
    }

    public static void BuildStartScene(Scene scene)
    {
        var root = new GameObject(FrameworkRootName);
        root.SetActive(false);
        Service<SettingComponent>(root, "Setting").m_FrameRate = DesktopFrameRate;
        Service<LocalizationComponent>(root, "Localization");
        Service<AdsComponent>(root, "Ads");
        Service<ObjectPoolComponent>(root, "ObjectPool");
        var ui = Service<DialogComponent>(root, "UI").GameObject;
        ui.AddComponent<ToastComponent>();
        Service<SaveComponent>(root, "Save");
        BuildAudio(root);
        Service<ServerComponent>(root, "Server");
        Service<SplashComponent>(root, "Splash");
        Service<NotificationComponent>(root, "Notification");
        Service<Loom>(root, "Loom");
        Service<Game>(root, LauncherName);
        root.World.Scenes.KeepAcrossLoads(root);
        root.SetActive(true);
    }

    private static void BuildAudio(GameObject root)
    {
        var audio = Service<AudioComponent>(root, "Audio");
        audio.SoundGroups =
        [
            Group(audio.GameObject, SoundModuleType.Sound),
            Group(audio.GameObject, SoundModuleType.UISound),
        ];
    }

    private static SoundGroupHelper Group(GameObject audio, SoundModuleType module)
    {
        var group = Service<SoundGroupHelper>(audio, module.ToString());
        group.m_SoundModuleType = module;
        return group;
    }

    private static T Service<T>(GameObject parent, string name) where T : Component, new()
    {
        var host = new GameObject(name);
        host.SetParent(parent, keepWorldPose: false);
        return host.AddComponent<T>();
    }
}
