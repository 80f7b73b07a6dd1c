using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The level and role filters that the hero pool grids share: their drop-down entries and what they keep.</summary>
public static class HeroPoolFilter
{
    public static readonly string[] Roles = Enum.GetNames<EMCharacter>().Where(n => n != nameof(EMCharacter.NONE)).ToArray();

    /// <summary>Level filter: all, then ranks 0 to 5; role filter: all, then the roles in value order.</summary>
    public static void Fill(Dropdown? levels, Dropdown? roles, string allLevelsKey, string allRolesKey)
    {
        if (levels != null)
        {
            levels.ClearOptions();
            levels.AddOptions(new[] { UIText.GetText(allLevelsKey) }
                .Concat(Enumerable.Range(0, 6).Select(l => UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + l.ToString(CultureInfo.InvariantCulture)))));
        }
        if (roles != null)
        {
            roles.ClearOptions();
            roles.AddOptions(new[] { UIText.GetText(allRolesKey) }
                .Concat(Roles.Select(r => UIText.GetText("STRINGS.UI.MOBA_BP.MCM_" + r.ToUpperInvariant()))));
        }
    }

    /// <summary>Copies of the pool's heroes of the level (all when negative) whose roles hold the role (all for none).</summary>
    public static List<EMTeamMember.MemberSkillData> Apply(IEnumerable<EMTeamMember.MemberSkillData> pool, int level, EMCharacter role)
    {
        var type = role.ToString();
        return pool
            .Where(h => level < 0 || h.level == level)
            .Where(h => role == EMCharacter.NONE || CfgManager.Instance.CfgGetHeroData(h.id)?.role.Contains(type) == true)
            .Select(h => new EMTeamMember.MemberSkillData { id = h.id, level = h.level })
            .ToList();
    }
}
