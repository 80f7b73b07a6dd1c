using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.Architecture;

/// <summary>The layers: the game talks to the engine only, the engine knows no game, the framework needs no game code.</summary>
public class LayeringTests
{
    private static readonly Assembly GameAssembly = typeof(CfgManager).Assembly;
    private static readonly Assembly EngineAssembly = typeof(World).Assembly;
    private static readonly string[] GameNamespaces = ["VantrelGame", "VantrelFramework", "Zelqa"];

    [Fact]
    public void The_game_references_no_drawing_text_or_picture_library()
    {
        var libraries = GameAssembly.GetReferencedAssemblies().Select(a => a.Name!)
            .Where(n => n.StartsWith("MonoGame", StringComparison.Ordinal) || n.StartsWith("FontStashSharp", StringComparison.Ordinal)
                || n.StartsWith("StbImageSharp", StringComparison.Ordinal));

        Assert.Empty(libraries);
    }

    [Fact]
    public void No_engine_type_names_a_game_namespace()
    {
        var named = EngineAssembly.GetTypes()
            .SelectMany(t => TypeDependencies.Of(t).Append(t).Select(used => (t, used)))
            .Where(p => InGameNamespace(p.used))
            .Select(p => p.t.FullName + " -> " + p.used.FullName)
            .Distinct()
            .ToList();

        Assert.DoesNotContain(EngineAssembly.GetReferencedAssemblies(), a => a.Name == GameAssembly.GetName().Name);
        Assert.True(named.Count == 0, string.Join(Environment.NewLine, named));
    }

    [Fact]
    public void No_framework_type_depends_on_the_game_namespace()
    {
        var uses = GameAssembly.GetTypes()
            .Where(t => t.Namespace?.StartsWith("VantrelFramework", StringComparison.Ordinal) == true)
            .SelectMany(t => TypeDependencies.Of(t).Select(used => (t, used)))
            .Where(p => p.used.Namespace == "VantrelGame")
            .Select(p => p.t.FullName + " -> " + p.used.FullName)
            .Distinct()
            .ToList();

        Assert.True(uses.Count == 0, string.Join(Environment.NewLine, uses));
    }

    [Fact]
    public void The_engine_tests_build_on_the_engine_alone()
    {
        var project = XDocument.Load(EngineTestProject());
        var references = project.Descendants("ProjectReference").Select(r => Path.GetFileName(r.Attribute("Include")!.Value.Replace('\\', '/')));

        Assert.Equal(["Vantrel.Engine.csproj"], references);
    }

    /// <summary>The folders that hold screens and screen widgets: each subsystem's own, the feature screens and the framework.</summary>
    private static readonly string[] ScreenFolders =
    [
        "game/screens/", "career/competitions/screens/", "moba/banpick/screens/", "moba/view/", "mail/screens/", "screens/", "ui/",
    ];

    /// <summary>The game manager boots the screens, so it alone names them outside a screen folder.</summary>
    private static readonly string[] ScreenBooters = ["game/GameManager.cs"];

    [Fact]
    public void Only_screen_folders_name_the_screen_manager()
    {
        var names = new System.Text.RegularExpressions.Regex(@"\bUIManager\b|\bUIShell\b|GetUI<");
        var found = new List<string>();
        foreach (var file in GameSources().Where(f => !InScreenFolder(f.Relative) && !ScreenBooters.Contains(f.Relative)))
        {
            var lines = File.ReadAllLines(file.Path);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i].TrimStart();
                if (!line.StartsWith("//", StringComparison.Ordinal) && names.IsMatch(line))
                {
                    found.Add(file.Relative + ":" + (i + 1) + ": " + line);
                }
            }
        }

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    [Fact]
    public void Every_screen_lies_in_a_screen_folder()
    {
        var sources = GameSources().ToList();
        var misplaced = new List<string>();
        foreach (var screen in GameAssembly.GetTypes().Where(t => t.IsSubclassOf(typeof(UIBase)) && !t.IsNested))
        {
            var name = screen.Name.Split('`')[0];
            var files = sources.Where(f => Path.GetFileName(f.Path) is var file
                && (file == name + ".cs" || file.StartsWith(name + ".", StringComparison.Ordinal) || file.StartsWith(name + "{", StringComparison.Ordinal))).ToList();
            if (files.Count == 0)
            {
                misplaced.Add(screen.FullName + ": no file named after it");
            }
            misplaced.AddRange(files.Where(f => !InScreenFolder(f.Relative)).Select(f => screen.FullName + ": " + f.Relative));
        }

        Assert.True(misplaced.Count == 0, string.Join(Environment.NewLine, misplaced));
    }

    private static bool InScreenFolder(string relative) => ScreenFolders.Any(f => relative.StartsWith(f, StringComparison.Ordinal));

    private static IEnumerable<(string Path, string Relative)> GameSources([CallerFilePath] string source = "")
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "..", "src", "Vantrel.Game"));
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (path, Path.GetRelativePath(root, path).Replace('\\', '/')))
            .Where(f => !f.Item2.StartsWith("bin/", StringComparison.Ordinal) && !f.Item2.StartsWith("obj/", StringComparison.Ordinal));
    }

    private static string EngineTestProject([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "Vantrel.Engine.Tests", "Vantrel.Engine.Tests.csproj");

    private static bool InGameNamespace(Type type) =>
        type.Namespace is { } name && GameNamespaces.Any(g => name == g || name.StartsWith(g + ".", StringComparison.Ordinal));
}
