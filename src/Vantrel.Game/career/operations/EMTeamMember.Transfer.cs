namespace VantrelGame;

/// <summary>The one move of a member between teams, its contract-keeping variant and the refill of a starting place.</summary>
public partial class EMTeamMember
{
    private const int StartingPlaces = 5;

    /// <summary>
    /// Moves the member to the team with a new contract: the player's club files the move in its history, both rosters
    /// change, the member leaves the pool and, with <paramref name="record"/>, a move touching the player's league is
    /// kept for the recent-transfers report.
    /// </summary>
    public void TransferToTeam(int teamId, int season, bool record, long recordPrice, ContractPlayerData? contractData)
    {
        var game = GameManager.Instance!._gameData!;
        var market = game.transferManager;
        var newTeam = game.GetTeam(teamId) ?? throw new ArgumentException("No team " + teamId + " to move member " + _data.id + " to.", nameof(teamId));
        var oldTeam = GetTeam();
        var wasPlayer = IsPlayerMember();
        var toPlayer = game.IsPlayerTeam(teamId);
        _bySeeked = false;
        game.trainingManager.RemoveTrainingDataByTransfer(this, wasPlayer);
        if (toPlayer)
        {
            market.AddTransferHistoryData(true, TransferHistoryData.Today(_data.id, 0, _data.teamId > 0 ? _data.teamId : -1, recordPrice));
            InitCharacterEffect();
            foreach (var mate in game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>())
            {
                mate.ResetRelationValue(this);
                ResetRelationValue(mate);
            }
        }
        if (wasPlayer)
        {
            oldTeam?.RecordTerminationTeamMember(_data.id);
            market.AddTransferHistoryData(false, TransferHistoryData.Today(_data.id, teamId, 0, recordPrice));
            game._peripheralProductManager.InflunceFromTransfer(_data.id);
            game._staffManager.InflunceFromTransfer(this);
            game._researchManager.InflunceFromTransfer(this);
            foreach (var mate in game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>())
            {
                mate.RemoveRelationValue(this);
            }
            relationValue.Clear();
        }
        var playerLeague = game.GetPlayerTeam()?.GetCurrentLeague();
        var newLeague = newTeam.GetCurrentLeague();
        if (record && playerLeague != null && (oldTeam?.GetCurrentLeague() == playerLeague || newLeague == playerLeague))
        {
            market._rencentTransfersData.Add(TransferHistoryData.Today(_data.id, _data.teamId, teamId, recordPrice));
        }
        if (newLeague != null && GetLeagueLevel() != newLeague.Const.level)
        {
            if (_mContractStatus == ContractStatus.FreeAgent)
            {
                market.InflunceFromRetire(this);
            }
            else
            {
                market.CancelSellMember(this, true);
            }
        }
        _transferToTeamId = 0;
        if (oldTeam != null)
        {
            oldTeam.RemoveTeamMember(_data.id);
            if (wasPlayer)
            {
                AddPersonToTeam(_data);
            }
        }
        _data.teamId = teamId;
        game.MemberStepInputsChanged(this);
        freeAgentDays = 0;
        newTeam.AddTeamMember(_data.id);
        _contractStatus = ContractStatus.NoFreeAgent;
        _contracts = new List<ContractPlayerData>();
        NewContractPlayer(season, contractData);
        market._transfersMade += 1;
        // The move dropped his training record; he trains on at the new club, or the world's members stop
        // developing once they change clubs.
        if (toPlayer)
        {
            game.trainingManager.AddPlayerTraningData(this);
            game.emailManager.SendMemberJoined(this);
        }
        else if (GameManager.Instance!._simAITraning)
        {
            game.trainingManager.AddAITraningData(this);
        }
    }

    /// <summary>Moves the member with the terms and the running time of his current contract; nothing without one.</summary>
    public void TransferWithContract(int team, long recordPrice)
    {
        if (CurrentContract is not { } contract)
        {
            return;
        }
        var start = contract.startDate;
        var days = contract.days;
        TransferToTeam(team, contract.seasons, true, recordPrice, contract);
        var moved = CurrentContract!;
        moved.startDate = start;
        moved.days = days;
    }

    /// <summary>Refills the starting place of the position the member described by <paramref name="data"/> left.</summary>
    public static void AddPersonToTeam(TeamMemberData data)
    {
        var game = GameManager.Instance!._gameData!;
        if (data.position.Length == 0 || !Enum.TryParse<EMGamePositionMoba>(data.position[0], out var position))
        {
            return;
        }
        var team = game._team.GetValueOrDefault(data.teamId);
        if (team == null || team._data.members.Count < StartingPlaces)
        {
            return;
        }
        var roster = team._data.members;
        EMTeamMember? best = null;
        var bestIndex = -1;
        var v = 0f;
        for (var i = StartingPlaces - 1; i < roster.Count; i++)
        {
            var m = game._teamMember.GetValueOrDefault(roster[i]);
            if (m == null || m.MobaPosition != position)
            {
                continue;
            }
            var d = EMDataFunctionTeamMember.GetDifference(m, best);
            if (d > v)
            {
                best = m;
                bestIndex = i;
                v = d;
            }
        }
        if (best != null)
        {
            roster.RemoveAt(bestIndex);
            roster.Insert((int)position, best._data.id);
        }
    }
}
