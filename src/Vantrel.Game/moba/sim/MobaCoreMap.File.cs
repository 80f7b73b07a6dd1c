using System.Collections.Concurrent;
using System.Text.Json;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

public partial class MobaCoreMap
{
    public const string MapFolderName = "MobaMapDataFile";

    private static readonly VantrelFramework.Runtime.PerWorld<ConcurrentDictionary<string, MobaCoreMap>> ShippedMaps = new();

    /// <summary>The map folder of the current world's read-only data folder.</summary>
    public static string MobaMapDataFilePath => World.Current.Paths.StreamingAssetsPath + "/" + MapFolderName;

    /// <summary>
    /// A map of the read-only data folder to play on. The file is read once per world, since every match reads it;
    /// each call gets tiles of its own, which the match then fills.
    /// </summary>
    public static MobaCoreMap LoadMapData(string mapName) =>
        ShippedMaps.For(World.Current).GetOrAdd(mapName, static name => LoadMapData(MobaMapDataFilePath, name)).CopyTiles();

    /// <summary>An empty file gives a new map without tiles; a file that does not parse is logged and thrown.</summary>
    public static MobaCoreMap LoadMapData(string folder, string mapName)
    {
        var path = FilePath(folder, mapName);
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0)
        {
            return new MobaCoreMap();
        }
        try
        {
            return Read(bytes);
        }
        catch (Exception e) when (AuthoredJson.IsReadFailure(e))
        {
            EngineLog.Error("Failed to deserialize. Reason: " + e.Message);
            throw new InvalidDataException("The map " + path + " cannot be read: " + e.Message, e);
        }
    }

    private static MobaCoreMap Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        var map = new MobaCoreMap();
        map._mapName = AuthoredJson.Text(root, "_mapName", map._mapName);
        map._rowCount = AuthoredJson.Int(root, "_rowCount", map._rowCount);
        map._columnCount = AuthoredJson.Int(root, "_columnCount", map._columnCount);
        map._mapTilesSave = AuthoredJson.List(root, "_mapTilesSave", map._mapTilesSave, tile => new MobaCoreMapTile
        {
            _tileType = (MobaCoreMapTileType)AuthoredJson.Int(tile, "_tileType", 0),
            _positionType = (MobaCoreMapPositionType)AuthoredJson.Int(tile, "_positionType", 0),
            _side = AuthoredJson.Int(tile, "_side", 0),
            _posX = AuthoredJson.Int(tile, "_posX", 0),
            _posY = AuthoredJson.Int(tile, "_posY", 0),
        });
        return map;
    }

    public static void SaveMapData(MobaCoreMap map) => SaveMapData(map, MobaMapDataFilePath);

    /// <summary>Writes the walkable tiles of the grid, then reads the file back once to prove it loads.</summary>
    public static void SaveMapData(MobaCoreMap map, string folder)
    {
        map._mapTilesSave = new List<MobaCoreMapTile>();
        for (var x = 0; x < map._columnCount; x++)
        {
            for (var y = 0; y < map._rowCount; y++)
            {
                if (map._mapTiles[x, y] is { _tileType: MobaCoreMapTileType.Path } tile)
                {
                    map._mapTilesSave.Add(tile);
                }
            }
        }
        Directory.CreateDirectory(folder);
        var path = FilePath(folder, map._mapName);
        byte[] bytes;
        try
        {
            bytes = ObjectSerializer.Serialize(map);
        }
        catch (ObjectSerializerException e)
        {
            Console.WriteLine("Failed to serialize. Reason: " + e.Message);
            throw;
        }
        Vantrel.Engine.Resources.AtomicFile.WriteAllBytes(path, bytes);
        Read(File.ReadAllBytes(path));
    }

    private MobaCoreMap CopyTiles() => new()
    {
        _routeMemory = RouteMemories(),
        _mapName = _mapName,
        _rowCount = _rowCount,
        _columnCount = _columnCount,
        _mapTilesSave = _mapTilesSave?.Select(t => new MobaCoreMapTile
        {
            _tileType = t._tileType, _positionType = t._positionType, _side = t._side, _posX = t._posX, _posY = t._posY,
        }).ToList(),
    };

    private static string FilePath(string folder, string mapName) =>
        (folder + "/" + mapName).Replace('/', Path.DirectorySeparatorChar);
}
