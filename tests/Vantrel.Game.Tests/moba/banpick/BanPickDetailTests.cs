using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class BanPickDetailTests
{
    private const UIModelName Detail = UIModelName.BPDetial;

    [Fact]
    public void The_detail_screen_filters_each_sides_pool_shows_skills_of_taken_heroes_and_bans_only_a_chosen_free_one()
    {
        using var shell = new ShellFixture();
        var match = BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var phase = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation).Phase!;
        shell.Press(UIModelName.BanPicksiMulation, "Bottom/Hand");
        shell.RunUntil(() => phase.WaitsForPlayer);
        // A first hand ban of a hero in red's pool, so that the detail opened at the next one shows it taken.
        var taken = phase.RedData[0].member.HeroPool(SkillHideType.Fade, 0)[0].id;
        Assert.True(phase.BanMemberHero(taken));
        shell.RunUntil(() => phase.WaitsForPlayer);
        UIShell.Show(Detail, UIManager.CanvasType.top, match);
        var detail = shell.Screen<UIHeroBanPickDetail>(Detail, UIManager.CanvasType.top);
        var blue = phase.BlueData[0].member;
        var red = phase.RedData[0].member;
        var bluePool = blue.HeroPool(SkillHideType.Real, 0);
        var redPool = red.HeroPool(SkillHideType.Fade, 0);

        // Each side's grid is its member's own pool: blue's true levels, red's without red's hidden skills.
        Assert.Equal(bluePool.Count, detail.Items(0).Count());
        Assert.Equal(redPool.Count, detail.Items(1).Count());
        var tanks = CfgManager.Instance.AllHeros.Champions.Values.Where(r => r.role.Contains(nameof(EMCharacter.Tank))).Select(r => r.id).ToHashSet();
        var level = bluePool.Where(e => tanks.Contains(e.id)).Select(e => e.level).DefaultIfEmpty(0).Max();
        detail._level[0].Value = level + 1;
        detail._character[0].Value = (int)EMCharacter.Tank;
        Assert.Equal(bluePool.Count(e => e.level == level && tanks.Contains(e.id)), detail.Items(0).Count());
        detail._level[0].Value = 0;
        detail._character[0].Value = 0;
        Assert.Equal(bluePool.Count, detail.Items(0).Count());

        Assert.False(detail._confirm!.Interactable);
        // A taken hero shows its skills but is not chosen.
        var takenItem = detail.Items(1).First();
        Assert.Equal("1_0", takenItem.Name);
        Assert.True(takenItem.FindChild("disable")!.ActiveSelf);
        takenItem.GetComponent<Button>()!.Press();
        Assert.True(detail._heroDetail[1].GameObject.ActiveSelf);
        Assert.Equal(taken, detail._heroDetail[1].heroID);
        Assert.Equal(0, detail.Selected.heroID);
        shell.Host.Step();
        Assert.False(detail._confirm.Interactable);

        // A free hero of red's grid: chosen, shown as the hero to ban, and banned for blue by the confirm.
        var free = detail.Items(1).First(i => !i.FindChild("disable")!.ActiveSelf);
        free.GetComponent<Button>()!.Press();
        var hero = detail.Selected.heroID;
        Assert.Equal((1, redPool[int.Parse(free.Name[2..], System.Globalization.CultureInfo.InvariantCulture)].id), (detail.Selected.teamIndex, hero));
        Assert.Equal(hero.ToString(System.Globalization.CultureInfo.InvariantCulture), detail._targetBan!.GameObject.Name);
        shell.Host.Step();
        Assert.True(detail._confirm.Interactable);
        var bans = phase.BanBlue.Count;
        detail._confirm.Press();
        Assert.False(shell.Shown(Detail, UIManager.CanvasType.top));
        Assert.Equal(bans + 1, phase.BanBlue.Count);
        Assert.Equal(hero, phase.BanBlue[^1]);
        Assert.Empty(shell.Errors);
    }
}
