namespace VantrelGame;

/// <summary>The club's staff: the ids of its coaches.</summary>
[Serializable]
public class EMStaffManager
{
    public List<int> coaches = new();

    public List<int> observers = new();

    public void Init()
    {
        coaches = new List<int>();
        observers = new List<int>();
    }

    public void Continue()
    {
    }
}
