/*
 * Fills the hero part of a card from a player and forwards hovering through the callbacks given to
 * Show. The values are a snapshot: level and hit points change on screen only when Show is called
 * again.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hero of a fighter card: hero tile with the member's level on it, seat level and hit-point bar.</summary>
public class UIMobaSimBattleHero : Component, IPointerEnterHandler, IPointerExitHandler
{
    public UIHeroPoolItem? _champion;
    public Label? _level;
    public RectTransform? _hp;
    public GameObject? _select;

    [NonSerialized]
    public Action<UIMobaSimBattleHero>? _onEnter;

    [NonSerialized]
    public Action? _onExit;

    public MobaCorePlayer? _player { get; private set; }

    public void Show(MobaCorePlayer player, Action<UIMobaSimBattleHero>? onEnter, Action? onExit)
    {
        _player = player;
        _onEnter = onEnter;
        _onExit = onExit;
        var hero = player._mobaPlayerChampion._champion.id;
        // The tile's level is the member's skill level with this hero, unlike the label below,
        // which takes the match player's GetLevel.
        _champion?.Show(new EMTeamMember.MemberSkillData { id = hero, level = player._teamMember.GetHeroSkillLevel(hero), hide = false }, false, null, null, false);
        if (_level != null)
        {
            _level.Text = "Lv " + player.GetLevel().ToString(CultureInfo.InvariantCulture);
        }
        if (_hp != null)
        {
            // Only the width is scaled: full hit points give 1, none give 0.
            _hp.LocalScale = new Vector3(player._currentHp / player.MaxHp(), 1f, 1f);
        }
    }

    public void Select(bool select) => Utility.SetActive(_select, select);

    public void OnPointerEnter(PointerEventData eventData) => _onEnter?.Invoke(this);

    public void OnPointerExit(PointerEventData eventData) => _onExit?.Invoke();
}
