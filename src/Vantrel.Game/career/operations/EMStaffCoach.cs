namespace VantrelGame;

/// <summary>A coach: teaches training plans, offers team-building activities and guides members' training.</summary>
[Serializable]
public class EMStaffCoach : EMStaff
{
    public int _guideCount;

    public override void SignUp(int teamID, int season, ContractPlayerData? contractData)
    {
        base.SignUp(teamID, season, contractData);
        _guideCount = 0;
        var staff = Game._staffManager;
        staff.AddCoach(_data.id);
        foreach (var activity in _data.functionPool)
        {
            staff.AddAvaliableTeamBuilding(activity);
        }
    }

    /// <summary>
    /// Leaves the club: the team-building plans only this coach offered stop, his activities are withdrawn and the
    /// members he guided train on without him.
    /// </summary>
    public override void Terminate(bool contractResponse)
    {
        base.Terminate(contractResponse);
        _guideCount = 0;
        var game = Game;
        var staff = game._staffManager;
        staff.coaches.Remove(_data.id);
        var initial = CfgManager.Instance.GetInitialTeamBuilding();
        var plans = staff._teamBuildingPlan;
        for (var i = plans.Count - 1; i >= 0; i--)
        {
            var id = plans[i].id;
            if (_data.functionPool.Contains(id) && !staff.OtherCoachOffers(_data.id, id) && !initial.Contains(id))
            {
                plans.RemoveAt(i);
            }
        }
        foreach (var activity in _data.functionPool)
        {
            staff.RemoveAvaliableTeamBuilding(this, activity);
        }
        foreach (var member in game.GetPlayerTeam()?._data.members ?? new List<int>())
        {
            var plan = game.trainingManager.GetTraningData(member)._trainingPlan;
            if (plan.id > 0 && plan.coach == _data.id)
            {
                plan.coach = 0;
            }
        }
    }
}
