namespace VantrelGame;

/// <summary>A club's relation toward the player's club and the camps of cooperating and opposing clubs it belongs to.</summary>
[Serializable]
public class ClubRelation
{
    public enum RelationState
    {
        Oppositional = 0,
        Normal = 1,
        Cooperative = 2,
    }

    public enum RelationGroup
    {
        GroupLeft = -1,
        GroupMid = 0,
        GroupRight = 1,
    }

    public List<int> coGroups = new();
    public List<int> opGroups = new();
    public float relationValue;
    public RelationGroup _relationGroup;

    /// <summary>Moves the relation value, kept within the configured bounds.</summary>
    public void AddRelationValue(float value)
    {
        var levels = CfgManager.Instance.ClublevelAllDatas;
        relationValue = Math.Clamp(relationValue + value, levels.MinRelationValueOfOppositional, levels.MaxRelationValueOfCooperation);
    }

    /// <summary>Toward the player's club by the value; toward another club by that club's camps.</summary>
    public RelationState GetRelationState(EMClub club, EMClub target)
    {
        if (target.IsPlayerClub())
        {
            var levels = CfgManager.Instance.ClublevelAllDatas;
            return relationValue >= levels.CriticalRelationValueOfCooperation ? RelationState.Cooperative
                : relationValue <= levels.CriticalRelationValueOfOppositional ? RelationState.Oppositional
                : RelationState.Normal;
        }
        var camps = target._relationData;
        return camps?.coGroups.Contains(club._data.id) == true ? RelationState.Cooperative
            : camps?.opGroups.Contains(club._data.id) == true ? RelationState.Oppositional
            : RelationState.Normal;
    }

    /// <summary>Takes copies of the other relation's cooperating and opposing groups; the value stays.</summary>
    public void ExchangeCamp(ClubRelation other)
    {
        coGroups = new List<int>(other.coGroups);
        opGroups = new List<int>(other.opGroups);
    }
}
