/*
 * Drives the ban/pick screen through a whole shell, as a player would by clicking, and checks the
 * heroes and skills that the automatic modes hand out. Both tests reach the pre-match, open the
 * screen, wait for the NextDay overlay to go, choose a mode, press Step and let frames run until
 * the phase is ready. The first then compares the phase's records with the members' skills, the
 * heroes' positions and the low-morale marks. The second swaps two heroes and compares the records
 * with the rows that show them.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class AutomaticPickTests
{
    private const int CareerSeed = 5;

    /// <summary>
    /// The value is the name of the button under Bottom that selects the mode.
    /// </summary>
    [Theory]
    [InlineData("Auto")]
    [InlineData("Custom")]
    public void Automatic_picks_give_each_member_a_hero_he_plays_and_his_best_skill_for_it(string mode)
    {
        // One seed makes the career, its roster and its heroes the same at every run.
        GlobalRandom.SetSeed(CareerSeed);
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        // A team worn down to no endurance, with no lift from its results, comes to the match in low spirits.
        foreach (var member in shell.Game.GetPlayerTeam()!.GetAllTeamMember())
        {
            member.AddEndurance(-member.enduranceCurrent);
            // The minimum caps the base at -1 but leaves a base that is already lower as it is.
            member._moraleBase = Math.Min(member._moraleBase, -1);
        }
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        // Clicks are sent only after the overlay on the top canvas has gone, as it would lie over
        // the buttons.
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Click(screen.GameObject.FindChild("Bottom/" + mode)!);
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        var phase = screen.Phase!;
        shell.RunUntil(() => phase.Ready);
        foreach (var record in phase.BlueData)
        {
            var member = record.member;
            Assert.True(member.GetHeroSkillLevel(record.hero) > 0, member._data.nickName + " plays a hero he does not know: " + record.hero);
            // The sort is stable, so among skills with equal stars the first in the member's list
            // is expected. A member with no skill for the hero gives null, which must match a
            // recorded index of 0.
            var best = member.GetHeroSkill(record.hero).OrderByDescending(s => s.star).FirstOrDefault();
            Assert.Equal(best?.index ?? 0, record.skill);
        }
        // Every hero names the positions he suits, and both sides' automatic picks keep to them wherever the member
        // plays a hero that does.
        Assert.All(CfgManager.Instance.AllHeros.Champions.Values, h => Assert.True(h.IsPositionLimited, h.ObjectName));
        // Only a hero who can protect may support, and only a shooter or a support carries the bottom lane.
        foreach (var (position, roles) in new[] { (EMGamePositionMoba.Support, new[] { "Support", "Tank" }), (EMGamePositionMoba.Adc, new[] { "Shooter", "Support" }) })
        {
            Assert.All(CfgManager.Instance.AllHeros.Champions.Values.Where(h => h.positionLimit.Contains((int)position)),
                h => Assert.True(h.role.Intersect(roles).Any(), h.ObjectName + " at " + position));
        }
        // Blue's records come first and red's follow, so the remainder restarts the position for
        // the second side: with five a side, index 7 is red's position 2.
        foreach (var (records, k) in phase.BlueData.Concat(phase.RedData).Select((r, i) => (r, i % BanPickPhase.SideSize)))
        {
            // This is asked once all picks are made. A suitable hero still unpicked now was
            // unpicked at the member's own turn too, so he had no reason to play out of position.
            var suited = records.member.HeroPool(SkillHideType.Real, 0).Any(e => e.level > 0 && !phase.IsHeroPicked(e.id)
                && CfgManager.Instance.CfgGetHeroData(e.id)!.positionLimit.Contains(k));
            Assert.True(CfgManager.Instance.CfgGetHeroData(records.hero)!.positionLimit.Contains(k) || !suited,
                $"{records.member._data.nickName} at {(EMGamePositionMoba)k} plays {records.hero}");
        }
        // The low-morale mark on a row says why it is there when the pointer rests on it.
        shell.Host.Step();
        var marked = screen.BlueRows.Concat(screen.RedRows).Where(r => r._skillDown!.ActiveInHierarchy).ToList();
        // A mark needs both morale below Normal and a chosen skill, so a member recorded with
        // skill 0 is left out of the count.
        Assert.Equal(phase.BlueData.Concat(phase.RedData).Count(d => d.member.moraleState < MoraleState.Normal && d.skill > 0), marked.Count);
        // Without this check the counts could agree at zero and nothing about the hint would be
        // tested.
        Assert.NotEmpty(marked);
        foreach (var row in marked.Take(1))
        {
            var point = ((RectTransform)row._skillDown!.Transform).ScreenRect.Center;
            // Input counts height from the opposite edge to the screen rectangle, so y is turned
            // over: on a screen 1000 high, a centre at 300 is sent as 700.
            shell.Host.World.Input.Enqueue(InputEvent.Move(point.X, shell.Host.World.ScreenSize.Y - point.Y));
            shell.Host.Step();
            var hint = row._skillDown.GetComponent<UIHintCustom>()!;
            Assert.True(hint.IsOn);
            Assert.Contains(UIText.GetText(UIHeroBanPickMember.LowMoraleKey), hint._content);
        }
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_swap_shows_the_ranks_it_gives_before_it_is_made_and_each_row_then_shows_its_members_rank_and_best_skill()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Click(screen.GameObject.FindChild("Bottom/Auto")!);
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        var phase = screen.Phase!;
        // Ready alone is not enough, because the swap button appears only after the phase has
        // become ready.
        shell.RunUntil(() => phase.Ready && screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        shell.Click(screen.ChangedHeroBtn!.GameObject);
        var panel = screen.ChangedHeroPanel!;
        var (jungle, mid) = (phase.BlueData[1], phase.BlueData[2]);
        // The names are copied out now because the swap changes these same record objects.
        var (jungleHero, midHero) = (jungle.hero, mid.hero);
        shell.Click(panel.Member[1].ChangeBtn!.GameObject);
        var choose = panel.Member[2].ChooseBtn!;
        // The ranks are read crosswise, each member with the other's hero, to match what the
        // button promises before the swap.
        var ranks = string.Format(UIText.GetText(BPHeroChangedHero.SwapRanksKey), jungle.member.GetHeroSkillLevel(midHero), mid.member.GetHeroSkillLevel(jungleHero));
        Assert.Equal(ranks, choose.GetComponentInChildren<Label>()!.Text);
        shell.Click(choose.GameObject);
        Assert.Equal((midHero, jungleHero), (jungle.hero, mid.hero));
        foreach (var (record, position) in new[] { (jungle, 1), (mid, 2) })
        {
            var level = record.member.GetHeroSkillLevel(record.hero);
            var best = record.member.GetHeroSkill(record.hero).OrderByDescending(s => s.star).FirstOrDefault();
            Assert.Equal(best?.index ?? 0, record.skill);
            // The swap panel and the main screen keep separate rows for a position, and both have
            // to follow the change.
            foreach (var row in new[] { panel.Member[position], screen.BlueRows[position] })
            {
                Assert.Equal(UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + level), row._heroInfo!._level!.Text);
                Assert.Equal(best != null, row._skillInfo!.GameObject.ActiveSelf);
            }
        }
        Assert.Empty(shell.Errors);
    }
}
