namespace VantrelGame;

/// <summary>One offered portrait picture of the member editor.</summary>
public sealed class UITeamMemberEditHeadItem : UIPictureItem
{
}
