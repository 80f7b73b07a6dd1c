/*
 * Works out a member's morale on demand from a stored base plus an emotion part and an endurance
 * part, so a change in either part shows at the next read. The total picks a MoraleState, and that
 * state picks the bonus or penalty for each ability. Both methods that add to the base go through
 * RecordMorale first, which keeps a short history for player members only.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class EMTeamMember
{
    public float _moraleBase;
    public List<MoraleRecord>? _moraleRecord;

    public List<MoraleRecord> moraleRecord => _moraleRecord ??= new List<MoraleRecord>(4);

    /// <summary>
    /// Arms are tried from the top, so the borders matter: 3 is Good, -3 is already Bad and -5 is
    /// Poor.
    /// </summary>
    public MoraleState moraleState => GetMorale() switch
    {
        >= 7 => MoraleState.High,
        >= 3 => MoraleState.Good,
        > -3 => MoraleState.Normal,
        > -5 => MoraleState.Bad,
        _ => MoraleState.Poor,
    };

    public float GetMorale() => _moraleBase + GetMoraleEmotionEffect() + GetMoraleEnduranceEffect();

    public float GetMoraleEmotionEffect()
    {
        // One event emotion that is not wait-and-see overrides the emotion state: with a base of 5
        // and no endurance effect, the -10 gives -5, which is Poor.
        if (_eventEmotion.Any(g => !g.waitAndSee))
        {
            return -10;
        }
        return emotion switch
        {
            EmotionState.Excited => 1,
            EmotionState.Low => -1,
            EmotionState.Sad => -4,
            _ => 0,
        };
    }

    public float GetMoraleEnduranceEffect() => CfgManager.Instance.GetEnduranceMorale(_enduranceCurrent);

    public void AddBaseMorale(float value, string cause)
    {
        RecordMorale(cause, value);
        _moraleBase += value;
    }

    public void AddBaseMoraleForMatch(float value, string cause)
    {
        RecordMorale(cause, value);
        // The limit is tested before adding, so 4.5 plus 2 reaches 6.5, and further gains are then
        // dropped until the base is below 5. The history entry is written either way.
        if (value > 0 ? _moraleBase < 5 : _moraleBase > -5)
        {
            _moraleBase += value;
        }
    }

    public void AddMoraleRecord(string cause, float value)
    {
        var records = moraleRecord;
        if (records.Count > 3)
        {
            records.RemoveAt(0);
        }
        records.Add(new MoraleRecord { name = cause, value = value });
    }

    public void ResetMorale() => _moraleBase = 0;

    /// <summary>
    /// Keyed by ability index; an index without an entry means no change, so the Normal state gives
    /// an empty dictionary.
    /// </summary>
    public Dictionary<int, float> GetMoraleAblilityBuffer()
    {
        var buffer = new Dictionary<int, float>();
        var a = _data.abilityNew;
        var state = moraleState;
        for (var i = 0; i < a.Length; i++)
        {
            switch (state)
            {
                case MoraleState.High:
                    buffer[i] = a[i] >= 90 ? 3 : 5;
                    break;
                case MoraleState.Good:
                    buffer[i] = a[i] >= 90 ? 1 : 3;
                    break;
                case MoraleState.Bad when a[i] > 5:
                    buffer[i] = -5;
                    break;
                case MoraleState.Poor when a[i] > 5:
                    // The penalty stops at an ability of 5: 12 gets -7, while 16 gets the full
                    // -10.
                    buffer[i] = a[i] > 15 ? -10 : -(a[i] - 5);
                    break;
            }
        }
        return buffer;
    }

    private void RecordMorale(string cause, float value)
    {
        if (IsPlayerMember())
        {
            AddMoraleRecord(cause, value);
        }
        else
        {
            EngineLog.Debug("Is not PlayerMember AddBaseMoraleForMatch");
        }
    }

    /// <summary>One change of the base morale with its cause.</summary>
    [Serializable]
    public class MoraleRecord
    {
        public string name = "";
        public float value;
    }
}
