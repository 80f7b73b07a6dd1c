/*
 * Covers the hero pool window in its two uses: browsing a member's heroes from the member card,
 * and choosing the hero for a ban or pick. The browsing tests open it through the card's button
 * and compare its lists with what the member's HeroPool returns. The ban-pick tests first bring a
 * whole game shell to the ban-pick screen, then repeat wait, open pool, choose and confirm until a
 * pick has been made. Role tiles come before hero tiles in one shared index, so the position of a
 * hero depends on how many roles are shown.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba.BanPick;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class HeroPoolScreenTests
{
    /// <summary>
    /// Goes through the member card's own button, so the pool receives its arguments as it does in
    /// play, and confirms that the window is active before a test relies on it.
    /// </summary>
    private static UIMemberHeroPool OpenPool(MemberScreenCareer career, EMTeamMember member)
    {
        career.Open(member);
        MemberScreenCareer.Press(career.Card._heroPool!, "Open");
        var pool = career.Top<UIMemberHeroPool>(UIModelName.MemberHeroPool);
        Assert.True(pool.GameObject.ActiveSelf);
        return pool;
    }

    [Fact]
    public void The_players_member_starts_with_his_roles_and_the_filters_narrow_the_heroes_but_never_the_roles()
    {
        using var career = new MemberScreenCareer();
        var member = career.Own;
        var pool = OpenPool(career, member);
        // The unfiltered list at real levels serves as the reference, and its order is compared as
        // well as its content.
        var all = member.HeroPool(SkillHideType.Real, 0);
        // The first name of the enum has no tile.
        Assert.Equal(Enum.GetNames<EMCharacter>().Skip(1), pool.CharacterTiles);
        Assert.Equal(all.Select(h => (h.id, h.level)), pool.ShownHeroes.Select(h => (h.id, h.level)));

        // Despite its name, this dropdown filters by role: its value is the number of an
        // EMCharacter. It also narrows the role tiles, here to Tank alone.
        pool._dropdownLevel!.Value = (int)EMCharacter.Tank;
        Assert.Equal(["Tank"], pool.CharacterTiles);
        Assert.All(pool.ShownHeroes, h => Assert.Contains("Tank", CfgManager.Instance.CfgGetHeroData(h.id)!.role));
        Assert.Equal(all.Count(h => CfgManager.Instance.CfgGetHeroData(h.id)!.role.Contains("Tank")), pool.ShownHeroes.Count);

        // The role filter is cleared first, so that the next counts depend on the level filter
        // alone.
        pool._dropdownLevel.Value = 0;
        // This dropdown filters by level, and its value is not the level itself: entry 3 keeps the
        // heroes of level 2. The six role tiles are unaffected.
        pool._dropdownPosition!.Value = 3;
        Assert.Equal(6, pool.CharacterTiles.Count);
        Assert.All(pool.ShownHeroes, h => Assert.Equal(2, h.level));
        Assert.Equal(all.Count(h => h.level == 2), pool.ShownHeroes.Count);
    }

    [Fact]
    public void Escape_closes_the_pool_over_the_member_screen()
    {
        using var career = new MemberScreenCareer();
        var pool = OpenPool(career, career.Own);
        var screen = career.UI.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!;

        Assert.Contains(pool, career.UI.TopUI);
        career.PressEscape();
        Assert.False(pool.GameObject.ActiveSelf);
        Assert.True(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Another_clubs_member_shows_the_levels_other_clubs_see_and_no_roles()
    {
        using var career = new MemberScreenCareer();
        var member = career.Other;
        var pool = OpenPool(career, member);

        Assert.Empty(pool.CharacterTiles);
        // Another club's member is compared with the Fade list, not the Real one used for the
        // player's own member.
        Assert.Equal(member.HeroPool(SkillHideType.Fade, 0).Select(h => h.level), pool.ShownHeroes.Select(h => h.level));
    }

    [Fact]
    public void Choosing_a_hero_shows_its_panel_and_closing_after_a_role_reports_no_hero()
    {
        using var career = new MemberScreenCareer();
        var pool = OpenPool(career, career.Own);
        var reported = new List<int>();

        // Heroes follow the roles in the index, so with six role tiles index 6 is the first hero,
        // and index 0 further down is the first role.
        pool.OnHeroClick(pool.CharacterTiles.Count);
        Assert.True(pool._heroDetail!.GameObject.ActiveSelf);
        Assert.Equal(pool.ShownHeroes[0].id, pool._heroDetail.heroID);
        Assert.Equal(pool.ShownHeroes[0].id, pool.selectedHeroID);

        pool.OnHeroClick(0);
        Assert.False(pool._heroDetail.GameObject.ActiveSelf);
        Assert.True(pool._characterDetail!.GameObject.ActiveSelf);
        // The callback is replaced just before confirming. A role is selected by then, so the
        // reported hero id must be 0 and not the hero chosen earlier.
        pool._onCloseEvent = reported.Add;
        MemberScreenCareer.Press(pool, "Panel/Confirm");

        Assert.Equal([0], reported);
        Assert.False(pool.GameObject.ActiveSelf);
    }

    [Fact]
    public void In_a_ban_pick_the_pool_bans_and_picks_the_hero_shown_for_the_step_under_way()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        var phase = screen.Phase!;
        shell.Press(UIModelName.BanPicksiMulation, "Bottom/Hand");

        var acted = new HashSet<BPState>();
        // Each round handles one step of the player's side. The loop ends only after a pick, and
        // the set remembers which kinds of step were met on the way.
        while (!acted.Contains(BPState.Pick))
        {
            shell.RunUntil(() => phase.WaitsForPlayer);
            var state = phase.State;
            // A pick belongs to the member whose turn it is; for a ban the first member's pool is
            // used.
            var member = phase.BlueData[state == BPState.Pick ? phase.currentMemberIndex : 0].member;
            // Passing the ban-pick screen as the second argument puts the pool into ban-pick mode,
            // with the ban and pick panel and no role tiles.
            shell.UI.Command(UIOperation.Show, UIModelName.MemberHeroPool, UIManager.CanvasType.top, [member._data.id, screen]);
            var pool = shell.Screen<UIMemberHeroPool>(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
            Assert.Empty(pool.CharacterTiles);
            Assert.True(pool._bpPanel!.ActiveSelf);
            // Without role tiles the position in ShownHeroes is also the click index. Heroes
            // already taken are skipped because they cannot be chosen again.
            var free = pool.ShownHeroes.Select((h, i) => (h.id, i)).First(h => !phase.IsHeroPicked(h.id));
            pool.OnHeroClick(free.i);

            MemberScreenCareer.Press(pool, state == BPState.Ban ? "Panel/BanPick/Ban" : "Panel/BanPick/Pick");

            Assert.False(pool.GameObject.ActiveSelf);
            Assert.True(phase.IsHeroPicked(free.id));
            // IsHeroPicked holds for banned and picked heroes alike, so the ban list is what tells
            // the two apart.
            Assert.Equal(state == BPState.Ban, phase.BanBlue.Contains(free.id));
            acted.Add(state);
        }
        // The loop would also end if the first step were a pick, so a ban must be proved
        // separately.
        Assert.Contains(BPState.Ban, acted);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_hero_pool_button_of_the_choice_dialog_opens_the_pool_whose_tiles_ban_and_pick_by_hand()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        var phase = screen.Phase!;
        // The screen takes input once its opening has played.
        shell.Host.Step(120);
        shell.Click(screen._handBtn!.GameObject);

        var acted = new HashSet<BPState>();
        while (!acted.Contains(BPState.Pick))
        {
            shell.RunUntil(() => phase.WaitsForPlayer);
            var state = phase.State;
            // Kept before the clicks, so that the checks afterwards concern the member this step
            // was for, even if the dialog has moved on.
            var target = screen._dialog!.targetBPMember!;
            shell.Click(screen._dialog._select!._poolBtn!.GameObject);
            Assert.True(shell.Shown(UIModelName.MemberHeroPool, UIManager.CanvasType.top));
            var pool = shell.Screen<UIMemberHeroPool>(UIModelName.MemberHeroPool, UIManager.CanvasType.top);
            Assert.Same(target.member, pool.Member);
            Assert.True(pool._bpPanel!.ActiveSelf);
            Assert.False(pool._btnConfirm!.GameObject.ActiveSelf);

            // Active tiles are named after their index in ShownHeroes. The name must parse and lie
            // within the list before it is used as an index, and the hero must still be free.
            var tile = pool._heroes!.GameObject.GetComponentsInChildren<UIHeroPoolItem>(false)
                .First(t => int.TryParse(t.GameObject.Name, out var n) && n < pool.ShownHeroes.Count && !phase.IsHeroPicked(pool.ShownHeroes[n].id));
            var hero = pool.ShownHeroes[int.Parse(tile.GameObject.Name)].id;
            shell.Click(tile.GameObject);
            Assert.Equal(hero, pool.selectedHeroID);
            shell.Click((state == BPState.Ban ? pool._btnBan : pool._btnPick)!.GameObject);

            Assert.False(shell.Shown(UIModelName.MemberHeroPool, UIManager.CanvasType.top));
            Assert.True(phase.IsHeroPicked(hero));
            if (state == BPState.Ban)
            {
                Assert.Contains(hero, phase.BanBlue);
            }
            else
            {
                // A pick is written to the member it was made for, while a ban goes to the side's
                // ban list.
                Assert.Equal(hero, target.hero);
            }
            acted.Add(state);
        }
        Assert.Contains(BPState.Ban, acted);
        Assert.Empty(shell.Errors);
    }
}
