/*
 * Builds a map tool over a small painted picture and checks which cells it makes walkable, which
 * tiles it creates and how clicks on those tiles trace a path. Tool assembles the board, the tile
 * template, a leftover tile and the picture, then activates the tool and steps one frame, so each
 * test starts from a finished grid. The tests then read the tool's tile array, its walkability
 * grid and its start node.
 */
using System.Numerics;
using Vantrel.Engine.Pathfinding;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class MapBuildToolTests
{
    /// <summary>
    /// Cells along one side of the square grid, and also the picture's width and height in pixels,
    /// which gives each cell exactly one pixel.
    /// </summary>
    private const int Cells = 18;

    /// <summary>The tool on a green picture of the map's size, one pixel a cell, with the pixels given painted; a stale tile object sits on cell (2, 3).</summary>
    private static MobaMapBuild Tool(MatchOverlayFixture overlay, params (int X, int Y, Color Pixel)[] pixels)
    {
        var canvas = overlay.Shell.UI.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var board = UiBuilder.CreateChild(canvas, "Board").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540, 540));
        var cell = UiBuilder.CreateChild(board.GameObject, "Cell").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540, 540));
        cell.GameObject.SetActive(false);
        cell.GameObject.Tag = MobaMapBuild.TileTag;
        cell.GameObject.AddComponent<Image>();
        cell.GameObject.AddComponent<MobaMapTileBuild>();
        var stale = GameObject.Instantiate(cell.GameObject, board.GameObject);
        stale.Name = MobaMapBuild.TileName(2, 3);
        var picture = Texture.Solid("picture", Cells, Cells, new Color(0.2f, 0.8f, 0.3f, 1f));
        foreach (var (x, y, pixel) in pixels)
        {
            // Picture rows run against the map's y, so cell (2, 3) is painted at pixel row 18 - 1
            // - 3 = 14.
            picture.SetPixel(x, Cells - 1 - y, pixel);
        }
        var map = UiBuilder.CreateChild(board.GameObject, "Map").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540, 540));
        // The object stays inactive until its picture, map name and tile template are set, so the
        // tool does not start half configured.
        map.GameObject.SetActive(false);
        map.GameObject.AddComponent<Image>().Sprite = Sprite.FromTexture(picture);
        var tool = map.GameObject.AddComponent<MobaMapBuild>();
        tool._map._mapName = MobaMapLayout.DefaultMapName;
        tool._cell = cell.GameObject;
        map.GameObject.SetActive(true);
        overlay.Shell.Host.Step();
        return tool;
    }

    /// <summary>
    /// A tile that is found but already destroyed counts as missing, as does one that is not found.
    /// </summary>
    private static bool HasTile(MobaMapBuild tool, int x, int y) =>
        tool.GameObject.Parent!.FindChild(MobaMapBuild.TileName(x, y)) is { IsDestroyed: false };

    [Fact]
    public void A_transparent_or_hardly_green_pixel_blocks_its_cell_and_removes_its_tile_while_green_0_1_keeps_it()
    {
        using var overlay = new MatchOverlayFixture();
        var tool = Tool(overlay, (2, 3, new Color(0.2f, 0.8f, 0.3f, 0f)), (4, 5, new Color(0.9f, 0.05f, 0.9f, 1f)), (6, 7, new Color(0.9f, 0.1f, 0.9f, 1f)));
        Assert.False(HasTile(tool, 2, 3));
        Assert.False(HasTile(tool, 4, 5));
        Assert.True(HasTile(tool, 6, 7));
        Assert.False(tool.aStarUtils!.IsWalkable(2, 3));
        Assert.False(tool.aStarUtils.IsWalkable(4, 5));
        Assert.True(tool.aStarUtils.IsWalkable(6, 7));
        // The grid has 18 * 18 = 324 cells, and the two blocked ones leave null entries, so 322
        // tiles remain.
        Assert.Equal(Cells * Cells - 2, tool._tiles.Cast<MobaMapTileBuild?>().Count(t => t != null));
        var corner = tool._tiles[Cells - 1, 0]!;
        Assert.Equal((Cells - 1, 0), (corner._tileData._posX, corner._tileData._posY));
        // Cell (17, 0) lies right of and below the board's centre, so x grows to the right and y
        // grows upwards.
        Assert.True(((RectTransform)corner.Transform).AnchoredPosition.X > 0 && ((RectTransform)corner.Transform).AnchoredPosition.Y < 0);
    }

    [Fact]
    public void The_first_click_sets_the_start_and_each_later_click_colours_the_path_to_it_and_starts_there()
    {
        using var overlay = new MatchOverlayFixture();
        var tool = Tool(overlay, (2, 3, new Color(0f, 0f, 0f, 0f)));
        // The colours are read afresh at each call. Null entries of blocked cells fail the
        // comparison and drop out, and sorting makes the result independent of the order of the
        // walk.
        var red = () => tool._tiles.Cast<MobaMapTileBuild?>().Where(t => t?.GameObject.GetComponent<Image>()!.Color == Color.Red)
            .Select(t => (t!._tileData._posX, t._tileData._posY)).OrderBy(p => p).ToList();

        overlay.Shell.Click(tool._tiles[1, 1]!.GameObject);
        Assert.Equal(new GridPoint(1, 1), tool.beginNode);
        Assert.Empty(red());

        overlay.Shell.Click(tool._tiles[5, 1]!.GameObject);
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 1), (5, 1)], red());
        Assert.Equal(new GridPoint(5, 1), tool.beginNode);

        // The blocked cell has no tile to click, so the search is called directly. It clears the
        // old path but leaves the start at (5, 1).
        tool.FindPath(2, 3);
        Assert.Empty(red());
        Assert.Equal(new GridPoint(5, 1), tool.beginNode);
    }
}
