using Vantrel.Engine.Hosting;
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
    public void In_hand_mode_blues_pick_group_waits_for_a_complete_choice_in_the_dialog()
    {
        using var shell = new ShellFixture();
        var screen = Open(shell, (_, _) => { }, 0);
        screen._passBtn!.Press();
        Assert.True(screen.Finished);

        // Again, by hand: the bans and the first pick by the dialog, one hero each.
        screen.Open([shell.Screen<UIPerGame>(UIModelName.PerGame).Match]);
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
        // Blue's second group: two slots.
        shell.RunUntil(() => screen.WaitsForPlayer && screen.CurrentStep!.Slots.Length == 2 && !screen.CurrentStep.IsBan);
        screen._bluePick[1]._addBTN!.Press();
        var dialog = shell.Screen<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        var free = dialog.Items.Where(i => i.GetComponent<Button>()!.Interactable).ToList();
        free[0].GetComponent<Button>()!.Press();
        dialog._confirmBtn!.Press();
        Assert.True(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));
        Assert.True(dialog._select[1]._tip!.ActiveSelf);
        shell.Host.Step(3 * 60);
        Assert.False(dialog._select[1]._tip!.ActiveSelf);

        free[1].GetComponent<Button>()!.Press();
        dialog._select[0]._addBTN!.Press();
        dialog._confirmBtn.Press();
        Assert.Equal(0, dialog.thisTimeChoose[0]);
        Assert.True(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));

        var third = dialog.Items.First(i => i.GetComponent<Button>()!.Interactable);
        var hero = HeroIcon.HeroOf(third);
        third.GetComponent<Button>()!.Press();
        var picks = screen._bluePickList.Count;
        dialog._confirmBtn.Press();
        Assert.False(shell.Shown(UIModelName.HeroBanSelect, UIManager.CanvasType.top));
        Assert.Equal(picks + 2, screen._bluePickList.Count);
        Assert.Equal(hero, screen._bluePickList[picks]);
        Assert.False(screen.WaitsForPlayer);
    }

    private static void Choose(ShellFixture shell, HeroBanPick screen)
    {
        screen._blueBan.Concat(screen._bluePick).First(s => s._addBTN!.Interactable)._addBTN!.Press();
        var dialog = shell.Screen<HeroBanSelect>(UIModelName.HeroBanSelect, UIManager.CanvasType.top);
        dialog.Items.First(i => i.GetComponent<Button>()!.Interactable).GetComponent<Button>()!.Press();
        dialog._confirmBtn!.Press();
    }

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
