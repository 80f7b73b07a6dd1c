using System.Collections;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Developer views of the ban/pick parts the game's own flow does not reach: "drag" finishes the phase of the first
/// match, puts it in its finished state and holds the Mid member's hero dragged half-way to the Support row;
/// "widgets" plays blue's hand steps up to the second round of bans and shows the hero card with its ban button and
/// the three kinds of row hint (both warnings and the Top member's advice against his opponent); "older" opens the
/// older ban/pick for the first match in hand mode, opens its dialog for blue's first ban and drags the third hero
/// into the slot;
/// "detail" opens the detail screen at blue's first hand ban and chooses the first free hero of red's grid; "change"
/// finishes the phase, puts it in its finished state and opens the older swap list under the Mid row.
/// </summary>
public static class BanPickDemo
{
    public static readonly string[] Views = ["drag", "widgets", "older", "detail", "change"];

    public const string DragScreen = "BanPickDrag";

    public const string WidgetsScreen = "BanPickWidgets";

    public const string OlderScreen = "BanPickOlder";

    public const string DetailScreen = "BanPickDetail";

    public const string ChangeScreen = "BanPickChange";

    public static string ScreenOf(string view) => view switch
    {
        "drag" => DragScreen,
        "older" => OlderScreen,
        "detail" => DetailScreen,
        "change" => ChangeScreen,
        _ => WidgetsScreen,
    };

    public static IEnumerator ShowOlder(World world, EMMatch match)
    {
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var screen = Template.Load(world, "UIPrefabs/BanPick/HeroBanPick")!.Instantiate(canvas.GameObject).GetComponent<HeroBanPick>()!;
        screen.Open([match]);
        screen.Hand();
        yield return new WaitUntil(() => screen.WaitsForPlayer);
        yield return null;
        screen._blueBan[0]._addBTN!.Press();
        yield return null;
        var dialog = UIManager.Instance.GetUI<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top)!;
        var from = ((RectTransform)dialog.Items.ElementAt(2).Transform).ScreenRect.Center;
        var to = HeroBanSelect.SlotCentre(dialog._select[0]);
        foreach (var step in Drag(world, from, to, release: true))
        {
            yield return step;
        }
    }

    public static IEnumerator ShowWidgets(World world, UIHeroBanPick screen)
    {
        var phase = screen.Phase!;
        screen.SetMode(BPStepType.Hand);
        while (true)
        {
            yield return new WaitUntil(() => phase.WaitsForPlayer);
            yield return null;
            if (phase.State == BPState.Ban && phase.RedData[0].hero > 0)
            {
                break;
            }
            var select = screen._dialog!._select!;
            select.Tiles.First(t => t.GetComponent<Button>()!.Interactable).GetComponent<Button>()!.Press();
            screen._dialog.Yes!.Press();
            yield return null;
        }
        phase.DialogTarget = null;
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.top)!;
        var panel = Template.Load(world, "UIPrefabs/BanPick/BanPickWidgets")!.Instantiate(canvas.GameObject);
        var row = screen.BlueRows[0];
        var pool = row.bpData!.member.HeroPool(SkillHideType.Real, 0);
        panel.FindChild("Card")!.GetComponent<UIHeroBanPickSelectHero>()!.Show(pool.First(e => !phase.IsHeroPicked(e.id)), phase);
        var states = new[] { UIHeroBanPickHint.State.Warning1, UIHeroBanPickHint.State.Warning2, UIHeroBanPickHint.State.Face };
        for (var k = 0; k < states.Length; k++)
        {
            panel.FindChild("Hint" + k)!.GetComponent<UIHeroBanPickHint>()!.Show(states[k], row, phase);
        }
    }

    public static IEnumerator ShowDetail(UIHeroBanPick screen)
    {
        var phase = screen.Phase!;
        screen.SetMode(BPStepType.Hand);
        yield return new WaitUntil(() => phase.WaitsForPlayer);
        yield return null;
        UIShell.Show(UIModelName.BPDetial, UIManager.CanvasType.top, phase.Match);
        yield return null;
        var detail = UIManager.Instance!.GetUI<UIHeroBanPickDetail>(UIModelName.BPDetial, UIManager.CanvasType.top)!;
        detail.Items(1).First(i => !i.FindChild("disable")!.ActiveSelf).GetComponent<Button>()!.Press();
    }

    public static IEnumerator HoldDrag(World world, UIHeroBanPick screen)
    {
        var phase = screen.Phase!;
        phase.EnterFinish();
        yield return null;
        var rows = screen.BlueRows;
        var from = Centre(rows[2]);
        var to = Vector2.Lerp(from, Centre(rows[4]), 0.6f) + new Vector2(40, 0);
        foreach (var step in Drag(world, from, to, release: false))
        {
            yield return step;
        }
    }

    public static IEnumerator ShowChangeList(UIHeroBanPick screen)
    {
        screen.Phase!.EnterFinish();
        yield return null;
        screen.HeroChangeList!.Show(screen.BlueRows[2].GameObject);
    }

    /// <summary>A press at one screen point moved in twenty frames to another, released there or held.</summary>
    private static IEnumerable<object?> Drag(World world, Vector2 from, Vector2 to, bool release)
    {
        var height = world.ScreenSize.Y;
        world.Input.Enqueue(InputEvent.Move(from.X, height - from.Y));
        yield return null;
        world.Input.Enqueue(InputEvent.Down());
        yield return null;
        for (var i = 1; i <= 20; i++)
        {
            var at = Vector2.Lerp(from, to, i / 20f);
            world.Input.Enqueue(InputEvent.Move(at.X, height - at.Y));
            yield return null;
        }
        if (release)
        {
            world.Input.Enqueue(InputEvent.Up());
        }
    }

    private static Vector2 Centre(UIHeroBanPickMember row) => ((RectTransform)row._heroInfo!.Transform).ScreenRect.Center;
}
