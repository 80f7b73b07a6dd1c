using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Every sprite the game asks for: sprites under resource paths (with a start-up cache of the flags, club logos
/// and skill icons), head parts of the atlas "UI/heads", and picture files of the read-only data folder or of the
/// player's own pictures in the save folder. Each lookup gives a sprite or nothing and never fails its caller.
/// </summary>
public sealed partial class ResourceManager : SpawningSingleton<ResourceManager>
{
    public const string HeadAtlasPath = "UI/heads";
    public const string CompetitionLogoSheet = "UI/UICompetitionLogo/leaguelogo";
    public static readonly string[] StartupCacheFolders = ["UI/UIClubLogo", "UI/nation", "UI/skill"];

    public static Dictionary<string, Sprite>? _spriteCache
    {
        get => SpriteCacheValue.Value;
        set => SpriteCacheValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Dictionary<string, Sprite>?> SpriteCacheValue = new(null);

    /// <summary>The pictures of the data folders, within one budget for all of them.</summary>
    public static PictureCache Pictures => PicturesOfWorld.Value;

    private static readonly PerWorld<PictureCache> PicturesOfWorld = new();

    /// <summary>The largest side any screen shows a data folder's picture at, with room for a window larger than the layout.</summary>
    public const int ShownPictureSide = 384;

    private static Dictionary<string, Sprite>? spriteAtlas
    {
        get => SpriteAtlasValue.Value;
        set => SpriteAtlasValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Dictionary<string, Sprite>?> SpriteAtlasValue = new(null);

    /// <summary>The world whose resources the head atlas was read from; another world reads it again.</summary>
    private static World? _spriteAtlasWorld
    {
        get => SpriteAtlasWorldValue.Value;
        set => SpriteAtlasWorldValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<World?> SpriteAtlasWorldValue = new(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        Initor = Init_Editor;
    }

    protected override void OnStart() => InitSpriteCache();

    /// <summary>Sprites of the three start-up folders by their name up to the first blank; a repeated name ends the cache there.</summary>
    public static void InitSpriteCache()
    {
        _spriteCache = new Dictionary<string, Sprite>();
        foreach (var folder in StartupCacheFolders)
        {
            foreach (var sprite in LoadAll(folder).OfType<Sprite>())
            {
                var key = sprite.Name.Split(' ')[0];
                if (!_spriteCache.TryAdd(key, sprite))
                {
                    EngineLog.Error("The sprite name " + key + " of " + folder + " is already in the sprite cache; the cache ends here.");
                    return;
                }
            }
        }
    }

    /// <summary>
    /// The start-up cache by exact name, else the first picture under the path whose name matches in any case,
    /// else a sprite of the folder's sprite sheets.
    /// </summary>
    public static Sprite? FindSprite(string fileName, string spriteName)
    {
        if (_spriteCache != null && _spriteCache.TryGetValue(spriteName, out var cached))
        {
            return cached;
        }
        // Found sprites are kept by folder and name: a folder search costs tens of microseconds and screens redraw
        // the same faces and icons many times. Misses are not kept, so sprites registered later are still found.
        var found = FoundSprites.Value;
        if (found.TryGetValue((fileName, spriteName), out var known))
        {
            return known;
        }
        var sprite = LoadAll(fileName).OfType<Sprite>()
            .FirstOrDefault(s => string.Equals(s.Name, spriteName, StringComparison.OrdinalIgnoreCase))
            ?? Vantrel.Engine.UI.SpriteCatalog.Of(World.Current).Find(fileName, spriteName);
        if (sprite != null)
        {
            found[(fileName, spriteName)] = sprite;
        }
        return sprite;
    }

    private static readonly PerWorld<Dictionary<(string Folder, string Name), Sprite>> FoundSprites = new();

    public static Sprite? GetCompetitionIcon(string icon) => FindSprite(CompetitionLogoSheet, icon);

    /// <summary>A head part of the atlas; the atlas is the folder of part sprites, read once.</summary>
    public static Sprite? GetHeadSprite(string spriteName)
    {
        if (spriteAtlas == null || _spriteAtlasWorld != World.Current)
        {
            spriteAtlas = LoadAll(HeadAtlasPath).OfType<Sprite>().GroupBy(s => s.Name).ToDictionary(g => g.Key, g => g.First());
            _spriteAtlasWorld = World.Current;
        }
        return spriteAtlas.GetValueOrDefault(spriteName);
    }

    public static Sprite? GetAppDataTexture(string dir, string name) =>
        ReadPicture("app:" + dir + name, dir, name, Vector2.Zero);

    public static Sprite? GetClubLogo(string name) => GetAppDataTexture("ClubData", name);

    public static Sprite? GetPlayerLogo(string tpye, string icon) => GetAppDataTexture(tpye, icon);

    /// <summary>Hero heads are always centred: the match draws them on the map, and one sprite serves every caller.</summary>
    public static Sprite? GetherosHeadDataTexture(string dir, string name, Vector2 pivot) =>
        ReadPicture("hero:" + dir + name, dir, name, new Vector2(0.5f, 0.5f));

    public static Sprite? GetCustomPlayerIcon(string name) =>
        ReadPicture("custom:" + name, "CustomPlayerIcon", name, Vector2.Zero);

    /// <summary>
    /// A picture file as a sprite one pixel smaller than the picture in each direction, kept from its lower-left
    /// corner. A failed read caches nothing, so a picture saved later is found on the next call.
    /// </summary>
    private static Sprite? ReadPicture(string key, string dir, string name, Vector2 pivot)
    {
        var cache = Pictures;
        if (cache.TryGet(key, out var cached))
        {
            return cached;
        }
        if (PicturePath(dir, name) is not var (path, folder) || !File.Exists(path))
        {
            return null;
        }
        if (PictureFile.TryLoad(path, folder, ShownPictureSide, out var refusal) is not { } texture)
        {
            EngineLog.Warning("The picture " + path + " is not shown: " + refusal + ".");
            return null;
        }
        if (texture.Width < 2 || texture.Height < 2)
        {
            return null;
        }
        var sprite = new Sprite(texture.Name, texture, new Rect(0, 1, texture.Width - 1, texture.Height - 1), pivot: pivot);
        cache.Add(key, sprite);
        return sprite;
    }

    /// <summary>
    /// A bare file name is looked up in the folder of the read-only data folder; a full path is accepted only
    /// inside that folder or inside the same folder of the player's save folder, so no other file can be read.
    /// </summary>
    internal static (string Path, string Folder)? PicturePath(string dir, string name)
    {
        var paths = World.Current.Paths;
        var shipped = Path.GetFullPath(Path.Combine(paths.StreamingAssetsPath, dir));
        var custom = Path.GetFullPath(Path.Combine(paths.PersistentDataPath, SaveSystem.SaveFolderName, dir));
        var file = name.Replace('/', Path.DirectorySeparatorChar);
        // A picture the player keeps in the save folder is found before the shipped one of the same name.
        var own = Path.GetFullPath(Path.Combine(custom, file));
        if (IsInside(own, custom) && File.Exists(own))
        {
            return (own, custom);
        }
        var full = Path.GetFullPath(Path.Combine(shipped, file));
        return IsInside(full, shipped) ? (full, shipped) : null;
    }

    private static bool IsInside(string path, string folder) =>
        path.StartsWith(folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The objects under a resource path: a picture with its sprite, or every picture and text of a folder.</summary>
    private static IEnumerable<object> LoadAll(string path)
    {
        var store = World.Current.Resources;
        var entries = store.Exists<Sprite>(path) ? [path] : store.List(path);
        foreach (var entry in entries)
        {
            if (store.Exists<Sprite>(entry))
            {
                var texture = TryLoad<Texture>(store, entry);
                var sprite = TryLoad<Sprite>(store, entry);
                if (texture != null)
                {
                    yield return texture;
                }
                if (sprite != null)
                {
                    yield return sprite;
                }
            }
            else if (store.Exists<TextAsset>(entry) && TryLoad<TextAsset>(store, entry) is { } text)
            {
                yield return text;
            }
        }
    }

    private static T? TryLoad<T>(ResourceStore store, string path) where T : class
    {
        try
        {
            return store.Load<T>(path);
        }
        catch (ResourceException e)
        {
            EngineLog.Warning(e.Message);
            return null;
        }
    }
}
