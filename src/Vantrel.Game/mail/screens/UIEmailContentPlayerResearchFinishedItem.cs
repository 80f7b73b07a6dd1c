using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One hero a finished skill research raises: the hero at its level before and at the new level.</summary>
public sealed class UIEmailContentPlayerResearchFinishedItem : Component
{
    public UIHeroPoolItem? _heroPre;
    public UIHeroPoolItem? _heroNow;

    public void Show(int hero, int level, int newLevel)
    {
        _heroPre?.Show(new EMTeamMember.MemberSkillData { id = hero, level = level, star = level }, false, null, null, false);
        _heroNow?.Show(new EMTeamMember.MemberSkillData { id = hero, level = newLevel, star = newLevel, hide = true }, false, null, null, false);
        GameObject.SetActive(true);
    }
}
