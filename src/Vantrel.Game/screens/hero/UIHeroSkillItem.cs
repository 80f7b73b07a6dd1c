/*
 * Fills one tile from a member's skill, using whichever of its optional widgets are present. Show
 * looks up the configured skill row, lets ShowTexts write name and description, then sets type,
 * stars, colour, icon and button. The selection marker is separate: Show leaves it alone, so a
 * caller reusing a tile calls Select afterwards. The forgetting screen shows learned skills with
 * it, the research screen only skill types.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One MOBA skill of a member: name, description at its star level, type, star bar, level plate and hero or role icon.</summary>
public class UIHeroSkillItem : Component
{
    public const string SkillSpriteFolder = "UI/skill";

    public Label? _name;
    public RichTextLabel? _namePro;
    public UICustomProgressBar? _star;
    public UICustomProgressBarSplit? _starSplit;
    public Image? _type;
    public Label? _typeName;
    public Image? _icon;
    public Label? _desc;
    public RichTextLabel? _descPro;
    public Image? _bg;
    public GameObject? _select;
    public UISkillDetailHint? _hint;
    public Button? _selectBtn;
    public GameObject? _hide;

    /// <summary>
    /// Matches placeholders such as {0} or {12} that are still in a description after its values
    /// were filled in.
    /// </summary>
    private static readonly System.Text.RegularExpressions.Regex Placeholder = new(@"\{\d+\}");

    private RectTransform? _rectTransform;

    /// <summary>
    /// Cast on first use and then kept; the cast throws if the object's transform is not a
    /// RectTransform.
    /// </summary>
    public RectTransform rectTransform => _rectTransform ??= (RectTransform)Transform;

    /// <summary>
    /// A null skill hides the whole tile. The callback receives the skill's index, and a null
    /// callback leaves the button's present listeners in place.
    /// </summary>
    public void Show(EMTeamMember.MemberSkill? skill, bool showSelect, Action<int>? selectCallback, bool showHide)
    {
        if (skill == null)
        {
            GameObject.SetActive(false);
            return;
        }
        _hint?.SetSkill(skill);
        var row = CfgManager.Instance.GetCfgMobaSkill(skill.skill);
        Utility.SetActive(_hide, showHide && skill.isHide);
        if (row != null)
        {
            ShowTexts(row, skill.star);
        }
        if (_type != null)
        {
            _type.Sprite = ResourceManager.FindSprite(SkillSpriteFolder, SkillTypeSprite(skill.type));
            // An image without a sprite is switched off, so a missing sprite draws nothing.
            _type.Enabled = _type.Sprite != null;
        }
        TextExtends.ShowText(_typeName, "STRINGS.UI.MOBA_BP." + skill.type.ToString().ToUpperInvariant() + "_MOBASKILL");
        // Stars count out of 5: a skill with 3 stars fills 0.6 of the bar.
        _star?.Show(skill.star / 5f);
        _starSplit?.Show(skill.star / 5f);
        if (_bg != null)
        {
            var color = UIHeroPoolItem.GetColorByHeroLevel(skill.star);
            // Only the colour follows the star level; the plate keeps its own alpha.
            _bg.Color = new Color(color.R, color.G, color.B, _bg.Color.A);
        }
        if (_icon != null)
        {
            // A skill tied to a configured hero shows that hero's head; with no hero, or one
            // without a config row, the character's icon is used.
            _icon.Sprite = skill.hero > 0 && CfgManager.Instance.CfgGetHeroData(skill.hero) is { } hero
                ? UIHeroPoolItem.HeroHead(hero)
                : ResourceManager.FindSprite(SkillSpriteFolder, "icon_character_" + skill.character);
            _icon.Enabled = _icon.Sprite != null;
        }
        if (_selectBtn != null)
        {
            _selectBtn.GameObject.SetActive(showSelect);
            if (selectCallback != null)
            {
                // Tiles are reused, so earlier listeners go first; otherwise one click would also
                // report the skills shown before.
                _selectBtn.OnClick.RemoveAllListeners();
                _selectBtn.OnClick.AddListener(() => selectCallback(skill.index));
            }
        }
        // Brings back a tile that was hidden by a null skill or as surplus.
        GameObject.SetActive(true);
    }

    public void Select(bool select) => Utility.SetActive(_select, select);

    public static string SkillTypeSprite(EMMobaSkillType type) => (int)type switch
    {
        1 => "icon_skill_MeleeContinuous",
        2 => "icon_skill_MeleeBurst",
        3 => "icon_skill_RemotePoke",
        4 => "icon_skill_Support",
        _ => "icon_skill_Common",
    };

    private void ShowTexts(CFGMobaSkill row, int star)
    {
        TextExtends.ShowText(_name, row.name);
        if (_namePro != null)
        {
            // Escaped so that characters in the name are not read as markup.
            _namePro.Text = RichTextMarkup.Escape(UIText.GetText(row.name));
        }
        if (_desc == null && _descPro == null)
        {
            return;
        }
        // A row without parameters for this star shows its description with empty arguments.
        var values = row.param.TryGetValue(star, out var list) ? list : [];
        var description = UIText.GetText(row.desc);
        // Value i replaces {i}: "{0} damage, {1} sec" with the single value 20 becomes "20 damage,
        // {1} sec", and the pattern below then strips {1}.
        for (var i = 0; i < values.Count; i++)
        {
            description = description.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}", values[i].ToString(CultureInfo.InvariantCulture));
        }
        description = Placeholder.Replace(description, string.Empty);
        if (_desc != null)
        {
            _desc.Text = description;
        }
        if (_descPro != null)
        {
            _descPro.Text = description;
        }
    }
}
