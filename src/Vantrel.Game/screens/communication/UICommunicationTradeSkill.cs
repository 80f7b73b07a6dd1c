using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An understanding item in a trade slot, or the empty slot's mark; the remove control only where it can be taken out.</summary>
public sealed class UICommunicationTradeSkill : Component
{
    /// <summary>Stands where the understanding icon goes: the item's name and level.</summary>
    public Label? _skillIcon;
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
        if (_skillIcon != null && skillItem != null)
        {
            _skillIcon.Text = ItemName(skillItem);
        }
        Utility.SetActive(_delete, !up);
    }

    public static string ItemName(EMTeamMember.MemberSkillItem item) =>
        item.GetName() + " " + UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + item.level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
