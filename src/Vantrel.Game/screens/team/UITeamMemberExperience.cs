using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The member's experience as a bar of cells.</summary>
public class UITeamMemberExperience : Component
{
    public UIExpBar? _expBar;

    public void Show(EMTeamMember member) => _expBar?.ShowBar(member.experienceCurrent, member._data.experienceMax);
}
