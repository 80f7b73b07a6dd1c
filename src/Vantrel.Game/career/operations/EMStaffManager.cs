namespace VantrelGame;

/// <summary>The club's staff: the ids of its coaches.</summary>
[Serializable]
public class EMStaffManager
{
    public List<int> coaches = new();
}
