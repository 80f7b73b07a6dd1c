using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Preferences;

/// <summary>
/// A persistent key-value store of int, float and string values in one JSON file. A key holds one kind;
/// asking for another kind gives the default. Saving writes a temporary file, flushes it and renames it over
/// the old one, so a crash never leaves half a file; a store with nothing changed since it was read or saved
/// writes nothing. Values are read without a lock, as the day loop reads some every day. A corrupt or missing
/// file starts empty; the temporary files of writes a kill broke off are removed when the store opens.
/// </summary>
public sealed class PreferenceStore
{
    private readonly ConcurrentDictionary<string, object> _values = new();
    private readonly object _gate = new();
    private int _changes;
    private int _savedChanges;

    public PreferenceStore(string filePath)
    {
        FilePath = filePath;
        AtomicFile.RemoveLeftovers(filePath);
        Reload();
    }

    public string FilePath { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => TryGet<int>(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => TryGet<float>(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => TryGet<string>(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public void DeleteKey(string key)
    {
        if (_values.TryRemove(key, out _))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        if (Empty())
        {
            Changed();
        }
    }

    /// <summary>Writes the file when a value changed since it was read or last saved; a failed write is tried again next time.</summary>
    public void Save()
    {
        lock (_gate)
        {
            var changes = Volatile.Read(ref _changes);
            if (changes == _savedChanges)
            {
                return;
            }
            var root = new JsonObject();
            foreach (var (key, value) in _values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            {
                root[key] = value switch
                {
                    int i => new JsonObject { ["int"] = i },
                    float f => new JsonObject { ["float"] = f },
                    _ => new JsonObject { ["string"] = (string)value },
                };
            }
            try
            {
                AtomicFile.WriteAllText(FilePath, root.ToJsonString(JsonDefaults.Indented));
                _savedChanges = changes;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"Preferences cannot be saved to {FilePath}: {e.Message}");
            }
        }
    }

    /// <summary>Drops unsaved changes and reads the file again.</summary>
    public void Reload()
    {
        lock (_gate)
        {
            Empty();
            _savedChanges = Volatile.Read(ref _changes);
            if (!File.Exists(FilePath))
            {
                return;
            }
            try
            {
                var root = JsonNode.Parse(File.ReadAllText(FilePath)) as JsonObject
                    ?? throw new JsonException("the top level is not an object");
                foreach (var (key, node) in root)
                {
                    if (node is JsonObject typed && typed.Count == 1)
                    {
                        var (kind, value) = typed.First();
                        object? parsed = kind switch
                        {
                            "int" => value?.GetValue<int>(),
                            "float" => value?.GetValue<float>(),
                            "string" => value?.GetValue<string>(),
                            _ => null,
                        };
                        if (parsed != null)
                        {
                            _values[key] = parsed;
                        }
                    }
                }
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException)
            {
                Empty();
                EngineLog.Warning($"Preferences file {FilePath} is unreadable and was ignored: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Removes every value, through the map's enumerator: clearing or counting takes all of the map's locks, whose
    /// first use in a process starts the runtime's event source for concurrent collections (about 20 ms of a start).
    /// </summary>
    private bool Empty()
    {
        var removed = false;
        foreach (var (key, _) in _values)
        {
            removed |= _values.TryRemove(key, out _);
        }
        return removed;
    }

    private bool TryGet<T>(string key, out T value)
    {
        if (_values.TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    private void Set(string key, object value)
    {
        if (_values.TryGetValue(key, out var stored) && stored.Equals(value))
        {
            return;
        }
        _values[key] = value;
        Changed();
    }

    private void Changed() => Interlocked.Increment(ref _changes);

    public override string ToString() => string.Join(", ", _values.Select(kv => $"{kv.Key}={Convert.ToString(kv.Value, CultureInfo.InvariantCulture)}"));
}
