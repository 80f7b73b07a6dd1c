/*
 * Draws one understanding item and decides whether it clashes with the items already picked. The
 * plain Show fills the picture, level, name and hint and clears both marks. The overload with a
 * hero item calls it first, then runs IsConflict, sets the conflict mark and returns the result.
 * Select and Conflict change a mark without redrawing the rest.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One understanding item of a member as an icon: hero items with their head or character picture and level,
/// skill-type items with their type picture, each tinted by kind, with hover hint, selection and conflict marks.
/// </summary>
public sealed class UITeamTacticsDevelopHereIcon : Component
{
    public const string SkillSpritePrefix = "icon_skill_";

    public static readonly Color HeroColor = Color.FromBytes(98, 205, 231, 200);
    public static readonly Color SkillColor = Color.FromBytes(112, 75, 177, 200);

    public Image? _icon;
    public Label? _level;
    public Image? _bg;
    public Label? _name;
    public UISkillUnderstandDetaillHint? _hint;
    public GameObject? _select;
    public GameObject? _conflict;

    public void Show(EMTeamMember.MemberSkillItem item)
    {
        GameObject.SetActive(true);
        _hint?.SetSkill(item);
        // Only hero items above level 0 show a level; for the others the text is emptied and its
        // background hidden.
        var levelShown = item.IsHeroUnderstand && item.level > 0;
        TextExtends.ShowText(_level, levelShown ? "Lv " + item.level.ToString(CultureInfo.InvariantCulture) : string.Empty);
        Utility.SetActive(_bg?.GameObject, levelShown);
        if (_name != null)
        {
            _name.Text = item.GetName();
        }
        if (_icon != null)
        {
            // The meaning of param depends on the type: a hero id for a specified hero, a
            // character name for a hero character. An id that does not parse or has no hero row
            // gives no picture.
            _icon.Sprite = item.type switch
            {
                EMMobaUnderstandType.HeroSpecified => int.TryParse(item.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero)
                    && CfgManager.Instance.CfgGetHeroData(hero) is { } row ? UIHeroPoolItem.HeroHead(row) : null,
                EMMobaUnderstandType.HeroCharacter => ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder,
                    UICommunicationTrainHeroSelectCharacter.CharacterSpritePrefix + item.param),
                _ => ResourceManager.FindSprite(UIHeroSkillItem.SkillSpriteFolder, SkillSpritePrefix + item.type),
            };
            // Without a sprite the image is switched off, so a reused icon does not keep an
            // earlier picture.
            _icon.Enabled = _icon.Sprite != null;
        }
        if (_bg != null)
        {
            _bg.Color = item.IsHeroUnderstand ? HeroColor : SkillColor;
        }
        // Marks from an earlier item are cleared here, so a caller has to set them after Show, not
        // before.
        Utility.SetActive(_select, false);
        Utility.SetActive(_conflict, false);
    }

    /// <summary>Draws the item and marks it when it does not suit the chosen hero item or another selected skill type.</summary>
    public bool Show(EMTeamMember.MemberSkillItem item, EMTeamMember.MemberSkillItem? hero, List<EMTeamMember.MemberSkillItem> selectedItems)
    {
        Show(item);
        var conflict = IsConflict(item, hero, selectedItems);
        Conflict(conflict);
        return conflict;
    }

    public static bool IsConflict(EMTeamMember.MemberSkillItem item, EMTeamMember.MemberSkillItem? hero, List<EMTeamMember.MemberSkillItem> selectedItems)
    {
        // Without a chosen hero item nothing conflicts, whatever else is selected.
        if (hero == null)
        {
            return false;
        }
        // A specified hero conflicts only when none of its roles match the item's type, so one
        // matching role is enough. An unknown hero yields no roles and therefore conflicts, as
        // does a character name that does not parse.
        var conflict = hero.type switch
        {
            EMMobaUnderstandType.HeroSpecified => !HeroRoles(hero.param).Any(role => CfgManager.Instance.IsUnderstandingMatching(role, item.type)),
            EMMobaUnderstandType.HeroCharacter => !Enum.TryParse<EMCharacter>(hero.param, out var character)
                || !CfgManager.Instance.IsUnderstandingMatching(character, item.type),
            _ => false,
        };
        // Types above 10 are exempt, even when the hero check above found a mismatch.
        if ((int)item.type > 10)
        {
            return false;
        }
        // Selected items of types up to 9 must share this item's type: with type 3 selected, an
        // item of type 5 conflicts, while another of type 3 depends on the hero check alone.
        return selectedItems.Any(s => (int)s.type <= 9 && s.type != item.type) || conflict;
    }

    public void Conflict(bool conflict) => Utility.SetActive(_conflict, conflict);

    public void Select(bool select) => Utility.SetActive(_select, select);

    /// <summary>
    /// Role names that do not parse become null and are dropped by OfType, so they neither match
    /// nor throw.
    /// </summary>
    private static IEnumerable<EMCharacter> HeroRoles(string param) =>
        int.TryParse(param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && CfgManager.Instance.CfgGetHeroData(id) is { } row
            ? row.role.Select(r => Enum.TryParse<EMCharacter>(r, out var c) ? (EMCharacter?)c : null).OfType<EMCharacter>()
            : [];
}
