/*
 * Draws a MobaCorePlayer on the map by two routes. Init stores the map and player, dresses the
 * token and subscribes to the player's events, whose handlers update the bar, the death picture
 * and the effects. Movement is polled instead: TickMove turns the player's move state into
 * _nextTargetPos and _nextTargetSpeed, and OnFrame walks toward them through MobaMapPlacement.
 * Before Init, TickMove and OnFrame return at once, while ResetPosition needs both the map and the
 * player.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One player's token: hero picture, position badge, bar, death picture. At each tick it gets a target and a
/// speed that covers the way in one wait; every frame it moves toward the target and never past it.
/// </summary>
public sealed class MobaCorePlayerRender : Component
{
    public Image? _imgPositionName;
    public GameObject? _bg;
    public Image? _hero;
    public GameObject? _dead;
    public HPBar? _hpBar;
    public GameObject? _selected;
    public GameObject? _consumeEffect;
    public GameObject? _backEffect;
    public GameObject? _levelUp;

    private MobaCoreMapRender? _map;
    /// <summary>
    /// In the model's cell coordinates, whereas _nextTargetPos is in map units.
    /// </summary>
    private Vector2 _position;
    private Vector3 _nextTargetPos;
    /// <summary>
    /// OnFrame uses only its length; the direction is worked out anew from where the token stands.
    /// </summary>
    private Vector3 _nextTargetSpeed;
    private MobaCorePlayer? _player;

    public MobaCorePlayer? Player => _player;

    public Vector3 Target => _nextTargetPos;

    public Vector3 Speed => _nextTargetSpeed;

    public Vector2 Cell => _position;

    public void Init(MobaCoreMapRender map, MobaCorePlayer player)
    {
        _map = map;
        _player = player;
        player.OnLevelUp += LevelUpEffect;
        player.OnDamage += OnDamage;
        player.OnDestoryed += OnDestoryed;
        player.OnRespawn += OnRespawn;
        player.OnBackbase += BackbaseEffcet;
        var row = player._mobaPlayerChampion._champion;
        if (_hero != null)
        {
            // The picture loaded by file name comes first; HeroHead is used only when that gives
            // null.
            _hero.Sprite = ResourceManager.GetherosHeadDataTexture(UIHeroPoolItem.HeroHeadFolder, row.simImage + ".png", new Vector2(0.5f, 0.5f))
                ?? UIHeroPoolItem.HeroHead(row);
        }
        if (_imgPositionName != null)
        {
            _imgPositionName.Sprite = ResourceManager.FindSprite("UI/moba", player._playerPosition.ToString().ToLowerInvariant());
        }
        // The player may already be dead when bound, so the pictures and bar follow its present
        // state rather than wait for an event.
        Utility.SetActive(_dead, player.IsDead());
        Utility.SetActive(_bg, !player.IsDead());
        _hpBar?.SetHPBar(player._currentHp / player.MaxHp());
        Utility.SetActive(_hpBar?.GameObject, !player.IsDead());
        ResetPosition();
    }

    /// <summary>Places the token on its player's cell at once, without gliding.</summary>
    public void ResetPosition()
    {
        _position = new Vector2(_player!._posX, _player._posY);
        // Target and place become equal, so OnFrame has no distance to cover until the next
        // TickMove.
        _nextTargetPos = WithDepth(_map!.GetMapTargetPosition(_player._posX, _player._posY, 0, 1f, 1f));
        MobaMapPlacement.Set(GameObject, _nextTargetPos);
    }

    public void TickMove(float wait)
    {
        if (_player == null || _map == null)
        {
            return;
        }
        var move = _player._move;
        _position = move._position;
        var cell = _map.GetMapTargetPosition((int)_position.X, (int)_position.Y, 0, 1f, 1f);
        _nextTargetPos = WithDepth(cell);
        var current = MobaMapPlacement.Get(this);
        // A wait of zero would divide by zero, so the last speed is kept. For example, 30 units
        // with a wait of 0.5 gives 60 units a second, which arrives just as the wait ends.
        if (wait > 0f)
        {
            _nextTargetSpeed = (_nextTargetPos - current) / wait;
        }
        // A token on its way to another cell keeps the exact target. One that has arrived or is
        // not moving goes on to the random offset below, so it drifts about its cell instead of
        // freezing.
        if (!SameCell(move._position, move._targetPosition) && move._bMove)
        {
            return;
        }
        var random = GameManager.CosmeticRandom;
        var a = Utility.Random(random, -1f, 1f);
        var b = Utility.Random(random, -1f, 1f);
        _nextTargetPos = WithDepth(cell + new Vector3(a, b, 0f));
        if (wait > 0f)
        {
            // Measured from the same starting point, then slowed by a factor from 0.5 to 1. At 0.5
            // only half the way is covered in one wait, and the next TickMove continues from
            // there.
            _nextTargetSpeed = (_nextTargetPos - current) / wait * Utility.Random(random, 0.5f, 1f);
        }
    }

    protected override void OnFrame()
    {
        if (_player == null)
        {
            return;
        }
        // A dead token stays where it fell; OnRespawn moves it.
        if (_player._currentHp > 0f)
        {
            MobaMapPlacement.Set(GameObject, MobaMapPlacement.Step(MobaMapPlacement.Get(this), _nextTargetPos, _nextTargetSpeed.Length(), Time.DeltaTime));
        }
        Utility.SetActive(_selected, false);
        Utility.SetActive(_consumeEffect, _player.IsConsume());
    }

    public void OnDamage(MobaCoreActor attacker)
    {
        _hpBar?.SetHPBar(_player!._currentHp / _player.MaxHp());
        // After a fatal hit the pictures are left to OnDestoryed, so this branch cannot undo the
        // death picture.
        if (_player!._currentHp > 0f)
        {
            Utility.SetActive(_dead, false);
            Utility.SetActive(_bg, true);
        }
    }

    public void OnDestoryed(MobaCoreActor attacker)
    {
        Utility.SetActive(_dead, true);
        Utility.SetActive(_bg, false);
        Utility.SetActive(_hpBar?.GameObject, false);
    }

    public void OnRespawn()
    {
        Utility.SetActive(_hpBar?.GameObject, true);
        _hpBar?.SetHPBar(_player!._currentHp / _player.MaxHp());
        Utility.SetActive(_dead, false);
        Utility.SetActive(_bg, true);
        // Jumps to the respawn cell instead of gliding from the place of death; the model must
        // have set its new position before raising the event.
        ResetPosition();
    }

    public void LevelUpEffect() => Restart(_levelUp);

    public void BackbaseEffcet() => Restart(_backEffect);

    public void UISelected(bool value) => Utility.SetActive(_selected, value);

    private static void Restart(GameObject? effect)
    {
        if (effect != null)
        {
            // Switching on an effect that is already active would change nothing, so it goes off
            // first to start over.
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }

    /// <summary>
    /// The casts drop the fraction, so 3.2 and 3.9 count as the same cell.
    /// </summary>
    private static bool SameCell(Vector2 a, Vector2 b) => (int)a.X == (int)b.X && (int)a.Y == (int)b.Y;

    /// <summary>
    /// Keeps the token's own Z in place of the map's, so the Z difference is zero and adds nothing
    /// to the speed's length.
    /// </summary>
    private Vector3 WithDepth(Vector3 position) => new(position.X, position.Y, MobaMapPlacement.Get(this).Z);
}
