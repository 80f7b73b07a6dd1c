/*
 * Measures how large text ends up on screen by walking a template's tree and multiplying scales on
 * the way down. Templates supplies the paths, each test case instantiates one under an inactive
 * holder, and Walk yields the font sizes of each node together with the scale reached there. Sizes
 * reads those font sizes from the label components, and PathOf names the node for the failure
 * message. A separate test pins the scale arithmetic on a small hand-made tree.
 */
using System.Xml.Linq;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.content;

/// <summary>
/// Every label of every screen template, as drawn at 1280 x 720: its size times the scale of it and of every parent
/// (a copy of a row scaled to 0.75 draws its 16 px text at 12 px), and every size a markup tag asks for.
/// </summary>
public class DrawnTextSizeTests
{
    private const float Smallest = 12f;

    private static readonly string Resources = Path.Combine(EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "Resources");

    public static TheoryData<string> Templates()
    {
        var data = new TheoryData<string>();
        // GetFiles promises no order, so the paths are sorted to keep the test cases steady.
        foreach (var file in Directory.GetFiles(Path.Combine(Resources, "UIPrefabs"), "*.xml", SearchOption.AllDirectories).Order())
        {
            if (XDocument.Load(file).Root?.Name.LocalName == "Template")
            {
                // Cuts the four characters of ".xml" and uses forward slashes, giving the form
                // Template.Load takes, such as UIPrefabs/Screen/Panel.
                data.Add(Path.GetRelativePath(Resources, file)[..^4].Replace('\\', '/'));
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void No_label_of_a_template_draws_under_twelve_pixels(string path)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        ComponentRegistry.RegisterAssembly(typeof(UIBase).Assembly);
        var holder = new GameObject("Holder");
        holder.SetActive(false);
        var root = Template.Load(host.World, path)!.Instantiate(holder);

        // The 0.01 allows for float rounding, so 16 x 0.75 passes although the product may fall a
        // hair below 12.
        var small = Walk(root, 1f).Where(t => t.Size * t.Scale < Smallest - 0.01f).Select(t => $"{t.Path} {t.Size * t.Scale:0.#} px ({t.Size:0.#} x {t.Scale:0.###})").ToList();

        Assert.True(small.Count == 0, path + ": " + string.Join("; ", small));
    }

    [Fact]
    public void A_scaled_parent_shrinks_the_text_it_holds()
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var row = new GameObject("Row");
        row.Transform.LocalScale = new System.Numerics.Vector3(0.75f, 0.75f, 1f);
        var text = new GameObject("Text");
        text.SetParent(row, keepWorldPose: false);
        text.AddComponent<Label>().FontSize = 14f;

        // Single also proves that the row, which has no label, yields nothing itself.
        var (_, size, scale) = Walk(row, 1f).Single();

        Assert.Equal(10.5f, size * scale, 3);
    }

    private static IEnumerable<(string Path, float Size, float Scale)> Walk(GameObject node, float scale)
    {
        var own = node.Transform.LocalScale;
        // The smaller axis counts because text squeezed one way is already hard to read, and Abs
        // keeps a mirrored node from turning negative: (-1, 0.5) gives 0.5.
        scale *= Math.Min(Math.Abs(own.X), Math.Abs(own.Y));
        // A node scaled to zero draws nothing, so its whole subtree is left out.
        if (scale <= 0f)
        {
            yield break;
        }
        foreach (var size in Sizes(node))
        {
            yield return (PathOf(node), size, scale);
        }
        foreach (var child in node.Children)
        {
            foreach (var found in Walk(child, scale))
            {
                yield return found;
            }
        }
    }

    private static IEnumerable<float> Sizes(GameObject node)
    {
        if (node.GetComponent<Label>() is { } label)
        {
            yield return label.FontSize;
            foreach (var run in label.Parsed.Runs)
            {
                if (run.Size is { } tagged)
                {
                    yield return tagged;
                }
            }
        }
        if (node.GetComponent<RichTextLabel>() is { } rich)
        {
            yield return rich.FontSize;
        }
    }

    /// <summary>
    /// The topmost node is left out of the path: Holder/Panel/Text becomes Panel/Text.
    /// </summary>
    private static string PathOf(GameObject node) =>
        node.Parent is { Parent: not null } parent ? PathOf(parent) + "/" + node.Name : node.Name;
}
