using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Hover point of the understanding window on understanding icons; the window closes with the icon's screen.</summary>
public class UISkillUnderstandDetaillHint : UIScreenBoundHintTrigger
{
    [NonSerialized]
    public EMTeamMember.MemberSkillItem? _skillItem;

    public void SetSkill(EMTeamMember.MemberSkillItem skillItem)
    {
        KeepTarget();
        _skillItem = skillItem;
    }

    protected override void ShowWindow(UIManager manager, RectTransform target)
    {
        if (_skillItem != null)
        {
            manager.ShowSkillUnderstandHint(_skillItem, target);
        }
    }

    protected override void HideWindow(UIManager manager) => manager.HideSkillUnderstandHint();
}
