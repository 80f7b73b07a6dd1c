namespace VantrelGame;

/// <summary>One offered picture of the appearance editor.</summary>
public sealed class UIStaffMemberEditHeadItem : UIPictureItem
{
}
