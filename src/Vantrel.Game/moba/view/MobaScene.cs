using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;

namespace VantrelGame;

/// <summary>
/// The match scene "SimMOBA": built from its template beside the career's scene, and unloaded by a finish button.
/// Its parts reach the runner through the HUD, the scene's one entry.
/// </summary>
public static class MobaScene
{
    public const string SceneName = "SimMOBA";
    public const string TemplatePath = "UIPrefabs/Moba/SimMOBA";

    public static MobaGame? Runner => MobaUIMain.Instance?._runner;

    /// <summary>The token of a seat on the map; null without the scene.</summary>
    public static MobaCorePlayerRender? PlayerRender(int side, int position) => MobaUIMain.Instance?.mabaGame?.GetPlayerRender(side, position);

    /// <summary>The runner's real-time wait between ticks; 0 without a runner.</summary>
    public static float TickWait => Runner?.TickWaitTime ?? 0f;

    public static bool IsLoaded(World world) => world.Scenes.LoadedScenes.Any(s => s.Name == SceneName);

    public static void Load(World world)
    {
        if (!world.Scenes.IsRegistered(SceneName))
        {
            world.Scenes.Register(SceneName, Build);
        }
        world.Scenes.Load(SceneName, SceneLoadMode.Additive);
    }

    private static void Build(Scene scene)
    {
        var template = Template.Load(World.Current, TemplatePath) ?? throw new InvalidOperationException("The match scene template " + TemplatePath + " is missing.");
        template.Instantiate();
    }

    /// <summary>Unloads the scene one frame later, outside the click that asked for it, then tells the caller.</summary>
    public static IEnumerator Unload(World world, Action unloaded)
    {
        yield return null;
        if (!IsLoaded(world))
        {
            unloaded();
            yield break;
        }
        void OnUnloaded(Scene scene)
        {
            if (scene.Name == SceneName)
            {
                world.Scenes.SceneUnloaded -= OnUnloaded;
                unloaded();
            }
        }
        world.Scenes.SceneUnloaded += OnUnloaded;
        world.Scenes.Unload(SceneName);
    }
}
