using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Three sample heroes at the levels 5, 4 and 3, so the explanations beside them show the level plates.</summary>
public class UIHeroSkillRestraintDetail : Component
{
    public const int SearchEnd = 100;

    public UIHeroPoolItem? _hero1;
    public UIHeroPoolItem? _hero2;
    public UIHeroPoolItem? _hero3;

    public void Show()
    {
        var id1 = NextHero(1);
        var id2 = NextHero(id1 + 1);
        var id3 = NextHero(id2 + 1);
        Sample(_hero1, id1, 5);
        Sample(_hero2, id2, 4);
        Sample(_hero3, id3, 3);
    }

    /// <summary>The first id from <paramref name="start"/> on that the champion table has, or the first one of 100 or more.</summary>
    public static int NextHero(int start)
    {
        var heroes = CfgManager.Instance.AllHeros.Champions;
        var id = start;
        while (id < SearchEnd && !heroes.ContainsKey(id))
        {
            id++;
        }
        return id;
    }

    private static void Sample(UIHeroPoolItem? tile, int hero, int level) =>
        tile?.Show(new EMTeamMember.MemberSkillData { id = hero, level = level }, false, null, null, false);
}
