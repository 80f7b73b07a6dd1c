using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Hover point of the skill window on skill tiles; the window closes with the tile's screen.</summary>
public class UISkillDetailHint : UIScreenBoundHintTrigger
{
    [NonSerialized]
    public EMTeamMember.MemberSkill? _skill;

    public void SetSkill(EMTeamMember.MemberSkill skill)
    {
        KeepTarget();
        _skill = skill;
    }

    protected override void ShowWindow(UIManager manager, RectTransform target)
    {
        if (_skill != null)
        {
            manager.ShowSkillHint(_skill, target);
        }
    }

    protected override void HideWindow(UIManager manager) => manager.HideSkillHint();
}
