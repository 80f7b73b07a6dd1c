namespace VantrelGame;

/// <summary>The club's staff: the ids of its coaches.</summary>
public class EMStaffManager
{
    public List<int> coaches = new();
}
