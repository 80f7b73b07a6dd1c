using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The game's screens to look at: the framework services, the canvases and the screen manager; a stacked screen
/// with a 1,000-row recycling list, the bars and the stars, a hint over a row and the message box on top.
/// </summary>
public static class GameUiDemoScene
{
    public const string ScreenPath = "UIPrefabs/Demo/DemoScreen";
    public const int Rows = 1000;

    public static void Build(World world)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        _ = GameManager.Instance;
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
        UIWindowFrame.CreateCenter(screen, "STRINGS.UI.DEMO.TITLE", () =>
            manager.Command(UIOperation.HideStack, UIModelName.Team, UIManager.CanvasType.normal, UIManager.EmptyArgument));
        var body = screen.GameObject.FindChild("Body")!;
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
        manager.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top,
            ["STRINGS.UI.DEMO.TITLE", "STRINGS.UI.DEMO.QUESTION", UIDialogBtnStat.ok_cancel, null]);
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
