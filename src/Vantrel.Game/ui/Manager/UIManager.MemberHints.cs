/*
 * Shows and hides the emotion and morale windows beside a target. A show call makes its window
 * through MakeHoverWindow if the field is still empty, fills it, then switches it on; a hide call
 * switches it off and keeps it for reuse.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The emotion and morale windows of the members, each made once on the normal canvas and reused.</summary>
public sealed partial class UIManager
{
    public string _emotionHintTemplate = "UIPrefabs/Team/UIEmotionDetail";
    public string _moraleHintTemplate = "UIPrefabs/Team/UIMoraleDetail";

    private UIEmotionDetail? _emotionDetail;
    private UIMoraleDetail? _moraleDetail;

    public UIEmotionDetail? EmotionDetail => _emotionDetail;

    public UIMoraleDetail? MoraleDetail => _moraleDetail;

    public void ShowEmotionHint(EMTeamMember member, RectTransform target, Sprite? icon, string text)
    {
        // A failed attempt leaves the field null, so a later call tries again.
        _emotionDetail ??= MakeHoverWindow<UIEmotionDetail>(_emotionHintTemplate);
        if (_emotionDetail == null)
        {
            return;
        }
        _emotionDetail.Show(member, target, icon, text);
        _emotionDetail.GameObject.SetActive(true);
    }

    /// <summary>
    /// Does nothing before the first successful show, because there is no window yet.
    /// </summary>
    public void HideEmotionHint() => _emotionDetail?.GameObject.SetActive(false);

    public void ShowMoraleHint(EMTeamMember member, RectTransform target)
    {
        _moraleDetail ??= MakeHoverWindow<UIMoraleDetail>(_moraleHintTemplate);
        if (_moraleDetail == null)
        {
            return;
        }
        _moraleDetail.Show(member, target);
        _moraleDetail.GameObject.SetActive(true);
    }

    public void HideMoraleHint() => _moraleDetail?.GameObject.SetActive(false);

    /// <summary>
    /// Returns null when the template or the normal canvas is missing. The new window is handed
    /// back switched off, and the caller turns it on after filling it.
    /// </summary>
    private T? MakeHoverWindow<T>(string path) where T : UIAnchoredPanel
    {
        if (Template.Load(World, path) is not { } template || GetCanvas(CanvasType.normal) is not { } canvas)
        {
            return null;
        }
        var node = template.Instantiate(canvas.GameObject);
        node.SetActive(false);
        node.Transform.LocalScale = Vector3.One;
        node.Transform.LocalPosition = Vector3.Zero;
        return node.GetComponent<T>();
    }
}
