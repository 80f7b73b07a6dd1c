using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The understanding window: the item's icon, type name, name and description, and the hero panel for an item of one hero.</summary>
public sealed class UISkillUnderstandDetail : UIAnchoredPanel
{
    public const float ShortHeight = 260f;
    // The hero panel, from 160 down, ends with its counter rows.
    public const float TallHeight = 420f;

    public RectTransform? _rectTransform;
    public UITeamTacticsDevelopHereIcon? _skillItem;
    public Label? _type;
    public Label? _name;
    public Label? _desc;
    public UIHeroMember? _hero;

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepOnScreen();
    }

    public void Show(EMTeamMember.MemberSkillItem skillItem, RectTransform target)
    {
        _self ??= Transform as RectTransform;
        _target = target;
        _skillItem?.Show(skillItem);
        TextExtends.ShowText(_type, skillItem.GetTypeName());
        TextExtends.ShowText(_name, skillItem.GetName());
        TextExtends.ShowText(_desc, skillItem.GetDesc());
        // A hero item whose hero is not a number gets the short window rather than a panel of some other hero.
        var hero = skillItem.IsSpecifiedHeroUnderstand && int.TryParse(skillItem.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        if (skillItem.IsSpecifiedHeroUnderstand && hero == 0)
        {
            Utility.LogError("Understanding item of hero \"" + skillItem.param + "\" names no hero");
        }
        Utility.SetActive(_hero?.GameObject, hero != 0);
        if (hero != 0)
        {
            _hero?.ShowHero(hero);
        }
        if (_rectTransform != null)
        {
            _rectTransform.SizeDelta = new Vector2(_rectTransform.SizeDelta.X, hero != 0 ? TallHeight : ShortHeight);
        }
    }
}
