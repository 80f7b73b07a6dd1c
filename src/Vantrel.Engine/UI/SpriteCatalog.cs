/*
 * Indexes the sprites of resource folders by name and serves lookups from those indexes. Of gives
 * each world one catalog, whose constructor registers the atlas loader with the resource store.
 * Find, Load and Register go through Folder, which scans a directory at its first use and
 * afterwards answers from memory. That scan loads atlases through the store, for which
 * LoadAtlasFile is the registered reader.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Finds sprites by folder and name (case ignored) among the PNG files of a resource folder, the sprites of its
/// atlases ("name.atlas.json" with "name.png") and sprites registered at run time. A folder is indexed once.
/// </summary>
public sealed class SpriteCatalog
{
    public const string AtlasExtension = ".atlas.json";

    /// <summary>
    /// Weak keys let a world be collected together with its catalog.
    /// </summary>
    private static readonly ConditionalWeakTable<World, SpriteCatalog> Catalogs = new();

    private readonly ResourceStore _resources;
    private readonly Dictionary<string, Dictionary<string, Sprite>> _folders = new(StringComparer.OrdinalIgnoreCase);

    private SpriteCatalog(ResourceStore resources)
    {
        _resources = resources;
        _resources.RegisterLoader([AtlasExtension], LoadAtlasFile);
    }

    public static SpriteCatalog Of(World world) => Catalogs.GetValue(world, static w => new SpriteCatalog(w.Resources));

    /// <summary>A sprite by its folder and name; null with a warning when there is none.</summary>
    public Sprite? Find(string folder, string name)
    {
        var found = Folder(folder).GetValueOrDefault(name);
        if (found == null)
        {
            EngineLog.Warning($"Sprite not found: {name} in {folder}");
        }
        return found;
    }

    /// <summary>A sprite by path "folder/name".</summary>
    public Sprite? Load(string path)
    {
        // "ui/icons/gear" splits into folder "ui/icons" and name "gear"; a path without a slash is
        // looked up in the root folder.
        var slash = path.LastIndexOf('/');
        return slash < 0 ? Find(string.Empty, path) : Find(path[..slash], path[(slash + 1)..]);
    }

    public SpriteAtlas? LoadAtlas(string path) => _resources.Load<SpriteAtlas>(path);

    /// <summary>Adds a sprite made at run time to a folder.</summary>
    public void Register(string folder, Sprite sprite) => Folder(folder)[sprite.Name] = sprite;

    public void Register(string folder, SpriteAtlas atlas)
    {
        foreach (var sprite in atlas.Sprites)
        {
            Register(folder, sprite);
        }
    }

    private Dictionary<string, Sprite> Folder(string folder)
    {
        // "/ui/" and "ui" must reach the same index.
        folder = folder.Trim('/');
        if (_folders.TryGetValue(folder, out var sprites))
        {
            return sprites;
        }
        sprites = new Dictionary<string, Sprite>(StringComparer.OrdinalIgnoreCase);
        // Stored before the directory is looked at, so a missing folder is remembered as empty too
        // and still takes registered sprites. Files added to the folder later are not picked up.
        _folders[folder] = sprites;
        var directory = Path.Combine(_resources.Paths.ResourcesPath, folder);
        if (!Directory.Exists(directory))
        {
            return sprites;
        }
        // Sorting makes the winner among atlases that share a sprite name independent of the file
        // system's listing order.
        foreach (var file in Directory.GetFiles(directory).Order(StringComparer.Ordinal))
        {
            var fileName = Path.GetFileName(file);
            var prefix = folder.Length == 0 ? string.Empty : folder + "/";
            if (fileName.EndsWith(AtlasExtension, StringComparison.OrdinalIgnoreCase))
            {
                var atlas = LoadAtlas(prefix + fileName[..^AtlasExtension.Length]);
                foreach (var sprite in atlas?.Sprites ?? [])
                {
                    // The first atlas keeps a name, while the PNG branch below overwrites it, so a
                    // separate PNG wins over an atlas sprite whichever is read first.
                    sprites.TryAdd(sprite.Name, sprite);
                }
            }
            else if (fileName.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                var name = Path.GetFileNameWithoutExtension(fileName);
                if (_resources.Load<Sprite>(prefix + name) is { } sprite)
                {
                    sprites[name] = sprite;
                }
            }
        }
        return sprites;
    }

    private SpriteAtlas LoadAtlasFile(string file, string path)
    {
        SpriteAtlasFile descriptor;
        try
        {
            // The JSON literal null deserialises to null, which is reported as an empty atlas.
            descriptor = JsonSerializer.Deserialize(File.ReadAllText(file), SpriteAtlasJsonContext.Default.SpriteAtlasFile)
                ?? throw new ResourceException($"Atlas {path} is empty.");
        }
        catch (JsonException e)
        {
            throw new ResourceException($"Atlas {path} is not a valid sprite sheet descriptor: {e.Message}", e);
        }
        var texturePath = string.IsNullOrEmpty(descriptor.Texture) ? path : descriptor.Texture;
        var texture = _resources.Load<Texture>(texturePath)
            ?? throw new ResourceException($"Atlas {path}: its texture {texturePath} was not found.");
        // The atlas is named after the last part of its path: "ui/icons" gives "icons".
        return SpriteAtlas.FromFile(Path.GetFileName(path), texture, descriptor);
    }
}
