using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Three sample heroes at the levels 5, 4 and 3, so the explanations beside them show the level plates.</summary>
public class UIHeroSkillRestraintDetail : Component
{
    public UIHeroPoolItem? _hero1;
    public UIHeroPoolItem? _hero2;
    public UIHeroPoolItem? _hero3;

    public void Show()
    {
        var ids = SampleHeroes();
        Sample(_hero1, ids[0], 5);
        Sample(_hero2, ids[1], 4);
        Sample(_hero3, ids[2], 3);
    }

    /// <summary>The three smallest hero ids of the champion table, so that each tile shows another hero whatever the table's first id.</summary>
    public static int[] SampleHeroes()
    {
        var ids = CfgManager.Instance.AllHeros.Champions.Keys.Order().Take(3).ToList();
        return [.. Enumerable.Range(0, 3).Select(i => ids.Count == 0 ? 0 : ids[Math.Min(i, ids.Count - 1)])];
    }

    private static void Sample(UIHeroPoolItem? tile, int hero, int level) =>
        tile?.Show(new EMTeamMember.MemberSkillData { id = hero, level = level }, false, null, null, false);
}
