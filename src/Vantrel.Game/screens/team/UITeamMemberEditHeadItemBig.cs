namespace VantrelGame;

/// <summary>One row of the member editor's portrait pictures.</summary>
public sealed class UITeamMemberEditHeadItemBig : UIPictureRow<UITeamMemberEditHeadItem>
{
}
