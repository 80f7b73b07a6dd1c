using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// The off-screen targets of a frame with a backdrop: the frame is drawn into a scene target; a backdrop
/// shrinks what is there into a small target (linear filtering averages the pixels, a cheap blur) and stretches
/// it back, darkened; the finished scene is then copied to the back buffer.
/// </summary>
internal sealed class BackdropTargets : IDisposable
{
    private readonly GraphicsDevice _device;
    private RenderTarget2D? _scene;
    private RenderTarget2D? _half;
    private RenderTarget2D? _small;
    private int _smallFactor;

    public BackdropTargets(GraphicsDevice device) => _device = device;

    public void BeginScene(int width, int height, XnaColor clear)
    {
        if (_scene == null || _scene.Width != width || _scene.Height != height)
        {
            _scene?.Dispose();
            _half?.Dispose();
            _small?.Dispose();
            _small = null;
            _scene = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            _half = new RenderTarget2D(_device, Math.Max(1, width / 2), Math.Max(1, height / 2));
        }
        _device.SetRenderTarget(_scene);
        _device.Clear(new XnaColor(clear.R, clear.G, clear.B, (byte)255));
    }

    /// <summary>Replaces the scene drawn so far with its blurred, darkened copy.</summary>
    public void Blur(SpriteBatch batch, float radius, XnaColor tint)
    {
        var scene = _scene!;
        var factor = Math.Clamp((int)MathF.Round(radius / 2f), 2, 16);
        if (_small == null || _smallFactor != factor)
        {
            _small?.Dispose();
            _small = new RenderTarget2D(_device, Math.Max(1, scene.Width / factor), Math.Max(1, scene.Height / factor));
            _smallFactor = factor;
        }
        Copy(batch, scene, _half!, XnaColor.White);
        Copy(batch, _half!, _small, XnaColor.White);
        Copy(batch, _small, _half!, XnaColor.White);
        Copy(batch, _half!, scene, new XnaColor(tint.R, tint.G, tint.B, (byte)255));
    }

    public void Present(SpriteBatch batch) => Copy(batch, _scene!, null, XnaColor.White);

    private void Copy(SpriteBatch batch, RenderTarget2D source, RenderTarget2D? target, XnaColor tint)
    {
        _device.SetRenderTarget(target);
        var width = target?.Width ?? _device.PresentationParameters.BackBufferWidth;
        var height = target?.Height ?? _device.PresentationParameters.BackBufferHeight;
        _device.ScissorRectangle = new XnaRectangle(0, 0, width, height);
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(source, new XnaRectangle(0, 0, width, height), tint);
        batch.End();
    }

    public void Dispose()
    {
        _scene?.Dispose();
        _half?.Dispose();
        _small?.Dispose();
    }
}
