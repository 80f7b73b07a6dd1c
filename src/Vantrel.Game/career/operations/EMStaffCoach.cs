namespace VantrelGame;

[Serializable]
public class EMStaffCoach : EMStaff
{
    public override void SignUp(int teamId, int seasons, ContractPlayerData? contractData)
    {
        base.SignUp(teamId, seasons, contractData);
        GameManager.Instance!._gameData!._staffManager.coaches.Add(_data.id);
    }

    public override void Terminate(int response)
    {
        base.Terminate(response);
        GameManager.Instance!._gameData!._staffManager.coaches.Remove(_data.id);
    }
}
