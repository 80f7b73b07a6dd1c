using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hero window of a hero-understanding item, with a title naming the hero and its icon.</summary>
public sealed class UIHeroUnderstandDetail : UIHeroDetail
{
    public Label? _title;
    public HeroIcon? _icon;

    public override void Show(EMTeamMember? member, int hero, RectTransform target)
    {
        base.Show(member, hero, target);
        if (_title != null && CfgManager.Instance.CfgGetHeroData(hero) is { } row)
        {
            _title.Text = UIText.GetText("STRINGS.UI.HEROSIMPLEDETAIL.TITLE").Replace("{0}", UIText.GetText(row.name));
        }
        _icon?.Show(hero);
    }
}
