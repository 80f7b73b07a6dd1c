/*
 * Drives one fighter's card through a fight. Show ties the card to a player and resets what an
 * earlier fight left on it, so it has to come first: until then _player is null and ShowHP does
 * nothing. During the fight the caller uses ShowHP, PlayAnim and PlayEffect, and ShowResult at the
 * end. ShowHP moves the real bar at once, while OnFrame lets the shine bar follow frame by frame.
 * GetBuffItem supplies the icons that ShowBuff fills.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The card of one fighter: hero, hit points with a shine bar that trails behind, the buffs acting on the fighter,
/// hit animations and effects, and the experience and gold the fight brought.
/// </summary>
public partial class UIMobaSimBattleItem : Component
{
    public const float AttackWait = 0.42f;
    public const float HitWait = 0.25f;
    /// <summary>
    /// Measured in bar scale, where 1 is the full bar: a drop from 1 to 0.4 takes the shine 1.2
    /// seconds to follow.
    /// </summary>
    public const float ShineShrinkPerSecond = 0.5f;
    public const float BuffSpacing = 5f;
    public const int BuffColumns = 6;

    public UIMobaSimBattleHero? _hero;
    public RectTransform? _hp;
    public RectTransform? _hpShine;
    public UIMobaSimBattleAnimator? _hpShineAnim;
    public List<UIMobaSimBattleBuff> _buffs = new();
    public List<GameObject> _effects = new();
    public GameObject? _deadEffect;
    public GameObject? _result;
    public Label? _exp;
    public Label? _gold;
    public UIMobaSimBattleAnimator? _heroAnim;

    [NonSerialized]
    public Action<UIMobaSimBattleBuff>? _onBuffEnter;

    [NonSerialized]
    public Action? _onBuffExit;

    public MobaCorePlayer? _player { get; private set; }

    public void Show(MobaCorePlayer player, List<MobaCorePlayer> self, List<MobaCorePlayer> op,
        Action<UIMobaSimBattleHero>? heroEnter, Action? heroExit, Action<UIMobaSimBattleBuff>? buffEnter, Action? buffExit)
    {
        _player = player;
        ShowHP(false);
        // Puts the shine level with the new bar; otherwise it would trail down from the previous
        // fighter's hit points.
        if (_hpShine != null && _hp != null)
        {
            _hpShine.LocalScale = _hp.LocalScale;
        }
        if (_heroAnim != null)
        {
            _heroAnim._direction = player._side == 0 ? 1f : -1f;
        }
        _hero?.Show(player, heroEnter, heroExit);
        // Must be set before ShowBuff, which hands both callbacks to the icons.
        _onBuffEnter = buffEnter;
        _onBuffExit = buffExit;
        ShowBuff(self, op);
        Utility.SetActive(_result, false);
        foreach (var effect in _effects)
        {
            effect.SetActive(false);
        }
    }

    /// <summary>
    /// Sets the bar to current over maximum hit points, so 30 of 120 gives a scale of 0.25. The
    /// dead effect is switched both ways, so it also goes away for a living fighter.
    /// </summary>
    public void ShowHP(bool playShine)
    {
        if (_player == null)
        {
            return;
        }
        if (_hp != null)
        {
            _hp.LocalScale = new Vector3(_player._currentHp / _player.MaxHp(), 1f, 1f);
        }
        if (playShine)
        {
            _hpShineAnim?.Play("Shine");
        }
        Utility.SetActive(_deadEffect, _player.IsDead());
    }

    protected override void OnFrame()
    {
        if (_hp == null || _hpShine == null)
        {
            return;
        }
        var bar = _hp.LocalScale.X;
        var shine = _hpShine.LocalScale.X;
        if (shine > bar)
        {
            // Math.Max stops the shine at the bar, however long the frame was.
            _hpShine.LocalScale = _hpShine.LocalScale with { X = Math.Max(bar, shine - ShineShrinkPerSecond * World.Clock.DeltaTime) };
        }
        else if (shine < bar)
        {
            // A bar that grew pulls the shine up at once; only losses trail.
            _hpShine.LocalScale = _hpShine.LocalScale with { X = bar };
        }
    }

    public void ShowResult(int exp, int gold)
    {
        if (_result == null)
        {
            return;
        }
        _result.SetActive(true);
        if (_exp != null)
        {
            _exp.Text = exp.ToString(CultureInfo.InvariantCulture);
        }
        if (_gold != null)
        {
            _gold.Text = gold.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Plays a hero clip and answers how long the caller should wait for it.</summary>
    public float PlayAnim(string name)
    {
        // The wait depends on the name alone, so it is returned even when there is no animator.
        // Clips other than the two named ones are played with a wait of 0.
        _heroAnim?.Play(name);
        return name switch
        {
            "attack" => AttackWait,
            "hit" => HitWait,
            _ => 0f,
        };
    }

    public void PlayEffect(Effect effect)
    {
        // The object is found by the enum member's name, so renaming one without the other makes
        // the effect silently vanish. It stays active until Show hides it.
        var name = effect.ToString();
        _effects.FirstOrDefault(e => e.Name == name)?.SetActive(true);
    }

    /// <summary>
    /// The first hidden icon, or a new copy of the first one placed in the next slot: six columns running away
    /// from the card's middle (rightwards for side 1, leftwards for side 0), then a new row below.
    /// </summary>
    public UIMobaSimBattleBuff GetBuffItem()
    {
        var free = _buffs.FirstOrDefault(b => !b.GameObject.ActiveSelf);
        if (free != null)
        {
            return free;
        }
        // Needs at least one icon in the list, which serves as the model for copies and as the
        // origin of the grid.
        var first = _buffs[0];
        var copy = GameObject.Instantiate(first.GameObject, first.GameObject.Parent);
        copy.Transform.LocalScale = Vector3.One;
        var rect = (RectTransform)copy.Transform;
        var origin = ((RectTransform)first.Transform).AnchoredPosition;
        // The list count is the slot number, so the icons already listed must fill the slots
        // before it. With icons of 40 by 40 on side 1, n = 7 is column 1 of row 1: 45 to the right
        // and 45 down.
        var n = _buffs.Count;
        var size = ((RectTransform)first.Transform).Size;
        var direction = _player?._side == 1 ? 1f : -1f;
        rect.AnchoredPosition = origin + new Vector2(
            direction * (size.X + BuffSpacing) * (n % BuffColumns),
            -(size.Y + BuffSpacing) * (n / BuffColumns));
        var buff = copy.GetComponent<UIMobaSimBattleBuff>()!;
        _buffs.Add(buff);
        return buff;
    }
}
