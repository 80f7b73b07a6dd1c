using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The club home's achievement panel; it keeps the club it is given and shows nothing of it yet.</summary>
public sealed class UIClubAchievement : Component
{
    [NonSerialized]
    public EMClub? _club;

    public void Show(EMClub club) => _club = club;
}
