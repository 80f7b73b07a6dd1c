using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The game's screens to look at: the framework services, the canvases and the screen manager; a stacked screen
/// with two pages behind the frame's tabs. The first holds a 1,000-row recycling list, the bars and the stars, a
/// hint over a row and the message box on top; once the box is answered (the demo answers it itself after a
/// moment) the second page shows the tab group with a recycling grid and its page bar, the layout-group list,
/// rising money texts, the tag row and a toggle.
/// </summary>
public static class GameUiDemoScene
{
    public const string ScreenPath = "UIPrefabs/Demo/DemoScreen";
    public const string WidgetsPath = "UIPrefabs/Demo/DemoWidgets";
    public const int Rows = 1000;
    public const int GridItems = 60;
    public const int AnswerAfterFrames = 30;

    private static readonly string[] Changes = ["+ ¥ 120,000", "- ¥ 35,000", "+ 8 信誉", "+ ¥ 56,000", "- 2 信誉"];

    public static void Build(World world)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        GameManager.Instance!._showOpening = false;
        var manager = UIManager.Instance!;
        manager.UiPathConfig!.PathDic[UIModelName.Team] = ScreenPath;
        manager.StartRoutine(Open(manager));
    }

    /// <summary>Waits one frame for the launcher to load the texts, then opens the screens.</summary>
    private static System.Collections.IEnumerator Open(UIManager manager)
    {
        yield return null;
        manager.Command(UIOperation.ShowStack, UIModelName.Team, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        var screen = manager.GetUI(UIModelName.Team, UIManager.CanvasType.normal)!;
        var frame = UIWindowFrame.CreateCenter(screen, "STRINGS.UI.DEMO.TITLE", () =>
            manager.Command(UIOperation.HideStack, UIModelName.Team, UIManager.CanvasType.normal, UIManager.EmptyArgument))!;
        var body = screen.GameObject.FindChild("Body")!;
        var widgets = Template.Load(manager.World, WidgetsPath)!.Instantiate(screen.GameObject);
        frame._tabsName = ["STRINGS.UI.DEMO.PAGE1", "STRINGS.UI.DEMO.PAGE2"];
        frame._tabsView = [(RectTransform)body.Transform, (RectTransform)widgets.Transform];
        frame.ShowTime(false);
        frame.ShowView(0);
        var grid = widgets.FindChild("Tabs/GridView/Grid")!.GetComponent<UIGridView>()!;
        grid.scrollUpdateItemCallback = FillCell;
        var list = body.FindChild("List")!.GetComponent<UIScrollView2>()!;
        list.Init(FillRow);
        list.Reload(Rows);
        list.SelectedIndex = 2;
        var side = body.FindChild("Side")!;
        var progress = side.FindChild("Progress")!.GetComponent<ProgressBar>()!;
        progress.SetProgress(35f);
        progress.ProgressTo(72f);
        side.FindChild("Exp")!.GetComponent<UIExpBar>()!.ShowCostBar(3.5f, 10, 2);
        side.FindChild("Endurance")!.GetComponent<UIEnduranceBar>()!.ShowCostBar(7, 10, -3);
        side.FindChild("Stars")!.GetComponent<UIOverallStar>()!.Show(0.8f, 0.6f, 5);
        yield return null;
        manager.ShowHint(UIText.GetText("STRINGS.UI.DEMO.HINT"), list._items[1].GameObject);
        UIDialog.UIDialogCallBack openWidgets = _ => ShowWidgets(manager, frame, widgets);
        manager.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top,
            ["STRINGS.UI.DEMO.TITLE", "STRINGS.UI.DEMO.QUESTION", UIDialogBtnStat.ok_cancel, openWidgets]);
        for (var frameIndex = 0; frameIndex < AnswerAfterFrames; frameIndex++)
        {
            yield return null;
        }
        manager.GetUI(UIModelName.Dialog, UIManager.CanvasType.top)?.GetComponent<UIDialog>()?.OnClickConfirm();
    }

    private static void ShowWidgets(UIManager manager, UICenter frame, GameObject widgets)
    {
        manager.ShowHint(string.Empty, widgets);
        frame.ShowView(1);
        widgets.FindChild("Tabs/GridView/Pages")!.GetComponent<UINavigation>()!.Show(5, 1);
        var select = widgets.FindChild("Tabs/SelectView/List")!.GetComponent<UIScrollViewLayoutGroup>()!;
        select.Init(FillSelectRow, 4);
        select.SelectedIndex = 1;
        var tags = widgets.FindChild("Side/Tags")!.GetComponent<UIMultilayerTag>()!;
        tags.text = [UIText.GetText("STRINGS.UI.DEMO.TAG1"), UIText.GetText("STRINGS.UI.DEMO.TAG2"), UIText.GetText("STRINGS.UI.DEMO.TAG3")];
        tags.hint = ["STRINGS.UI.DEMO.TAG1", "STRINGS.UI.DEMO.TAG2", "STRINGS.UI.DEMO.TAG3"];
        manager.StartRoutine(QueueChanges(widgets.FindChild("Side/FlyBox/Fly")!.GetComponent<UITextDisapearLater>()!));
    }

    /// <summary>Waits for the page's first frame (its slots are made then), lets each slot hide at the end of its rise, and queues the changes.</summary>
    private static System.Collections.IEnumerator QueueChanges(UITextDisapearLater fly)
    {
        yield return null;
        foreach (var slot in fly.fly)
        {
            var hidden = slot;
            slot.GetComponent<MyTween>()?.SetActionEvent(() => hidden.SetActive(false));
        }
        foreach (var change in Changes)
        {
            fly.ShowText(change, change.StartsWith('+'));
        }
    }

    private static int FillCell(int index, GameObject view, bool isInit)
    {
        if (index >= GridItems)
        {
            return 0;
        }
        view.FindChild("Text")!.GetComponent<Label>()!.Text = $"{UIText.GetText("STRINGS.UI.DEMO.HERO")} {index + 1}";
        return 1;
    }

    private static bool FillSelectRow(int index, GameObject view)
    {
        view.FindChild("Text")!.GetComponent<Label>()!.Text = $"{UIText.GetText("STRINGS.UI.DEMO.PLAN")} {index + 1}";
        return true;
    }

    private static bool FillRow(bool init, int index, GameObject item)
    {
        if (init || index >= Rows)
        {
            return false;
        }
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.FindChild("Text")!.GetComponent<Label>()!.Text = $"Member {index + 1:0000}   ·   队员 {index + 1}";
        return true;
    }
}
