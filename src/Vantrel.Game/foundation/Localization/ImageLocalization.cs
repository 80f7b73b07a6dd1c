using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>Swaps the picture of its image for the traditional-Chinese variant from the text atlas, unless the language is simplified Chinese.</summary>
public sealed class ImageLocalization : Component
{
    public const string TextAtlasName = "textSprite";
    public const string TraditionalSuffix = "_繁体";

    private static readonly PerWorld<AtlasHolder> Atlases = new();

    /// <summary>The editor-set sprite name.</summary>
    public string assetPath = string.Empty;

    /// <summary>The atlas "textSprite", loaded on first use and shared by every instance; none when the content ships no variants.</summary>
    public static SpriteAtlas? TextAtlas
    {
        get
        {
            var holder = Atlases.For(World.Current);
            if (!holder.Loaded)
            {
                holder.Loaded = true;
                var catalog = SpriteCatalog.Of(World.Current);
                holder.Atlas = World.Current.Resources.Exists<SpriteAtlas>(TextAtlasName) ? catalog.LoadAtlas(TextAtlasName) : null;
            }
            return holder.Atlas;
        }
    }

    protected override void OnStart()
    {
        if (Game.GetComponent<LocalizationComponent>()?.Language == Language.ChineseSimplified)
        {
            return;
        }
        EngineLog.Info("Localized picture loaded: " + assetPath);
        if (GetComponent<Image>() is not { } image)
        {
            return;
        }
        // Without a text atlas no picture has a variant: each keeps its own.
        if (TextAtlas is not { } atlas)
        {
            return;
        }
        var variant = atlas.GetSprite(assetPath + TraditionalSuffix);
        if (variant == null)
        {
            EngineLog.Warning($"The atlas {TextAtlasName} has no sprite {assetPath + TraditionalSuffix}; the picture stays.");
            return;
        }
        image.Sprite = variant;
    }

    private sealed class AtlasHolder
    {
        public bool Loaded;
        public SpriteAtlas? Atlas;
    }
}
