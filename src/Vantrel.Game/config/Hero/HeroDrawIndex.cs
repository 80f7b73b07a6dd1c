namespace VantrelGame;

/// <summary>
/// The heroes of each role and the skills of each type, in table order, so a member's roll draws among them
/// without testing every row of the tables twice per draw. Made for the tables as they were; tables that were
/// replaced or grew or shrank since get a new one.
/// </summary>
public sealed class HeroDrawIndex
{
    private readonly OrderedDictionary<int, CFGChampions> _heroTable;
    private readonly OrderedDictionary<int, CFGMobaSkill> _skillTable;
    private readonly int _heroCount;
    private readonly int _skillCount;
    private readonly List<int> _heroes = new();
    private readonly Dictionary<string, List<int>> _heroesByRole = new(StringComparer.Ordinal);
    private readonly Dictionary<EMMobaSkillType, List<CFGMobaSkill>> _skillsByType = new();

    public HeroDrawIndex(CFGHeroAll tables)
    {
        _heroTable = tables.Champions;
        _skillTable = tables.CfgMobaSkill;
        _heroCount = _heroTable.Count;
        _skillCount = _skillTable.Count;
        foreach (var (id, hero) in _heroTable)
        {
            _heroes.Add(id);
            foreach (var role in hero.role.Distinct())
            {
                RowsOf(_heroesByRole, role).Add(id);
            }
        }
        foreach (var skill in _skillTable.Values)
        {
            RowsOf(_skillsByType, skill.skillType).Add(skill);
        }
    }

    public bool Fits(CFGHeroAll tables) =>
        ReferenceEquals(_heroTable, tables.Champions) && ReferenceEquals(_skillTable, tables.CfgMobaSkill)
        && _heroCount == tables.Champions.Count && _skillCount == tables.CfgMobaSkill.Count;

    /// <summary>The ids of the heroes of the role, every hero without one.</summary>
    public IReadOnlyList<int> HeroesOfRole(string? role) => role == null ? _heroes : _heroesByRole.GetValueOrDefault(role) ?? [];

    public IReadOnlyList<CFGMobaSkill> SkillsOfType(EMMobaSkillType type) => _skillsByType.GetValueOrDefault(type) ?? [];

    private static List<TRow> RowsOf<TKey, TRow>(Dictionary<TKey, List<TRow>> index, TKey key)
        where TKey : notnull
    {
        if (!index.TryGetValue(key, out var rows))
        {
            rows = new List<TRow>();
            index[key] = rows;
        }
        return rows;
    }
}
