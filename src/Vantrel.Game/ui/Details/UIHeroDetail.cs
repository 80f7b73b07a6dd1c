using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hero detail of a member (also the hero-understanding detail, from its own template).</summary>
public class UIHeroDetail : UIAnchoredPanel
{
    public Label? _hero;

    public int HeroId { get; private set; }

    public virtual void Show(EMTeamMember member, int heroId, RectTransform target)
    {
        _target = target;
        HeroId = heroId;
        if (_hero != null)
        {
            _hero.Text = heroId.ToString(CultureInfo.InvariantCulture);
        }
    }
}
