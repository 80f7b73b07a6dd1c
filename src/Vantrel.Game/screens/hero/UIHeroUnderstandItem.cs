using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The head of an understanding item: a hero head for a hero id, else the icon of the named role, with an optional number.</summary>
public class UIHeroUnderstandItem : Component
{
    public Image? _hero;
    public Label? _number;

    public void Show(EMTeamMember.MemberSkillItem skillItem) => Show(skillItem.param);

    public void Show(string hero)
    {
        if (_hero == null)
        {
            return;
        }
        _hero.Sprite = int.TryParse(hero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            ? CfgManager.Instance.CfgGetHeroData(id) is { } row ? UIHeroPoolItem.HeroHead(row) : null
            : ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, "icon_character_" + hero);
        _hero.Enabled = _hero.Sprite != null;
    }

    public void ShowNumber(int num)
    {
        if (_number != null)
        {
            _number.Text = num.ToString(CultureInfo.InvariantCulture);
        }
    }
}
