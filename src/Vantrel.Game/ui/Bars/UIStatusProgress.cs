using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The member status bar; it shows nothing yet.</summary>
public class UIStatusProgress : Component
{
    public void Show(EMTeamMember member)
    {
    }
}
