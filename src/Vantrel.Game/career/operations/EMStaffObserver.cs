namespace VantrelGame;

[Serializable]
public class EMStaffObserver : EMStaff
{
    public int _seekTaskTime;
    public int _seekTaskTarget;
    public List<int> _investigationTasks = new();

    public override void Init()
    {
        base.Init();
        _seekTaskTime = 0;
        _seekTaskTarget = 0;
        _investigationTasks = new List<int>();
    }
}
