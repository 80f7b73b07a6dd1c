using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The hero hover window: the hero panel with a member's skills for that hero, opened beside its target towards the
/// middle of the screen, top-aligned in the upper third, centred in the middle third, bottom-aligned in the lower.
/// </summary>
public class UIHeroDetail : UIAnchoredPanel
{
    public UIHeroMemberScroll? _hero;

    public virtual void Show(EMTeamMember? member, int hero, RectTransform target)
    {
        _self ??= Transform as RectTransform;
        _target = target;
        _hero?.Show(member, hero, false, null);
        if (_hero != null && _hero.Transform is RectTransform scroll)
        {
            FitHeight(-scroll.AnchoredPosition.Y + _hero.ContentHeight);
        }
    }

    protected override (Vector2 Anchor, Vector2 Pivot) Placement(Vector2 point, Vector2 screen)
    {
        var w = (int)screen.X;
        var h = (int)screen.Y;
        var left = point.X < w / 2;
        var y = point.Y > 2 * h / 3 ? 1f : point.Y >= h / 3 ? 0.5f : 0f;
        return (new Vector2(left ? 1f : 0f, y), new Vector2(left ? 0f : 1f, y));
    }
}
