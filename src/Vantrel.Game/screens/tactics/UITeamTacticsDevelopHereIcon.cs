using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One understanding item as an icon: picture by kind, level of a hero item, kind colour, hover window and selection mark.</summary>
public class UITeamTacticsDevelopHereIcon : Component
{
    public Image? _icon;
    public Label? _level;
    public Image? _bg;
    public Label? _name;
    public UISkillUnderstandDetaillHint? _hint;
    public GameObject? _select;
    public GameObject? _conflict;

    public static readonly Color HeroColor = Color.FromBytes(98, 205, 231, 200);
    public static readonly Color SkillColor = Color.FromBytes(112, 75, 177, 200);

    public void Show(EMTeamMember.MemberSkillItem item)
    {
        GameObject.SetActive(true);
        _hint?.SetSkill(item);
        var levelled = item.IsHeroUnderstand && item.level > 0;
        TextExtends.ShowText(_level, levelled ? "Lv " + item.level.ToString(CultureInfo.InvariantCulture) : string.Empty);
        Utility.SetActive(_bg?.GameObject, levelled);
        if (_name != null)
        {
            _name.Text = item.GetName();
        }
        if (_icon != null)
        {
            _icon.Sprite = Picture(item);
            _icon.Enabled = _icon.Sprite != null;
        }
        if (_bg != null)
        {
            _bg.Color = item.IsHeroUnderstand ? HeroColor : SkillColor;
        }
        Utility.SetActive(_select, false);
        Utility.SetActive(_conflict, false);
    }

    public void Select(bool select) => Utility.SetActive(_select, select);

    private static Sprite? Picture(EMTeamMember.MemberSkillItem item) => item.type switch
    {
        EMMobaUnderstandType.HeroSpecified => int.TryParse(item.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero)
            && CfgManager.Instance.CfgGetHeroData(hero) is { } row ? UIHeroPoolItem.HeroHead(row) : null,
        EMMobaUnderstandType.HeroCharacter => ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, "icon_character_" + item.param),
        _ => ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, "icon_skill_" + item.type),
    };
}
