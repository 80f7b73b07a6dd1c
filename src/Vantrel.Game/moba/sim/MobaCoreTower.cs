/*
 * Runs one tower through a match. Init comes first, as it copies health, attack and position from
 * the config row of the tower's type. Tick then strikes the enemy seats and a creep wave on the
 * tile, while Damage takes incoming hits, limits or refuses some, and on the fall updates the path
 * map, the director, the statistics and the rewards. The remaining methods derive lane points,
 * lane and worth from the type.
 */
using System.Numerics;

namespace VantrelGame;

/// <summary>
/// A tower: strikes enemies on its own tile, cannot fall while its team fights a Combat event, blocks the
/// enemy's route behind it and pays its destroyer and the destroyer's team.
/// </summary>
public sealed class MobaCoreTower : MobaCoreActor
{
    public static IReadOnlyDictionary<MobaCoreTowerType, CfgMobaCoreTower> sCfgMobaCoreTower => CfgMobaCoreTower.Rows;

    public MobaCoreTowerType _towType;
    public MobaCoreLane _lane;
    public MobaCoreGame _game = null!;
    public MobaCorePlayer? _lastAttacker;

    private MobaCoreMap _map = null!;

    /// <summary>The enemies on the tower's tile, refilled every tick it strikes.</summary>
    private readonly List<MobaCorePlayer> _enemiesOnTile = new(5);

    private CfgMobaCoreTower Row => CfgMobaCoreTower.Rows[_towType];

    public void Init(MobaCoreGame game, MobaCoreMap map, int side, MobaCoreTowerType type)
    {
        _game = game;
        _map = map;
        _lastAttacker = null;
        // Must be set before Row is first read, because Row looks up its entry by this field.
        _towType = type;
        _lane = GetTowerLane(type);
        _side = side;
        _hp = Row.baseHp;
        _atk = Row.atk;
        _posX = side == 0 ? Row.posX1 : Row.posX2;
        _posY = side == 0 ? Row.posY1 : Row.posY2;
        ResetHp();
    }

    public void Tick(int tickCount)
    {
        if (IsDead())
        {
            return;
        }
        if (_map.CountAroundPlayers(Position, 0, _sideD) > 0)
        {
            var enemies = _map.FillAroundPlayers(Position, 0, _sideD, _enemiesOnTile);
            foreach (var enemy in enemies)
            {
                if (enemy.mobaEvent == null)
                {
                    // The attack is split by head count and then by 5: with attack 400 and 4
                    // enemies, each takes 20. Enemies in an event are spared but still count in
                    // the divisor, so the others do not take more.
                    enemy.Damage(this, GetATK() / enemies.Count / 5f);
                }
            }
        }
        // The wave takes the full attack, whether or not seats were struck as well; without a wave
        // nothing happens.
        _map._creepManager.FindCreepWaveToAttack(_sideD, _lane, Position, 0)?.Damage(this, GetATK());
    }

    /// <summary>
    /// Returns the damage after the limits below, which is 0 when the hit is refused, and not the
    /// base method's result.
    /// </summary>
    public override float Damage(MobaCoreActor? attackActor, float damage)
    {
        if (attackActor is MobaCorePlayer player)
        {
            // Recorded before the checks, so even a hit that is refused names its player.
            _lastAttacker = player;
        }
        if (damage >= _currentHp && _game._teams[_side].InEvent() == MobaEventController.EventType.Combat)
        {
            // A deadly hit is cut to one point less than the health left: 500 against 300 becomes
            // 299.
            damage = _currentHp - 1f;
        }
        // The Nexus takes nothing while a seat of its own side stands on its tile.
        if (_towType == MobaCoreTowerType.Nexus && _map.CountAroundPlayers(Position, 0, _side) > 0)
        {
            return 0f;
        }
        base.Damage(attackActor, damage);
        if (!IsDead())
        {
            return damage;
        }
        // Comes after the base call, so the map is rebuilt with the tower already dead.
        _map.UpdateAStarMap();
        _game._director?.OnTowerDestory(this);
        if (attackActor != null)
        {
            // Counted for the side of whatever actor struck last, while gold and experience below
            // need a player.
            _game._teams[attackActor._side]._statistics._towers += 1;
        }
        if (attackActor is MobaCorePlayer killer)
        {
            killer.AddGoldHave(GetMoney());
            killer.AddExprience(GetExp());
            // The killer is one of these members, so it receives the team share on top of its own
            // reward.
            foreach (var member in killer.Team._players)
            {
                member.AddGoldHave(GetTeamMoney());
                member.AddExprience(GetTeamExp());
            }
        }
        return damage;
    }

    public float GetMoney() => Row.gold;

    public float GetExp() => Row.exp;

    public float GetTeamMoney() => Row.teamGold;

    public float GetTeamExp() => Row.teamExp;

    /// <summary>
    /// Moves the given distance from the tower along its lane, up to a fixed limit: a side 0 top
    /// tower at y 10 with distance 5 gives y 12. A Nexus matches no case and returns its own
    /// position.
    /// </summary>
    public Vector2 GetDistanceFromTowerAtLane(int distance)
    {
        var x = _posX;
        var y = _posY;
        switch (_towType)
        {
            case MobaCoreTowerType.OuterTowerTop or MobaCoreTowerType.InnerTowerTop or MobaCoreTowerType.InhibTowerTop:
                if (_side == 0)
                {
                    y = Math.Min(y + distance, 12);
                }
                else
                {
                    x = Math.Max(x - distance, 5);
                }
                break;
            case MobaCoreTowerType.OuterTowerMid or MobaCoreTowerType.InnerTowerMid or MobaCoreTowerType.InhibTowerMid:
                // The mid lane is the diagonal, so both coordinates get one value; the limits 8
                // and 9 keep the two sides' points from crossing.
                x = y = _side == 0 ? Math.Min(y + distance, 8) : Math.Max(x - distance, 9);
                break;
            case MobaCoreTowerType.OuterTowerBot or MobaCoreTowerType.InnerTowerBot or MobaCoreTowerType.InhibTowerBot:
                if (_side == 0)
                {
                    x = Math.Min(x + distance, 12);
                }
                else
                {
                    y = Math.Max(y - distance, 5);
                }
                break;
        }
        return new Vector2(x, y);
    }

    public static float GetTowerValue(MobaCoreTowerType type) => type switch
    {
        MobaCoreTowerType.OuterTowerTop or MobaCoreTowerType.OuterTowerMid or MobaCoreTowerType.OuterTowerBot => 100f,
        MobaCoreTowerType.InnerTowerTop or MobaCoreTowerType.InnerTowerMid or MobaCoreTowerType.InnerTowerBot => 200f,
        MobaCoreTowerType.InhibTowerTop or MobaCoreTowerType.InhibTowerMid or MobaCoreTowerType.InhibTowerBot => 300f,
        MobaCoreTowerType.Nexus => 400f,
        _ => 0f,
    };

    /// <summary>
    /// The Nexus and Any fall through to the mid lane.
    /// </summary>
    public static MobaCoreLane GetTowerLane(MobaCoreTowerType type) => type switch
    {
        MobaCoreTowerType.OuterTowerTop or MobaCoreTowerType.InnerTowerTop or MobaCoreTowerType.InhibTowerTop => MobaCoreLane.TopLane,
        MobaCoreTowerType.OuterTowerBot or MobaCoreTowerType.InnerTowerBot or MobaCoreTowerType.InhibTowerBot => MobaCoreLane.BotLane,
        _ => MobaCoreLane.MidLane,
    };
}
