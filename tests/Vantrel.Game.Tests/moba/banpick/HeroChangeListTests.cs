/*
 * Checks the list that opens under a blue row and lets its member trade heroes with another one.
 * The shell is brought to the ban/pick with the helpers of BanPickScreenTests, and the phase is
 * completed with the step button. EnterFinish then has to be called before the list will open.
 * After one exchange, the list is opened three more times and dismissed in a different way each
 * time.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class HeroChangeListTests
{
    private const UIModelName Screen = UIModelName.BanPicksiMulation;

    [Fact]
    public void The_older_swap_list_opens_only_when_finished_and_a_click_exchanges_two_heroes_keeping_both_skills()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(Screen);
        // The day's panel slides away over the first frames, and takes the pointer while it is there.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        var phase = screen.Phase!;
        shell.Press(Screen, "Bottom/Step");
        shell.RunUntil(() => phase.ChangeButtonsShown);
        var list = screen.HeroChangeList!;
        var rows = screen.BlueRows;

        // The game's own flow stays at Pick after the last step: the list does not open.
        list.Show(rows[1].GameObject);
        Assert.False(list.GameObject.ActiveSelf);

        phase.EnterFinish();
        shell.Host.Step();
        list.Show(rows[1].GameObject);
        shell.Host.Step();
        Assert.True(list.GameObject.ActiveInHierarchy);
        var (row, shown) = (((RectTransform)rows[1].Transform).ScreenRect, ((RectTransform)list.Transform).ScreenRect);
        // The list's upper edge must lie at most 10 below the row's lower edge, which puts it
        // directly under the row without overlapping it.
        Assert.InRange(shown.YMax, row.Y - 10, row.Y);
        // Tiles are named after the member index they stand for. The list was opened for row 1, so
        // 1 is missing.
        Assert.Equal(["0", "2", "3", "4"], list._heroes.Select(t => t.GameObject.Name));
        var member = phase.BlueData[1].member;
        foreach (var tile in list._heroes)
        {
            var hero = phase.BlueData[int.Parse(tile.GameObject.Name, System.Globalization.CultureInfo.InvariantCulture)].hero;
            Assert.Equal(UIText.GetText(CfgManager.Instance.CfgGetHeroData(hero)!.name), tile._name!.Text);
            // The level shown is that of row 1's member with the offered hero, not that of the
            // member who holds the hero now.
            Assert.Equal(UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + member.GetHeroSkillLevel(hero)), tile._level!.Text);
        }

        // Copied before the click, because BlueData itself changes with the exchange.
        var heroes = phase.BlueData.Select(d => d.hero).ToArray();
        var skills = phase.BlueData.Select(d => d.skill).ToArray();
        // The tile at position 2 is the one named 3, since row 1 is left out. Members 1 and 3
        // therefore trade heroes, while the skills stay where they were.
        shell.Click(list._heroes[2].GameObject);
        Assert.Equal([heroes[0], heroes[3], heroes[2], heroes[1], heroes[4]], phase.BlueData.Select(d => d.hero));
        Assert.Equal(skills, phase.BlueData.Select(d => d.skill));
        Assert.False(list.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + member.GetHeroSkillLevel(heroes[3])), rows[1]._heroInfo!._level!.Text);

        // The pointer leaving the list, the secondary button and Escape each put it away.
        list.Show(rows[0].GameObject);
        var centre = ((RectTransform)list.Transform).ScreenRect.Center;
        var height = shell.Host.World.ScreenSize.Y;
        // Pointer input counts height from the opposite edge to ScreenRect, hence the subtraction.
        // The first move enters the list, which must stay open; the second, 200 further, leaves
        // it.
        shell.Host.World.Input.Enqueue(InputEvent.Move(centre.X, height - centre.Y));
        shell.Host.Step();
        Assert.True(list.GameObject.ActiveSelf);
        shell.Host.World.Input.Enqueue(InputEvent.Move(centre.X, height - centre.Y + 200));
        shell.Host.Step();
        Assert.False(list.GameObject.ActiveSelf);

        list.Show(rows[0].GameObject);
        shell.Host.World.Input.Enqueue(InputEvent.Down(PointerButton.Right));
        shell.Host.World.Input.Enqueue(InputEvent.Up(PointerButton.Right));
        shell.Host.Step();
        Assert.False(list.GameObject.ActiveSelf);

        list.Show(rows[0].GameObject);
        shell.PressKey(Key.Escape);
        Assert.False(list.GameObject.ActiveSelf);
        // The key must be used up by the list: if it went further, the pause panel would open or
        // the ban/pick would close.
        Assert.False(shell.Shown(UIModelName.Pause, UIManager.CanvasType.top));
        Assert.True(shell.Shown(Screen));
        // Dismissing the list three times must not have exchanged anything, so member 1 still has
        // the hero from the click.
        Assert.Equal(heroes[3], phase.BlueData[1].hero);
        Assert.Empty(shell.Errors);
    }
}
