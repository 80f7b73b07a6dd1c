using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using VantrelFramework;

namespace VantrelGame;

/// <summary>
/// The one service through which screens are opened, stacked, closed and refreshed. It owns the canvas layers,
/// the screen cache, the top list of pop-ups, the navigation stack, the backdrop behind pop-ups, the hint and tip
/// boxes, the tutorial overlay, the Escape key and the per-frame pointer raycast of the cursor.
/// </summary>
public sealed partial class UIManager : SpawningSingleton<UIManager>
{
    public enum CanvasType
    {
        normal = 0,
        top = 1,
        gametop = 2,
    }

    public const string NormalCanvasName = "Canvas";
    public const string TopCanvasName = "CanvasTop";
    public const string EventSystemName = "EventSystem";
    public const string UICameraTag = "UICamera";
    public const string MobaTopCanvasTag = "moba_top_canvas";

    /// <summary>The argument of every operation that passes none.</summary>
    public static readonly List<object?> EmptyArgument = new();

    private readonly Dictionary<CanvasType, RectTransform> _canvas = new();
    private UIBackground.Type _canvasState = UIBackground.Type.None;
    private UiCamera? _uiCamera;
    private EventSystem? _eventSystem;

    public UIPathConfig? UiPathConfig;

    private Dictionary<UIModelName, UIBase> _UIObjectsDic = new();
    private List<UIBase> _UIList = new();
    private readonly List<UIBase> _UIListTop = new();
    private int _currentIndex;
    private GameObject? _screenHolder;

    static UIManager() => ComponentRegistry.RegisterAssembly(typeof(UIManager).Assembly);

    public int CurrentUIIndex
    {
        get => _currentIndex;
        set => _currentIndex = value;
    }

    /// <summary>The stack entry at the current position, or null.</summary>
    public UIBase? CurrentUI => _currentIndex >= 0 && _currentIndex < _UIList.Count ? _UIList[_currentIndex] : null;

    public IReadOnlyList<UIBase> StackUI => _UIList;

    public IReadOnlyList<UIBase> TopUI => _UIListTop;

    public UIBackground.Type BackgroundState => _canvasState;

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvas.Clear();
        if (GameObject.Find(NormalCanvasName)?.Transform is RectTransform normal)
        {
            _canvas[CanvasType.normal] = normal;
        }
        if (GameObject.Find(TopCanvasName)?.Transform is RectTransform top)
        {
            _canvas[CanvasType.top] = top;
        }
        _uiCamera = GameObject.FindWithTag(UICameraTag)?.GetComponent<UiCamera>();
        _eventSystem = GameObject.Find(EventSystemName)?.GetComponent<EventSystem>();
        UiPathConfig ??= UIPathConfig.Load(World);
        _UIObjectsDic = new Dictionary<UIModelName, UIBase>();
        _UIList = new List<UIBase>();
        _screenHolder = new GameObject("Screens");
        _screenHolder.SetActive(false);
        _screenHolder.SetParent(GameObject, keepWorldPose: false);
        mCursorManager.Start();
    }

    protected override void OnFrame()
    {
        if (World.Input.WasKeyPressed(Vantrel.Engine.Input.Key.Escape) && OnEscape())
        {
            return;
        }
        UpdateUIObjectsAtMousePosition();
        mCursorManager.Update(cacheObjectsAtMousePosition);
    }

    /// <summary>
    /// The cached screen of the identifier, made from its template on first use, bound to the layer. Without the
    /// layer's canvas (a career played without screens) there is none, and none is made that could never be shown.
    /// </summary>
    public UIBase? GetUI(UIModelName id, CanvasType layer)
    {
        var canvas = GetCanvas(layer);
        if (canvas == null)
        {
            return null;
        }
        if (!_UIObjectsDic.TryGetValue(id, out var screen) || screen.IsDestroyed)
        {
            screen = CreateScreen(id);
            if (screen == null)
            {
                return null;
            }
        }
        screen.SetCanvas(layer, canvas);
        return screen;
    }

    public T? GetUI<T>(UIModelName id, CanvasType layer) where T : UIBase => GetUI(id, layer) as T;

    public RectTransform? GetCanvas(CanvasType layer) => layer switch
    {
        CanvasType.normal or CanvasType.top => _canvas.GetValueOrDefault(layer),
        CanvasType.gametop => GameObject.FindWithTag(MobaTopCanvasTag)?.Transform as RectTransform,
        _ => null,
    };

    /// <summary>True when the cache has an entry for the identifier (its object is not tested).</summary>
    public bool UIExists(UIModelName id) => _UIObjectsDic.ContainsKey(id);

    /// <summary>The screen of the identifier if it was made, on the layer it was last shown on; unlike <see cref="GetUI"/> it binds nothing.</summary>
    public UIBase? MadeUI(UIModelName id) => _UIObjectsDic.TryGetValue(id, out var screen) && !screen.IsDestroyed ? screen : null;

    public void SetBackground(CanvasType layer, UIBackground.Type type)
    {
        if (!_canvas.TryGetValue(layer, out var canvas) || type == _canvasState)
        {
            return;
        }
        _canvasState = type;
        canvas.GameObject.GetComponent<UIBackground>()?.SetBackground(type);
    }

    /// <summary>Makes the canvas render in screen space through the UI camera.</summary>
    public void SetupCanvasCamera(Canvas canvas)
    {
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = _uiCamera;
    }

    private UIBase? CreateScreen(UIModelName id)
    {
        var config = UiPathConfig ?? new UIPathConfig();
        if (!config.PathDic.TryGetValue(id, out var path) || Template.Load(World, path) is not { } template)
        {
            return null;
        }
        var node = template.Instantiate(_screenHolder);
        var screen = node.GetComponent<UIBase>();
        if (screen == null)
        {
            Log.Error("Screen template {0} of {1} carries no screen component.", path, id);
            GameObject.Destroy(node);
            return null;
        }
        node.Name = id.ToString();
        node.SetActive(false);
        _UIObjectsDic[id] = screen;
        return screen;
    }
}
