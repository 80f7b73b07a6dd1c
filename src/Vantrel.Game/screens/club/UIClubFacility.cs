using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The club home's facility panel; it keeps the club it is given and shows nothing of it yet.</summary>
public sealed class UIClubFacility : Component
{
    [NonSerialized]
    public EMClub? _club;

    public void Show(EMClub club) => _club = club;
}
