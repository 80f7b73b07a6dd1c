namespace VantrelGame;

/// <summary>An observer: searches his areas for free members and investigates members, up to three at a time.</summary>
[Serializable]
public partial class EMStaffObserver : EMStaff, IFreeMemberPoolObserver
{
    public const int MaxInvestigations = 3;
    private const float SeekKnowledgeDivisor = 200f;
    private const float InvestigateKnowledgeDivisor = 100f;

    public Task _seekTask = new();
    public List<Task> _investigateTask = new();

    public bool IsSeeking => _seekTask.time > 0;

    public bool IsInvestigating => _investigateTask.Count > 0;

    public bool CanInvestigate => _investigateTask.Count < MaxInvestigations;

    public override void Init()
    {
        base.Init();
        _seekTask = new Task(0, 0);
        _investigateTask = new List<Task>();
    }

    /// <summary>The base day, then the search and the investigations count down; finished investigations report in one mail.</summary>
    public override void Continue(bool enterTransfer)
    {
        base.Continue(enterTransfer);
        if (_seekTask.time > 0)
        {
            _seekTask.time -= 1;
            if (_seekTask.time <= 0)
            {
                SeekDone();
            }
        }
        var game = Game;
        var found = new List<int>();
        for (var i = _investigateTask.Count - 1; i >= 0; i--)
        {
            var task = _investigateTask[i];
            if (task.time <= 0)
            {
                _investigateTask.RemoveAt(i);
                continue;
            }
            task.time -= 1;
            if (task.time >= 1)
            {
                continue;
            }
            if (game.GetTeamMember(task.target) is { } member)
            {
                member.AddKnowledge(_data.AbilityAt(0) / InvestigateKnowledgeDivisor, _data.AbilityAt(1) / InvestigateKnowledgeDivisor);
                found.Add(task.target);
                _investigateTask.RemoveAt(i);
            }
            else
            {
                Utility.LogError("Investigated member not found: " + task.target);
            }
        }
        if (found.Count > 0)
        {
            game.emailManager.SendInvestigateResult(this, found);
        }
    }

    public override void SignUp(int teamID, int season, ContractPlayerData? contractData)
    {
        base.SignUp(teamID, season, contractData);
        Game._staffManager.AddObserver(_data.id);
    }

    /// <summary>Leaves the club and stops his search and investigations.</summary>
    public override void Terminate(bool contractResponse)
    {
        base.Terminate(contractResponse);
        Game._staffManager.observers.Remove(_data.id);
        _seekTask.Reset();
        _investigateTask.Clear();
    }

    public void StartSeek() => _seekTask = new Task(CfgManager.Instance.GetSeekCostTime(), 0);

    public void CancelSeek() => _seekTask.time = 0;

    /// <summary>Ends the search now: new free members from every fitting pool, announced in one mail.</summary>
    public void SeekDone()
    {
        _seekTask.Reset();
        var found = SeekPlayers();
        if (found.Count > 0)
        {
            Game.emailManager.SendFindFreeMemberList(this, found);
        }
    }

    /// <summary>Replaces an earlier search's members who are still free agents by a new search's; no mail.</summary>
    public List<int> ReSeekPlayers(List<int> oldSeekList)
    {
        var game = Game;
        foreach (var id in oldSeekList)
        {
            if (game.GetTeamMember(id) is { } member && member._contractStatus == ContractStatus.FreeAgent)
            {
                member._contractStatus = ContractStatus.Retired;
                game._teamMember.Remove(id);
                game.MemberMapChanged();
            }
        }
        return SeekPlayers();
    }

    public void StartInvestigate(int memberId) => _investigateTask.Add(new Task(CfgManager.Instance.GetInvestigateCostTime(), memberId));

    public void CancelInvestiage(int memberId)
    {
        var index = _investigateTask.FindIndex(t => t.target == memberId);
        if (index >= 0)
        {
            _investigateTask.RemoveAt(index);
        }
    }

    /// <summary>Ends an investigation now with full knowledge of the member.</summary>
    public void InvestiageDone(int memberId, bool bSendEmail)
    {
        Game.GetTeamMember(memberId)?.AddKnowledge(1, 1);
        CancelInvestiage(memberId);
        if (bSendEmail)
        {
            Game.emailManager.SendInvestigateResult(this, new List<int> { memberId });
        }
    }

    /// <summary>A pool fits when it is of his game and one of his areas has its division, level and knowledge.</summary>
    public bool IsFreeMemberPoolAvaliable(CFGFreeMemberSeekPool pool)
    {
        if (pool.game != _data.game)
        {
            return false;
        }
        var areas = _data.functionPool;
        for (var k = 0; k < _data.skillPool.Length && k < areas.Length; k++)
        {
            if ((int)pool.division == areas[k] / 10 && pool.level == areas[k] % 10 && pool.knowledge == _data.skillPool[k])
            {
                return true;
            }
        }
        return false;
    }

    private List<int> SeekPlayers()
    {
        var game = Game;
        var random = GameManager.Instance!._random;
        var level = game.GetPlayerTeam()?.GetCurrentLeague()?.Const.level ?? 0;
        var found = new List<int>();
        foreach (var pool in CfgManager.Instance.GetObserverFreeMemberPool(this))
        {
            foreach (var template in DrawTemplates(pool, WantedMembers(_data.skillPool.Length, random), random))
            {
                var member = game.regenManager.CreateTeamMember(pool.game, pool.division, template);
                member.leagueLevel = level;
                member._contractStatus = ContractStatus.FreeAgent;
                member._bySeeked = true;
                member.AddKnowledge(_data.AbilityAt(0) / SeekKnowledgeDivisor, _data.AbilityAt(1) / SeekKnowledgeDivisor);
                found.Add(member._data.id);
            }
        }
        return found;
    }

    /// <summary>How many members a search looks for in one pool: more for an observer who covers more areas.</summary>
    internal static int WantedMembers(int areas, Random random) => (int)(Utility.Random(random, 0.25f * areas, 0.5f * areas) + 2.2f);

    /// <summary>Sweeps the pool again and again, taking each entry with the chance of its weight, until enough are taken.</summary>
    internal static List<int> DrawTemplates(CFGFreeMemberSeekPool pool, int wanted, Random random)
    {
        var chosen = new List<int>();
        var count = Math.Min(pool.memberPool.Length, pool.weight.Length);
        var total = pool.weight.Take(count).Sum();
        if (!pool.weight.Take(count).Any(w => w > 0))
        {
            return chosen;
        }
        while (chosen.Count < wanted)
        {
            for (var i = 0; i < count && chosen.Count < wanted; i++)
            {
                if (pool.weight[i] >= Utility.Random(random, 0f, total))
                {
                    chosen.Add(pool.memberPool[i]);
                }
            }
        }
        return chosen;
    }
}
