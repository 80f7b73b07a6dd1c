/*
 * Drives one engine world from MonoGame's loop. Initialize builds the world and what hangs on it,
 * then hands it to the caller's Setup. After that each Update polls input and begins a world
 * frame, and each Draw builds and renders the draw list and ends that frame. World calls in the
 * loop go through one FrameGuard, which catches what they throw and decides when to give up.
 * WindowHost reads Opened, GaveUp and ScreenshotError afterwards to choose its message and exit
 * code.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vantrel.Engine.Audio;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Vantrel.Engine.Hosting;

/// <summary>The MonoGame side of the window host: one engine frame per update, the draw list drawn per draw.</summary>
internal sealed class WindowGame : Microsoft.Xna.Framework.Game
{
    private readonly WindowHostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    /// <summary>
    /// Real time for BeginFrame; unlike the frame delta it is not capped, so it keeps counting
    /// through a stall.
    /// </summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly DrawList _drawList = new();
    /// <summary>
    /// The fields below stay null until Initialize, which is why the exit and activation handlers
    /// test for null while Update and Draw do not.
    /// </summary>
    private World? _world;
    private FrameGuard? _guard;
    private SpriteBatchRenderer? _renderer;
    private MonoGameInputPump? _input;
    private int _framesDrawn;

    public WindowGame(WindowHostOptions options)
    {
        _options = options;
        // A screenshot run turns vertical sync off, so its frames do not wait for the display.
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = options.ScreenshotPath == null,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = options.Title;
    }

    public string? ScreenshotError { get; private set; }

    /// <summary>True once the window and its graphics device exist: what fails later is no failure to open it.</summary>
    public bool Opened { get; private set; }

    /// <summary>True when the frames kept failing and the host gave up.</summary>
    public bool GaveUp => _guard?.GaveUp ?? false;

    protected override void Initialize()
    {
        base.Initialize();
        // Set before the world is built, so an exception from Setup is reported as a stop after an
        // error, not as a window that could not open.
        Opened = true;
        _world = new World(_options.Paths);
        _guard = new FrameGuard(_world);
        _world.ScreenSize = new System.Numerics.Vector2(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
        _renderer = new SpriteBatchRenderer(GraphicsDevice, _world.Fonts);
        _world.AddSystem(new SystemCursor(this));
        _world.AddSystem(new BackBufferCapture(GraphicsDevice));
        _input = new MonoGameInputPump(Window, _world.Input);
        AudioSystem.Of(_world).UseBackend(MonoGameAudioBackend.CreateOrSilent());
        Window.ClientSizeChanged += (_, _) => OnResize();
        // Setup comes after screen size, renderer, cursor, input and audio, so it can rely on
        // them. The frame rate is read after it because Setup may change the clock's target; it is
        // read only this once.
        _options.Setup(_world);
        ApplyFrameRate();
    }

    private void OnResize()
    {
        var bounds = Window.ClientBounds;
        // A window without area, as when minimised, keeps the last size, since a back buffer
        // cannot have zero width or height.
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }
        _graphics.PreferredBackBufferWidth = bounds.Width;
        _graphics.PreferredBackBufferHeight = bounds.Height;
        _graphics.ApplyChanges();
        _world!.ScreenSize = new System.Numerics.Vector2(bounds.Width, bounds.Height);
    }

    private void ApplyFrameRate()
    {
        var rate = _world!.Clock.TargetFrameRate;
        // A target of 60 gives a fixed step of about 16.7 ms; zero or less, or a screenshot run,
        // leaves the step variable.
        IsFixedTimeStep = rate > 0 && _options.ScreenshotPath == null;
        if (IsFixedTimeStep)
        {
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        var world = _world!;
        _input!.Poll(IsActive);
        // After a stall of 2 seconds the world advances by only 0.25, while the clock argument
        // carries the full time.
        var delta = (float)Math.Min(gameTime.ElapsedGameTime.TotalSeconds, 0.25);
        _guard!.Run(() => world.BeginFrame(delta, _clock.Elapsed.TotalSeconds));
        if (world.IsQuitting)
        {
            Exit();
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var world = _world!;
        var clear = world.ClearColor;
        GraphicsDevice.Clear(new XnaColor(clear.R, clear.G, clear.B, 1f));
        var guard = _guard!;
        // Building and drawing share one guarded call, so a failed build skips the renderer and
        // leaves the cleared screen. EndFrame has its own call below and still runs then.
        guard.Run(() =>
        {
            world.BuildDrawList(_drawList);
            _renderer!.Draw(_drawList, clear);
        });
        _framesDrawn++;
        // The back buffer is read here, after the renderer has filled it. With the default of 30
        // the shot comes on the 30th draw at the latest; frames that failed count too.
        if (_options.ScreenshotPath != null && (_framesDrawn >= _options.ScreenshotFrames || _options.ScreenshotReady?.Invoke() == true))
        {
            WriteScreenshot(_options.ScreenshotPath);
            Exit();
        }
        guard.Run(world.EndFrame);
        guard.EndOfFrame();
        if (guard.GaveUp)
        {
            Exit();
        }
        base.Draw(gameTime);
    }

    private void WriteScreenshot(string path)
    {
        try
        {
            var width = GraphicsDevice.PresentationParameters.BackBufferWidth;
            var height = GraphicsDevice.PresentationParameters.BackBufferHeight;
            var pixels = new XnaColor[width * height];
            GraphicsDevice.GetBackBufferData(pixels);
            for (var i = 0; i < pixels.Length; i++)
            {
                // Blending can leave alpha below 255, which would make the PNG partly transparent.
                pixels[i].A = 255;
            }
            using var texture = new Texture2D(GraphicsDevice, width, height);
            texture.SetData(pixels);
            // A bare name such as shot.png has no folder part; the full path supplies one for
            // CreateDirectory.
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            using var stream = File.Create(full);
            texture.SaveAsPng(stream, width, height);
            EngineLog.Info($"Screenshot written to {full} ({width}x{height}).");
        }
        catch (Exception e)
        {
            // Kept instead of rethrown, so the game exits normally and WindowHost turns the
            // message into ExitFailed.
            ScreenshotError = e.Message;
            EngineLog.Error($"Screenshot {path} failed: {e.Message}");
        }
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        _input?.Dispose();
        _world?.Quit();
        base.OnExiting(sender, args);
    }

    protected override void OnActivated(object sender, EventArgs args)
    {
        _world?.Pause(false);
        base.OnActivated(sender, args);
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        _world?.Pause(true);
        base.OnDeactivated(sender, args);
    }

    protected override void UnloadContent()
    {
        // OnExiting may have disposed the input already; the event watch ignores a second call.
        _input?.Dispose();
        _renderer?.Dispose();
        base.UnloadContent();
    }
}
