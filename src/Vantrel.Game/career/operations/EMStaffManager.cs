namespace VantrelGame;

/// <summary>The club's staff: the ids of its coaches and observers, in hiring order.</summary>
[Serializable]
public partial class EMStaffManager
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

    /// <summary>True when a hired observer has an investigation task on the member.</summary>
    public bool MemberIsInvestigating(int memberId) =>
        observers.Any(id => GameManager.Instance?._gameData?.GetStaff(id) is EMStaffObserver observer && observer._investigationTasks.Contains(memberId));
}
