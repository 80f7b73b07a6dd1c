using System.Reflection;

namespace VantrelGame;

/// <summary>
/// The parts of a loaded career the day loop reads without asking: every manager and map it declares as always
/// present, the generators' states, and records filed under their own ids.
/// </summary>
public partial class EMGame
{
    /// <summary>The saved fields declared never null; read once, the declaration does not change while the game runs.</summary>
    private static readonly FieldInfo[] RequiredParts = FindRequiredParts();

    private static FieldInfo[] FindRequiredParts()
    {
        var nullability = new NullabilityInfoContext();
        return typeof(EMGame).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !f.FieldType.IsValueType && !f.IsDefined(typeof(NonSerializedAttribute)) && nullability.Create(f).ReadState == NullabilityState.NotNull)
            .ToArray();
    }

    private string? MissingRecord()
    {
        var missing = RequiredParts.FirstOrDefault(f => f.GetValue(this) == null);
        if (missing != null)
        {
            return "the career's " + missing.Name + " is missing (null)";
        }
        if (_randomStreams == null)
        {
            return "the career's _randomStreams is missing (null)";
        }
        if (_randomStreams.career == null || _randomStreams.engine == null || _randomStreams.match == null)
        {
            return "the career's _randomStreams lacks the state of a generator";
        }
        foreach (var (id, staff) in _staff)
        {
            if (staff?._data == null)
            {
                return "staff member " + Id(id) + " has no record";
            }
        }
        return null;
    }

    /// <summary>Each record sits under its own id: a copy under a second key would be played twice.</summary>
    private string? MisfiledRecord()
    {
        var maps = new (string Kind, IEnumerable<(int Key, int Id)> Entries)[]
        {
            ("club", _club.Select(e => (e.Key, e.Value._data.id))),
            ("team", _team.Select(e => (e.Key, e.Value._data.id))),
            ("member", _teamMember.Select(e => (e.Key, e.Value._data.id))),
            ("staff member", _staff.Select(e => (e.Key, e.Value._data.id))),
        };
        foreach (var (kind, entries) in maps)
        {
            foreach (var (key, id) in entries)
            {
                if (key != id)
                {
                    return kind + " " + Id(id) + " is filed under the id " + Id(key);
                }
            }
        }
        return null;
    }

    /// <summary>The teams each competition's entry list names.</summary>
    private string? BrokenEntryList()
    {
        foreach (var (id, teams) in _competition2TeamID)
        {
            if (teams == null)
            {
                return "the entry list " + Id(id) + " is missing (null)";
            }
            var missing = teams.FirstOrDefault(t => !_team.ContainsKey(t), -1);
            if (missing != -1)
            {
                return "the entry list " + Id(id) + " names the team " + Id(missing) + ", which does not exist";
            }
        }
        return null;
    }
}
