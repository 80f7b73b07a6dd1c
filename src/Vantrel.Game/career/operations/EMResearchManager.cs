namespace VantrelGame;

/// <summary>The members' research.</summary>
[Serializable]
public partial class EMResearchManager
{
    public List<int> _researchingMembers = new();

    public bool IsMemberResearching(int memberId) => _researchingMembers.Contains(memberId);

    public void Continue()
    {
    }
}
