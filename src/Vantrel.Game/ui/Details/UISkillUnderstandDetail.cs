using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The skill-understanding detail: the item's type name, name and description.</summary>
public sealed class UISkillUnderstandDetail : UIAnchoredPanel
{
    public Label? _typeName;
    public Label? _name;
    public Label? _desc;

    public void Show(EMTeamMember.MemberSkillItem item, RectTransform target)
    {
        _target = target;
        TextExtends.ShowText(_typeName, item.GetTypeName());
        TextExtends.ShowText(_name, item.GetName());
        TextExtends.ShowText(_desc, item.GetDesc());
    }
}
