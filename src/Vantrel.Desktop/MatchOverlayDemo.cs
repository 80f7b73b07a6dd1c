/*
 * Puts two developer views on the normal canvas of UIManager, which must already exist.
 * ShowEconomy fills the economy chart from a match runner in one synchronous call, then passes the
 * current pointer to hover handlers so that details open without a mouse move. OpenMapBuild is a
 * coroutine that assembles the map tool from bare objects, paints its background through
 * MapPicture and asks it for a path.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The match overlays shown on a finished AI match, with a point's and a marker's details open, and the map builder
/// tool on a picture drawn from the map file, with the path between two cells near opposite corners shown.
/// </summary>
public static class MatchOverlayDemo
{
    public const string EconomyPath = "UIPrefabs/Moba/UITeamEconomicDynamic";

    public static void ShowEconomy(World world, MobaGame runner)
    {
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var view = Template.Load(world, EconomyPath)!.Instantiate(canvas.GameObject).GetComponent<UITeamEconomicDynamic>()!;
        view.Show(runner);
        var pointer = EventSystem.Current!.Pointer;
        var plot = view.GameObject.FindChild("Panel/ChartArea/Viewport/Chart/Plot")!;
        // Takes the highest point on the plot among the recycled objects that carry point details;
        // with no such object, nothing is opened.
        var richest = view.Recycle.Where(o => o.GetComponent<PointShowEconomicDetails>() != null)
            .OrderByDescending(o => ((RectTransform)o.Transform).AnchoredPosition.Y).FirstOrDefault();
        richest?.GetComponent<PointShowEconomicDetails>()!.OnPointerEnter(pointer);
        // Inactive children of the strip are skipped, so the details open on a marker that is in
        // use, or not at all.
        var marker = plot.FindChild("RedStrip")!.Children.FirstOrDefault(c => c.ActiveSelf);
        marker?.GetComponent<PointShowEventDetails>()!.OnPointerEnter(pointer);
    }

    private const int MapPictureCell = 20;
    private const float MapBoard = 560f;

    public static IEnumerator OpenMapBuild(World world)
    {
        yield return null;
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var board = UiBuilder.CreateChild(canvas.GameObject, "MapBoard").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(MapBoard, MapBoard));
        var cell = UiBuilder.CreateChild(board.GameObject, "Cell").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(MapBoard, MapBoard));
        cell.GameObject.SetActive(false);
        cell.GameObject.Tag = MobaMapBuild.TileTag;
        cell.GameObject.AddComponent<Image>().Sprite = SpriteCatalog.Of(world).Find("UI/common", "shine");
        cell.GameObject.AddComponent<MobaMapTileBuild>();
        var picture = UiBuilder.CreateChild(board.GameObject, "Map").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(MapBoard, MapBoard));
        // Stays inactive until the builder has its map name and cell, so that whatever runs on
        // activation finds both set.
        picture.GameObject.SetActive(false);
        picture.GameObject.AddComponent<Image>().Sprite = Sprite.FromTexture(MapPicture(MobaCoreMap.LoadMapData(MobaMapLayout.DefaultMapName)), "map picture");
        var builder = picture.GameObject.AddComponent<MobaMapBuild>();
        builder._map._mapName = MobaMapLayout.DefaultMapName;
        builder._cell = cell.GameObject;
        picture.GameObject.SetActive(true);
        // The two calls give the path's ends, one cell in from the corners: a map of 20 by 20
        // cells gets (1, 1) and (18, 18). They follow the activation because the second reads the
        // map's size.
        builder.FindPath(1, 1);
        builder.FindPath(builder._map._columnCount - 2, builder._map._rowCount - 2);
    }

    /// <summary>The map's passable cells in green on a transparent picture, the first row at the bottom.</summary>
    private static Texture MapPicture(MobaCoreMap map)
    {
        var texture = new Texture("map picture", map._columnCount * MapPictureCell, map._rowCount * MapPictureCell);
        var green = new Color(0.27f, 0.62f, 0.36f, 1f);
        foreach (var tile in map._mapTilesSave ?? new List<MobaCoreMapTile>())
        {
            for (var dy = 0; dy < MapPictureCell; dy++)
            {
                for (var dx = 0; dx < MapPictureCell; dx++)
                {
                    // Flips the rows, since tile row 0 belongs at the bottom. With 10 rows the
                    // texture is 200 high: tile row 0 starts at pixel row 199, and tile row 9 ends
                    // at pixel row 0.
                    texture.SetPixel(tile._posX * MapPictureCell + dx, texture.Height - 1 - (tile._posY * MapPictureCell + dy), green);
                }
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
