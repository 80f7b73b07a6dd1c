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

    private static string EngineTestProject([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "Vantrel.Engine.Tests", "Vantrel.Engine.Tests.csproj");

    private static bool InGameNamespace(Type type) =>
        type.Namespace is { } name && GameNamespaces.Any(g => name == g || name.StartsWith(g + ".", StringComparison.Ordinal));
}
