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

    public override void SignUp(int teamId, int seasons, ContractPlayerData? contractData)
    {
        base.SignUp(teamId, seasons, contractData);
        GameManager.Instance!._gameData!._staffManager.observers.Add(_data.id);
    }

    /// <summary>Leaves the club and stops its seek and investigation tasks.</summary>
    public override void Terminate(int response)
    {
        base.Terminate(response);
        GameManager.Instance!._gameData!._staffManager.observers.Remove(_data.id);
        _seekTaskTime = 0;
        _seekTaskTarget = 0;
        _investigationTasks.Clear();
    }
}
