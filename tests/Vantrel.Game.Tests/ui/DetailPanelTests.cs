/*
 * Checks the detail panels that UIManager opens beside a target, and that their templates hold the
 * matching component. The main test moves one target across the canvas and steps a frame after
 * each change, because the open panel re-reads its target during the frame update rather than
 * being told.
 */
using System.Numerics;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class DetailPanelTests
{
    [Fact]
    public void A_panel_opens_toward_the_middle_follows_its_target_and_hides_with_it()
    {
        using var ui = new UiWorld();
        var canvas = ui.Manager.GetCanvas(UIManager.CanvasType.normal)!;
        var target = UiParts.Rect(canvas.GameObject, "Target", 40f, 40f);
        // Near the top left corner the panel must extend right and down, so its pivot is its own
        // top left, (0, 1).
        target.AnchorMin = target.AnchorMax = new Vector2(0f, 1f);
        target.AnchoredPosition = new Vector2(100f, -100f);
        var member = new EMTeamMember();

        ui.Manager.ShowEmotionHint(member, target, null, "word.team");
        var panel = canvas.GameObject.GetComponentInChildren<UIEmotionDetail>()!;
        var rect = (RectTransform)panel.Transform;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Same(canvas.GameObject, panel.GameObject.Parent);
        Assert.Equal((new Vector2(1f, 1f), new Vector2(0f, 1f)), (rect.AnchorMin, rect.Pivot));
        Assert.Equal("word.team", panel._emotionText!.Text);

        // At the bottom right the sides swap: pivot (1, 0) lets the panel extend left and up,
        // toward the middle again.
        target.AnchorMin = target.AnchorMax = new Vector2(1f, 0f);
        target.AnchoredPosition = new Vector2(-100f, 100f);
        ui.Host.Step();
        Assert.Equal((new Vector2(0f, 0f), new Vector2(1f, 0f)), (rect.AnchorMin, rect.Pivot));

        target.GameObject.SetActive(false);
        ui.Host.Step();
        Assert.False(panel.GameObject.ActiveSelf);

        // No morale or hero hint was opened in this test, so these calls must cope with having
        // nothing to hide.
        ui.Manager.HideMoraleHint();
        ui.Manager.HideHeroHint();
    }

    /// <summary>
    /// Both hero templates carry the same UIHeroDetail class.
    /// </summary>
    [Theory]
    [InlineData("UIPrefabs/Common/UIEmotionDetail", typeof(UIEmotionDetail))]
    [InlineData("UIPrefabs/Common/UIMoraleDetail", typeof(UIMoraleDetail))]
    [InlineData("UIPrefabs/Common/UISkillDetail", typeof(UISkillDetail))]
    [InlineData("UIPrefabs/Common/UISkillUnderstandDetail", typeof(UISkillUnderstandDetail))]
    [InlineData("UIPrefabs/Common/UIHeroDetail", typeof(UIHeroDetail))]
    [InlineData("UIPrefabs/Common/UIHeroUnderstandDetail", typeof(UIHeroDetail))]
    public void Each_panel_template_carries_its_panel(string path, Type panel)
    {
        using var ui = new UiWorld();
        Assert.NotNull(Template.Load(ui.World, path)!.Root.GetComponent(panel));
    }
}
