using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>Base of every unit on the match map: its tile, side, hit points and attack, and who struck it.</summary>
public class MobaCoreActor
{
    public int _posX;
    public int _posY;
    public int _side;
    public float _hp;
    public float _currentHp;
    public float _atk;
    public float _sufferDamage;
    public float _outPut;
    public Action<MobaCoreActor>? OnDamage;
    public Action<MobaCoreActor>? OnDestoryed;

    /// <summary>Damage done to this unit by each player since the last full reset (assists and kill logs).</summary>
    public Dictionary<MobaCoreActor, float> _attacksDamage = new();

    /// <summary>The tile as a point; inlined, as the busiest methods of a tick read it many times over.</summary>
    public Vector2 Position
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(_posX, _posY);
    }

    public int _sideD => 1 - _side;

    public float CurrentHp
    {
        get => _currentHp;
        set => _currentHp = value;
    }

    public float SufferDamage
    {
        get => _sufferDamage;
        set => _sufferDamage = value;
    }

    public float OutPut
    {
        get => _outPut;
        set => _outPut = value;
    }

    public virtual float MaxHp() => _hp;

    public virtual void ResetHp()
    {
        _currentHp = MaxHp();
        _attacksDamage.Clear();
    }

    /// <summary>Books the hit as given; the unit kinds refuse or clamp hits before calling this.</summary>
    public virtual float Damage(MobaCoreActor? attackActor, float damage)
    {
        _currentHp -= damage;
        if (attackActor is MobaCorePlayer && this is MobaCorePlayer)
        {
            _sufferDamage += damage;
            attackActor._outPut += damage;
        }
        if (attackActor is MobaCorePlayer)
        {
            // One look-up: every hit of a seat lands here.
            CollectionsMarshal.GetValueRefOrAddDefault(_attacksDamage, attackActor, out _) += damage;
        }
        if (_currentHp <= 0f)
        {
            _currentHp = 0f;
            OnDestoryed?.Invoke(this);
        }
        else
        {
            OnDamage?.Invoke(this);
        }
        return damage;
    }

    public virtual float GetDPS() => _currentHp * GetATK();

    public virtual float GetATK() => _atk;

    public bool IsDead() => _currentHp <= 0f;

    protected void SetTile(Vector2 point)
    {
        _posX = (int)point.X;
        _posY = (int)point.Y;
    }
}
