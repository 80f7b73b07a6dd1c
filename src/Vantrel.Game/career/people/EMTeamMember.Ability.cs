
/*
 * Turns a member's stored ability scores into ratings, scouting ranges and match values, worked
 * out afresh from the current scores on each read. Two knowledge fractions, started by
 * InitAIKnowledge and raised by AddKnowledge, decide how much about him counts as known.
 * Characteristic effects are cached instead: InitCharacterEffect builds the dictionary
 * GetTeamMemberEffect reads, so it must run first, and again once his characteristics change.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    public float _experienceCurrent;
    public float _knowledgeCurrent;
    public float _knowledgePotential;
    public List<List<int>> _attitudeValue = new();

    public float OverallAbility => SumOf(_data.abilityNew);

    /// <summary>
    /// Call after changing the member's abilities. The player's teams choose their lineup themselves, so the daily
    /// training of a member on one of them leaves the other clubs' lineup choices standing.
    /// </summary>
    public void AbilitiesChanged()
    {
        if (Game is { } game && !OnPlayerTeam(game))
        {
            game.LineupInputsChanged();
        }
    }

    public float OverallAbilityBase => SumOf(abilityBase);

    /// <summary>
    /// The sum as a sum over a sequence of floats makes it, added up in double precision in order; read for every
    /// member of every shopping club and both sides of every match, so without the sequence's interface.
    /// </summary>
    private static float SumOf(float[] values)
    {
        var sum = 0d;
        foreach (var value in values)
        {
            sum += value;
        }
        return (float)sum;
    }

    /// <summary>
    /// The mean of five abilities times the configured factor: a sum of 350 with a factor of 1
    /// gives 70, and OverallStar then gives 3.5.
    /// </summary>
    public float Overall => Magnification * OverallAbility / 5;

    public float OverallStar => Overall / 20;

    public float Potential => Magnification * _data.potential / 5f;

    /// <summary>
    /// Potential is stored on the scale of the ability sum, not of the mean, so the two compare
    /// directly.
    /// </summary>
    public bool PotentialIsFull => OverallAbility >= _data.potential;

    public float experienceCurrent => _experienceCurrent;

    public float knowledgeCurrent => _knowledgeCurrent;

    public float knowledgePotential => _knowledgePotential;

    /// <summary>
    /// Reading this can change the member: on a player's team both fractions are set to 1 and keep
    /// that value after he leaves. Otherwise, and for a member without a team, it is the mean of
    /// the two, so 0.8 and 0.4 give 0.6.
    /// </summary>
    public float Knowledge
    {
        get
        {
            if (_data.teamId <= 0)
            {
                return (_knowledgeCurrent + _knowledgePotential) / 2;
            }
            if (Game?.IsPlayerTeam(_data.teamId) ?? false)
            {
                _knowledgeCurrent = 1;
                _knowledgePotential = 1;
                return 1;
            }
            return (_knowledgeCurrent + _knowledgePotential) / 2;
        }
    }

    public bool PersonalityClear => Knowledge >= 0.7f;

    public bool CharacteristicClear => Knowledge >= 0.5f;

    public bool EnduranceClear => Knowledge >= 0.3f;

    /// <summary>
    /// A non-empty first attitude list makes the claim clear even when knowledge is below 0.1.
    /// </summary>
    public bool ContractClaimClear => Knowledge >= 0.1f || (_attitudeValue.Count > 0 && _attitudeValue[0].Count > 0);

    public bool UpgradeClaimClear => _knowledgePotential >= 0.1f;

    public List<int> UpgradeClearIndex
    {
        get
        {
            // The cast rounds down and claims open in order from the first: a fraction of 0.5 with
            // three claims gives 1, so only index 0 is known.
            var known = (int)(_knowledgePotential * _data.upgradeClaim.Length);
            return Enumerable.Range(0, Math.Max(0, known)).ToList();
        }
    }

    public float[] AbilityRandomMin => ScoutRange(-25, -10, v => Math.Max(1, v));

    public float[] AbilityRandomMax => ScoutRange(5, 15, v => Math.Min(100, v));

    public List<int> AbilityClearIndex
    {
        get
        {
            // Seeding with the member's id repeats the same draws on each read, so the known
            // abilities stay put and growing knowledge only adds to them.
            var generator = new System.Random(_data.id);
            // Knowledge of 0.5 reveals two abilities. The fraction must stay at or below 1: only
            // five different indexes can be drawn, so a count of six would keep the loop running
            // for ever.
            var n = (int)(_knowledgeCurrent * 5);
            var known = new List<int>();
            while (known.Count < n)
            {
                var index = Utility.Random(generator, 0, 5);
                if (!known.Contains(index))
                {
                    known.Add(index);
                }
            }
            return known;
        }
    }

    private static float Magnification => CfgManager.Instance.GetRatingMagnification((int)EMGameType.MOBA);

    /// <summary>Gives an AI member his random starting knowledge; done when he is generated, not when he is first read.</summary>
    public void InitAIKnowledge()
    {
        // AddTeamMember calls this whenever an AI team takes a member, so knowledge he already has
        // must survive the move.
        if (_knowledgeCurrent != 0 || _knowledgePotential != 0)
        {
            return;
        }
        _knowledgeCurrent = Math.Min(1f, CfgManager.Instance.GetAIPlayerCurrentUnderstanting());
        _knowledgePotential = Math.Min(1f, CfgManager.Instance.GetAIPlayerPotentialUnderstanting());
    }

    public float GetAblilityMoba(int index)
    {
        var value = _data.abilityNew[index];
        // Without a game manager the flag's default holds; asking through Instance would spawn one mid-match.
        if ((!GameManager.Exists || GameManager.Instance!._playerStatusInfluenceAbility)
            && GetMoraleAblilityBuffer().TryGetValue(index, out var buff))
        {
            value += buff;
        }
        return value;
    }

    /// <summary>
    /// The enum counts from 1 and the ability array from 0.
    /// </summary>
    public float GetAblilityMoba(EMGameAblilityMoba ability) => GetAblilityMoba((int)ability - 1);

    public float GetAblilityFps(int index) => GetAblilityMoba(index);

    public float GetAblilityFps(EMGameAblilityFps ability) => GetAblilityMoba((int)ability - 1);

    public List<int> GetTopAbilityIndex(int count)
    {
        var abilities = _data.abilityNew;
        var chosen = new List<int>();
        for (var k = 0; k < count; k++)
        {
            var best = -1;
            for (var i = 0; i < abilities.Length; i++)
            {
                // The strict comparison gives ties to the lower index: scores 60, 80, 80 with a
                // count of 2 yield 1, then 2. The count must not exceed the number of abilities,
                // or -1 is added for each extra place.
                if (!chosen.Contains(i) && (best < 0 || abilities[i] > abilities[best]))
                {
                    best = i;
                }
            }
            chosen.Add(best);
        }
        return chosen;
    }

    /// <summary>
    /// Returns what was really taken up: at 90 of 100, adding 25 stops at 100 and returns 10.
    /// </summary>
    public float AddExperience(float amount)
    {
        _experienceCurrent += amount;
        if (_experienceCurrent > _data.experienceMax)
        {
            var excess = _experienceCurrent - _data.experienceMax;
            _experienceCurrent = _data.experienceMax;
            return amount - excess;
        }
        return amount;
    }

    public void InitCharacterEffect() => _characterEffectDics = GetCharcterEffectDic();

    public Dictionary<EMTeamMemberEffect, List<object[]>> GetCharcterEffectDic()
    {
        var map = new Dictionary<EMTeamMemberEffect, List<object[]>>();
        var cfg = CfgManager.Instance;
        foreach (var id in _data.characteristic)
        {
            var row = cfg.GetTeamMemberCharacteristic(id);
            if (row?.effect == null)
            {
                continue;
            }
            foreach (var effectId in row.effect)
            {
                var effect = cfg.GetCharacterEffect(effectId);
                if (effect == null)
                {
                    continue;
                }
                // Effects of one type are gathered in one list, so two characteristics sharing a
                // type both count.
                if (!map.TryGetValue(effect.type, out var list))
                {
                    list = new List<object[]>();
                    map[effect.type] = list;
                }
                list.Add(effect.param);
            }
        }
        return map;
    }

    public List<object[]> GetTeamMemberEffect(EMTeamMemberEffect type) =>
        _characterEffectDics != null && _characterEffectDics.TryGetValue(type, out var list) ? list : new List<object[]>();

    public bool IsHaveTargetCharacteristic(int id) => _data.characteristic.Contains(id);

    public void AddKnowledge(float current, float potential)
    {
        if (_knowledgeCurrent >= 1 && _knowledgePotential >= 1)
        {
            return;
        }
        // Each fraction is capped separately, which keeps the count in AbilityClearIndex within
        // five.
        _knowledgeCurrent = Math.Min(1f, _knowledgeCurrent + current);
        _knowledgePotential = Math.Min(1f, _knowledgePotential + potential);
    }

    private float[] ScoutRange(int offsetMin, int offsetMax, Func<float, float> bound)
    {
        // The id as seed keeps a member's range steady between reads; it moves only when his
        // abilities do.
        var generator = new System.Random(_data.id);
        var abilities = _data.abilityNew;
        var result = new float[abilities.Length];
        for (var i = 0; i < abilities.Length; i++)
        {
            var factor = Utility.Random(generator, 0.9f, 1.1f);
            var offset = Utility.Random(generator, offsetMin, offsetMax);
            // The fraction is cut off before the bound applies: 60 with factor 0.9 and offset -25
            // gives 29, while a score of 10 falls below zero and is lifted to 1.
            result[i] = bound((int)(abilities[i] * factor + offset));
        }
        return result;
    }
}
