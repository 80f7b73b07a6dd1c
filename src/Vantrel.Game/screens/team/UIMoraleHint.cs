using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows the member's morale window while the pointer rests on the morale gauge.</summary>
public class UIMoraleHint : UIMemberHoverHint
{
    public void Init(EMTeamMember member, RectTransform target) => Bind(member, target);

    protected override void Show(UIManager manager, EMTeamMember member, RectTransform target) => manager.ShowMoraleHint(member, target);

    protected override void Hide(UIManager manager) => manager.HideMoraleHint();
}
