using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Hover point of the hero window on hero tiles and hero icons.</summary>
public class UIHeroDetailHint : UIDetailHintTrigger
{
    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public int _hero;

    public void SetHero(EMTeamMember? member, int hero)
    {
        KeepTarget();
        _member = member;
        _hero = hero;
    }

    protected override void ShowWindow(UIManager manager, RectTransform target) => manager.ShowHeroHint(_member, _hero, target);

    protected override void HideWindow(UIManager manager) => manager.HideHeroHint();
}
