using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Texture = Vantrel.Engine.Rendering.Texture;
using Texture2D = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Vantrel.Engine.Input;

/// <summary>
/// The window's mouse cursor: an engine texture with its hotspot shown as the system cursor, or in software mode
/// drawn by the game at the pointer above everything while the system cursor is hidden. The window host adds one to
/// its world. A cursor is made once per picture and hotspot and set only when it changes, so it can be asked for
/// every frame.
/// </summary>
public sealed class SystemCursor : IWorldSystem, Rendering.IDrawSource
{
    private readonly Microsoft.Xna.Framework.Game _game;
    private readonly Dictionary<(Texture Picture, int X, int Y), (int Version, MouseCursor Cursor)> _cursors = new();
    private MouseCursor? _shown;
    private Texture? _drawn;
    private Vector2 _drawnHotspot;

    internal SystemCursor(Microsoft.Xna.Framework.Game game)
    {
        _game = game;
    }

    /// <summary>The software cursor draws above every other source.</summary>
    public int DrawOrder => int.MaxValue;

    /// <summary>Shows the picture with its hotspot in pixels from its top-left corner; without a picture, the platform's arrow.</summary>
    public void Show(Texture? picture, Vector2 hotspot, CursorMode mode = CursorMode.Auto)
    {
        var software = mode == CursorMode.ForceSoftware && picture != null;
        _drawn = software ? picture : null;
        _drawnHotspot = hotspot;
        _game.IsMouseVisible = !software;
        if (software)
        {
            return;
        }
        var cursor = picture == null ? MouseCursor.Arrow : CursorFor(picture, hotspot);
        if (!ReferenceEquals(cursor, _shown))
        {
            Mouse.SetCursor(cursor);
            _shown = cursor;
        }
    }

    public void BuildDrawList(World world, Rendering.DrawList list)
    {
        if (_drawn == null)
        {
            return;
        }
        var at = world.Input.PointerPosition - _drawnHotspot;
        list.Quad(_drawn, new Rendering.Rect(0, 0, _drawn.Width, _drawn.Height), new Rendering.Rect(at.X, at.Y, _drawn.Width, _drawn.Height), Rendering.Color.White);
    }

    private MouseCursor CursorFor(Texture picture, Vector2 hotspot)
    {
        var key = (picture, Math.Clamp((int)hotspot.X, 0, picture.Width - 1), Math.Clamp((int)hotspot.Y, 0, picture.Height - 1));
        if (_cursors.TryGetValue(key, out var made) && made.Version == picture.Version)
        {
            return made.Cursor;
        }
        try
        {
            using var texture = new Texture2D(_game.GraphicsDevice, picture.Width, picture.Height);
            texture.SetData(picture.Pixels);
            var cursor = MouseCursor.FromTexture2D(texture, key.Item2, key.Item3);
            _cursors[key] = (picture.Version, cursor);
            return cursor;
        }
        catch (Exception e)
        {
            EngineLog.Warning($"The cursor {picture.Name} cannot be shown ({e.Message}); the arrow is used.");
            _cursors[key] = (picture.Version, MouseCursor.Arrow);
            return MouseCursor.Arrow;
        }
    }
}
