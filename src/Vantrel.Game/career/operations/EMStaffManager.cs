namespace VantrelGame;

/// <summary>The club's staff: the ids of its coaches and observers, in hiring order.</summary>
[Serializable]
public class EMStaffManager
{
    public List<int> coaches = new();
    public List<int> observers = new();
}
