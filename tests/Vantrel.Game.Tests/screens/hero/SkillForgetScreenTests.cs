/*
 * Checks the screen on which a team member gives up understanding items and learned skills.
 * Stocked fills a member with a fixed mix of records, Open shows the screen for him, and the tests
 * press tiles, the select-all buttons and the confirm button as a player would. Tiles are numbered
 * within their own section while the member keeps hero and skill items in one mixed list, so much
 * of the checking is about removing the right record. The member must be stocked before the screen
 * is opened.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;
using static Vantrel.Game.Tests.Screens.Hero.HeroScreenControls;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillForgetScreenTests
{
    private static Button Entry(Vantrel.Engine.Scene.Component entry) => entry.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// The clickable button sits on the toggle's parent object, so tests press that and read the
    /// toggle only for its state.
    /// </summary>
    private static Button SelectAll(Toggle? toggle) => toggle!.GameObject.Parent!.GetComponent<Button>()!;

    /// <summary>
    /// Kept as text because the experience table and the items' param use string keys; skills hold
    /// the same id as a number and parse it back.
    /// </summary>
    private static string Hero => CfgManager.Instance.AllHeros.Champions.Keys.First().ToString(CultureInfo.InvariantCulture);

    /// <summary>The first member with three hero items (two of them alike), two skill items and four skills of the first hero.</summary>
    private static EMTeamMember Stocked(ScreenCareer career)
    {
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;
        // The order is deliberately mixed: hero items lie at positions 0, 2 and 3 and skill items
        // at 1 and 4, so a tile's number in its section differs from its position in this list.
        member.skillItems = new List<EMTeamMember.MemberSkillItem>
        {
            new() { type = EMMobaUnderstandType.HeroSpecified, level = 1, param = Hero },
            new() { type = EMMobaUnderstandType.MeleeBurst, level = 0 },
            new() { type = EMMobaUnderstandType.HeroSpecified, level = 1, param = Hero },
            new() { type = EMMobaUnderstandType.HeroCharacter, level = 2, param = nameof(EMCharacter.Tank) },
            new() { type = EMMobaUnderstandType.Creeps, level = 0 },
        };
        // Star equals index, 1 to 4, so the skills differ in cost and the drop in load shows which
        // ones were removed.
        member.skills = Enumerable.Range(1, 4)
            .Select(star => new EMTeamMember.MemberSkill { index = star, type = EMMobaSkillType.Common, star = star, hero = int.Parse(Hero, CultureInfo.InvariantCulture), skill = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.Common)[0] })
            .ToList();
        return member;
    }

    private static UIHeroSkillForget Open(ScreenCareer career, EMTeamMember member) =>
        career.Open<UIHeroSkillForget>(UIModelName.HeroSkillForget, member._data.id);

    [Fact]
    public void Forgetting_removes_exactly_the_chosen_records_and_lowers_the_skill_load()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Stocked(career);
        member.understandExp[Hero] = 120;
        // Copies of the lists, since confirming changes the member's own lists and the expected
        // result is built from the earlier records.
        var items = member.skillItems.ToList();
        var skills = member.skills.ToList();
        var load = member.MemberSkillCost;
        var screen = Open(career, member);
        Assert.Equal((3, 2, 4), (screen._heroUnderstand.Count(i => i.GameObject.ActiveSelf), screen._skillUnderstand.Count(i => i.GameObject.ActiveSelf), screen._items.Count(i => i.GameObject.ActiveSelf)));
        Assert.False(screen._confirmBtn!.Interactable);

        // The second hero tile stands for list position 2, whose contents equal those of position
        // 0; its twin has to survive.
        Press(Entry(screen._heroUnderstand[1]));
        Press(Entry(screen._items[0]));
        Press(Entry(screen._items[2]));
        Assert.True(screen._heroUnderstand[1]._select!.ActiveSelf);
        Press(screen._confirmBtn);
        career.Career.Host.Step();

        Assert.Equal(new[] { items[0], items[1], items[3], items[4] }, member.skillItems);
        Assert.Equal(new[] { skills[1], skills[3] }, member.skills);
        // Skill tiles 0 and 2 carry stars 1 and 3, so the load must fall by those two costs,
        // compared to three decimals.
        var forgotten = CfgManager.Instance.GetMobaSkillCost(1, skills[0].hero) + CfgManager.Instance.GetMobaSkillCost(3, skills[2].hero);
        Assert.Equal(load - forgotten, member.MemberSkillCost, 3);
        // Forgetting items and skills leaves the gathered hero experience untouched.
        Assert.Equal(120, member.GetTargetHeroUnderstandExp(Hero));
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void Select_all_follows_single_clicks_and_clears_only_its_own_section_and_a_refresh_clears_everything()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Stocked(career);
        var screen = Open(career, member);
        // Scrolled away from the top so that the reset to zero after the refresh can be seen.
        screen._scrollContent!.AnchoredPosition = new Vector2(0f, 80f);
        foreach (var tile in screen._items.Where(t => t.GameObject.ActiveSelf).ToList())
        {
            Press(Entry(tile));
        }
        // The toggle was never pressed; choosing the last open tile by hand switches it on, and
        // dropping one tile switches it off again.
        Assert.True(screen._toggleItem!.IsOn);
        Press(Entry(screen._items[1]));
        Assert.False(screen._toggleItem.IsOn);
        // Tiles 0, 2 and 3 are still chosen here, so selecting all may add only 1 and must not
        // list an index twice.
        Press(SelectAll(screen._toggleItem));
        Assert.Equal(new[] { 0, 1, 2, 3 }, screen._selectItemIndex);
        Assert.True(screen._toggleItem.IsOn);
        // A choice in another section, there to prove that clearing the skills leaves it alone and
        // keeps the confirm button enabled.
        Press(Entry(screen._skillUnderstand[1]));

        Press(SelectAll(screen._toggleItem));
        Assert.Empty(screen._selectItemIndex);
        Assert.False(screen._toggleItem.IsOn);
        Assert.All(screen._items, t => Assert.False(t._select!.ActiveSelf));
        Assert.Equal(new[] { 1 }, screen._selectSkillIndex);
        Assert.True(screen._confirmBtn!.Interactable);

        career.UI.RefreshActiveUI();
        Assert.Same(member, screen._memberData);
        Assert.Empty(screen._selectSkillIndex);
        Assert.False(screen._confirmBtn.Interactable);
        Assert.Equal(Vector2.Zero, screen._scrollContent.AnchoredPosition);
    }

    [Fact]
    public void A_member_with_nothing_to_forget_shows_the_three_empty_markers()
    {
        using var career = new ScreenCareer(days: 1);
        var member = Stocked(career);
        // Emptied before opening, because the screen draws its tiles from these lists.
        member.skillItems.Clear();
        member.skills.Clear();
        var screen = Open(career, member);
        Assert.True(screen._heroNo!.ActiveSelf && screen._skillNo!.ActiveSelf && screen._itemNo!.ActiveSelf);
        Assert.All(screen._heroUnderstand.Concat(screen._skillUnderstand), i => Assert.False(i.GameObject.ActiveSelf));
        Assert.False(screen._confirmBtn!.Interactable);
    }
}
