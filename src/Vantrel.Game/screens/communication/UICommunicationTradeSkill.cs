using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>An understanding item in a trade slot, or the empty slot's mark; the remove control only where it can be taken out.</summary>
public sealed class UICommunicationTradeSkill : Component
{
    public UITeamTacticsDevelopHereIcon? _skillIcon;
    public GameObject? _add;
    public GameObject? _delete;

    public void Show(EMTeamMember.MemberSkillItem? skillItem, bool up, bool add)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_add, add);
        Utility.SetActive(_skillIcon?.GameObject, !add);
        if (add)
        {
            return;
        }
        if (skillItem != null)
        {
            _skillIcon?.Show(skillItem);
        }
        Utility.SetActive(_delete, !up);
    }
}
