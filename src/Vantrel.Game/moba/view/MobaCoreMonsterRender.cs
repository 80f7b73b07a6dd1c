/*
 * Keeps one map object in step with a MobaCoreMonster's health. Init binds the model, places the
 * object and subscribes to damage; after that Damage reacts to hits and Tick re-reads the model,
 * both ending in UpdateHp. Before Init there is no model, so Tick hides the object.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A jungle camp on the map: shown while the monster lives, with its bar while hurt.</summary>
public sealed class MobaCoreMonsterRender : Component
{
    public int _side;
    public MobaCoreMonsterType _type;

    private HPBar? _hpBar;
    private MobaCoreMonster? _monsterData;

    public MobaCoreMonster? Monster => _monsterData;

    protected override void OnCreate() => FindBar();

    public void Init(MobaCoreMapRender map, MobaCoreMonster monster)
    {
        FindBar();
        _monsterData = monster;
        MobaMapPlacement.Set(GameObject, map.GetMapPosition(monster._posX, monster._posY, false));
        monster.OnDamage += Damage;
        UpdateHp();
    }

    private void FindBar()
    {
        // OnCreate and Init both call this; once the bar is found, the later call leaves its
        // visibility alone.
        if (_hpBar != null)
        {
            return;
        }
        _hpBar = GameObject.Children.Select(c => c.GetComponent<HPBar>()).FirstOrDefault(b => b != null);
        Utility.SetActive(_hpBar?.GameObject, false);
    }

    public void UpdateHp()
    {
        if (_hpBar == null || _monsterData == null)
        {
            return;
        }
        // With 300 of 400 health the bar shows 0.75; at 400 it is hidden.
        var hurt = _monsterData._currentHp < _monsterData.MaxHp();
        _hpBar.GameObject.SetActive(hurt);
        if (hurt)
        {
            _hpBar.SetHPBar(_monsterData._currentHp / _monsterData.MaxHp());
        }
    }

    public void Tick()
    {
        // Only this step shows the object again once health is back above zero; Damage can only
        // hide it.
        GameObject.SetActive(_monsterData is { _currentHp: > 0f });
        UpdateHp();
    }

    public void Damage(MobaCoreActor attacker)
    {
        if (_monsterData is { _currentHp: <= 0f })
        {
            GameObject.SetActive(false);
        }
        UpdateHp();
    }
}
