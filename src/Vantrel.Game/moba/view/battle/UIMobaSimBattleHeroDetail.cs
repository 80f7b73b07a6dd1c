/*
 * Gathers a hovered fighter's hero, skill and member into one anchored panel. Show reads them from
 * the player stored in the hero card, hands them to the sub-panels, then sets the card as anchor
 * target and makes the panel visible; Hide switches it off.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hover details of a fighter: the champion's panel, its skill, and the member who plays it.</summary>
public class UIMobaSimBattleHeroDetail : UIAnchoredPanel
{
    public UIHeroMember? _hero;
    public UIHeroPoolItem? _heroIcon;
    public Label? _heroLevel;
    public Label? _heroECO;
    public UIHeroSkillItem? _heroSkill;
    public UITeamMemberItemBaseinfo? _member;
    public UITeamMemberItemAttribute? _memberAbility;
    public GameObject? _moraleDebuff;

    public void Show(UIMobaSimBattleHero data)
    {
        // A card that has not been given a player leaves the panel as it was.
        if (data._player is not { } player)
        {
            return;
        }
        var champion = player._mobaPlayerChampion;
        var heroId = champion._champion.id;
        var member = player._teamMember;
        var skill = member.GetSkill(champion._skillIndex);
        _hero?.ShowHero(heroId);
        // When the member has no skill for this index, the level falls back to 0.
        _heroIcon?.Show(new EMTeamMember.MemberSkillData { id = heroId, level = skill?.star ?? 0 }, false, null, null, false);
        if (_heroLevel != null)
        {
            _heroLevel.Text = "LV  " + player.GetLevel().ToString(CultureInfo.InvariantCulture);
        }
        if (_heroECO != null)
        {
            // Each role becomes a translated word followed by a space. The key's ending is in
            // upper case, so a role "tank" is looked up under CHAMPION_CHARACTER_TANK.
            _heroECO.Text = string.Concat(champion._champion.role.Select(role =>
                UIText.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE.CHAMPION_CHARACTER_" + role.ToUpperInvariant()) + " "));
        }
        _heroSkill?.Show(skill, false, null, false);
        _member?.Show(member);
        _memberAbility?.Show(member);
        Utility.SetActive(_moraleDebuff, member.moraleState < MoraleState.Normal);
        _target = (RectTransform)data.Transform;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
