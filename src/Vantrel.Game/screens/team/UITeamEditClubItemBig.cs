namespace VantrelGame;

/// <summary>One row of the club editor's logo pictures.</summary>
public sealed class UITeamEditClubItemBig : UIPictureRow<UITeamEditClubItem>
{
}
