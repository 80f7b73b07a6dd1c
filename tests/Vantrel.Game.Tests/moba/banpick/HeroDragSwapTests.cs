using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class HeroDragSwapTests
{
    private const UIModelName Screen = UIModelName.BanPicksiMulation;

    [Fact]
    public void Dragging_a_finished_rows_hero_onto_another_row_swaps_the_two_and_rechooses_both_skills()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        var phase = screen.Phase!;
        shell.Press(Screen, "Bottom/Step");
        shell.RunUntil(() => phase.ChangeButtonsShown);
        var rows = screen.BlueRows;
        // Only the finished state takes the drag: at the end of the game's own flow a drag swaps nothing.
        var heroes = phase.BlueData.Select(d => d.hero).ToArray();
        shell.Drag(Tile(rows[2]), Tile(rows[4]));
        Assert.Equal(heroes, phase.BlueData.Select(d => d.hero));

        phase.EnterFinish();
        shell.Host.Step();
        Assert.All(rows, r => Assert.True(r._heroMove!.Enabled));
        Assert.All(screen.RedRows, r => Assert.False(r._heroMove!.Enabled));
        // Dropped a little off the Support tile, between rows but nearer to it: Mid and Support exchange.
        shell.Drag(Tile(rows[2]), Tile(rows[4]) + new Vector2(10, 30));
        Assert.Equal((heroes[4], heroes[2]), (phase.BlueData[2].hero, phase.BlueData[4].hero));
        foreach (var slot in new[] { 2, 4 })
        {
            var expected = new BPData { member = phase.BlueData[slot].member, hero = phase.BlueData[slot].hero };
            BanPickPhase.AutoSelectSkill(expected);
            Assert.Equal(expected.skill, phase.BlueData[slot].skill);
        }
        Assert.Null(rows[2]._heroMove!.DraggingIcon);

        var swapped = phase.BlueData.Select(d => d.hero).ToArray();
        // Onto its own row, and far from every row: nothing changes, and the icon goes.
        shell.Drag(Tile(rows[0]), Tile(rows[0]) + new Vector2(20, 5));
        shell.Drag(Tile(rows[0]), Tile(rows[0]) + new Vector2(600, 0));
        Assert.Equal(swapped, phase.BlueData.Select(d => d.hero));
        Assert.Null(rows[0]._heroMove!.DraggingIcon);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Escape_closes_the_skill_list_then_the_swap_panel_before_the_pause_menu()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        shell.Press(Screen, "Bottom/Step");
        shell.RunUntil(() => screen.Phase!.ChangeButtonsShown);
        shell.Press(Screen, "Bottom/Swap");
        shell.Press(Screen, "Blue/Rows/0/ChangeSkill");
        Assert.True(screen.ShowSkillPanel!.GameObject.ActiveSelf);

        shell.PressKey(Key.Escape);
        Assert.False(screen.ShowSkillPanel.GameObject.ActiveSelf);
        Assert.True(screen.ChangedHeroPanel!.GameObject.ActiveSelf);
        shell.PressKey(Key.Escape);
        Assert.False(screen.ChangedHeroPanel.GameObject.ActiveSelf);
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(Screen));
    }

    private static Vector2 Tile(UIHeroBanPickMember row) => ((RectTransform)row._heroInfo!.Transform).ScreenRect.Center;
}
