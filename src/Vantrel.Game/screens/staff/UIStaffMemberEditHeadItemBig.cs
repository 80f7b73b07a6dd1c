namespace VantrelGame;

/// <summary>One row of the appearance editor's picture grid.</summary>
public sealed class UIStaffMemberEditHeadItemBig : UIPictureRow<UIStaffMemberEditHeadItem>
{
}
