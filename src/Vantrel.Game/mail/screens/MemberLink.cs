using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's nick name as a link to his page, on the rows that name him.</summary>
public static class MemberLink
{
    public static void Show(RichTextLabel? label, EMTeamMember member)
    {
        if (label != null)
        {
            label.Text = UIRichTextSelector.Link(UIRichTextSelector.MemberKind, member._data.id, member._data.nickName);
        }
    }
}
