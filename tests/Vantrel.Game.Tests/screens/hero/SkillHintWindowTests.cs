/*
 * Checks the two hint windows that open beside a target: one for a skill with the types it
 * counters and is countered by, and one for an understanding item. Each test builds a UiWorld,
 * places a small target on the normal canvas, asks the manager to show the hint and then finds the
 * window on the same canvas. The last test also steps the host, because it measures where the
 * window ends up on the screen.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillHintWindowTests
{
    private static RectTransform Target(UiWorld ui) =>
        UiParts.Rect(ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject, "Target", 60f, 60f);

    /// <summary>
    /// Inactive objects are searched too, so a window that failed to open is still found and the
    /// ActiveSelf assertion reports it.
    /// </summary>
    private static T Window<T>(UiWorld ui) where T : UIAnchoredPanel =>
        ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject.GetComponentInChildren<T>(true)!;

    /// <summary>
    /// Builds the text key from the enum name in capitals, so MeleeAttack is looked up as
    /// MELEEATTACK_MOBASKILL.
    /// </summary>
    private static string TypeText(EMMobaSkillType type) => UIText.GetText("STRINGS.UI.MOBA_BP." + type.ToString().ToUpperInvariant() + "_MOBASKILL");

    /// <summary>
    /// The strings list enum names in the expected tile order. Common counters nothing and is
    /// countered by four types, while NONE has neither and must show both empty markers.
    /// </summary>
    [Theory]
    [InlineData(EMMobaSkillType.Common, "", "Dart MeleeAttack RemotePoke Protect")]
    [InlineData(EMMobaSkillType.Protect, "Common", "Dart MeleeAttack RemotePoke")]
    [InlineData(EMMobaSkillType.MeleeAttack, "Dart Protect Common", "RemotePoke")]
    [InlineData(EMMobaSkillType.NONE, "", "")]
    public void The_skill_window_shows_the_types_a_skill_counters_and_is_countered_by_in_table_order(EMMobaSkillType type, string counters, string counteredBy)
    {
        using var ui = new UiWorld();
        var skill = new EMTeamMember.MemberSkill { type = type, star = 3, skill = CfgManager.Instance.AllHeros.CfgMobaSkill.Keys.First() };
        ui.Manager.ShowSkillHint(skill, Target(ui));
        var window = Window<UISkillDetail>(ui);

        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(TypeText(type), window._skill!._typeName!.Text);
        // Both directions go through the same checks: the visible tiles in order, and the empty
        // marker only when there are none.
        foreach (var (tiles, none, expected) in new[] { (window._kezhi, window._noKezhi!, counters), (window._beike, window._noBeike!, counteredBy) })
        {
            // Removing empty entries turns an empty string into an empty list; otherwise
            // Enum.Parse would throw on the blank name.
            var names = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => TypeText(Enum.Parse<EMMobaSkillType>(n))).ToList();
            Assert.Equal(names, tiles.Where(t => t.GameObject.ActiveSelf).Select(t => t._typeName!.Text).ToList());
            Assert.Equal(names.Count == 0, none.ActiveSelf);
        }
    }

    /// <summary>
    /// Only a HeroSpecified item whose param is a real hero id gets the panel; x1 has the right
    /// type but names no hero, so it falls back to the short window.
    /// </summary>
    [Theory]
    [InlineData(EMMobaUnderstandType.HeroCharacter, "Tank", false)]
    [InlineData(EMMobaUnderstandType.HeroSpecified, "first hero", true)]
    [InlineData(EMMobaUnderstandType.HeroSpecified, "x1", false)]
    [InlineData(EMMobaUnderstandType.Creeps, "", false)]
    public void The_understanding_window_is_tall_with_the_hero_panel_only_for_an_item_of_one_hero(EMMobaUnderstandType type, string param, bool withHero)
    {
        using var ui = new UiWorld();
        // The last champion is used, so a window that simply showed the first one would fail the
        // name check.
        var hero = CfgManager.Instance.AllHeros.Champions.Keys.Last();
        // The text "first hero" in the test data is only a marker and is replaced here by the id
        // of the champion picked above.
        var item = new EMTeamMember.MemberSkillItem { type = type, level = 2, param = param == "first hero" ? hero.ToString(CultureInfo.InvariantCulture) : param };
        ui.Manager.ShowSkillUnderstandHint(item, Target(ui));
        var window = Window<UISkillUnderstandDetail>(ui);

        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(withHero ? UISkillUnderstandDetail.TallHeight : UISkillUnderstandDetail.ShortHeight, window._rectTransform!.SizeDelta.Y);
        Assert.Equal(withHero, window._hero!.GameObject.ActiveSelf);
        Assert.Equal(item.GetTypeName(), window._type!.Text);
        Assert.Equal(item.GetName(), window._name!.Text);
        if (withHero)
        {
            var name = window._hero.Icon!.FindChild("Name")!.GetComponent<Label>()!.Text;
            Assert.Equal(UIText.GetText(CfgManager.Instance.CfgGetHeroData(hero)!.name), name);
        }
    }

    [Fact]
    public void A_window_taller_than_the_room_below_its_target_is_moved_up_onto_the_screen()
    {
        using var ui = new UiWorld();
        var target = Target(ui);
        // Equal anchors pin the target to a single point instead of stretching it, so its place
        // follows from the screen size.
        target.AnchorMin = target.AnchorMax = new Vector2(0f, 0.55f);
        target.AnchoredPosition = new Vector2(80f, 0f);
        // An item of one hero opens the tall variant, the one that needs the most room.
        var item = new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.HeroSpecified, level = 1, param = CfgManager.Instance.AllHeros.Champions.Keys.First().ToString(CultureInfo.InvariantCulture) };
        ui.Manager.ShowSkillUnderstandHint(item, target);
        // The position is read only after a step, once the layout has been brought up to date.
        ui.Host.Step();

        var box = ((RectTransform)Window<UISkillUnderstandDetail>(ui).Transform).ScreenRect;
        // Half a unit of tolerance at both edges absorbs rounding in the layout.
        Assert.True(box.Y >= -0.5f && box.Y + box.Height <= ui.Host.World.ScreenSize.Y + 0.5f, $"the window ({box}) must lie on the screen");
    }
}
