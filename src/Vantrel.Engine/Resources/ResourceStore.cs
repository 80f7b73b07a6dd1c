using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using StbImageSharp;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Resources;

/// <summary>
/// Loads resources by path without extension (as "GameConfigs/CFGGlobal/CFGGlobal") from the resource folder,
/// caching each by type and path. A missing resource gives null and a logged warning; a broken one throws
/// with the file named. Further kinds (audio clips, atlases, templates) register loaders. Workers may load while the
/// game registers loaders and loads on its own thread: a resource asked for by two threads at once is read once.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<(Type, string), object> _cache = new();
    private readonly Dictionary<(Type, string), object> _reading = new();
    private readonly ConcurrentDictionary<Type, (string[] Extensions, Func<string, string, object> Load)> _loaders = new();
    private readonly object _gate = new();

    public ResourceStore(EnginePaths paths)
    {
        Paths = paths;
        RegisterLoader([".txt", ".json", ".xml", ".bytes", ".csv", ""], static (path, name) => new TextAsset(name, File.ReadAllBytes(path)));
        RegisterLoader([".png"], static (path, name) => LoadTexture(path, name));
        RegisterLoader([".png"], (path, name) => Sprite.FromTexture(Load<Texture>(name)!, Path.GetFileName(name)));
    }

    public EnginePaths Paths { get; }

    public void RegisterLoader<T>(string[] extensions, Func<string, string, T> load) where T : class =>
        _loaders[typeof(T)] = (extensions, (path, name) => load(path, name));

    /// <summary>The full path of a resource file, trying the extensions the type is loaded from.</summary>
    public string? FindFile(string path, Type type)
    {
        if (!_loaders.TryGetValue(type, out var loader))
        {
            return null;
        }
        var basePath = Path.Combine(Paths.ResourcesPath, path.Replace('\\', '/'));
        foreach (var extension in loader.Extensions)
        {
            var candidate = basePath + extension;
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    public bool Exists<T>(string path) where T : class => FindFile(path, typeof(T)) != null;

    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        object reading;
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached))
            {
                return (T)cached;
            }
            if (!_reading.TryGetValue(key, out reading!))
            {
                _reading[key] = reading = new object();
            }
        }
        // A second thread asking for the resource waits for the first one's read and takes what it cached.
        lock (reading)
        {
            try
            {
                lock (_gate)
                {
                    if (_cache.TryGetValue(key, out var cached))
                    {
                        return (T)cached;
                    }
                }
                return Read<T>(path);
            }
            finally
            {
                lock (_gate)
                {
                    if (_reading.TryGetValue(key, out var current) && current == reading)
                    {
                        _reading.Remove(key);
                    }
                }
            }
        }
    }

    private T? Read<T>(string path) where T : class
    {
        if (!_loaders.TryGetValue(typeof(T), out var loader))
        {
            throw new InvalidOperationException($"No loader for resources of type {typeof(T).Name}.");
        }
        var file = FindFile(path, typeof(T));
        if (file == null)
        {
            EngineLog.Warning($"Resource not found: {path} ({typeof(T).Name})");
            return null;
        }
        T loaded;
        try
        {
            loaded = (T)loader.Load(file, path);
        }
        catch (Exception e) when (e is not ResourceException)
        {
            throw new ResourceException($"Resource {path} ({file}) cannot be read as {typeof(T).Name}: {e.Message}", e);
        }
        lock (_gate)
        {
            _cache[(typeof(T), path)] = loaded;
        }
        return loaded;
    }

    /// <summary>A JSON asset deserialised into the given type; a malformed file throws naming the file.</summary>
    public T? LoadJson<T>(string path) where T : class => LoadJson(path, text => JsonSerializer.Deserialize<T>(text, JsonDefaults.Options));

    /// <summary>
    /// A JSON asset read by a reader made at build time with the options of <see cref="JsonDefaults"/>: a reader
    /// made at run time costs most of a small asset's first read.
    /// </summary>
    public T? LoadJson<T>(string path, JsonTypeInfo<T> type) where T : class => LoadJson(path, text => JsonSerializer.Deserialize(text, type));

    private T? LoadJson<T>(string path, Func<string, T?> deserialize) where T : class
    {
        var asset = Load<TextAsset>(path);
        if (asset == null)
        {
            return null;
        }
        try
        {
            return deserialize(asset.Text)
                ?? throw new ResourceException($"Resource {path} holds null instead of {typeof(T).Name}.");
        }
        catch (JsonException e)
        {
            throw new ResourceException($"Resource {path} is not a valid {typeof(T).Name}: {e.Message}", e);
        }
    }

    /// <summary>Names (paths without extension) of the resources in a folder, sorted.</summary>
    public List<string> List(string folder)
    {
        var dir = Path.Combine(Paths.ResourcesPath, folder);
        if (!Directory.Exists(dir))
        {
            return new List<string>();
        }
        return Directory.GetFiles(dir)
            .Select(f => folder.TrimEnd('/') + "/" + Path.GetFileNameWithoutExtension(f))
            .Distinct()
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToList();
    }

    public string StreamingPath(string relative) => Path.Combine(Paths.StreamingAssetsPath, relative);

    public void ClearCache()
    {
        lock (_gate)
        {
            _cache.Clear();
        }
    }

    public static Texture LoadTexture(string file, string name)
    {
        using var stream = File.OpenRead(file);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new Texture(name, image.Width, image.Height, image.Data);
    }

    /// <summary>A picture file's bytes (PNG) decoded into a texture, for pictures that come from elsewhere than a file.</summary>
    public static Texture DecodeTexture(byte[] bytes, string name)
    {
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        return new Texture(name, image.Width, image.Height, image.Data);
    }
}
