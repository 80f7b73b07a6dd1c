using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The skill detail: the skill's type and its stars.</summary>
public sealed class UISkillDetail : UIAnchoredPanel
{
    public Label? _type;
    public UIOverallStar? _stars;

    public void Show(EMTeamMember.MemberSkill skill, RectTransform target)
    {
        _target = target;
        TextExtends.ShowText(_type, "skilltype." + skill.type);
        _stars?.Show(skill.star, skill.star, 5);
    }
}
