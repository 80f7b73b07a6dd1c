/*
 * Puts one object into the world that is both a system and a draw source. Its badge texture is
 * made once, when the object is constructed; BuildDrawList then combines that texture with the
 * world's clock, so the turning badge and the frame counter show that time is advancing.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Desktop;

/// <summary>The bare engine check: a clear colour, a generated sprite and one line of mixed Latin and CJK text.</summary>
public sealed class EngineDemo : IWorldSystem, IDrawSource
{
    private readonly Texture _badge = CreateBadge();

    public int DrawOrder => 0;

    public static void Build(World world)
    {
        world.ClearColor = new Color(0.1f, 0.12f, 0.16f);
        world.AddSystem(new EngineDemo());
    }

    public void BuildDrawList(World world, DrawList list)
    {
        var full = new Rect(0, 0, _badge.Width, _badge.Height);
        // The angle follows clock time, not the number of frames: Time 4 gives 2.
        var spin = (float)(world.Clock.Time * 0.5);
        list.Quad(_badge, full, new Rect(80, 80, 160, 160), Color.White, spin, new Vector2(0.5f, 0.5f));
        list.Text("Vantrel engine — club 俱乐部, league 联赛, 2026", new Vector2(280, 130), 32f, Color.White);
        list.Text($"frame {world.Clock.FrameCount}", new Vector2(280, 180), 20f, new Color(0.7f, 0.8f, 1f));
    }

    private static Texture CreateBadge()
    {
        const int size = 64;
        var texture = new Texture("demo-badge", size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // The half pixel measures from pixel centres: x = 0 gives -31.5 and x = 63 gives
                // 31.5, which keeps the disc symmetric.
                var dx = x - size / 2f + 0.5f;
                var dy = y - size / 2f + 0.5f;
                var inside = dx * dx + dy * dy < size * size / 4f;
                var stripe = (x / 8 + y / 8) % 2 == 0;
                texture.SetPixel(x, y, !inside ? Color.Clear : stripe ? new Color(0.9f, 0.55f, 0.15f) : new Color(0.2f, 0.5f, 0.9f));
            }
        }
        texture.MarkChanged();
        return texture;
    }
}
