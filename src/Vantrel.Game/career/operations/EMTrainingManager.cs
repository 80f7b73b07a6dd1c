using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// Training: the player's members' plans with their report mail, the other clubs' members' endless plans, and the
/// members' training camps at other clubs.
/// </summary>
[Serializable]
public partial class EMTrainingManager
{
    public const int RunAll = -1;
    private const int FallbackLeagueLevel = 2;
    private const int PositionCount = 5;

    public int _recoverLevel = 1;
    public Dictionary<int, TrainingData> _trainingPlanData = new();
    public Dictionary<int, TrainingData> _AItrainingPlanData = new();

    /// <summary>Null only in saves from before training camps; the load repair fills it.</summary>
    public Dictionary<int, QuickTrainingData>? _quickTrainingPlanData;

    public List<List<string>>? _quickTrainingRecord;

    public List<List<string>> _playerQuickTrainingRecord =>
        _quickTrainingRecord ??= Enumerable.Range(0, PositionCount).Select(_ => new List<string>()).ToList();

    public Dictionary<int, QuickTrainingData> QuickTrainings => _quickTrainingPlanData ??= new Dictionary<int, QuickTrainingData>();

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>Records for every member of the player's teams and, with AI training on, for every other member.</summary>
    public void NewGame()
    {
        var game = Game;
        _recoverLevel = 1;
        _trainingPlanData = new Dictionary<int, TrainingData>();
        _AItrainingPlanData = new Dictionary<int, TrainingData>();
        _quickTrainingPlanData = new Dictionary<int, QuickTrainingData>();
        var playerTeams = game.GetPlayerTeams();
        foreach (var team in game._team.Values)
        {
            var player = playerTeams.Contains(team._data.id);
            if (!player && !GameManager.Instance!._simAITraning)
            {
                continue;
            }
            foreach (var member in team.GetAllTeamMember())
            {
                (player ? _trainingPlanData : _AItrainingPlanData)[member._data.id] = new TrainingData(member);
            }
        }
    }

    /// <summary>The training day: the player's plans, the AI plans, then the camps.</summary>
    public void Continue()
    {
        SimTrainingPlan(RunAll);
        var game = Game;
        var cfg = CfgManager.Instance;
        List<int>? gone = null;
        // The step's changes of abilities are announced once, through the first member that needs it: looking up the
        // player's teams for every trained member of every club took about a quarter of the step.
        EMTeamMember? announcing = null;
        foreach (var (id, record) in _AItrainingPlanData)
        {
            if (game._teamMember.TryGetValue(id, out var member))
            {
                if (record.TrainAI(member, cfg) && announcing == null && !member.OnPlayerTeam(game))
                {
                    announcing = member;
                }
            }
            else
            {
                (gone ??= new List<int>()).Add(id);
            }
        }
        foreach (var id in gone ?? [])
        {
            _AItrainingPlanData.Remove(id);
        }
        announcing?.AbilitiesChanged();
        ContinueCamps();
    }

    /// <summary>
    /// Runs the player's training: one day for every record, or a member's plan to its end at once. Ending at once
    /// trains the days the daily step still would, so both ways give the same gains.
    /// </summary>
    public void SimTrainingPlan(int memberID)
    {
        var game = Game;
        var rows = new List<EmailData.AttributeData>();
        var anyEnded = false;
        if (memberID == RunAll)
        {
            foreach (var record in _trainingPlanData.Values.ToList())
            {
                if (game._teamMember.TryGetValue(record._memberId, out var member))
                {
                    anyEnded |= TrainDay(record, member, game.CurrentDate, rows);
                }
            }
        }
        else if (_trainingPlanData.TryGetValue(memberID, out var record) && record._trainingPlan.id > 0 && game._teamMember.TryGetValue(memberID, out var member))
        {
            var simDate = game.CurrentDate.Date.AddDays(1);
            while (!TrainDay(record, member, simDate, rows))
            {
                simDate = simDate.AddDays(1);
            }
            anyEnded = true;
            rows.RemoveRange(0, rows.Count - 1);
        }
        if (anyEnded)
        {
            game.emailManager.SendPlayerTrainingResult(rows);
        }
    }

    /// <summary>Starts a plan; unless free it costs the member endurance and experience. A running plan is replaced.</summary>
    public void StartPlayerTrainingPlan(EMTeamMember member, int plan, int coach, DateTime date, bool bFree)
    {
        var row = CfgManager.Instance.GetTrainingPlanData(plan);
        var item = new TrainingData._trainingPlanItem { id = plan, coach = coach, startTime = date, days = row.days };
        if (!bFree)
        {
            member.AddEndurance(-row.enduranceCost);
            member.AddExperience(-row.expCost);
        }
        var record = GetTraningData(member._data.id);
        record._trainingPlan = item;
        if (Game.GetStaff(coach) is EMStaffCoach guide)
        {
            guide._guideCount += 1;
        }
        record._trainPlanData = (float[])member._data.abilityNew.Clone();
    }

