/*
 * Replays a frame's draw commands on the graphics device in list order. Draw keeps one deferred
 * batch open across quads and text, and closes it around anything that changes device state or
 * draws outside it, then opens it again. Triangles are copied into reusable vertex arrays and
 * drawn through the effect with the same blend, sampler and scissor states. Upload keeps the GPU
 * copy and its version in the texture's BackendHandle, so an unchanged picture costs one
 * comparison per use.
 */
using Microsoft.Xna.Framework.Graphics;
using Vantrel.Engine.Text;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// Draws a <see cref="DrawList"/> in order with one SpriteBatch. Consecutive quads of one texture share a batch
/// (so atlases keep the draw calls few); clips restart the batch with a scissor rectangle; triangles go through
/// a vertex-colour effect. Textures are uploaded on first use and again when their pixels change.
/// </summary>
internal sealed class SpriteBatchRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly FontLibrary _fonts;
    private readonly BasicEffect _effect;
    /// <summary>
    /// Shared by the batch and the triangles so that clips cut both; with culling off, the winding
    /// order of triangles does not matter.
    /// </summary>
    private readonly RasterizerState _scissorState = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    /// <summary>Every upload with the picture it shows; an upload whose picture is gone is released at the next upload.</summary>
    private readonly List<(WeakReference<Texture> Source, Texture2D Target)> _uploaded = new();
    /// <summary>
    /// The top entry is the scissor in force; an empty stack means the whole screen.
    /// </summary>
    private readonly Stack<XnaRectangle> _clips = new();
    /// <summary>
    /// Scratch space that grows and is never shrunk. Entries past the current command's vertices
    /// are stale, so draws must pass their own triangle count.
    /// </summary>
    private VertexPositionColor[] _vertexBuffer = new VertexPositionColor[256];
    private VertexPositionColorTexture[] _texturedBuffer = new VertexPositionColorTexture[256];
    private BackdropTargets? _backdrop;
    private bool _batchOpen;

    public SpriteBatchRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        _device = device;
        _fonts = fonts;
        _batch = new SpriteBatch(device);
        _effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = false, LightingEnabled = false };
    }

    /// <summary>Draws the list on the back buffer, which the caller has cleared to <paramref name="clear"/>.</summary>
    public void Draw(DrawList list, Color clear)
    {
        var viewport = _device.Viewport;
        var screen = new XnaRectangle(0, 0, viewport.Width, viewport.Height);
        // Searched before drawing, because BeginScene has to run ahead of the first command even
        // when the backdrop comes late in the list.
        var hasBackdrop = list.Commands.Any(c => c.Kind == DrawCommandKind.Backdrop);
        if (hasBackdrop)
        {
            _backdrop ??= new BackdropTargets(_device);
            _backdrop.BeginScene(screen.Width, screen.Height, ToXna(clear));
        }
        _device.ScissorRectangle = screen;
        // Clips left over from a list with more pushes than pops must not reach this one.
        _clips.Clear();
        Begin();
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(command);
                    break;
                case DrawCommandKind.Text:
                    var font = _fonts.GetFont(command.FontSize, command.FontStyle);
                    // Whole pixels keep one-pixel strokes (a hyphen at small sizes) from blurring away.
                    var at = new XnaVector2(MathF.Round(command.Destination.X), MathF.Round(command.Destination.Y));
                    font.DrawText(_batch, command.Text!, at, ToXna(command.Color));
                    break;
                case DrawCommandKind.Triangles:
                    // Deferred quads reach the device only at End. Without it, triangles would be
                    // drawn beneath quads that come earlier in the list.
                    End();
                    DrawTriangles(list, command);
                    Begin();
                    break;
                case DrawCommandKind.PushClip:
                    // Queued quads are cut by the scissor in force when the batch ends, so they
                    // must be flushed before the rectangle changes.
                    End();
                    _clips.Push(ToScissor(command.Destination, screen));
                    _device.ScissorRectangle = _clips.Peek();
                    Begin();
                    break;
                case DrawCommandKind.PopClip:
                    End();
                    // A pop without a push is tolerated and leaves the whole screen as the clip.
                    _clips.TryPop(out _);
                    _device.ScissorRectangle = _clips.Count > 0 ? _clips.Peek() : screen;
                    Begin();
                    break;
                case DrawCommandKind.Backdrop:
                    // Flushes what lies behind the backdrop before Blur runs; the scissor is set
                    // again afterwards, so the following commands keep their clip whatever Blur
                    // left.
                    End();
                    _backdrop!.Blur(_batch, command.Amount, ToXna(command.Color));
                    _device.ScissorRectangle = _clips.Count > 0 ? _clips.Peek() : screen;
                    Begin();
                    break;
            }
        }
        End();
        if (hasBackdrop)
        {
            _backdrop!.Present(_batch);
        }
    }

    private void DrawQuad(in DrawCommand command)
    {
        var texture = Upload(command.Texture!);
        var source = command.Source;
        // Truncated to whole texels and at least 1x1, which also keeps the scale divisions below
        // from dividing by zero.
        var sourceRect = new XnaRectangle((int)source.X, (int)source.Y, Math.Max(1, (int)source.Width), Math.Max(1, (int)source.Height));
        var destination = command.Destination;
        if (command.Rotation == 0f)
        {
            // Edges are rounded, not the size, so quads that touch still touch. X 10.4 to 20.7
            // becomes 10 to 21, and a neighbour starting at 20.7 starts at 21; rounding the width
            // 10.3 to 10 would leave a gap.
            var dest = new XnaRectangle(
                (int)MathF.Round(destination.X),
                (int)MathF.Round(destination.Y),
                (int)MathF.Round(destination.XMax) - (int)MathF.Round(destination.X),
                (int)MathF.Round(destination.YMax) - (int)MathF.Round(destination.Y));
            _batch.Draw(texture, dest, sourceRect, ToXna(command.Color));
            return;
        }
        // The pivot is a fraction of the quad, counted from its top left. SpriteBatch wants the
        // origin in source pixels: a 100x40 quad at (10, 20) from a 50x20 source with pivot (0.5,
        // 0.5) gets position (60, 40), origin (25, 10) and scale (2, 2).
        var pivot = command.Pivot;
        var position = new XnaVector2(destination.X + pivot.X * destination.Width, destination.Y + pivot.Y * destination.Height);
        var origin = new XnaVector2(pivot.X * sourceRect.Width, pivot.Y * sourceRect.Height);
        var scale = new XnaVector2(destination.Width / sourceRect.Width, destination.Height / sourceRect.Height);
        _batch.Draw(texture, position, sourceRect, ToXna(command.Color), command.Rotation, origin, scale, SpriteEffects.None, 0f);
    }

    private void DrawTriangles(DrawList list, in DrawCommand command)
    {
        var viewport = _device.Viewport;
        _effect.World = Microsoft.Xna.Framework.Matrix.Identity;
        _effect.View = Microsoft.Xna.Framework.Matrix.Identity;
        // Maps vertex positions as screen pixels with y downwards, so triangles line up with the
        // batch's quads.
        _effect.Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, viewport.Width, viewport.Height, 0, 0, 1);
        _effect.TextureEnabled = command.Texture != null;
        // These draws bypass the batch, so its states are set by hand; keep them equal to those in
        // Begin.
        _device.BlendState = BlendState.NonPremultiplied;
        _device.RasterizerState = _scissorState;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        // Whole triangles only: 7 vertices give 2, and the last vertex is ignored.
        var triangles = command.VertexCount / 3;
        if (command.Texture == null)
        {
            FillColoured(list, command);
            Apply(() => _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertexBuffer, 0, triangles));
            return;
        }
        _effect.Texture = Upload(command.Texture);
        FillTextured(list, command);
        Apply(() => _device.DrawUserPrimitives(PrimitiveType.TriangleList, _texturedBuffer, 0, triangles));
    }

    private void Apply(Action draw)
    {
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            // Sends the effect's parameters to the device, so they must all be set before this
            // runs.
            pass.Apply();
            draw();
        }
    }

    private void FillColoured(DrawList list, in DrawCommand command)
    {
        if (_vertexBuffer.Length < command.VertexCount)
        {
            _vertexBuffer = new VertexPositionColor[command.VertexCount * 2];
        }
        for (var i = 0; i < command.VertexCount; i++)
        {
            var vertex = list.Vertices[command.VertexStart + i];
            _vertexBuffer[i] = new VertexPositionColor(new XnaVector3(vertex.Position.X, vertex.Position.Y, 0f), ToXna(vertex.Color));
        }
    }

    private void FillTextured(DrawList list, in DrawCommand command)
    {
        if (_texturedBuffer.Length < command.VertexCount)
        {
            _texturedBuffer = new VertexPositionColorTexture[command.VertexCount * 2];
        }
        for (var i = 0; i < command.VertexCount; i++)
        {
            var vertex = list.Vertices[command.VertexStart + i];
            // Uvs runs parallel to Vertices: a textured command needs an entry at the same index
            // for each of its vertices.
            var uv = list.Uvs[command.VertexStart + i];
            _texturedBuffer[i] = new VertexPositionColorTexture(
                new XnaVector3(vertex.Position.X, vertex.Position.Y, 0f), ToXna(vertex.Color), new XnaVector2(uv.X, uv.Y));
        }
    }

    private Texture2D Upload(Texture texture)
    {
        // The version changes only through MarkChanged, so pixels written with SetPixel alone do
        // not show until it is called.
        if (texture.BackendHandle is UploadedTexture uploaded && uploaded.Version == texture.Version && !uploaded.Texture.IsDisposed)
        {
            return uploaded.Texture;
        }
        // A live GPU texture is overwritten in place, which fits because a Texture's size is fixed
        // at construction.
        var target = texture.BackendHandle is UploadedTexture old && !old.Texture.IsDisposed
            ? old.Texture
            : new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        target.SetData(texture.Pixels);
        if (texture.BackendHandle is not UploadedTexture)
        {
            ReleaseUnused();
            // The weak reference lets the picture be collected while the list still holds the GPU
            // copy to dispose.
            _uploaded.Add((new WeakReference<Texture>(texture), target));
        }
        texture.BackendHandle = new UploadedTexture(target, texture.Version);
        return target;
    }

    private void Begin()
    {
        if (_batchOpen)
        {
            return;
        }
        _batch.Begin(SpriteSortMode.Deferred, BlendState.NonPremultiplied, SamplerState.LinearClamp, DepthStencilState.None, _scissorState);
        _batchOpen = true;
    }

    private void End()
    {
        if (!_batchOpen)
        {
            return;
        }
        _batch.End();
        _batchOpen = false;
    }

    private static XnaRectangle ToScissor(Rect clip, XnaRectangle screen)
    {
        // Rounds outwards so partly covered pixels stay visible: 10.4 to 20.6 becomes 10 to 21. An
        // inverted clip gets size 0, and one off the screen intersects to an empty rectangle.
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var rect = new XnaRectangle(x, y, Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x), Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y));
        return XnaRectangle.Intersect(rect, screen);
    }

    private static XnaColor ToXna(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// The device and the fonts were passed in and are left alone. Textures keep their handles,
    /// which the IsDisposed check in Upload then rejects.
    /// </summary>
    public void Dispose()
    {
        foreach (var (_, texture) in _uploaded)
        {
            texture.Dispose();
        }
        _backdrop?.Dispose();
        _effect.Dispose();
        _batch.Dispose();
        _scissorState.Dispose();
    }

    /// <summary>Pictures dropped from every cache and screen leave their GPU copies behind otherwise.</summary>
    private void ReleaseUnused()
    {
        // Release follows garbage collection: a dropped picture's copy goes at the first new
        // upload after the picture was collected.
        _uploaded.RemoveAll(upload =>
        {
            if (upload.Source.TryGetTarget(out _))
            {
                return false;
            }
            upload.Target.Dispose();
            return true;
        });
    }

    private sealed record UploadedTexture(Texture2D Texture, int Version);
}
