/*
 * Checks how hero and skill widgets turn a member's skill data into colours, texts, markers and
 * rows. Two helpers feed the tests: one builds a member with a chosen owner and list of skills,
 * the other loads a hero tile from its template. A MobaWorld is opened before widgets are shown,
 * because it supplies the configuration and the host they read. The tests then call Show and
 * inspect the widget's own fields. Hidden skills run through several tests: the player sees his
 * own members' hidden skills marked, while other members' hidden skills are not revealed.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Moba;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class HeroTileTests
{
    /// <summary>
    /// The skills are numbered from 0 in argument order, and they share one hero and one skill id,
    /// so tests can vary only star, hiding and owner. A hidden skill is one with hideTimes 1, a
    /// visible one has 0.
    /// </summary>
    private static EMTeamMember Member(bool players, params (int Star, bool Hidden)[] skills)
    {
        var member = MobaWorld.Member(7, "top", MobaHeroFixture.Tank);
        member._isPlayerMember = players;
        var index = 0;
        foreach (var (star, hidden) in skills)
        {
            member.skills.Add(new EMTeamMember.MemberSkill { index = index++, star = star, hero = MobaHeroFixture.Tank, skill = MobaHeroFixture.PokeSkill, hideTimes = hidden ? 1 : 0 });
        }
        return member;
    }

    private static UIHeroPoolItem Tile(MobaWorld world)
    {
        // The game assembly's components are registered before the template is loaded, because the
        // tile is then looked up on the instance by its component type.
        ComponentRegistry.RegisterAssembly(typeof(UIHeroPoolItem).Assembly);
        var tile = Template.Load(world.Host.World, "UIPrefabs/Moba/UIMobaSimBattleHeroTile")!.Instantiate().GetComponent<UIHeroPoolItem>()!;
        // The marker object is attached by hand, so the marker test has something to read.
        tile._hide = UiParts.Rect(tile.GameObject, "Hide").GameObject;
        return tile;
    }

    /// <summary>
    /// Levels 0, 3 and 5 are samples from the scale; 6 and -1 lie just past its two ends and must
    /// give white instead of failing. The static lookup and the drawn plate are compared with the
    /// same colour, so they cannot drift apart.
    /// </summary>
    [Theory]
    [InlineData(0, 86, 89, 104)]
    [InlineData(3, 33, 125, 192)]
    [InlineData(5, 201, 113, 45)]
    [InlineData(6, 255, 255, 255)]
    [InlineData(-1, 255, 255, 255)]
    public void Hero_levels_have_one_colour_scale_and_white_outside_it(int level, byte r, byte g, byte b)
    {
        using var world = new MobaWorld();
        var tile = Tile(world);

        tile.Show(new EMTeamMember.MemberSkillData { id = MobaHeroFixture.Tank, level = level }, false, null, null, false);

        Assert.Equal(Color.FromBytes(r, g, b), UIHeroPoolItem.GetColorByHeroLevel(level));
        Assert.Equal(Color.FromBytes(r, g, b), tile._bg!.Color);
        // The plate takes the level's colour, the head picture keeps its own.
        Assert.Equal(Color.White, tile._icon!.Color);
    }

    /// <summary>
    /// The marker needs three things together: the player's own member, the showHide flag, and a
    /// best visible star below the tile's level. With stars 2 visible and 4 hidden, others see 2
    /// while the tile says 4, so it shows. With 4 visible and 4 hidden the hidden skill changes
    /// nothing for others, so it stays off.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2, 4, true)]
    [InlineData(false, true, 2, 4, false)]
    [InlineData(true, false, 2, 4, false)]
    [InlineData(true, true, 4, 4, false)]
    public void The_hidden_skill_marker_shows_only_the_player_that_others_see_a_lower_level(bool players, bool showHide, int visibleStar, int level, bool shown)
    {
        using var world = new MobaWorld();
        var tile = Tile(world);
        var member = Member(players, (visibleStar, false), (level, true));

        tile.Show(new EMTeamMember.MemberSkillData { id = MobaHeroFixture.Tank, level = level }, showHide, member, null, false);

        Assert.Equal(shown, tile._hide!.ActiveSelf);
        Assert.False(tile._icon!.Enabled);
    }

    /// <summary>
    /// NONE and Common share one icon, so a skill without a type still gets a picture.
    /// </summary>
    [Theory]
    [InlineData(EMMobaSkillType.NONE, "icon_skill_Common")]
    [InlineData(EMMobaSkillType.MeleeAttack, "icon_skill_MeleeContinuous")]
    [InlineData(EMMobaSkillType.Dart, "icon_skill_MeleeBurst")]
    [InlineData(EMMobaSkillType.RemotePoke, "icon_skill_RemotePoke")]
    [InlineData(EMMobaSkillType.Protect, "icon_skill_Support")]
    [InlineData(EMMobaSkillType.Common, "icon_skill_Common")]
    public void Skill_types_name_their_icon(EMMobaSkillType type, string sprite) => Assert.Equal(sprite, UIHeroSkillItem.SkillTypeSprite(type));

    [Fact]
    public void A_skill_tile_fills_its_star_description_keeps_one_select_listener_and_hides_without_a_skill()
    {
        using var world = new MobaWorld();
        world.Cfg.AllHeros.CfgMobaSkill[MobaHeroFixture.PokeSkill].desc = "Hits {0} times for {1}";
        // The skill shown below has star 0, so row 0 of the parameters fills the placeholders: 3
        // goes into {0} and 40 into {1}.
        world.Cfg.AllHeros.CfgMobaSkill[MobaHeroFixture.PokeSkill].param[0] = [3, 40];
        var holder = new GameObject("Holder").AddComponent<RectTransform>().GameObject;
        var item = UiParts.Add<UIHeroSkillItem>(holder, "Skill", (s, o) =>
        {
            s._desc = UiParts.Rect(o, "Desc").GameObject.AddComponent<Label>();
            s._typeName = UiParts.Rect(o, "Type").GameObject.AddComponent<Label>();
            s._bg = UiParts.Rect(o, "Bg").GameObject.AddComponent<Image>();
            s._selectBtn = UiParts.Button(o, "Select");
        });
        // A half-transparent background shows that the level colour replaces the red, green and
        // blue but keeps the alpha already set.
        item._bg!.Color = Color.White.WithAlpha(0.5f);
        var skill = Member(true, (0, false)).skills[0];
        skill.type = EMMobaSkillType.RemotePoke;
        var picked = new List<int>();

        item.Show(skill, true, picked.Add, false);
        // The second Show must replace the select listener, not add another; otherwise the single
        // press below would put the index into the list twice.
        item.Show(skill, true, picked.Add, false);
        item._selectBtn!.Press();

        Assert.Equal("Hits 3 times for 40", item._desc!.Text);
        Assert.Equal("STRINGS.UI.MOBA_BP.REMOTEPOKE_MOBASKILL", item._typeName!.Text);
        Assert.Equal(UIHeroPoolItem.GetColorByHeroLevel(0).WithAlpha(0.5f), item._bg.Color);
        Assert.Equal([skill.index], picked);
        item.Show(null, false, null, false);
        Assert.False(item.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The member has one visible and one hidden skill. The player gets two tiles, anyone else only
    /// the visible one.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_hero_scroll_lists_the_members_skills_below_each_other_and_others_never_reveal_hidden_ones(bool players, int tiles)
    {
        using var world = new MobaWorld();
        var holder = new GameObject("Holder").AddComponent<RectTransform>().GameObject;
        // The scroll starts with a single tile, so the player's second row has to be added by Show
        // itself.
        var scroll = UiParts.Add<UIHeroMemberScroll>(holder, "Scroll", (s, o) =>
            s._heroSkills.Add(UiParts.Add<UIHeroSkillItem>(o, "Skill", (t, to) => t._hide = UiParts.Rect(to, "Hide").GameObject)));
        var first = scroll._heroSkills[0].rectTransform;
        // The first tile's height of 40 is the row step: the second tile must sit 40 lower, which
        // is a smaller Y.
        first.SizeDelta = new System.Numerics.Vector2(200f, 40f);

        scroll.Show(Member(players, (3, false), (4, true)), MobaHeroFixture.Tank, false, null);

        Assert.Equal(MobaHeroFixture.Tank, scroll.heroID);
        var shown = scroll._heroSkills.Where(t => t.GameObject.ActiveSelf).ToList();
        Assert.Equal(tiles, shown.Count);
        // The last shown tile is the hidden skill for the player, with its marker on; for others
        // it is the visible skill, with the marker off.
        Assert.Equal(players, shown[^1]._hide!.ActiveSelf);
        if (players)
        {
            Assert.Equal(first.AnchoredPosition.Y - 40f, shown[1].rectTransform.AnchoredPosition.Y, 3);
        }
        // Showing a member without skills on the same scroll checks that tiles left from the
        // previous call are switched off.
        scroll.Show(Member(players), MobaHeroFixture.Tank, false, null);
        Assert.All(scroll._heroSkills, t => Assert.False(t.GameObject.ActiveSelf));
    }
}
