/*
 * Builds a throwaway content folder from links to the game's own content and one generated
 * template for each test screen, then runs a headless host on it. The constructor does the whole
 * setup, and its order matters: log capture, files, host, optional boot, canvases, screen paths.
 * Tests then drive screens through the Show and Hide helpers, advance time with Host.Step, and
 * read what was logged through Errors and Warnings. Dispose has to run at the end, because the
 * instance hangs on a static log event and owns a folder on disk.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Input;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.Tests;
using VantrelFramework.Runtime;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.ui;

/// <summary>
/// A headless world on the game's content plus small test screens ("UITest/..."), with the canvases, the screen
/// manager and, when asked, the framework services of the start scene.
/// </summary>
internal sealed class UiWorld : IDisposable
{
    /// <summary>The test screens: identifier and screen class.</summary>
    public static readonly (UIModelName Id, string Type)[] TestScreens =
    [
        (UIModelName.GameMain, nameof(TestMainScreen)),
        (UIModelName.NextDay, nameof(TestNextDayScreen)),
        (UIModelName.Team, nameof(TestScreen)),
        (UIModelName.Club, nameof(TestScreen)),
        (UIModelName.Calendar, nameof(TestScreen)),
        (UIModelName.TeamMember, nameof(TestScreen)),
        (UIModelName.GameAdvise, nameof(TestScreen)),
        (UIModelName.Pause, nameof(TestScreen)),
        (UIModelName.Setting, nameof(TestScreen)),
        (UIModelName.LoginLoading, nameof(TestScreen)),
        (UIModelName.Tutorial, nameof(TestScreen)),
        (UIModelName.CompetitionDetail, nameof(TestScreen)),
        (UIModelName.TeamAI, nameof(TestScreen)),
    ];

    /// <summary>
    /// Parent of both the content and the data folder given to the host, so deleting it in Dispose
    /// clears the whole world from disk.
    /// </summary>
    private readonly string _root = TemporaryFolders.NewPath();
    /// <summary>
    /// Errors and Warnings filter this list afresh each time they are enumerated, so a sequence
    /// taken early also shows messages logged later.
    /// </summary>
    private readonly List<(LogLevel Level, string Text)> _log = new();

    public UiWorld(bool boot = false)
    {
        EngineLog.WriteToConsole = false;
        // Attached before the host exists, so that messages from its start are recorded too.
        EngineLog.MessageLogged += Record;
        // The generated templates name this assembly's screen classes as elements, so the classes
        // are registered before a template is loaded.
        ComponentRegistry.RegisterAssembly(typeof(UiWorld).Assembly);
        var repository = EnginePaths.FindContentFolder(AppContext.BaseDirectory)!;
        var content = Path.Combine(_root, "content");
        var resources = Path.Combine(content, "Resources");
        // A real folder, not a link, so that UITest can be added without writing into the
        // repository.
        Directory.CreateDirectory(resources);
        Directory.CreateSymbolicLink(Path.Combine(content, "Fonts"), Path.Combine(repository, "Fonts"));
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.Combine(repository, "Resources")))
        {
            var target = Path.Combine(resources, Path.GetFileName(entry));
            // Folders are linked whole and loose files copied: a change to a copied file stays
            // here, but a write below a linked folder would reach the repository's content.
            if (Directory.Exists(entry))
            {
                Directory.CreateSymbolicLink(target, entry);
            }
            else
            {
                File.Copy(entry, target);
            }
        }
        Directory.CreateDirectory(Path.Combine(resources, "UITest"));
        foreach (var (id, type) in TestScreens)
        {
            // The pair (Team, TestScreen) gives UITest/Team.xml, holding an object named Team with
            // a TestScreen element whose _modleName is Team.
            File.WriteAllText(Path.Combine(resources, "UITest", id + ".xml"), $"""
                <Template>
                  <Object name="{id}">
                    <Rect anchorMin="0,0" anchorMax="1,1" size="0,0"/>
                    <{type} _modleName="{id}"/>
                  </Object>
                </Template>
                """);
        }
        ResourcesPath = resources;
        Host = new HeadlessHost(new EnginePaths(content, Path.Combine(_root, "data")));
        if (boot)
        {
            GameBoot.Start(World);
            Host.Step();
        }
        // Neither Build nor UIManager.Instance is handed a world, so this one is made current
        // before they are used.
        World.MakeCurrent();
        UICanvasSetup.Build();
        Manager = UIManager.Instance!;
        foreach (var (id, _) in TestScreens)
        {
            // Replaces whatever path the identifier had; identifiers outside TestScreens keep
            // theirs. The path is relative to Resources and leaves out ".xml".
            Manager.UiPathConfig!.PathDic[id] = "UITest/" + id;
        }
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public UIManager Manager { get; }

    public string ResourcesPath { get; }

    public IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public IEnumerable<string> Warnings => _log.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);


    /// <summary>
    /// A null from GetUI comes back as null despite the return type, while a screen of another
    /// class fails in the cast.
    /// </summary>
    public T Screen<T>(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) where T : UIBase =>
        (T)Manager.GetUI(id, layer)!;

    public TestScreen Screen(UIModelName id) => Screen<TestScreen>(id);

    /// <summary>
    /// With no further arguments the screen gets an empty list. A lone null would be taken as the
    /// array itself and make ToList throw, so cast it to object to pass one null.
    /// </summary>
    public void ShowStack(UIModelName id, params object?[] argument) =>
        Manager.Command(UIOperation.ShowStack, id, UIManager.CanvasType.normal, argument.ToList());

    public void HideStack(UIModelName id) => Manager.Command(UIOperation.HideStack, id, UIManager.CanvasType.normal, UIManager.EmptyArgument);

    public void ShowTop(UIModelName id, params object?[] argument) =>
        Manager.Command(UIOperation.Show, id, UIManager.CanvasType.top, argument.ToList());

    public void HideTop(UIModelName id) => Manager.Command(UIOperation.Hide, id, UIManager.CanvasType.top, UIManager.EmptyArgument);

    /// <summary>A copy of a template under the normal canvas, configured before its components are created.</summary>
    public T Make<T>(string template, Action<T>? configure = null) where T : Component
    {
        var holder = new GameObject("Holder");
        // Switched off before the copy is placed under it, so that configure can set fields while
        // the copy is still inactive in the hierarchy; the move to the canvas ends that.
        holder.SetActive(false);
        var node = Template.Load(World, template)!.Instantiate(holder);
        // Looked up on the template's root node, so T has to sit there and not on a child.
        var component = node.GetComponent<T>()!;
        configure?.Invoke(component);
        node.SetParent(Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, keepWorldPose: false);
        // Destroyed after the copy has moved out, since destroying a parent takes its children
        // along.
        GameObject.Destroy(holder);
        return component;
    }

    /// <summary>
    /// Press and release each get a step of their own, so two steps have passed on return.
    /// </summary>
    public void PressEscape()
    {
        World.Input.Enqueue(InputEvent.Press(Key.Escape));
        Host.Step();
        World.Input.Enqueue(InputEvent.Release(Key.Escape));
        Host.Step();
    }

    public void Dispose()
    {
        // Detached first, so messages from the host's shutdown are not recorded. The host goes
        // before its folder, and the recursive delete removes the symbolic links without following
        // them into the repository.
        EngineLog.MessageLogged -= Record;
        Host.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    private void Record(LogLevel level, string text)
    {
        // Locked so that messages arriving from several threads cannot corrupt the list.
        lock (_log)
        {
            _log.Add((level, text));
        }
    }
}
