using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>How a club's training output level (-1 low, 0 medium, 1 high) is written and coloured.</summary>
public static class CommunicationOutputLevel
{
    public static void Show(int level, Label? label, Image? image)
    {
        var (key, color) = level switch
        {
            1 => ("word.mcm_GoldNeedHigh", Color.FromBytes(58, 123, 124)),
            0 => ("word.mcm_GoldNeedMedium", Color.FromBytes(129, 103, 70)),
            -1 => ("word.mcm_GoldNeedLow", Color.FromBytes(141, 66, 78)),
            _ => ((string?)null, Color.White),
        };
        if (key == null)
        {
            return;
        }
        if (label != null)
        {
            label.Text = UIText.GetText(key);
        }
        if (image != null)
        {
            image.Color = color;
        }
    }

    /// <summary>
    /// The understanding outputs of one position, each with its first level and item, skipping those that list none;
    /// at most as many as there are slots.
    /// </summary>
    public static List<CFGCommunicationSkillItem> Outputs(CFGCommunicationSkill? skill, int position, int slots) =>
        skill == null || position >= skill.skillItems.Count ? new List<CFGCommunicationSkillItem>()
            : skill.skillItems[position].Where(i => !i.type.Contains(EMMobaUnderstandType.NONE) && i.type.Count > 0).Take(slots).ToList();

    public static int ExpLevel(CFGCommunicationExp? exp, int position) =>
        exp != null && position < exp.expLevel.Count ? exp.expLevel[position] : int.MinValue;

    public static EMTeamMember.MemberSkillItem ItemOf(CFGCommunicationSkillItem output) => new()
    {
        type = output.type[0],
        level = 0,
        param = output.param.Count > 0 ? output.param[0] : string.Empty,
    };
}
