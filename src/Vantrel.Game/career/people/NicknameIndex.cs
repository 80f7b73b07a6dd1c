namespace VantrelGame;

/// <summary>
/// The member map's ids by nickname, so naming a new member looks a name up instead of walking every member. An
/// entry counts only while its id is still in the map under that nickname, so a member leaving the map or losing
/// his nickname needs no bookkeeping; a member joining the map or given a nickname is told with <see cref="Add"/>.
/// </summary>
public sealed class NicknameIndex
{
    private readonly OrderedDictionary<int, EMTeamMember> _members;
    private readonly Dictionary<string, List<int>> _ids = new(StringComparer.Ordinal);

    public NicknameIndex(OrderedDictionary<int, EMTeamMember> members)
    {
        _members = members;
        foreach (var (id, member) in members)
        {
            Add(id, member._data.nickName);
        }
    }

    /// <summary>Whether this index was made for that map; a new career or a loaded one brings a map of its own.</summary>
    public bool Indexes(OrderedDictionary<int, EMTeamMember> members) => ReferenceEquals(members, _members);

    /// <summary>Notes that the member of the map under <paramref name="id"/> carries the nickname.</summary>
    public void Add(int id, string nickname)
    {
        if (nickname is null)
        {
            return;
        }
        if (!_ids.TryGetValue(nickname, out var ids))
        {
            _ids[nickname] = [id];
        }
        else if (!ids.Contains(id))
        {
            ids.Add(id);
        }
    }

    /// <summary>Whether a member of the map carries exactly this nickname (case counts), retired and free ones too.</summary>
    public bool IsTaken(string nickname)
    {
        if (!_ids.TryGetValue(nickname, out var ids))
        {
            return false;
        }
        for (var i = ids.Count - 1; i >= 0; i--)
        {
            if (!_members.TryGetValue(ids[i], out var member) || member._data.nickName != nickname)
            {
                ids.RemoveAt(i);
            }
        }
        if (ids.Count > 0)
        {
            return true;
        }
        _ids.Remove(nickname);
        return false;
    }
}
