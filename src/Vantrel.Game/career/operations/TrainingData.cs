using System.Globalization;

namespace VantrelGame;

/// <summary>
/// A member's training record: his recovery intensities, his running plan and, for the player's members, the
/// abilities at the plan's start and the weekly, monthly and yearly snapshots with the changes since.
/// </summary>
[Serializable]
public partial class TrainingData
{
    public const float DefaultIntensity = 0.5f;
    private const float ChangedThreshold = 0.01f;
    public const float TopAbility = 100f;
    private const float AIFactor = 0.5f;
    private const float CoachAbilityFactor = 0.003f;
    private const float CoachCrowdPenalty = 0.06f;
    private const float CoachEffectMax = 0.3f;

    public int _memberId;
    public float _trainingIntensity = DefaultIntensity;
    public float _physiologicalRecoveryIntensity = DefaultIntensity;
    public float _psychologicalRecoveryIntensity = DefaultIntensity;
    public _trainingPlanItem _trainingPlan = new();
    public int _AItraningPlan;
    public float[]? _trainPlanData;
    public float[]? _latestWeekData;
    public float[]? _latestMonthData;
    public float[]? _latestYearData;
    public float[]? _latestWeekDataAdd;
    public float[]? _latestMonthDataAdd;
    public float[]? _latestYearDataAdd;
    public bool _isChanged;

    public TrainingData()
    {
    }

    /// <summary>A player member's record starts without a plan; another MOBA member's runs his league level's AI plan.</summary>
    public TrainingData(EMTeamMember member)
    {
        _memberId = member._data.id;
        if (member.IsPlayerMember())
        {
            _trainingPlan.id = 0;
            CreateArrays(member);
        }
        else if (member.GetTeam() is { } team && team._data.game == EMGameType.MOBA)
        {
            _AItraningPlan = CfgManager.Instance.GetAITrainingPlan(member.leagueLevel)?.mobaTrain ?? 0;
            if (_AItraningPlan != 0)
            {
                _trainingPlan.id = _AItraningPlan;
            }
        }
    }

    public _trainingPlanItem trainingPlan => _trainingPlan;

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>Refreshes the changes since the snapshots, then takes the week, month and year snapshots when due.</summary>
    public void RecordData(EMTeamMember member)
    {
        if (_latestWeekData == null || _latestMonthData == null || _latestYearData == null)
        {
            CreateArrays(member);
        }
        var abilities = member._data.abilityNew;
        Difference(abilities, _latestWeekData!, ref _latestWeekDataAdd);
        Difference(abilities, _latestMonthData!, ref _latestMonthDataAdd);
        Difference(abilities, _latestYearData!, ref _latestYearDataAdd);
        IsChanged();
        var today = Game.CurrentDate;
        if (today.DayOfWeek == DayOfWeek.Monday)
        {
            _latestWeekData = (float[])abilities.Clone();
        }
        if (today.Day == 1)
        {
            _latestMonthData = (float[])abilities.Clone();
        }
        if (today.DayOfYear == 1)
        {
            _latestYearData = (float[])abilities.Clone();
        }
    }

    public void IsChanged() => _isChanged = _latestMonthDataAdd?.Any(v => Math.Abs(v) >= ChangedThreshold) == true;

    public float GetMemberMentalRecovery() =>
        CfgManager.Instance.GetTrainingRecoverData(Game.trainingManager._recoverLevel).recoverMentalPerDay * _psychologicalRecoveryIntensity;

    public float GetMemberPhysicalRecovery() => 0;

    /// <summary>
    /// One training day; returns the id of a plan that ended on this day, else 0. A player member's plan ends once its
    /// days are over and gives nothing that day; otherwise every ability below 100 gains its share of the plan.
    /// </summary>
    public int Continue(bool isAI, DateTime simDate)
    {
        if (!Game._teamMember.TryGetValue(_memberId, out var member))
        {
            return 0;
        }
        var ended = 0;
        if (!isAI)
        {
            RecordData(member);
            if (_trainingPlan.id > 0 && simDate.Date >= _trainingPlan.startTime.Date.AddDays(_trainingPlan.days))
            {
                ended = _trainingPlan.id;
                EndPlan(member);
            }
        }
        if (_trainingPlan.id <= 0)
        {
            return ended;
        }
        Train(member, isAI);
        return ended;
    }

    /// <summary>Ends or stops the plan: its effect resets, its coach guides one member fewer and is let go.</summary>
    public void EndPlan(EMTeamMember member)
    {
        _trainingPlan.id = 0;
        _trainingPlan.effect = 1;
        ReleaseCoach();
        member.LastTrainingDate = Game.CurrentDate;
    }

    public void ReleaseCoach()
    {
        if (Game.GetStaff(_trainingPlan.coach) is EMStaffCoach coach)
        {
            coach._guideCount = Math.Max(0, coach._guideCount - 1);
        }
        _trainingPlan.coach = 0;
    }

