/*
 * Passes the hero id stored by SetHero to the UI manager when the hint opens; UIHeroUnderstandItem
 * stores one for positive ids.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Hover point of the hero-understanding window on understanding heads.</summary>
public class UIHeroUnderstandDetailHint : UIDetailHintTrigger
{
    [NonSerialized]
    public int _hero;

    public void SetHero(int hero)
    {
        KeepTarget();
        _hero = hero;
    }

    protected override void ShowWindow(UIManager manager, RectTransform target) => manager.ShowHeroUnderstandHint(null, _hero, target);

    protected override void HideWindow(UIManager manager) => manager.HideHeroUnderstandHint();
}
