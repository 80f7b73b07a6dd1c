using System.Numerics;
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// The UI's part of every frame: the working event system handles input first, layout controllers and labels
/// are brought up to date before drawing, and the root canvases are drawn in sorting order. Added to a world
/// by the first canvas or event system shown in it.
/// </summary>
public sealed class UiSystem : IWorldSystem, IDrawSource
{
    /// <summary>UI draws above the world's other sources.</summary>
    public const int UiDrawOrder = 1000;

    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<EventSystem> _eventSystems = new();
    private readonly List<ICanvasElement> _rebuilds = new();
    private UiDrawContext? _context;
    private Canvas[]? _spareCopy;

    public int DrawOrder => UiDrawOrder;

    /// <summary>The event system that handles input: the one shown last.</summary>
    public EventSystem? CurrentEventSystem => _eventSystems.Count > 0 ? _eventSystems[^1] : null;

    /// <summary>The shown root canvases, back to front.</summary>
    public IReadOnlyList<Canvas> RootCanvases
    {
        get
        {
            SortRootCanvases();
            return _sorted;
        }
    }

    private void SortRootCanvases()
    {
        _sorted.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRootCanvas)
            {
                _sorted.Add(canvas);
            }
        }
        for (var i = 1; i < _sorted.Count; i++)
        {
            var current = _sorted[i];
            var j = i - 1;
            while (j >= 0 && _sorted[j].SortingOrder > current.SortingOrder)
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }
            _sorted[j + 1] = current;
        }
    }

    /// <summary>The world's UI system, added on first use.</summary>
    public static UiSystem Of(World world)
    {
        var system = Find(world);
        if (system == null)
        {
            system = new UiSystem();
            world.AddSystem(system);
        }
        return system;
    }

    public static UiSystem? Find(World world) => world.GetSystem<UiSystem>();

    /// <summary>Every graphic under a screen point on canvases with an enabled raycaster, front first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        var canvases = TakeRootCanvases(out var count);
        for (var i = count - 1; i >= 0; i--)
        {
            if (IsSeen(canvases[i]))
            {
                canvases[i].GameObject.GetComponent<GraphicRaycaster>()?.Raycast(screenPoint, results);
            }
        }
        GiveBack(canvases, count);
    }

    public void EarlyFrame(World world) => CurrentEventSystem?.Process();

    /// <summary>Asks for one rebuild of the element before the next drawing; a second request before then is the same one.</summary>
    public void RegisterForRebuild(ICanvasElement element)
    {
        if (!_rebuilds.Contains(element))
        {
            _rebuilds.Add(element);
        }
    }

    public void BeforeRender(World world)
    {
        var rebuilds = _rebuilds.ToArray();
        _rebuilds.Clear();
        RunStage(rebuilds, CanvasUpdate.Prelayout);
        RunStage(rebuilds, CanvasUpdate.Layout);
        // Layout and drawing run game code that may show or hide canvases: walk this frame's copy.
        var canvases = TakeRootCanvases(out var count);
        for (var i = 0; i < count; i++)
        {
            UiWalker.Layout(canvases[i]);
        }
        GiveBack(canvases, count);
        RunStage(rebuilds, CanvasUpdate.PostLayout);
        foreach (var element in rebuilds)
        {
            element.LayoutComplete();
        }
        RunStage(rebuilds, CanvasUpdate.PreRender);
        RunStage(rebuilds, CanvasUpdate.LatePreRender);
        foreach (var element in rebuilds)
        {
            element.GraphicUpdateComplete();
        }
    }

    private static void RunStage(ICanvasElement[] elements, CanvasUpdate stage)
    {
        foreach (var element in elements)
        {
            element.Rebuild(stage);
        }
    }

    public void BuildDrawList(World world, DrawList list)
    {
        if (_context == null || _context.List != list)
        {
            _context = new UiDrawContext(list);
        }
        _context.Begin(Rect.Zero, Matrix4x4.Identity, Color.White, Color.White, 1f, 1f, world.ScreenSize);
        var backdrop = BackdropBlur.Active(world);
        var canvases = TakeRootCanvases(out var count);
        for (var i = 0; i < count; i++)
        {
            var canvas = canvases[i];
            if (backdrop != null && canvas.SortingOrder >= backdrop.DrawOrderLimit)
            {
                list.Backdrop(world.QualityLevel > World.LowQualityLevel ? backdrop.BlurSize : 0f, backdrop.BlackSize);
                backdrop = null;
            }
            if (IsSeen(canvas))
            {
                UiWalker.Draw(canvas, _context);
            }
        }
        GiveBack(canvases, count);
    }

    /// <summary>
    /// A copy of the root canvases, back to front, for one pass to walk. Passes copy in every frame: the copy is kept
    /// for the next one, and a pass started inside another (game code in a layout or a hit test) gets a new one.
    /// </summary>
    private Canvas[] TakeRootCanvases(out int count)
    {
        SortRootCanvases();
        count = _sorted.Count;
        var copy = _spareCopy is { } spare && spare.Length >= count ? spare : new Canvas[Math.Max(count, 4)];
        _spareCopy = null;
        _sorted.CopyTo(copy);
        return copy;
    }

    private void GiveBack(Canvas[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        _spareCopy = copy;
    }

    /// <summary>A camera-mode canvas is seen (drawn and hit) only while its camera is on.</summary>
    private static bool IsSeen(Canvas canvas) =>
        canvas.RenderMode != CanvasRenderMode.ScreenSpaceCamera || canvas.WorldCamera == null || canvas.WorldCamera.IsActiveAndEnabled;

    internal void AddCanvas(Canvas canvas) => _canvases.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddEventSystem(EventSystem eventSystem) => _eventSystems.Add(eventSystem);

    internal void RemoveEventSystem(EventSystem eventSystem) => _eventSystems.Remove(eventSystem);
}
