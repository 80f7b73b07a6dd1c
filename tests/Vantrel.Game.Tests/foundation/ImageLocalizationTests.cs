/*
 * Checks which sprite an ImageLocalization puts on its Image for a given language. The helper
 * writes a small content folder with a text atlas and starts a headless host on it. The test then
 * sets the static Launcher.Localization by hand, builds the picture object and steps the host once
 * before reading the sprite name.
 */
using System.Text.Json;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tests;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using Launcher = VantrelGame.Game;

namespace Vantrel.Game.Tests.foundation;

public class ImageLocalizationTests
{
    /// <summary>A content folder whose text atlas holds the traditional variant of "title" only.</summary>
    private static HeadlessHost HostWithTextAtlas()
    {
        var root = TemporaryFolders.NewPath();
        var resources = Path.Combine(root, "content", "Resources");
        Directory.CreateDirectory(resources);
        PngEncoder.Write(Path.Combine(resources, "textSprite.png"), new Texture("textSprite", 8, 4));
        // With only the suffixed name in the atlas, any other lookup finds nothing and must leave
        // the picture as it was.
        var atlas = new SpriteAtlasFile { Sprites = [new SpriteAtlasEntry { Name = "title" + ImageLocalization.TraditionalSuffix, Width = 8, Height = 4 }] };
        File.WriteAllText(Path.Combine(resources, "textSprite" + SpriteCatalog.AtlasExtension), JsonSerializer.Serialize(atlas, JsonDefaults.Options));
        var host = new HeadlessHost(new EnginePaths(Path.Combine(root, "content"), Path.Combine(root, "data")), temporaryFolder: root);
        // New GameObjects are given no world, so this one has to be current before the test
        // creates them.
        host.World.MakeCurrent();
        return host;
    }

    /// <summary>
    /// English also takes the traditional variant; only simplified Chinese, or a name the atlas
    /// lacks, keeps the original.
    /// </summary>
    [Theory]
    [InlineData(Language.ChineseSimplified, "title", "original")]
    [InlineData(Language.ChineseTraditional, "title", "title_繁体")]
    [InlineData(Language.English, "title", "title_繁体")]
    [InlineData(Language.English, "missing", "original")]
    public void ThePictureTakesItsTraditionalVariantUnlessTheLanguageIsSimplified(Language language, string assetPath, string expected)
    {
        using var host = HostWithTextAtlas();
        var localization = new GameObject("Localization").AddComponent<LocalizationComponent>();
        localization.Language = language;
        Launcher.Localization = localization;
        try
        {
            var target = new GameObject("Title");
            // The object stays inactive until the sprite and asset path are set, so the component
            // does not start with half its data.
            target.SetActive(false);
            var image = target.AddComponent<Image>();
            image.Sprite = new Sprite("original", new Texture("original", 2, 2), new Rect(0, 0, 2, 2));
            target.AddComponent<ImageLocalization>().assetPath = assetPath;
            target.SetActive(true);
            host.Step();

            Assert.Equal(expected, image.Sprite?.Name);
        }
        finally
        {
            // The slot is static and would otherwise still point into this host after it is
            // disposed.
            Launcher.Localization = null;
        }
    }
}