    public void StopPlayerTrainingPlan(EMTeamMember member) => GetTraningData(member._data.id).EndPlan(member);

    public TrainingData GetTraningData(int memberId)
    {
        if (!_trainingPlanData.TryGetValue(memberId, out var data))
        {
            data = Game.GetTeamMember(memberId) is { } member ? new TrainingData(member) : new TrainingData { _memberId = memberId };
            _trainingPlanData[memberId] = data;
        }
        return data;
    }

    /// <summary>The member's body and mental recovery intensities, from his record; the default for a member without one.</summary>
    public (float Body, float Mental) RecoveryIntensity(int memberId)
    {
        var record = _trainingPlanData.GetValueOrDefault(memberId) ?? _AItrainingPlanData.GetValueOrDefault(memberId);
        return record == null
            ? (TrainingData.DefaultIntensity, TrainingData.DefaultIntensity)
            : (record._physiologicalRecoveryIntensity, record._psychologicalRecoveryIntensity);
    }

    public void AddPlayerTraningData(EMTeamMember member) => _trainingPlanData.TryAdd(member._data.id, new TrainingData(member));

    public void AddAITraningData(EMTeamMember member) => _AItrainingPlanData.TryAdd(member._data.id, new TrainingData(member));

    /// <summary>A member leaves his team: his record (releasing its coach for a player member) and his camp go.</summary>
    public void RemoveTrainingDataByTransfer(EMTeamMember member, bool isPlayer)
    {
        var id = member._data.id;
        if (isPlayer)
        {
            if (_trainingPlanData.Remove(id, out var record))
            {
                record.ReleaseCoach();
            }
        }
        else
        {
            _AItrainingPlanData.Remove(id);
        }
        QuickTrainings.Remove(id);
    }

    public void RemoveTrainingDataByRetire(EMTeamMember member)
    {
        var id = member._data.id;
        if (!_trainingPlanData.Remove(id))
        {
            _AItrainingPlanData.Remove(id);
        }
        QuickTrainings.Remove(id);
    }

    public bool IsMemberTraining(int memberId) => GetTraningData(memberId)._trainingPlan.id > 0;

    /// <summary>One day of a player record into a report row; true when its plan ended that day.</summary>
    private static bool TrainDay(TrainingData record, EMTeamMember member, DateTime simDate, List<EmailData.AttributeData> rows)
    {
        record._trainPlanData ??= (float[])member._data.abilityNew.Clone();
        var plan = record._trainingPlan;
        var start = plan.startTime;
        var days = plan.days;
        var row = new EmailData.AttributeData { playerID = member._data.id, trainingPlanID = record.Continue(false, simDate) };
        rows.Add(row);
        var abilities = member._data.abilityNew;
        if (row.trainingPlanID == 0)
        {
            row.OriAttribute = (float[])abilities.Clone();
            row.LastMonthAdd = new float[abilities.Length];
            return false;
        }
        var origin = record._trainPlanData;
        FacilityBonus(member, origin);
        var end = start.AddDays(days);
        var covers16 = (start.Day <= 15 && end.Day >= 16) || (start.Day >= 16 && end.Day >= 16 && start.Month < end.Month);
        row.OriAttribute = (float[])origin.Clone();
        row.LastMonthAdd = abilities.Select((a, i) => i < origin.Length ? a - origin[i] : 0f).ToArray();
        row.LastMonthReduce = covers16 && member.abilityAgingLast != null ? (float[])member.abilityAgingLast.Clone() : new float[abilities.Length];
        row.haveTrain = true;
        return true;
    }

    /// <summary>The rooms' training bonus: on a lucky draw every gain of the plan grows by the bonus share.</summary>
    private static void FacilityBonus(EMTeamMember member, float[] origin)
    {
        if (Game.GetRoomFuncValue(EMRoomAddType.TraningEffectChanceAdd) is not { } bonus
            || !Utility.RandomValid(GameManager.Instance!._random, 0f, 1f, bonus.chance))
        {
            return;
        }
        var abilities = member._data.abilityNew;
        var added = 0f;
        for (var i = 0; i < abilities.Length && i < origin.Length; i++)
        {
            if (member.OverallAbility < member._data.potential)
            {
                var gain = abilities[i] - origin[i];
                var before = abilities[i];
                abilities[i] = Math.Min(TrainingData.TopAbility, abilities[i] + gain * bonus.value);
                added += abilities[i] - before;
                EngineLog.Debug("Training bonus " + member._data.id + " ability " + i + ": " + gain * bonus.value);
            }
        }
        Game._roomBonusTally.Add(EMRoomAddType.TraningEffectChanceAdd, added);
        member.AbilitiesChanged();
    }
}
