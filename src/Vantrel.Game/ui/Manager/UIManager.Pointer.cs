using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class UIManager
{
    private static readonly (UIModelName Id, CanvasType Layer)[] EscapeBlockers =
    [
        (UIModelName.LoginLoading, CanvasType.normal),
        (UIModelName.LeagueSelect, CanvasType.top),
        (UIModelName.TeamInit, CanvasType.top),
        (UIModelName.Tutorial, CanvasType.top),
    ];

    /// <summary>Screens that have no close of their own (the shell's, the match day's steps): Escape over them opens the pause menu.</summary>
    private static readonly HashSet<UIModelName> EscapeKeepsOpen =
    [
        UIModelName.Splash, UIModelName.StartGame, UIModelName.Login, UIModelName.BanPicksiMulation, UIModelName.BPDetial, UIModelName.LoadingMatch, UIModelName.Final,
    ];

    public readonly List<RaycastResult> UIObjectsAtMousePosition = new();
    private readonly List<GameObject> cacheObjectsAtMousePosition = new();
    private readonly CursorManager mCursorManager = new();

    public CursorManager CursorManager => mCursorManager;

    public IReadOnlyList<GameObject> ObjectsAtMousePosition => cacheObjectsAtMousePosition;

    /// <summary>The Escape rule; true when the tutorial overlay takes the frame (no raycast, no cursor update).</summary>
    private bool OnEscape()
    {
        // While the match scene owns the display its own controls answer Escape.
        if (!UICameraActive && _uiCamera != null)
        {
            return false;
        }
        if (_uiTutorialWindow is { IsDestroyed: false } tutorial && tutorial.GameObject.ActiveInHierarchy)
        {
            // Escape ends the whole tutorial, not only its step, so no tutorial can hold the career up.
            if (TutorialManager.Exists)
            {
                TutorialManager.Instance!.StopTutorial();
            }
            tutorial.OnTutorialDone();
            return true;
        }
        if (CloseOpenDropdowns() | CloseOpenLineupLists())
        {
            return false;
        }
        // The message box is the top-most thing: Escape answers it and goes no further.
        if (MadeUI(UIModelName.Dialog) is UIDialog { GameObject.ActiveInHierarchy: true } box)
        {
            box.OnEscape();
            return true;
        }
        foreach (var (id, layer) in EscapeBlockers)
        {
            if (UIExists(id) && GetUI(id, layer) is { } blocker && blocker.GameObject.ActiveSelf)
            {
                return false;
            }
        }
        // The day's progress bar stays up under the ban/pick; any other pop-up lies over it and goes first.
        if (_UIListTop.All(p => p is UINextDay) && BanPickPanelClosed())
        {
            return false;
        }
        if (_UIListTop.Count > 0)
        {
            switch (_UIListTop[^1])
            {
                case UINextDay nextDay:
                    nextDay.OnClickManager();
                    break;
                case UIGameMain main:
                    Command(UIOperation.Show, main.ModelName, CanvasType.normal, EmptyArgument);
                    break;
                case var front:
                    Command(UIOperation.Hide, front.ModelName, front.CanvasLayer, EmptyArgument);
                    break;
            }
        }
        else if (CurrentUI is { CanvasLayer: CanvasType.top } stacked && stacked.GameObject.ActiveSelf)
        {
            // A stacked screen on the top canvas (the member editor over the member screen) closes like a pop-up.
            Command(UIOperation.HideStack, stacked.ModelName, CanvasType.top, EmptyArgument);
        }
        else if (UIExists(UIModelName.GameMain) && GetUI(UIModelName.GameMain, CanvasType.normal) is { } main && main.GameObject.ActiveSelf)
        {
            CloseFrontWindowOrPause();
        }
        return false;
    }

    /// <summary>
    /// In the career the front window of the normal canvas closes as its own close button would (a stacked screen
    /// steps back, a window over it hides); only the main screen itself, or a step of the match day that has no
    /// close, opens the pause menu.
    /// </summary>
    private void CloseFrontWindowOrPause()
    {
        var front = FrontScreen(CanvasType.normal);
        if (front is UIGameMain main && main.CloseTalkList())
        {
            return;
        }
        if (front == null || front.ModelName == UIModelName.GameMain || EscapeKeepsOpen.Contains(front.ModelName))
        {
            Command(UIOperation.Show, UIModelName.Pause, CanvasType.top, EmptyArgument);
        }
        else if (CurrentUI == front)
        {
            Command(UIOperation.HideStack, front.ModelName, CanvasType.normal, EmptyArgument);
        }
        else
        {
            Command(UIOperation.Hide, front.ModelName, CanvasType.normal, EmptyArgument);
        }
    }

    /// <summary>The shown screen drawn last on the layer's canvas; the advice window belongs to the main screen.</summary>
    private UIBase? FrontScreen(CanvasType layer)
    {
        var children = GetCanvas(layer)?.GameObject.Children;
        for (var i = (children?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (children![i].ActiveSelf && children[i].GetComponent<UIBase>() is { IsDestroyed: false } screen && screen.ModelName != UIModelName.GameAdvise)
            {
                return screen;
            }
        }
        return null;
    }

    /// <summary>The ban/pick's skill list or swap panel closes before the pause menu opens; true when one was open.</summary>
    private bool BanPickPanelClosed() =>
        UIExists(UIModelName.BanPicksiMulation)
        && GetUI<UIHeroBanPick>(UIModelName.BanPicksiMulation, CanvasType.normal) is { GameObject.ActiveSelf: true } banPick
        && banPick.CloseTopPanel();

    /// <summary>Escape closes an open drop-down list before anything else; true when one was open.</summary>
    private bool CloseOpenDropdowns()
    {
        var open = World.Scenes.FindObjectsOfType<Dropdown>().Where(d => d.IsExpanded).ToList();
        foreach (var dropdown in open)
        {
            dropdown.Hide();
        }
        return open.Count > 0;
    }

    /// <summary>An open line-up list closes like a drop-down; true when one was open.</summary>
    private bool CloseOpenLineupLists()
    {
        var open = World.Scenes.FindObjectsOfType<UITeamTacticLineupSelect>().Where(l => l.IsShown).ToList();
        foreach (var list in open)
        {
            list.SetShown(false);
        }
        return open.Count > 0;
    }

    /// <summary>Refreshes the list of UI objects under the pointer (all raycasters, front first).</summary>
    public void UpdateUIObjectsAtMousePosition()
    {
        UIObjectsAtMousePosition.Clear();
        var eventSystem = EventSystem.Current ?? _eventSystem;
        if (eventSystem != null)
        {
            eventSystem.RaycastAll(eventSystem.Pointer.Position, UIObjectsAtMousePosition);
        }
        cacheObjectsAtMousePosition.Clear();
        foreach (var result in UIObjectsAtMousePosition)
        {
            cacheObjectsAtMousePosition.Add(result.GameObject);
        }
    }

    public bool IsObjectAtMousePosition(GameObject target) => cacheObjectsAtMousePosition.Contains(target);

    /// <summary>Whether anything of the layer's canvas lies under the pointer.</summary>
    public bool CheckGuiRaycastObjects(CanvasType layer)
    {
        var raycaster = GetCanvas(layer)?.GameObject.GetComponent<GraphicRaycaster>();
        if (raycaster == null)
        {
            return false;
        }
        var hits = new List<RaycastResult>();
        raycaster.Raycast(PointerPosition(), hits);
        return hits.Count > 0;
    }

    private Vector2 PointerPosition() => (EventSystem.Current ?? _eventSystem)?.Pointer.Position ?? Vector2.Zero;
}
