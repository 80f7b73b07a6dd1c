using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Chooses the mouse cursor each frame: the state a widget requested during the frame, else the first interactable
/// control under the pointer (walking up from the topmost object) with its <see cref="CursorOptions"/>.
/// </summary>
public sealed class CursorManager
{
    private const int _cacheSize = 64;

    private static readonly (string Picture, Vector2 Hotspot)[] Pictures =
    [
        ("Cursors/mouse1", new Vector2(10f, 0f)),
        ("Cursors/mouse2", new Vector2(10f, 0f)),
        ("Cursors/mouse4", new Vector2(10f, 0f)),
        ("Cursors/mouse5", new Vector2(13f, 9f)),
        ("Cursors/mouse3", new Vector2(0f, 0f)),
    ];

    private readonly Dictionary<int, Texture?> _textures = new();
    private readonly ComponentCache<Selectable> _selectableCache = new(_cacheSize);
    private readonly ComponentCache<CursorOptions> _cursorOptionsCache = new(_cacheSize);
    private CursorState _state;

    /// <summary>Sets the system cursor (picture, hotspot, mode): the window's cursor when the host has one, else nothing.</summary>
    public static Action<Texture?, Vector2, CursorMode>? SetSystemCursor
    {
        get => SystemCursor.Value;
        set => SystemCursor.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action<Texture?, Vector2, CursorMode>?> SystemCursor = new(ShowOnWindow);

    public CursorState State
    {
        get => _state;
        set => _state = value;
    }

    /// <summary>The state shown by the last update.</summary>
    public CursorState ShownState { get; private set; }

    public Vector2 ShownHotspot { get; private set; }

    /// <summary>
    /// Reads the cursor pictures on a worker, so the screens' manager finds them read or being read; one that is
    /// missing or broken is left to that manager to report.
    /// </summary>
    public static void Prefetch(ResourceStore resources) => _ = Task.Run(() =>
    {
        foreach (var (picture, _) in Pictures)
        {
            try
            {
                if (resources.Exists<Texture>(picture))
                {
                    resources.Load<Texture>(picture);
                }
            }
            catch (ResourceException)
            {
                // Not cached: the manager's own read meets it again.
            }
        }
    });

    public void Start()
    {
        for (var i = 0; i < Pictures.Length; i++)
        {
            _textures[i] = World.Current.Resources.Load<Texture>(Pictures[i].Picture);
        }
    }

    /// <summary>Shows this frame's cursor; <paramref name="objectsUnderPointer"/> are the UI objects under the mouse, topmost first.</summary>
    public void Update(IReadOnlyList<GameObject> objectsUnderPointer)
    {
        if (_state == CursorState.Normal && objectsUnderPointer.Count > 0)
        {
            _state = StateUnder(objectsUnderPointer[0]);
        }
        var index = (int)_state;
        ShownState = _state;
        ShownHotspot = Pictures[index].Hotspot;
        SetSystemCursor?.Invoke(_textures.GetValueOrDefault(index), ShownHotspot, CursorMode.Auto);
        _state = CursorState.Normal;
    }

    private static void ShowOnWindow(Texture? picture, Vector2 hotspot, CursorMode mode) =>
        World.Current.GetSystem<SystemCursor>()?.Show(picture, hotspot, mode);

    private CursorState StateUnder(GameObject topmost)
    {
        for (var node = topmost; node != null; node = node.Parent)
        {
            if (_selectableCache.get(node) is { } control && control.IsInteractable())
            {
                return _cursorOptionsCache.get(node)?.state ?? CursorState.Clickable;
            }
        }
        return CursorState.Normal;
    }
}
