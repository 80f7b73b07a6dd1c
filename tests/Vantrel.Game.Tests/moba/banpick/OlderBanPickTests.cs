using System.Numerics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class OlderBanPickTests
{
    /// <summary>Always draws the same number, so that a test knows which free hero a draw lands on.</summary>
    private sealed class FixedDraw(int value) : System.Random
    {
        public override int Next() => value;
    }

    public static TheoryData<string, int> DrawCases => new()
    {
        { "first", 0 },
        { "last", 47 },
    };

    [Theory]
    [MemberData(nameof(DrawCases))]
    public void A_pass_with_empty_lists_draws_free_heroes_over_the_whole_table_up_to_its_last(string which, int draw)
    {
        using var shell = new ShellFixture();
        var screen = Open(shell, (player, enemy) =>
        {
            foreach (var team in new[] { player, enemy })
            {
                team._data.RestBanList([]);
                for (var p = 0; p < HeroBanPick.SideSize; p++)
                {
                    team._data.ResetPickList(p, []);
                }
            }
        }, draw);
        var table = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        Assert.Equal(48, table.Count);

        screen._passBtn!.Press();

        // Every draw of the six bans and ten picks lands on the same position of the heroes still free.
        Assert.Equal(which == "last" ? table[^1] : table[0], screen.TotleBan[0]);
        var chosen = screen.TotleBan.Concat(screen._bluePickList).Concat(screen._redPickList).ToList();
        Assert.Equal(16, chosen.Distinct().Count());
        Assert.DoesNotContain(0, chosen);
        Assert.True(screen.Finished);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Stored_lists_give_the_automatic_choices_skipping_empty_entries_and_taken_heroes()
    {
        using var shell = new ShellFixture();
        EMTeam? player = null;
        var table = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        var (second, third, seventh) = (table[1], table[2], table[6]);
        var screen = Open(shell, (blue, red) =>
        {
            player = blue;
            blue._data.RestBanList([0, second, second, third]);
            blue._data.ResetPickList(0, [0, second, seventh]);
            red._data.RestBanList([]);
        }, 0);

        screen._autoBtn!.Press();
        // Auto: every step is announced for 2 seconds and counted for 5.
        var frames = 0;
        for (; screen.TotleBan.Count == 0; frames++)
        {
            shell.Host.Step();
        }
        Assert.InRange(frames * HeadlessHost.DefaultFrame, 6.9f, 7.1f);
        Assert.Equal(second, screen.TotleBan[0]);
        shell.RunUntil(() => screen.TotleBan.Count == 3);
        Assert.Equal(third, screen.TotleBan[2]);

        screen._passBtn!.Press();
        Assert.Equal(seventh, screen._bluePickList[0]);
        screen._passBtn.Press();
        Assert.Equal(seventh, player!.GetAllTeamMember()[0].mobaGameUseHero);
    }

    [Fact]
    public void A_team_under_five_is_refused_and_nothing_is_chosen()
    {
        using var shell = new ShellFixture();
        var screen = Open(shell, (player, _) => player._data.members.RemoveRange(4, player._data.members.Count - 4), 0);

        Assert.True(screen.Refused);
        Assert.True(screen._TipPanel!.ActiveSelf);
        Assert.Equal(UIText.GetText("word.bpteamshort"), screen._tipText!.Text);
        shell.Host.Step(20 * 60);
        screen._passBtn!.Press();
        screen._passBtn.Press();
        Assert.Empty(screen.TotleBan);
        Assert.Empty(screen._bluePickList);
        Assert.Null(screen.CurrentStep);
    }

    [Fact]
    public void In_hand_mode_blues_pick_group_is_dragged_into_the_dialogs_slots_and_waits_for_a_complete_choice()
    {
        using var shell = new ShellFixture();
        var screen = Open(shell, (_, _) => { }, 0);
        screen._handBtn!.Press();
        while (screen.CurrentStep is not { IsBan: false, IsBlue: true, Slots.Length: 2 })
        {
            if (screen.WaitsForPlayer)
            {
                Choose(shell, screen);
            }
            shell.Host.Step();
        }
        Assert.Equal((6, 1), (screen.TotleBan.Count, screen._bluePickList.Count));
        shell.RunUntil(() => screen.WaitsForPlayer && screen.CurrentStep!.Slots.Length == 2 && !screen.CurrentStep.IsBan);
        shell.Click(screen._bluePick[1]._addBTN!.GameObject);
        var dialog = shell.Screen<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        var free = dialog.Items.Where(i => i.GetComponent<Button>()!.Interactable).ToList();
        // Opening shows the first hero of the grid; a click shows another's details and chooses nothing.
        Assert.Equal(HeroIcon.HeroOf(dialog.Items.First()), dialog.lastSelect is { } first ? HeroIcon.HeroOf(first) : 0);
        shell.Click(free[3]);
        Assert.Same(free[3], dialog.lastSelect);
        Assert.True(free[3].FindChild("select")!.ActiveSelf);
        Assert.True(dialog._heroMember!.GameObject.ActiveInHierarchy);
        Assert.Empty(dialog.thisTimeChoose);

        // Dropped far from both slots: ignored, and the icon goes.
        shell.Drag(Centre(free[0]), Slot(dialog, 1) + new Vector2(200, 0));
        Assert.Empty(dialog.thisTimeChoose);
        Assert.Null(free[0].FindChild("Icon")!.GetComponent<HeroBanMove>()!.DraggingIcon);
        // The first hero dropped onto slot 1 of an empty pair is the first entry, shown in slot 0.
        var (a, b, c) = (HeroIcon.HeroOf(free[0]), HeroIcon.HeroOf(free[1]), HeroIcon.HeroOf(free[2]));
        shell.Drag(Centre(free[0]), Slot(dialog, 1) + new Vector2(20, 20));
        Assert.Equal([a], dialog.thisTimeChoose);
        Assert.True(dialog._select[0]._icon!.GameObject.ActiveSelf);
        Assert.False(free[0].GetComponent<Button>()!.Interactable);
        Assert.Same(free[0], dialog.lastSelect);
        // One of two: refused, both tips flash for 2 seconds.
        shell.Click(dialog._confirmBtn!.GameObject);
        Assert.True(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));
        Assert.True(dialog._select[0]._tip!.ActiveSelf && dialog._select[1]._tip!.ActiveSelf);
        shell.Host.Step(3 * 60);
        Assert.False(dialog._select[1]._tip!.ActiveSelf);

        // A taken hero is not dragged.
        shell.Drag(Centre(free[0]), Slot(dialog, 1));
        Assert.Equal([a], dialog.thisTimeChoose);
        shell.Drag(Centre(free[1]), Slot(dialog, 1));
        Assert.Equal([a, b], dialog.thisTimeChoose);
        // Onto a filled slot: that hero is replaced, the other slot keeps its own.
        shell.Drag(Centre(free[2]), Slot(dialog, 0));
        Assert.Equal([c, b], dialog.thisTimeChoose);
        Assert.True(free[0].GetComponent<Button>()!.Interactable);

        // An emptied slot keeps the dialog open until a hero is dropped there again.
        shell.Click(dialog._select[0]._addBTN!.GameObject);
        shell.Click(dialog._confirmBtn.GameObject);
        Assert.Equal(0, dialog.thisTimeChoose[0]);
        Assert.True(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));
        shell.Drag(Centre(free[0]), Slot(dialog, 0));
        var picks = screen._bluePickList.Count;
        shell.Click(dialog._confirmBtn.GameObject);
        Assert.False(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));
        Assert.Equal([a, b], screen._bluePickList.Skip(picks));
        Assert.False(screen.WaitsForPlayer);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_drag_that_leaves_a_hero_upwards_before_an_icon_is_made_scrolls_the_grid()
    {
        using var shell = new ShellFixture();
        var screen = Open(shell, (_, _) => { }, 0);
        screen._handBtn!.Press();
        shell.RunUntil(() => screen.WaitsForPlayer);
        shell.Click(screen._blueBan[0]._addBTN!.GameObject);
        var dialog = shell.Screen<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        var content = (RectTransform)dialog._heroTemplate!.Parent!.Transform;
        // The whole table fits the grid; a lower grid has rows to scroll to.
        ((RectTransform)content.GameObject.Parent!.Parent!.Transform).SetSize(new Vector2(720, 200));
        shell.Host.Step();
        var before = content.AnchoredPosition.Y;
        var item = dialog.Items.ElementAt(10);
        var from = Centre(item);
        var height = shell.Host.World.ScreenSize.Y;
        shell.Host.World.Input.Enqueue(InputEvent.Move(from.X, height - from.Y));
        shell.Host.Step();
        shell.Host.World.Input.Enqueue(InputEvent.Down());
        shell.Host.Step();
        foreach (var rise in new[] { 50f, 80f, 110f })
        {
            shell.Host.World.Input.Enqueue(InputEvent.Move(from.X + 4, height - (from.Y + rise)));
            shell.Host.Step();
        }
        shell.Host.World.Input.Enqueue(InputEvent.Up());
        shell.Host.Step();

        Assert.True(content.AnchoredPosition.Y > before);
        Assert.Null(item.FindChild("Icon")!.GetComponent<HeroBanMove>()!.DraggingIcon);
        Assert.Empty(dialog.thisTimeChoose);
    }

    private static void Choose(ShellFixture shell, HeroBanPick screen)
    {
        shell.Click(screen._blueBan.Concat(screen._bluePick).First(s => s._addBTN!.Interactable)._addBTN!.GameObject);
        var dialog = shell.Screen<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        shell.Drag(Centre(dialog.Items.First(i => i.GetComponent<Button>()!.Interactable)), Slot(dialog, 0));
        shell.Click(dialog._confirmBtn!.GameObject);
    }

    private static Vector2 Centre(GameObject item) => ((RectTransform)item.Transform).ScreenRect.Center;

    private static Vector2 Slot(HeroBanSelect dialog, int slot) => HeroBanSelect.SlotCentre(dialog._select[slot]);

    /// <summary>Reaches the first pre-match, changes the teams as asked and opens the older screen over it.</summary>
    private static HeroBanPick Open(ShellFixture shell, Action<EMTeam, EMTeam> change, int draw)
    {
        var match = BanPickScreenTests.ReachPreMatch(shell);
        var player = match.Team1!.IsPlayerTeam() ? match.Team1 : match.Team2!;
        change(player, player == match.Team1 ? match.Team2! : match.Team1);
        shell.Manager._random = new FixedDraw(draw);
        var canvas = shell.UI.GetCanvas(UIManager.CanvasType.normal)!;
        var screen = Template.Load(shell.Host.World, "UIPrefabs/BanPick/HeroBanPick")!.Instantiate(canvas.GameObject).GetComponent<HeroBanPick>()!;
        screen.Open([match]);
        return screen;
    }
}
