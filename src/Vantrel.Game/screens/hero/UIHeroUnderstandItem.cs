/*
 * Turns the text parameter of a skill item into a picture and a hover hint. Text that parses as an
 * integer is looked up as a hero id, and other text becomes part of a sprite name.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The head of an understanding item: a hero head for a hero id, else the icon of the named role, with an optional number.</summary>
public class UIHeroUnderstandItem : Component
{
    public Image? _hero;
    public Label? _number;
    public UIHeroUnderstandDetailHint? _hint;

    public void Show(EMTeamMember.MemberSkillItem skillItem) => Show(skillItem.param);

    public void Show(string hero)
    {
        // The flag is needed beside id, because a failed parse leaves id at 0 just as the text "0"
        // does.
        var isHero = int.TryParse(hero, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id);
        if (_hero != null)
        {
            _hero.Sprite = isHero
                ? CfgManager.Instance.CfgGetHeroData(id) is { } row ? UIHeroPoolItem.HeroHead(row) : null
                : ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, UICommunicationTrainHeroSelectCharacter.CharacterSpritePrefix + hero);
            // An id without a hero row gives a null sprite, which switches the image off.
            _hero.Enabled = _hero.Sprite != null;
        }
        if (_hint == null)
        {
            return;
        }
        _hint.GameObject.SetActive(isHero && id > 0);
        if (isHero && id > 0)
        {
            _hint.SetHero(id);
        }
    }

    public void ShowNumber(int num)
    {
        if (_number != null)
        {
            _number.Text = num.ToString(CultureInfo.InvariantCulture);
        }
    }
}
