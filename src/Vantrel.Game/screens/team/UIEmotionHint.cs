/*
 * Keeps the icon and text from Init until the base class's pointer handling calls Show, which
 * hands them to UIManager with the member and target.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows the member's emotion window while the pointer rests on the emotion face.</summary>
public class UIEmotionHint : UIMemberHoverHint
{
    [NonSerialized]
    public Sprite? _icon;

    [NonSerialized]
    public string _text = string.Empty;

    /// <summary>
    /// Before Bind has stored a member and target, pointer entry opens nothing.
    /// </summary>
    public void Init(EMTeamMember member, RectTransform target, Sprite? icon, string text)
    {
        Bind(member, target);
        _icon = icon;
        _text = text;
    }

    protected override void Show(UIManager manager, EMTeamMember member, RectTransform target) =>
        manager.ShowEmotionHint(member, target, _icon, _text);

    protected override void Hide(UIManager manager) => manager.HideEmotionHint();
}
