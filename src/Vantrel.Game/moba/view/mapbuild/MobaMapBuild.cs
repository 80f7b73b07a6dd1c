/*
 * Rebuilds a walkability grid from the map picture each time the tool is shown, then serves clicks
 * on it. OnShown sizes the grid from the loaded map and, cell by cell, marks it and places, reuses
 * or destroys a tile. OnFrame turns a left click into a tile hit and passes the tile's coordinates
 * to FindPath, which reads the same grid and tile array, so both must be indexed by the same
 * column and row. Before the first OnShown there is no grid, and FindPath does nothing.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Pathfinding;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The developer's map tool, on the image of the map picture: it loads the map file, lays a tile over every cell
/// the picture shows as passable, and colours red the path between the last two tiles clicked. It writes nothing.
/// </summary>
public sealed class MobaMapBuild : Component
{
    public const string TileTag = "MapTile";
    public const float GreenLimit = 0.1f;

    public MobaCoreMap _map = new();
    public GameObject? _cell;

    /// <summary>
    /// Indexed by column, then row. An entry is null where the cell is blocked or no tile could be
    /// made, so readers must allow for null.
    /// </summary>
    [NonSerialized]
    public MobaMapTileBuild?[,] _tiles = new MobaMapTileBuild?[0, 0];

    [NonSerialized]
    public AStarGrid? aStarUtils;

    /// <summary>
    /// Start of the next path, null until the first click; it moves to the clicked cell after each
    /// search.
    /// </summary>
    [NonSerialized]
    public GridPoint? beginNode;

    private readonly List<RaycastResult> _hits = new();
    private readonly List<GridPoint> _path = new();

    public static string TileName(int x, int y) =>
        "tile" + x.ToString(CultureInfo.InvariantCulture) + "_" + y.ToString(CultureInfo.InvariantCulture);

    /// <summary>Blocked where the picture is transparent or hardly green.</summary>
    public static bool IsBlocked(Color pixel) => pixel.A <= 0f || pixel.G < GreenLimit;

    protected override void OnShown()
    {
        _map = MobaCoreMap.LoadMapData(_map._mapName);
        _map.Init(null);
        var (columns, rows) = (_map._columnCount, _map._rowCount);
        if (_map._mapTiles.Length == 0)
        {
            _map._mapTiles = new MobaCoreMapTile?[columns, rows];
        }
        if (_tiles.Length == 0)
        {
            _tiles = new MobaMapTileBuild?[columns, rows];
        }
        var picture = GameObject.GetComponent<Image>()?.Sprite?.Texture;
        aStarUtils = new AStarGrid(columns, rows);
        var size = ((RectTransform)Transform).Rect.Size;
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                // Tiles already lying beside this object under the expected name are adopted, so
                // showing the tool again does not clone a second set.
                var existing = GameObject.Parent?.FindChild(TileName(x, y))?.GetComponent<MobaMapTileBuild>();
                if (existing != null)
                {
                    _tiles[x, y] = existing;
                }
                // Without a picture every cell counts as blocked, so existing tiles are removed
                // and the grid has no walkable cell.
                if (picture == null || IsBlocked(PixelOf(picture, x, y, columns, rows)))
                {
                    if (_tiles[x, y] is { } blocked)
                    {
                        GameObject.Destroy(blocked.GameObject);
                        _tiles[x, y] = null;
                    }
                    aStarUtils.SetWalkable(x, y, false);
                    continue;
                }
                aStarUtils.SetWalkable(x, y, true);
                _tiles[x, y] = PlaceTile(_tiles[x, y], x, y, columns, rows, size);
            }
        }
    }

    protected override void OnFrame()
    {
        if (!World.Input.WasButtonPressed(PointerButton.Left) || EventSystem.Current is not { } events)
        {
            return;
        }
        _hits.Clear();
        events.RaycastAll(events.Pointer.Position, _hits);
        // Only the first hit is looked at: if it is not a tile, the click is ignored even when a
        // tile comes later in the list.
        if (_hits.Count > 0 && _hits[0].GameObject.Tag == TileTag && _hits[0].GameObject.GetComponent<MobaMapTileBuild>() is { } tile)
        {
            FindPath(tile._tileData._posX, tile._tileData._posY);
        }
    }

    /// <summary>The first click sets the start; each later click on a passable cell colours the path to it and starts there.</summary>
    public void FindPath(int x, int y)
    {
        if (aStarUtils == null || !aStarUtils.Contains(x, y))
        {
            return;
        }
        var node = new GridPoint(x, y);
        if (beginNode is not { } begin)
        {
            beginNode = node;
            return;
        }
        foreach (var tile in _tiles)
        {
            Paint(tile, Color.White);
        }
        // The old path has been cleared by now but the start stays, so a click on a blocked cell
        // only wipes the colours.
        if (!aStarUtils.IsWalkable(x, y))
        {
            return;
        }
        var watch = Stopwatch.StartNew();
        aStarUtils.FindPath(begin, node, _path);
        watch.Stop();
        EngineLog.Info(watch.Elapsed.Seconds + "秒" + watch.Elapsed.Milliseconds + "毫秒");
        foreach (var step in _path)
        {
            Paint(_tiles[step.X, step.Y], Color.Red);
        }
        beginNode = node;
    }

    /// <summary>The picture's pixel at the cell's centre; cell rows count from the bottom, the texture's from the top.</summary>
    private static Color PixelOf(Texture picture, int x, int y, int columns, int rows)
    {
        // Adding 0.5 picks the middle of the cell: with 10 columns on a picture 200 wide, x = 3
        // reads pixel 70. With 10 rows on a height of 200, y = 0 gives 10, which the flip below
        // turns into texture row 189.
        var px = (int)((x + 0.5f) * picture.Width / columns);
        var py = (int)((y + 0.5f) * picture.Height / rows);
        return picture.GetPixel(px, picture.Height - 1 - py);
    }

    private MobaMapTileBuild? PlaceTile(MobaMapTileBuild? tile, int x, int y, int columns, int rows, Vector2 size)
    {
        if (tile == null)
        {
            if (_cell == null || GameObject.Parent is not { } parent)
            {
                return null;
            }
            tile = GameObject.Instantiate(_cell, parent, false).GetComponent<MobaMapTileBuild>();
            if (tile == null)
            {
                return null;
            }
        }
        var node = tile.GameObject;
        if (GameObject.Parent is { } holder)
        {
            node.SetParent(holder, keepWorldPose: false);
        }
        node.SetActive(true);
        node.Name = TileName(x, y);
        node.Transform.LocalScale = new Vector3(1f / columns, 1f / rows, 1f);
        // Centres the tile in its cell, measured from the picture's middle: for a width of 1000
        // and 10 columns, x = 0 lands at -450 and x = 9 at 450.
        var (w, h) = (size.X, size.Y);
        ((RectTransform)node.Transform).AnchoredPosition = new Vector2(w / columns * x - w * 0.5f + w / columns * 0.5f, h / rows * y - h * 0.5f + h / rows * 0.5f);
        node.Transform.LocalRotation = 0f;
        tile._mapBuild = this;
        // A cell with no entry in the map gets a new path tile holding its coordinates, because
        // OnFrame reads the clicked position from this data. The new tile is not put into the map.
        tile._tileData = _map._mapTiles[x, y] ?? new MobaCoreMapTile { _tileType = MobaCoreMapTileType.Path, _posX = x, _posY = y };
        return tile;
    }

    private static void Paint(MobaMapTileBuild? tile, Color color)
    {
        if (tile?.GameObject.GetComponent<Image>() is { } image)
        {
            image.Color = color;
        }
    }
}
