namespace VantrelGame;

/// <summary>One member's choice during the ban/pick phase.</summary>
public sealed class BPData
{
    public EMTeamMember member = null!;

    /// <summary>The picked hero, 0 while none.</summary>
    public int hero;

    /// <summary>The index of the chosen skill among the member's skills, 0 for none.</summary>
    public int skill;

    /// <summary>The ban hint's mark: one of the three opponents most worth banning against.</summary>
    public int banLevel;
}