    /// <summary>
    /// The endless plan of another club's member: half the plan's share, no player multipliers. False when there is
    /// no plan; otherwise the caller announces the change of abilities (<see cref="EMTeamMember.AbilitiesChanged"/>),
    /// once for the whole daily step.
    /// </summary>
    internal bool TrainAI(EMTeamMember member, CfgManager cfg)
    {
        if (_trainingPlan.id <= 0)
        {
            return false;
        }
        Grow(member, true, cfg);
        return true;
    }

    private void Train(EMTeamMember member, bool isAI)
    {
        Grow(member, isAI, CfgManager.Instance);
        member.AbilitiesChanged();
    }

    private void Grow(EMTeamMember member, bool isAI, CfgManager cfg)
    {
        var plan = cfg.GetTrainingPlanData(_trainingPlan.id);
        var abilities = member._data.abilityNew;
        var factor = isAI ? AIFactor : TopAbilityCoefficient(abilities) * AgeCoefficient(member, plan) * BonusFactor(member) * PlanEffect;
        var injury = InjuryFactor(member, cfg);
        var overall = member.OverallAbility;
        for (var i = 0; i < plan.factor.Length && i < abilities.Length; i++)
        {
            var before = abilities[i];
            if (before >= TopAbility)
            {
                abilities[i] = TopAbility;
            }
            else if (overall < member._data.potential)
            {
                abilities[i] = Math.Min(TopAbility, before + plan.factor[i] / plan.days * injury * factor);
            }
            overall += abilities[i] - before;
        }
    }

    private float PlanEffect => _trainingPlan.effect == 0 ? 1 : _trainingPlan.effect;

    private static float InjuryFactor(EMTeamMember member, CfgManager cfg)
    {
        if (member.mentalInjuredId != 0)
        {
            return cfg.GetMentalInjure(member.mentalInjuredId).trainingFactor;
        }
        return member.bodyInjuredId != 0 ? cfg.GetPhysicalInjure(member.bodyInjuredId).trainingFactor : 1;
    }

    /// <summary>The coefficient of the first top-ability row whose key is above the member's third best ability.</summary>
    private static float TopAbilityCoefficient(float[] abilities)
    {
        var table = CfgManager.Instance.GetThreeTopAbility();
        if (table == null || abilities.Length < 3)
        {
            return 1;
        }
        var third = abilities.OrderByDescending(a => a).ElementAt(2);
        foreach (var (key, row) in table.OrderBy(r => r.Key))
        {
            if (key > third)
            {
                return row.num;
            }
        }
        return 1;
    }

    private static float AgeCoefficient(EMTeamMember member, CFGTrainingData plan)
    {
        var age = member.Age;
        if (plan.age.Length >= 2 && age >= plan.age[0] && age <= plan.age[1])
        {
            return plan.ageEffect;
        }
        var all = CfgManager.Instance.AllTrainingData;
        var index = all.TrainingCoefAge.FindIndex(a => a >= age);
        return index >= 0 && index < all.TrainingCoef.Count ? all.TrainingCoef[index] : 1;
    }

    /// <summary>The character's training bonus plus one plus the guiding coach's effect.</summary>
    private float BonusFactor(EMTeamMember member)
    {
        var character = 1f + member.GetTeamMemberEffect(EMTeamMemberEffect.trainingAdd).Sum(p => p.Sum(EffectParameter));
        return character + 1 + CoachEffect(member);
    }

    /// <summary>An effect parameter as a number; the table's untyped parameters may arrive as numbers or as text.</summary>
    private static float EffectParameter(object value) =>
        float.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0f;

    private float CoachEffect(EMTeamMember member)
    {
        if (_trainingPlan.coach == 0 || Game.GetStaff(_trainingPlan.coach) is not EMStaffCoach coach)
        {
            return 0;
        }
        return CoachEffect(coach, member, coach._guideCount);
    }

    /// <summary>What a coach adds to a member's plan while he guides <paramref name="guided"/> members: less the more he guides.</summary>
    public static float CoachEffect(EMStaffCoach coach, EMTeamMember member, int guided)
    {
        var k = coach._data.AbilityAt((int)member.MobaPosition) * CoachAbilityFactor;
        if (guided >= 1)
        {
            k -= (guided - 1) * CoachCrowdPenalty;
        }
        return Math.Clamp(k, 0, CoachEffectMax);
    }

    private void CreateArrays(EMTeamMember member)
    {
        var abilities = member._data.abilityNew;
        _latestWeekData = (float[])abilities.Clone();
        _latestMonthData = (float[])abilities.Clone();
        _latestYearData = (float[])abilities.Clone();
        _latestWeekDataAdd = new float[abilities.Length];
        _latestMonthDataAdd = new float[abilities.Length];
        _latestYearDataAdd = new float[abilities.Length];
        _trainPlanData = new float[abilities.Length];
    }

    private static void Difference(float[] current, float[] snapshot, ref float[]? change)
    {
        change ??= new float[current.Length];
        for (var i = 0; i < change.Length && i < current.Length && i < snapshot.Length; i++)
        {
            change[i] = current[i] - snapshot[i];
        }
    }
}
