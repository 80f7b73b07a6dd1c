/*
 * Checks how XML templates become object trees and how faults in them are reported. Content writes
 * a style, a small caption template and a panel that uses both, on a temporary world. Tests load a
 * template by its path without the extension and then either inspect its Root or instantiate
 * copies under a canvas. Further tests cover broken templates, the component registry and the
 * sprite catalog that Image fields draw from.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests.Templates;

public class TemplateTests
{
    /// <summary>
    /// Templates that name this style use its entries as style:Accent and style:Body.
    /// </summary>
    private const string Style = """
        <Style>
          <Color name="Accent" value="#FF8000"/>
          <Number name="Body" value="18"/>
        </Style>
        """;

    /// <summary>
    /// The panel nests this template and replaces the text of its inner label, so the names here
    /// are part of the override path.
    /// </summary>
    private const string Caption = """
        <Template>
          <Object name="Caption">
            <Rect size="200,40"/>
            <Image Color="#202020"/>
            <Object name="Text">
              <Rect anchorMin="0,0" anchorMax="1,1" size="0,0"/>
              <Label Text="caption" FontSize="14"/>
            </Object>
          </Object>
        </Template>
        """;

    /// <summary>
    /// References are paths from the object that holds the component, and "." is that object
    /// itself. The field's type decides what is taken from the target: Title gets the Label on the
    /// object, Icon the object. The text is escaped so that its color tags reach the label as text
    /// and are not read as XML elements.
    /// </summary>
    private const string Panel = """
        <Template style="Test/Style">
          <Object name="Panel" tag="Dialog">
            <Rect anchorMin="0,0" anchorMax="1,1" size="-40,-40"/>
            <Image Color="style:Accent" RaycastTarget="false"/>
            <TemplateProbe Title="Title" Icon="Icon" _count="3" Mode="SpriteSwap">
              <Images><Item>.</Item><Item>Icon</Item></Images>
              <Colors PressedColor="#00FF00" FadeDuration="0"/>
            </TemplateProbe>
            <Object name="Title">
              <Rect anchor="0,1" pivot="0,1" position="10,-10" size="300,30"/>
              <Label FontSize="style:Body" Alignment="MiddleLeft" RichText="true">
                <Text>Club &lt;color=#FFCC00&gt;俱乐部&lt;/color&gt;</Text>
              </Label>
            </Object>
            <Object name="Icon" active="false">
              <Image/>
            </Object>
            <Instance template="Test/Caption" name="Footer">
              <Rect anchor="0.5,0" pivot="0.5,0" position="0,10"/>
              <Override path="Text"><Label Text="OK"/></Override>
            </Instance>
          </Object>
        </Template>
        """;

    /// <summary>
    /// Returns a world with the three sample templates in place; the caller must dispose it.
    /// </summary>
    private static TemplateContent Content()
    {
        // TemplateProbe lives in the test assembly, and only registered component types can be
        // made, so this has to come before the panel is loaded.
        ComponentRegistry.RegisterAssembly(typeof(TemplateProbe).Assembly);
        var content = new TemplateContent();
        content.Write("Test/Style.xml", Style);
        content.Write("Test/Caption.xml", Caption);
        content.Write("Test/Panel.xml", Panel);
        return content;
    }

    [Fact]
    public void Instantiating_builds_the_tree_fills_fields_and_points_references_into_the_copy()
    {
        using var content = Content();
        var world = content.Host.World;
        var canvas = UiBuilder.CreateCanvas("Canvas");
        var template = Template.Load(world, "Test/Panel")!;

        var panel = template.Instantiate(canvas.GameObject);
        var probe = panel.GetComponent<TemplateProbe>()!;
        Assert.Equal("Dialog", panel.Tag);
        // The accent's green byte is 80 in hexadecimal, which is 128 of 255.
        Assert.Equal(new Color(1f, 128 / 255f, 0f), panel.GetComponent<Image>()!.Color);
        Assert.False(panel.GetComponent<Image>()!.RaycastTarget);
        Assert.Same(panel.FindChild("Title")!.GetComponent<Label>(), probe.Title);
        Assert.Same(panel.FindChild("Icon"), probe.Icon);
        Assert.False(probe.Icon!.ActiveSelf);
        // The list keeps the order of its items: the panel's own image, then the icon's.
        Assert.Equal([panel.GetComponent<Image>()!, probe.Icon.GetComponent<Image>()!], probe.Images);
        Assert.Equal(3, probe.Count);
        Assert.Equal(SelectableTransition.SpriteSwap, probe.Mode);
        Assert.Equal(Color.Green with { G = 1f }, probe.Colors.PressedColor);
        // The Colors element names only two fields, and the others keep the defaults of the probe.
        Assert.Equal(ColorBlock.Default.NormalColor, probe.Colors.NormalColor);

        var title = probe.Title!;
        Assert.Equal(18f, title.FontSize);
        // PlainText is the text without its color tags.
        Assert.Equal("Club 俱乐部", title.PlainText);
        // Screen positions count from the bottom left. The size of -40 insets the stretched panel
        // by 20 on each side, so on a canvas 720 high its top is at 700. The title's top left is
        // 10 further in, at x 30 and y 690, and 30 less height gives the bottom, 660.
        Assert.Equal(new Rect(30, 660, 300, 30), title.RectTransform.ScreenRect);
        var footer = panel.FindChild("Footer")!;
        Assert.Equal("OK", footer.FindChild("Text")!.GetComponent<Label>()!.Text);
        // The footer's bottom centre sits 10 above the panel's bottom edge, so y is 20 + 10. With
        // a centre at x 640 and a width of 200, the left edge is 540.
        Assert.Equal(new Rect(540, 30, 200, 40), ((RectTransform)footer.Transform).ScreenRect);

        content.Host.Step();
        Assert.True(probe.Started);
        var second = template.Instantiate(canvas.GameObject);
        var secondProbe = second.GetComponent<TemplateProbe>()!;
        // A second copy must refer to its own label. If it pointed at the first copy's or the
        // template's, the change of text below would show there.
        Assert.Same(second.FindChild("Title")!.GetComponent<Label>(), secondProbe.Title);
        secondProbe.Title!.Text = "changed";
        Assert.Equal("Club 俱乐部", title.PlainText);
        // The override to "OK" belongs to the instance inside the panel, so the caption template
        // still has its own text.
        Assert.Equal("caption", Template.Load(world, "Test/Caption")!.Root.FindChild("Text")!.GetComponent<Label>()!.Text);
        // The template's own tree is in no scene; only its copies are placed under the canvas.
        Assert.Null(template.Root.Scene);
    }

    /// <summary>
    /// Each message names the template, then the object's path from the root, then the component
    /// and field where one is at fault. In the second case Child exists but lacks the Label that
    /// the field's type needs. An Instance without a name takes the one of the nested root, hence
    /// Root/Caption.
    /// </summary>
    [Theory]
    [InlineData("""<Object name="Root"><TemplateProbe Title="Missing/Label"/></Object>""", "Template Test/Broken: Root: TemplateProbe.Title: reference Missing/Label is not in the template")]
    [InlineData("""<Object name="Root"><TemplateProbe Title="Child"/><Object name="Child"/></Object>""", "Template Test/Broken: Root: TemplateProbe.Title: Child has no Label")]
    [InlineData("""<Object name="Root"><Object name="Child"><Label Txt="a"/></Object></Object>""", "Template Test/Broken: Root/Child: Label has no field Txt")]
    [InlineData("""<Object name="Root"><Label Alignment="Middle"/></Object>""", "Template Test/Broken: Root: Label.Alignment: \"Middle\" is not one of")]
    [InlineData("""<Object name="Root"><Nothing/></Object>""", "Template Test/Broken: Root: unknown component type Nothing")]
    [InlineData("""<Object name="Root"><Image Color="style:Accent"/></Object>""", "Template Test/Broken: Root: Image.Color: style:Accent needs a style")]
    [InlineData("""<Object name="Root"><Image Sprite="Test/none"/></Object>""", "Template Test/Broken: Root: Image.Sprite: sprite Test/none was not found")]
    [InlineData("""<Object name="Root"><Instance template="Test/Broken"/></Object>""", "Template Test/Broken: it contains itself")]
    [InlineData("""<Object name="Root"><Instance template="Test/Caption"><Override path="Nope"/></Instance></Object>""", "Template Test/Broken: Root/Caption: override path Nope is not in the nested template")]
    public void Broken_templates_fail_with_the_template_path_and_the_fault(string body, string expected)
    {
        using var content = Content();
        content.Write("Test/Broken.xml", $"<Template>{body}</Template>");
        var error = Assert.Throws<TemplateException>(() => Template.Load(content.Host.World, "Test/Broken"));
        // Only the start is compared, so a case may stop before the end of the message, as the one
        // for Alignment does after "is not one of".
        Assert.StartsWith(expected, error.Message);
    }

    [Fact]
    public void A_missing_template_is_null_and_only_registered_component_types_are_made()
    {
        using var content = Content();
        Assert.Null(Template.Load(content.Host.World, "Test/Nowhere"));
        // The name belongs to a real runtime type, which shows that a type is looked up among the
        // registered components and not by its name alone.
        Assert.Null(ComponentRegistry.Resolve("System.IO.FileInfo", out var error));
        Assert.Equal("unknown component type System.IO.FileInfo", error);
        // The full type name works as well as the short one used in the templates.
        Assert.Equal(typeof(Label), ComponentRegistry.Resolve("Vantrel.Engine.UI.Label", out _));
    }

    [Fact]
    public void Sprites_come_from_atlases_and_files_of_a_folder_by_name()
    {
        using var content = Content();
        var world = content.Host.World;
        // The atlas describes two sprites on one sheet and shares its base name with the image
        // below. Frame fills the left 16 by 16 pixels and dot starts at x 16, so the image must be
        // at least 24 wide.
        content.Write("Test/Sprites/sheet.atlas.json", """
            { "Sprites": [ { "Name": "Frame", "X": 0, "Y": 0, "Width": 16, "Height": 16, "Border": [4, 4, 4, 4] },
                           { "Name": "dot", "X": 16, "Y": 0, "Width": 8, "Height": 8 } ] }
            """);
        File.WriteAllBytes(Path.Combine(content.ResourcesPath, "Test/Sprites/sheet.png"), TestPng.Make(32, 16));
        File.WriteAllBytes(Path.Combine(content.ResourcesPath, "Test/Sprites/icon.png"), TestPng.Make(4, 4));
        var catalog = SpriteCatalog.Of(world);

        // The lookup ignores case: the atlas says Frame, and ICON below finds icon.png.
        var frame = catalog.Find("Test/Sprites", "frame")!;
        Assert.Equal(new Vector4(4, 4, 4, 4), frame.Border);
        // Load takes folder and name as one path. Both sprites of the atlas must share one
        // texture.
        Assert.Same(frame.Texture, catalog.Load("Test/Sprites/dot")!.Texture);
        // An image file without an atlas becomes one sprite that covers all of it.
        Assert.Equal(new Rect(0, 0, 4, 4), catalog.Find("Test/Sprites", "ICON")!.Rect);
        Assert.Null(catalog.Find("Test/Sprites", "absent"));

        content.Write("Test/Sprited.xml", """
            <Template><Object name="Root"><Image Sprite="Test/Sprites/Frame" Type="Sliced"/></Object></Template>
            """);
        var image = Template.Load(world, "Test/Sprited")!.Root.GetComponent<Image>()!;
        // The template must get the very sprite the catalog returned before, not a second one
        // loaded from the same atlas.
        Assert.Same(frame, image.Sprite);
    }
}
