/*
 * Enforces the layering by two means: reflection over the built assemblies, and a search of the
 * source files for what the assemblies cannot show. TypeDependencies lists the types a type uses,
 * and the reflection tests filter those pairs down to forbidden ones. For screens,
 * DeclaringFolders maps type names to the files declaring them, so a type's side follows from its
 * folder. The tests collect their violations and fail with the whole list, so the message shows
 * what to move. The source tree must be present where the tests run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.Architecture;

/// <summary>The layers: the game talks to the engine only, the engine knows no game, the framework needs no game code.</summary>
public class LayeringTests
{
    /// <summary>
    /// The two types serve just as handles to their assemblies. Moving one to another assembly
    /// would change what is checked.
    /// </summary>
    private static readonly Assembly GameAssembly = typeof(CfgManager).Assembly;
    private static readonly Assembly EngineAssembly = typeof(World).Assembly;
    private static readonly string[] GameNamespaces = ["VantrelGame", "VantrelFramework", "Zelqa"];

    /// <summary>
    /// The C# compiler records the assemblies that code really uses, so this looks at use in the
    /// built game and not at what the project file lists.
    /// </summary>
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
        // The type itself is added to its dependencies, so an engine type declared in a game
        // namespace is caught as well.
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
        // The list must equal this one entry, so an added project reference fails. Backslashes are
        // turned round first because GetFileName does not split on them outside Windows.
        var project = XDocument.Load(EngineTestProject());
        var references = project.Descendants("ProjectReference").Select(r => Path.GetFileName(r.Attribute("Include")!.Value.Replace('\\', '/')));

        Assert.Equal(["Vantrel.Engine.csproj"], references);
    }

    /// <summary>The folders that hold screens and screen widgets: each subsystem's own, the feature screens and the framework.</summary>
    private static readonly string[] ScreenFolders =
    [
        "game/screens/", "career/competitions/screens/", "moba/banpick/screens/", "moba/view/", "mail/screens/", "screens/", "ui/",
    ];

    [Fact]
    public void No_model_type_refers_to_a_screen_type()
    {
        var folders = DeclaringFolders();
        // Both ends are reduced to their outermost type, so a use inside a nested class or a
        // lambda's generated class counts for the type in whose file it stands. That is the type
        // whose folder is known and whose name the exceptions use.
        var named = GameAssembly.GetTypes()
            .Where(t => !ScreenSide(Outermost(t), folders))
            .SelectMany(t => TypeDependencies.Of(t).Select(used => (from: Outermost(t), to: Outermost(used))))
            .Where(p => p.to.Assembly == GameAssembly && ScreenSide(p.to, folders) && !Excepted(p.from, p.to))
            .Select(p => p.from.FullName + " -> " + p.to.FullName)
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(named.Count == 0, string.Join(Environment.NewLine, named));
    }

    /// <summary>
    /// Guards the scanner behind the other tests: if it missed such uses, they would pass without
    /// having looked.
    /// </summary>
    [Fact]
    public void A_screen_named_only_as_a_generic_method_argument_or_in_an_attribute_is_found()
    {
        var used = TypeDependencies.Of(typeof(ScreenNamingSample)).ToList();

        Assert.Contains(typeof(UIGameMain), used);
        Assert.Contains(typeof(UIDialog), used);
    }

    /// <summary>
    /// Constants and enumeration members are copied into the code that reads them, so the assembly cannot show who
    /// reads a screen's; the model's sources are searched for each of them by its type's name.
    /// </summary>
    [Fact]
    public void No_model_source_reads_a_screen_constant()
    {
        var folders = DeclaringFolders();
        // IsLiteral takes in constants and enumeration members alike. The name joins the directly
        // declaring type and the field, as a reader writes it, while the outermost type is kept
        // for the exceptions.
        var constants = GameAssembly.GetTypes()
            .Where(t => ScreenSide(Outermost(t), folders))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(f => f.IsLiteral)
                .Select(f => (Type: Outermost(t), Name: t.Name + "." + f.Name)))
            .ToList();
        // The word borders keep a constant from matching inside a longer name: Mode.Full is found
        // in Outer.Mode.Full but not in Mode.FullScreen.
        var reads = new System.Text.RegularExpressions.Regex(@"\b(" + string.Join("|", constants.Select(c => System.Text.RegularExpressions.Regex.Escape(c.Name)).Distinct()) + @")\b");
        var found = new List<string>();
        foreach (var file in GameSources().Where(f => !InScreenFolder(f.Relative)))
        {
            var lines = File.ReadAllLines(file.Path);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i].TrimStart();
                // Lines that begin as comments are passed over. Several screen types may own a
                // constant of the same name, and the line counts as a violation if one of them is
                // not excepted for this file's type.
                if (!line.StartsWith("//", StringComparison.Ordinal) && reads.Match(line) is { Success: true } read
                    && constants.Where(c => c.Name == read.Value).Any(c => !Excepted(DeclaredIn(file.Relative), c.Type.Name)))
                {
                    found.Add(file.Relative + ":" + (i + 1) + ": " + line);
                }
            }
        }

        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found));
    }

    /// <summary>The screen types a model type may name, each with its reason.</summary>
    private static readonly (string From, string To, string Reason)[] ScreenReferenceExceptions =
    [
        ("GameManager", "*", "the game manager boots the screens"),
        ("GameBoot", "ShellBoot", "the game's start adds the shell that opens the screens"),
        ("AutoplayRun", "EMAutoTestManager", "the headless autoplay starts the automatic test player, which plays through the screens"),
        ("EMTeam", "EMAutoTestManager", "a retiring member of the player's team is replaced only while the automatic test player runs"),
        ("EMTeamMember", "EMAutoTestManager", "the player's expiring contract renews by itself only while the automatic test player runs"),
    ];

    /// <summary>
    /// The folder rule for screens depends on where files lie, so a screen outside those folders
    /// would count as model code and escape the checks above.
    /// </summary>
    [Fact]
    public void Every_screen_lies_in_a_screen_folder()
    {
        var sources = GameSources().ToList();
        var misplaced = new List<string>();
        foreach (var screen in GameAssembly.GetTypes().Where(t => t.IsSubclassOf(typeof(UIBase)) && !t.IsNested))
        {
            // Reflection names a generic type with a backtick and its number of parameters, which
            // file names do not have.
            var name = screen.Name.Split('`')[0];
            // Accepts Name.cs, Name.Part.cs and Name{T}.cs. The dot or brace after the name keeps
            // UIMain from claiming UIMainMenu.cs.
            var files = sources.Where(f => Path.GetFileName(f.Path) is var file
                && (file == name + ".cs" || file.StartsWith(name + ".", StringComparison.Ordinal) || file.StartsWith(name + "{", StringComparison.Ordinal))).ToList();
            // A screen without a matching file is itself a failure; otherwise the folder check
            // would have nothing to look at and pass it.
            if (files.Count == 0)
            {
                misplaced.Add(screen.FullName + ": no file named after it");
            }
            misplaced.AddRange(files.Where(f => !InScreenFolder(f.Relative)).Select(f => screen.FullName + ": " + f.Relative));
        }

        Assert.True(misplaced.Count == 0, string.Join(Environment.NewLine, misplaced));
    }

    private static bool Excepted(Type from, Type to) => Excepted(from.Name, to.Name);

    /// <summary>
    /// Names are compared without their namespace, and "*" permits any screen type for that source
    /// type.
    /// </summary>
    private static bool Excepted(string from, string to) => ScreenReferenceExceptions.Any(e => e.From == from && (e.To == "*" || e.To == to));

    /// <summary>The type a source file declares, by the file's name ("EMTeamMember.Contract.cs" is EMTeamMember).</summary>
    private static string DeclaredIn(string relative) => Path.GetFileName(relative).Split('.')[0];

    /// <summary>A type's own declaration, for nested and compiler-made types the type they sit in.</summary>
    private static Type Outermost(Type type)
    {
        // A constructed generic such as Holder<int> is first turned into its definition, so that
        // different constructions of one type compare as equal. The second loop then climbs out of
        // the nesting.
        while (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            type = type.GetGenericTypeDefinition();
        }
        while (type.DeclaringType != null)
        {
            type = type.DeclaringType;
        }
        return type;
    }

    /// <summary>
    /// Files.All makes a partial type with one file outside the screen folders a model type. A type
    /// with no declaration found in the sources is not on the screen side either.
    /// </summary>
    private static bool ScreenSide(Type type, Dictionary<string, HashSet<string>> folders) =>
        type.Assembly == GameAssembly && folders.TryGetValue(SourceName(type), out var files) && files.All(InScreenFolder);

    /// <summary>
    /// Must build the same key as DeclaringFolders: namespace, dot, name without type parameters.
    /// Generic and plain types of one name therefore share an entry.
    /// </summary>
    private static string SourceName(Type type) => type.Namespace + "." + type.Name.Split('`')[0];

    /// <summary>Each top-level type of the game's sources, by namespace and name, and the files declaring it (partial types have several).</summary>
    private static Dictionary<string, HashSet<string>> DeclaringFolders()
    {
        // The match is tied to the start of the line, so indented declarations, such as nested
        // types, are not taken. Group 1 holds the name of a class, struct, interface, enum or
        // record, group 2 that of a delegate: "public sealed class UIDialog : UIBase" gives
        // UIDialog.
        var declaration = new System.Text.RegularExpressions.Regex(
            @"^(?:[a-z]+\s+)*(?:(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(\w+)|delegate\s+[\w<>\[\]?,. ]+?\s+(\w+)\s*[<(])");
        var folders = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var file in GameSources())
        {
            var space = "";
            foreach (var line in File.ReadLines(file.Path))
            {
                // The namespace is remembered for the lines that follow, so it has to stand before
                // the types it covers.
                if (line.StartsWith("namespace ", StringComparison.Ordinal))
                {
                    space = line["namespace ".Length..].TrimEnd(';', ' ');
                }
                else if (declaration.Match(line) is { Success: true } match)
                {
                    var name = space + "." + (match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value);
                    // A further file for a known type joins its set, which is how partial types
                    // come to have several.
                    if (!folders.TryGetValue(name, out var files))
                    {
                        folders[name] = files = [];
                    }
                    files.Add(file.Relative);
                }
            }
        }
        return folders;
    }

    private static bool InScreenFolder(string relative) => ScreenFolders.Any(f => relative.StartsWith(f, StringComparison.Ordinal));

    /// <summary>
    /// The compiler fills in this source file's path at the call, so callers pass nothing. Three
    /// folders up from there is the root that holds both tests and src; moving this file to another
    /// depth breaks the path.
    /// </summary>
    private static IEnumerable<(string Path, string Relative)> GameSources([CallerFilePath] string source = "")
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "..", "src", "Vantrel.Game"));
        // Paths are made relative with forward slashes, the form in which ScreenFolders is
        // written. Build output under bin and obj is left out.
        return Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (path, Path.GetRelativePath(root, path).Replace('\\', '/')))
            .Where(f => !f.Item2.StartsWith("bin/", StringComparison.Ordinal) && !f.Item2.StartsWith("obj/", StringComparison.Ordinal));
    }

    /// <summary>
    /// Two folders up is the tests folder, which holds both test projects.
    /// </summary>
    private static string EngineTestProject([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "Vantrel.Engine.Tests", "Vantrel.Engine.Tests.csproj");

    /// <summary>
    /// The name must be equal or go on with a dot, so a namespace that merely starts with the same
    /// letters does not match. Types without a namespace are not game types here.
    /// </summary>
    private static bool InGameNamespace(Type type) =>
        type.Namespace is { } name && GameNamespaces.Any(g => name == g || name.StartsWith(g + ".", StringComparison.Ordinal));
}
