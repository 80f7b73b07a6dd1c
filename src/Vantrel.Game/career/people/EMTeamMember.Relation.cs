
/*
 * Keeps a number for how far this member stands from each other one, where lower means closer. It
 * starts as the shorter way round a ring of 150 between the two personalities and is then moved by
 * ChangeRelationValue. Each side stores its own value under the other's id, so the two can drift
 * apart. GetTeamMemberRelation fills in missing values on both sides, while
 * PeekTeamMemberRelationState leaves the stored values alone.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    private const float PersonalityRing = 150f;

    public int _badRelationFlag;
    public int _badRelationTarget;
    public Dictionary<int, float>? _relationValue;

    public Dictionary<int, float> relationValue => _relationValue ??= new Dictionary<int, float>();

    public void ResetRelationValue(EMTeamMember other)
    {
        if (other == this)
        {
            return;
        }
        relationValue[other._data.id] = PersonalityDistance(_data.personality, other._data.personality);
    }

    public void RemoveRelationValue(EMTeamMember other)
    {
        if (other != this)
        {
            relationValue.Remove(other._data.id);
        }
    }

    public void ChangeRelationValue(EMTeamMember other, float change)
    {
        if (relationValue.TryGetValue(other._data.id, out var value))
        {
            // 75 is half the ring, the farthest two personalities on it can be apart. An id
            // without a stored value is left without one.
            relationValue[other._data.id] = Math.Clamp(value + change, 0f, 75f);
        }
    }

    public static RelationState GetRelationState(float value) => value switch
    {
        <= 5 => RelationState.Close,
        <= 20 => RelationState.Friendly,
        <= 37.5f => RelationState.Normal,
        <= 67.5f => RelationState.Indifferent,
        _ => RelationState.Bad,
    };

    public RelationState GetTeamMemberRelationState(EMTeamMember other) => GetTeamMemberRelation(other, out _);

    public RelationState GetTeamMemberRelationState(int otherId)
    {
        var other = Game?.GetTeamMember(otherId);
        return other == null ? RelationState.Normal : GetTeamMemberRelationState(other);
    }

    /// <summary>The state toward another member as the screens show it: a missing value is worked out, not stored.</summary>
    public RelationState PeekTeamMemberRelationState(EMTeamMember other) =>
        GetRelationState(relationValue.TryGetValue(other._data.id, out var value) ? value : PersonalityDistance(_data.personality, other._data.personality));

    public RelationState GetTeamMemberRelation(EMTeamMember other, out float value)
    {
        if (!relationValue.TryGetValue(other._data.id, out value))
        {
            other.ResetRelationValue(this);
            ResetRelationValue(other);
            // Asked about itself, a member stores nothing above, so the value falls back to 0,
            // which reads as Close.
            value = relationValue.GetValueOrDefault(other._data.id);
        }
        return GetRelationState(value);
    }

    public void ChangePersonality(EMTeamMember other, float amount)
    {
        var s = _data.personality;
        var o = other._data.personality;
        var direct = Math.Abs(s - o);
        var wrapped = o < s ? o + PersonalityRing - s : s + PersonalityRing - o;
        var up = o >= s;
        // A positive amount moves toward the other by the shorter way. From 10 to 140 the direct
        // way is 130 and the wrapped way 20, so the member steps down from 10 although the other
        // is higher.
        _data.personality = direct < wrapped == up ? s + amount : s - amount;
    }

    private static float PersonalityDistance(float s, float o)
    {
        var direct = Math.Abs(s - o);
        var wrapped = o < s ? o + PersonalityRing - s : s + PersonalityRing - o;
        return Math.Min(direct, wrapped);
    }
}
