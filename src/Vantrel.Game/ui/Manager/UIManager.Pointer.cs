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
        if (CloseOpenDropdowns() | CloseOpenLineupLists() || MessageBoxShown())
        {
            return false;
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
            var popups = _UIListTop.ToArray();
            for (var i = popups.Length - 1; i >= 0; i--)
            {
                switch (popups[i])
                {
                    case UINextDay nextDay:
                        nextDay.OnClickManager();
                        break;
                    case UIGameMain main:
                        Command(UIOperation.Show, main.ModelName, CanvasType.normal, EmptyArgument);
                        break;
                    default:
                        Command(UIOperation.Hide, popups[i].ModelName, popups[i].CanvasLayer, EmptyArgument);
                        break;
                }
            }
        }
        else if (CurrentUI is { CanvasLayer: CanvasType.top } stacked && stacked.GameObject.ActiveSelf)
        {
            // A stacked screen on the top canvas (the member editor over the member screen) closes like a pop-up.
            Command(UIOperation.HideStack, stacked.ModelName, CanvasType.top, EmptyArgument);
        }
        else if (UIExists(UIModelName.GameMain) && GetUI(UIModelName.GameMain, CanvasType.normal) is { } main && main.GameObject.ActiveSelf)
        {
            Command(UIOperation.Show, UIModelName.Pause, CanvasType.top, EmptyArgument);
        }
        return false;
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

    /// <summary>A message box waits for its own buttons; Escape leaves it and what lies under it alone.</summary>
    private bool MessageBoxShown() =>
        _UIObjectsDic.TryGetValue(UIModelName.Dialog, out var box) && !box.IsDestroyed && box.GameObject.ActiveInHierarchy;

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
