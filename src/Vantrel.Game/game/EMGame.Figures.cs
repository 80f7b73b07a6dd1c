namespace VantrelGame;

/// <summary>The faces (figures) given to members of the member map, so a new member gets a face of his own.</summary>
public partial class EMGame
{
    [NonSerialized]
    private (OrderedDictionary<int, EMTeamMember> Map, HashSet<string> Taken)? _figures;

    /// <summary>
    /// Made from the member map on first use, and again when the map was replaced (a new game, a load). A face once
    /// given stays counted after its member leaves: that only steers later faces elsewhere.
    /// </summary>
    public HashSet<string> Figures
    {
        get
        {
            if (_figures is not { } figures || !ReferenceEquals(figures.Map, _teamMember))
            {
                figures = (_teamMember, new HashSet<string>(_teamMember.Values.Select(m => m._data.figure), StringComparer.Ordinal));
                _figures = figures;
            }
            return figures.Taken;
        }
    }
}
