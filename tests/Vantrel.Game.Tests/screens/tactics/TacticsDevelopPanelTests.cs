/*
 * Tests the development screen's member panels and two of the templates used with them, the
 * understanding icon and the research level row. The first test writes skills, understandings and
 * a running research into the game before it opens the screen, then follows the panels through
 * filtering, a change of member and a redraw. The other two instantiate a template under the open
 * screen and call Show on the same instance repeatedly, so each call must also replace what the
 * one before it left.
 */
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class TacticsDevelopPanelTests
{
    /// <summary>
    /// By default an item has level 1 and no parameter; the hero kinds pass a character name or a
    /// hero id as param.
    /// </summary>
    private static EMTeamMember.MemberSkillItem Item(EMMobaUnderstandType type, int level = 1, string param = "") =>
        new() { type = type, level = level, param = param };

    /// <summary>
    /// Reads the names in row order and skips inactive rows, which still stand in the list's items.
    /// </summary>
    private static List<string> Shown(UIScrollView2 list) =>
        list._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GetComponent<UIHeroSkillItem>()!._name!.Text).ToList();

    [Fact]
    public void The_panel_shows_the_members_load_skills_by_hero_type_understanding_counts_and_running_research()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        var member = members[0];
        // The skill tied to this hero must stay listed under the Tank filter below, so the hero
        // needs Tank among its roles.
        var tankHero = CfgManager.Instance.AllHeros.Champions.Values.First(h => h.role.Contains("Tank") && h.role.Length > 1);
        var skillRows = CfgManager.Instance.AllHeros.CfgMobaSkill.Values.Take(3).ToList();
        // Loads 12 + 8 + 16 = 36 against a limit of 55.
        member._skills =
        [
            new() { index = 0, star = 1, hero = tankHero.id, skill = skillRows[0].id },
            new() { index = 1, star = 1, character = EMCharacter.Tank, skill = skillRows[1].id },
            new() { index = 2, star = 2, character = EMCharacter.Support, skill = skillRows[2].id },
        ];
        member._data._skillLimit = 55;
        // 47 Creeps items and three hero items: the panel counts the two groups apart, so 3/45 and
        // 47/45 are expected. The second shows that a count above 45 is displayed as it is.
        member._skillItems = Enumerable.Range(0, 47).Select(_ => Item(EMMobaUnderstandType.Creeps))
            .Concat([Item(EMMobaUnderstandType.HeroCharacter, 2, "Tank"), Item(EMMobaUnderstandType.HeroCharacter, 1, "Support"), Item(EMMobaUnderstandType.HeroSpecified, 3, tankHero.id.ToString())])
            .ToList();
        var coach = game._staff.Values.First();
        // 10 of 30 days are left, so 20 are done and the progress bar must stand at 20 / 30 = 2/3.
        game._researchManager.researchesNew.Add(new EMResearchManager.ResearchNew { member = member._data.id, materialType = "Tank", coach = coach._data.id, time = 10, timeTotal = 30 });

        var screen = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop);
        var panel = screen._develop!;
        var skill = panel._panelSkill!;
        // Goes through the language lookup, so the expected names do not depend on the language in
        // use.
        string Name(int row) => Language.Instance.GetText(skillRows[row].name);

        Assert.Equal(members.Count, panel._playerScroll!._items.Count(r => r.GameObject.ActiveSelf));
        // Nothing has been pressed yet: the screen selects the first member by itself when it
        // opens.
        Assert.Same(member, panel.Member);
        Assert.True(skill.GameObject.ActiveSelf);
        Assert.Equal("36 / 55", skill._current!.GetComponent<UIHintCustom>()!._content);
        // Before a filter is pressed the general list holds the skills of both characters, while
        // the skill tied to a hero goes to the special list.
        Assert.Equal([Name(1), Name(2)], Shown(skill._generalScroll!));
        Assert.Equal([Name(0)], Shown(skill._specialScroll!));

        // The filter buttons are indexed by the enum's value.
        skill._heroTypes[(int)EMCharacter.Tank].Press();
        Assert.Equal(EMCharacter.Tank, skill._currentHeroType);
        Assert.Equal([Name(1)], Shown(skill._generalScroll!));
        Assert.Equal([Name(0)], Shown(skill._specialScroll!));
        // No general skill here is for Shooter, so the list must be empty. The filter is left on
        // for the check after the change of member.
        skill._heroTypes[(int)EMCharacter.Shooter].Press();
        Assert.Empty(Shown(skill._generalScroll!));

        var exp = panel._panelExp!;
        Assert.Equal(("3/45", "47/45"), (exp._expNum!.Text, exp._skillNum!.Text));

        var research = panel._panelResearch!._item!;
        Assert.True(research._doing!.ActiveSelf);
        Assert.Equal(2f / 3f, research._progress!.LocalScale.X, 3);
        Assert.Equal(Language.Instance.GetText("STRINGS.UI.STAFF_DETAIL.LEFTDAYS").Replace("{0}", "10"), research._time!.Text);

        // Another member's head: his own panels, and no research of his.
        var head = panel._playerScroll._items.Select(r => r.GameObject.FindChild("Head")!.GetComponent<UITeamMemberHead>()!).First(h => h.member == members[1]);
        // The head was found by its member and not by its row, so the press selects the right
        // person whatever the order of the rows.
        head.GetComponent<Button>()!.Press();
        Assert.Same(members[1], panel.Member);
        Assert.Equal(1, panel._playerScroll.SelectedIndex);
        // The only research added belongs to the first member, so the second must get the empty
        // view.
        Assert.True(research._empty!.ActiveSelf);
        Assert.False(research._doing.ActiveSelf);
        // The filter chosen for the first member carries over to the next one.
        Assert.Equal(EMCharacter.Shooter, skill._currentHeroType);

        // A research of no length draws as not started; the selected member stays on a redraw.
        game._researchManager.researchesNew[0].timeTotal = 0;
        // Hands the research to the member now selected; otherwise his panel would stay empty and
        // the zero length would not be tested.
        game._researchManager.researchesNew[0].member = members[1]._data.id;
        // The data was changed behind the open screen, so it has to be told to redraw.
        career.UI.RefreshActiveUI();
        Assert.Same(members[1], panel.Member);
        // With a total of 0 the share done would be a division by zero; the bar is expected at
        // scale 0 instead.
        Assert.Equal(0f, research._progress.LocalScale.X);
    }

    [Fact]
    public void Understanding_icons_show_level_picture_and_kind_colour_and_mark_conflicts()
    {
        using var career = new ScreenCareer(days: 1);
        var parent = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop).GameObject;
        var icon = Template.Load(career.Career.Host.World, "UIPrefabs/Hero/UITeamTacticsDevelopHereIcon")!.Instantiate(parent)
            .GetComponent<UITeamTacticsDevelopHereIcon>()!;
        var hero = CfgManager.Instance.AllHeros.Champions.Values.First();

        // Level 0 means not yet learned for display: no level text and no background, though the
        // background's colour is still set to the hero colour.
        icon.Show(Item(EMMobaUnderstandType.HeroSpecified, 0, hero.id.ToString()));
        Assert.Equal((string.Empty, false), (icon._level!.Text, icon._bg!.GameObject.ActiveSelf));
        Assert.Equal(UITeamTacticsDevelopHereIcon.HeroColor, icon._bg.Color);
        Assert.Same(UIHeroPoolItem.HeroHead(hero), icon._icon!.Sprite);

        icon.Show(Item(EMMobaUnderstandType.HeroCharacter, 3, "Tank"));
        Assert.Equal(("Lv 3", true), (icon._level.Text, icon._bg.GameObject.ActiveSelf));
        Assert.Equal("icon_character_Tank", icon._icon.Sprite!.Name);

        // The item has level 1, yet no level text is expected, because this kind is drawn without
        // one.
        icon.Show(Item(EMMobaUnderstandType.Creeps));
        Assert.Equal((string.Empty, "icon_skill_Creeps"), (icon._level.Text, icon._icon.Sprite!.Name));
        Assert.Equal(UITeamTacticsDevelopHereIcon.SkillColor, icon._bg.Color);

        var tank = Item(EMMobaUnderstandType.HeroCharacter, 1, "Tank");
        // GetValues returns the kinds in numeric order and only those below 10 are considered. The
        // first that matches Tank is taken here, and the next line takes the first that differs
        // from it.
        var matching = Enum.GetValues<EMMobaUnderstandType>().First(t => (int)t < 10 && CfgManager.Instance.IsUnderstandingMatching(EMCharacter.Tank, t));
        var other = Enum.GetValues<EMMobaUnderstandType>().First(t => (int)t < 10 && t != matching);
        // Show returns whether the icon is marked as a conflict. A matching kind with nothing else
        // chosen gives none; the next call adds a different kind to the list and gets one.
        Assert.False(icon.Show(Item(matching), tank, []));
        Assert.True(icon.Show(Item(matching), tank, [Item(other)]));
        Assert.True(icon._conflict!.ActiveSelf);
        // The same list gives no conflict for Harry, so the mark depends on the kind shown as well
        // as on the list.
        Assert.False(icon.Show(Item(EMMobaUnderstandType.Harry), tank, [Item(other)]));
        // Without a character item there is nothing to match against, so no conflict is reported.
        Assert.False(icon.Show(Item(other), null, [Item(matching)]));
    }

    [Fact]
    public void A_research_level_locks_below_its_star_limit_and_a_character_has_three_levels()
    {
        using var career = new ScreenCareer(days: 1);
        var parent = career.Open<UITacticsDevelop>(UIModelName.TacticsDevelop).GameObject;
        var row = Template.Load(career.Career.Host.World, "UIPrefabs/Hero/UITeamTacticsDevelopResearchLevelItem")!.Instantiate(parent)
            .GetComponent<UITeamTacticsDevelopResearchLevelItem>()!;
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var hero = CfgManager.Instance.AllHeros.Champions.Values.First();
        var limit = CfgManager.Instance.GetMobaSkillLevelStarLimit(5);
        // A member of four stars at most.
        var abilities = member._data.abilityNew;
        for (var i = 0; i < abilities.Length; i++)
        {
            // Min only lowers: abilities already under 1 keep their value.
            abilities[i] = MathF.Min(abilities[i], 1f);
        }
        // Checks the setup: if the member's star reached the limit, the row would not lock and the
        // checks below would test the wrong case.
        Assert.True(limit > member.OverallStar);

        row.Show(5, hero.id.ToString(), member, false);
        Assert.True(row.IsLocked);
        Assert.Equal(UITeamTacticsDevelopResearchLevelItem.StarLimitText(limit, member), row._lockText!.Text);
        // The lock text must carry the member's own star with one decimal and a point, whatever
        // the culture of the machine.
        Assert.Contains(member.OverallStar.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), row._lockText.Text);
        Assert.Equal(Language.Instance.GetText(hero.name), row.HeroText!.Text);

        row.Show(2, hero.id.ToString(), member, true);
        Assert.True(row._select!.ActiveSelf);
        Assert.Equal(UIHeroPoolItem.GetColorByHeroLevel(2), row._levelBg!.Color);

        // Level 9 is past the three levels of a character, so the row hides itself; the next call
        // with level 3 must bring the same row back.
        row.Show(9, "Tank", member, false);
        Assert.False(row.GameObject.ActiveSelf);
        row.Show(3, "Tank", member, false);
        Assert.True(row.GameObject.ActiveSelf);
        Assert.Equal("icon_character_Tank", row._icon!.Sprite!.Name);
        // A character has a picture but no hero name, so the text left by the earlier hero calls
        // must be hidden.
        Assert.False(row.HeroText.GameObject.ActiveSelf);

        // A level without a configured limit is never locked.
        Assert.Equal(0f, CfgManager.Instance.GetMobaSkillLevelStarLimit(7));
        // The limit read for level 7 is 0, which counts as no limit, so even this weakened member
        // is not locked out.
        row.Show(7, hero.id.ToString(), member, false);
        Assert.False(row.IsLocked);
    }
}
