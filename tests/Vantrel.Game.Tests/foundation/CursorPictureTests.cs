using System.Numerics;
using Vantrel.Engine.Rendering;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class CursorPictureTests
{
    [Theory]
    [InlineData(CursorState.Normal, "mouse1", 10f, 0f)]
    [InlineData(CursorState.Clickable, "mouse2", 10f, 0f)]
    [InlineData(CursorState.Draging, "mouse4", 10f, 0f)]
    [InlineData(CursorState.Tooltip, "mouse5", 13f, 9f)]
    [InlineData(CursorState.Unavailable, "mouse3", 0f, 0f)]
    public void EachStateShowsItsPictureWithTheHotspotOnADrawnPixel(CursorState state, string picture, float x, float y)
    {
        using var world = new WorldFixture();
        var shown = new List<(Texture? Picture, Vector2 Hotspot)>();
        var windowCursor = CursorManager.SetSystemCursor;
        CursorManager.SetSystemCursor = (texture, hotspot, _) => shown.Add((texture, hotspot));
        try
        {
            var cursor = new CursorManager();
            cursor.Start();
            cursor.State = state;
            cursor.Update([]);
        }
        finally
        {
            CursorManager.SetSystemCursor = windowCursor;
        }

        var (texture, spot) = Assert.Single(shown);
        Assert.Equal(picture, texture?.Name.Split('/')[^1]);
        Assert.Equal(new Vector2(x, y), spot);
        Assert.True(texture!.GetPixel((int)x, (int)y).A > 0.5f, "the hotspot lies on the picture");
    }
}
