using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// Retired members stay in the member map until the daily purge drops them, so the save lists the retired ones by
/// id: each is stored once and comes back as the same member in both maps.
/// </summary>
public partial class EMGame
{
    [NonSerialized]
    private OrderedDictionary<int, EMTeamMember>? _retired;

    [NonSerialized]
    private List<int>? _retiredIdsRead;

    /// <summary>Retired members by id, in the order they retired.</summary>
    public OrderedDictionary<int, EMTeamMember> _retiredMember => _retired ??= FindRetired();

    [Saved]
    private List<int> _retiredMemberIds
    {
        get => _retiredMember.Keys.ToList();
        set => (_retiredIdsRead, _retired) = (value, null);
    }

    /// <summary>
    /// The members a loaded slot lists; a new career or a slot of an older build lists none, so the retired ones of the
    /// member map.
    /// </summary>
    private OrderedDictionary<int, EMTeamMember> FindRetired()
    {
        var ids = _retiredIdsRead ?? _teamMember.Values.Where(m => m.HasRetired()).Select(m => m._data.id).ToList();
        _retiredIdsRead = null;
        var retired = new OrderedDictionary<int, EMTeamMember>();
        foreach (var id in ids)
        {
            if (_teamMember.TryGetValue(id, out var member))
            {
                retired[id] = member;
            }
        }
        return retired;
    }
}
