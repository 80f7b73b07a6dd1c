namespace VantrelGame;

/// <summary>One offered logo picture of the club editor.</summary>
public sealed class UITeamEditClubItem : UIPictureItem
{
}
