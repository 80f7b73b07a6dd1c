using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One interest or non-interest of a club: money, a position's experience, or an understanding at a position.</summary>
public sealed class UICommunicationPlanItem : Component
{
    public GameObject? _money;
    public GameObject? _exp;
    public GameObject? _skill;
    public Label? _expPosition;
    public Label? _skillPosition;

    /// <summary>Stands where the understanding icon goes: the understanding's name.</summary>
    public Label? _skillName;

    public void Show(ClubCommunicationInterest interest)
    {
        Utility.SetActive(_money, interest.type == CommunicationResourceType.Money);
        Utility.SetActive(_exp, interest.type == CommunicationResourceType.Exp);
        Utility.SetActive(_skill, interest.type == CommunicationResourceType.Skill);
        switch (interest.type)
        {
            case CommunicationResourceType.Exp:
                TextExtends.ShowText(_expPosition, PositionText(interest.index));
                break;
            case CommunicationResourceType.Skill:
                TextExtends.ShowText(_skillPosition, PositionText(interest.index));
                if (_skillName != null && SkillOf(interest.param) is { } item)
                {
                    _skillName.Text = item.GetName();
                }
                break;
        }
    }

    /// <summary>The localised position of the running game's kind, such as the text of "moba.Top".</summary>
    public static string PositionText(int index) =>
        UIText.GetText(UIShell.RunningGame!.gameType.ToString().ToLowerInvariant() + "." + ((EMGamePositionMoba)index).ToString());

    /// <summary>An understanding written as its type name, optionally "_" and its parameter; none when the type is unknown.</summary>
    public static EMTeamMember.MemberSkillItem? SkillOf(string? param)
    {
        var parts = (param ?? string.Empty).Split('_');
        return Enum.TryParse<EMMobaUnderstandType>(parts[0], out var type)
            ? new EMTeamMember.MemberSkillItem { type = type, level = 0, param = parts.Length > 1 ? parts[1] : string.Empty }
            : null;
    }
}
