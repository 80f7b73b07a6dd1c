/*
 * Shows the detail panels for emotion, morale, skills and heroes beside a target. The show methods
 * hand their own field and template path to ShowPanel, which makes the panel on first use, keeps
 * it in that field and reuses it afterwards. The hide methods only switch the panel off, so the
 * next show finds the same object and fills it again.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class UIManager
{
    public string _uiEmotionDetailTemplate = "UIPrefabs/Common/UIEmotionDetail";
    public string _uiMoraleDetailTemplate = "UIPrefabs/Common/UIMoraleDetail";
    public string _uiSkillDetailTemplate = "UIPrefabs/Common/UISkillDetail";
    public string _uiSkillUnderstandDetailTemplate = "UIPrefabs/Common/UISkillUnderstandDetail";
    public string _uiHeroDetailTemplate = "UIPrefabs/Common/UIHeroDetail";
    public string _uiHeroUnderstandDetailTemplate = "UIPrefabs/Common/UIHeroUnderstandDetail";

    private UIEmotionDetail? _uiEmotionDetail;
    private UIMoraleDetail? _uiMoraleDetail;
    private UISkillDetail? _uiSkillDetail;
    private UISkillUnderstandDetail? _uiSkillUnderstandDetail;
    private UIHeroDetail? _uiHeroDetail;
    /// <summary>
    /// Same type as _uiHeroDetail but made from a different template, so the two are separate
    /// objects and hiding one leaves the other shown.
    /// </summary>
    private UIHeroDetail? _uiHeroUnderstandDetail;

    public void ShowEmotionHint(EMTeamMember member, RectTransform target, Sprite? icon, string text) =>
        ShowPanel(ref _uiEmotionDetail, _uiEmotionDetailTemplate, panel => panel.Show(member, target, icon, text));

    public void ShowMoraleHint(EMTeamMember member, RectTransform target) =>
        ShowPanel(ref _uiMoraleDetail, _uiMoraleDetailTemplate, panel => panel.Show(member, target));

    public void ShowSkillHint(EMTeamMember.MemberSkill skill, RectTransform target) =>
        ShowPanel(ref _uiSkillDetail, _uiSkillDetailTemplate, panel => panel.Show(skill, target));

    public void ShowSkillUnderstandHint(EMTeamMember.MemberSkillItem item, RectTransform target) =>
        ShowPanel(ref _uiSkillUnderstandDetail, _uiSkillUnderstandDetailTemplate, panel => panel.Show(item, target));

    public void ShowHeroHint(EMTeamMember? member, int heroId, RectTransform target) =>
        ShowPanel(ref _uiHeroDetail, _uiHeroDetailTemplate, panel => panel.Show(member, heroId, target));

    public void ShowHeroUnderstandHint(EMTeamMember? member, int heroId, RectTransform target) =>
        ShowPanel(ref _uiHeroUnderstandDetail, _uiHeroUnderstandDetailTemplate, panel => panel.Show(member, heroId, target));

    public void HideEmotionHint() => Utility.SetActive(_uiEmotionDetail?.GameObject, false);

    public void HideMoraleHint() => Utility.SetActive(_uiMoraleDetail?.GameObject, false);

    public void HideSkillHint() => Utility.SetActive(_uiSkillDetail?.GameObject, false);

    public void HideSkillUnderstandHint() => Utility.SetActive(_uiSkillUnderstandDetail?.GameObject, false);

    public void HideHeroHint() => Utility.SetActive(_uiHeroDetail?.GameObject, false);

    public void HideHeroUnderstandHint() => Utility.SetActive(_uiHeroUnderstandDetail?.GameObject, false);

    /// <summary>The panel, made once from its template under the normal canvas, filled by its show call and then shown.</summary>
    private void ShowPanel<T>(ref T? panel, string path, Action<T> show) where T : UIAnchoredPanel
    {
        // The field is passed by reference, so a panel made here is remembered for later calls.
        // Without a normal canvas or a template it stays null, nothing is shown, and the next call
        // tries again.
        if (panel == null && GetCanvas(CanvasType.normal) is { } normal && Template.Load(World, path) is { } template)
        {
            var node = template.Instantiate(_screenHolder);
            // Switched off before it moves to the canvas, so an unfilled panel does not appear
            // there.
            node.SetActive(false);
            node.SetParent(normal.GameObject, keepWorldPose: false);
            // Set after the move, so scale and position are relative to the canvas.
            node.Transform.LocalScale = Vector3.One;
            node.Transform.LocalPosition = Vector3.Zero;
            panel = node.GetComponent<T>();
        }
        if (panel != null)
        {
            // Filled while a new panel is still off; one already shown is refilled in place.
            show(panel);
            panel.GameObject.SetActive(true);
        }
    }
}
