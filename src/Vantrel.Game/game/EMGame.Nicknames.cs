namespace VantrelGame;

/// <summary>The member map's nicknames, kept beside the map for naming new members.</summary>
public partial class EMGame
{
    [NonSerialized]
    private NicknameIndex? _nicknames;

    /// <summary>Made from the member map on first use, and again when the map was replaced (a new game, a load).</summary>
    public NicknameIndex Nicknames =>
        _nicknames is { } index && index.Indexes(_teamMember) ? index : _nicknames = new NicknameIndex(_teamMember);

    /// <summary>Puts a new member into the member map under his id.</summary>
    public void AddTeamMember(EMTeamMember member)
    {
        _teamMember.Add(member._data.id, member);
        Nicknames.Add(member._data.id, member._data.nickName);
        Figures.Add(member._data.figure);
    }

    /// <summary>Call after giving a member of the map a new nickname, so the name counts as taken.</summary>
    public void NicknameChanged(EMTeamMember member) => Nicknames.Add(member._data.id, member._data.nickName);
}
