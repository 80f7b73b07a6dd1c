/*
 * Covers the small parts that show heroes, roles and skills: hover triggers that open detail
 * windows, the understanding head, the training hero slot and the role tile. Each test creates a
 * UiWorld, builds just the objects it needs under the normal canvas and assigns the component
 * fields by hand in place of a prefab. The component is then driven through its own entry points,
 * such as Show, SetHero or the pointer handlers, and the windows it opens are searched for under
 * the same canvas.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class HeroHintTests
{
    private static int FirstHero => CfgManager.Instance.AllHeros.Champions.Keys.First();

    private static PointerEventData Pointer() => new(EventSystem.Current!);

    /// <summary>
    /// Builds a 60 by 60 rectangle. Equal minimum and maximum anchors tie it to one point of the
    /// canvas, so the position is an offset from that point and the size does not stretch.
    /// </summary>
    private static RectTransform Target(UiWorld ui, Vector2 anchor, Vector2 position)
    {
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!;
        var target = UiParts.Rect(canvas.GameObject, "Target", 60f, 60f);
        target.AnchorMin = target.AnchorMax = anchor;
        target.AnchoredPosition = position;
        return target;
    }

    /// <summary>
    /// The first four numbers place the target, the last four are the expected window anchor and
    /// pivot. In the first row the target sits 80 right of and 40 below the top left corner, so the
    /// window's pivot (0, 1) meets the target's corner (1, 1): it opens to the right with the tops
    /// level. The third row mirrors this from the bottom right, opening left with the bottoms
    /// level, and the second is centred vertically.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 80f, -40f, 1f, 1f, 0f, 1f)]
    [InlineData(0f, 0.5f, 80f, 0f, 1f, 0.5f, 0f, 0.5f)]
    [InlineData(1f, 0f, -80f, 40f, 0f, 0f, 1f, 0f)]
    public void The_hero_window_opens_beside_its_target_towards_the_middle_aligned_by_screen_third(
        float ax, float ay, float x, float y, float anchorX, float anchorY, float pivotX, float pivotY)
    {
        using var ui = new UiWorld();
        var target = Target(ui, new Vector2(ax, ay), new Vector2(x, y));
        var hint = target.GameObject.AddComponent<UIHeroDetailHint>();
        hint.SetHero(null, FirstHero);

        hint.OnPointerEnter(Pointer());

        var window = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject.GetComponentInChildren<UIHeroDetail>()!;
        var rect = (RectTransform)window.Transform;
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(FirstHero, window._hero!.heroID);
        // With null as the first argument of SetHero the window has no skills to show, so each
        // skill tile must be hidden.
        Assert.All(window._hero._heroSkills, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Equal((new Vector2(anchorX, anchorY), new Vector2(pivotX, pivotY)), (rect.AnchorMin, rect.Pivot));

        hint.OnPointerExit(Pointer());
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_trigger_keeps_the_target_of_its_first_setter_and_a_hidden_skill_trigger_closes_its_window()
    {
        using var ui = new UiWorld();
        var first = Target(ui, Vector2.Zero, new Vector2(100f, 100f));
        var hint = first.GameObject.AddComponent<UISkillDetailHint>();
        var skill = new EMTeamMember.MemberSkill { type = EMMobaSkillType.Dart, star = 2 };
        hint.SetSkill(skill);
        // The target is swapped between two SetSkill calls; the second call must leave a target
        // that is already set alone.
        hint._target = Target(ui, Vector2.One, Vector2.Zero);
        var kept = hint._target;
        hint.SetSkill(skill);
        Assert.Same(kept, hint._target);

        hint.OnPointerEnter(Pointer());
        var window = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject.GetComponentInChildren<UISkillDetail>()!;
        Assert.True(window.GameObject.ActiveSelf);
        // No pointer exit is sent here: hiding the trigger must close the window by itself, or it
        // would stay open with nothing left to dismiss it.
        first.GameObject.SetActive(false);
        Assert.False(window.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Attribute arguments must be constants, while the hero id comes from the configuration at run
    /// time, so "first hero" is a marker that the test body replaces with the real id.
    /// </summary>
    [Theory]
    [InlineData("Tank", false)]
    [InlineData("x", false)]
    [InlineData("first hero", true)]
    public void An_understanding_head_offers_the_hero_window_only_for_a_hero(string param, bool hinted)
    {
        using var ui = new UiWorld();
        var root = UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Head").GameObject;
        var head = root.AddComponent<UIHeroUnderstandItem>();
        head._hero = UiParts.Rect(root, "Image").GameObject.AddComponent<Image>();
        head._hint = UiParts.Rect(root, "Hint").GameObject.AddComponent<UIHeroUnderstandDetailHint>();
        var text = param == "first hero" ? FirstHero.ToString(System.Globalization.CultureInfo.InvariantCulture) : param;

        head.Show(new EMTeamMember.MemberSkillItem { param = text });

        Assert.Equal(hinted, head._hint.GameObject.ActiveSelf);
        // A hint that was given no hero keeps 0.
        Assert.Equal(hinted ? FirstHero : 0, head._hint._hero);
        if (!hinted)
        {
            // A role name draws its icon; a text that is neither a hero nor a role draws nothing.
            Assert.Equal(param == "Tank", head._hero.Sprite != null);
        }
    }

    /// <summary>
    /// The add mark and the icon exclude each other: an empty entry shows only the mark, a role
    /// name only an icon with a sprite.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Support", false)]
    public void A_hero_slot_shows_the_add_mark_while_empty_and_a_role_icon_for_a_role(string entry, bool empty)
    {
        using var ui = new UiWorld();
        var root = UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Slot").GameObject;
        var slot = root.AddComponent<UICommunicationTrainHeroItem>();
        slot._icon = UiParts.Rect(root, "Icon").GameObject.AddComponent<Image>();
        slot._add = UiParts.Rect(root, "Add").GameObject;

        slot.Show(entry);

        Assert.Equal(empty, slot._add.ActiveSelf);
        Assert.Equal(!empty, slot._icon.GameObject.ActiveSelf);
        Assert.Equal(!empty, slot._icon.Sprite != null);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("Tank", null)]
    public void A_role_tile_reports_its_index_only_when_named_after_one(string name, int? reported)
    {
        using var ui = new UiWorld();
        var tile = UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, name).GameObject.AddComponent<UICommunicationTrainHeroSelectCharacter>();
        // Null means the callback did not run, which keeps a missing report distinct from a report
        // of index 0.
        int? clicked = null;
        tile.RegisterClickCallback(i => clicked = i);

        tile.OnPointerClick(Pointer());

        Assert.Equal(reported, clicked);
    }
}
