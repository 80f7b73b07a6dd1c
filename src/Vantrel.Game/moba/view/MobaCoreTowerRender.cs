/*
 * Shows a MobaCoreTower as standing, damaged or fallen. Init binds the model, finds the bar and
 * the child named "live", and prepares hidden copies of the ruin and the fall effect. Damage
 * events go to the bar; the destroyed event plays the effect and leads to Dead, which swaps the
 * standing picture for the ruin. The two copies belong to this component, which destroys them when
 * it is bound again.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A tower on the map: the standing picture with its bar while damaged, the ruin once it falls.</summary>
public sealed class MobaCoreTowerRender : Component
{
    public const string DeadSideZeroSprite = "tower1dead";

    public int _side;
    public MobaCoreTowerType _type;
    public GameObject? _dead;
    public GameObject? _deadEffect;

    private GameObject? _live;
    private GameObject? _deadInstance;
    private GameObject? _deadEffectInstance;
    private HPBar? _hpBar;
    private MobaCoreTower? _towerData;

    public MobaCoreTower? Tower => _towerData;

    /// <summary>
    /// False until Dead has run, and also when there is no ruin template.
    /// </summary>
    public bool ShowsRuin => _deadInstance is { ActiveSelf: true };

    public void Init(MobaCoreMapRender map, MobaCoreTower tower)
    {
        _towerData = tower;
        tower.OnDamage += OnDamage;
        tower.OnDestoryed += OnDestoryed;
        MobaMapPlacement.Set(GameObject, map.GetMapPosition(tower._posX, tower._posY, true));
        foreach (var child in GameObject.Children)
        {
            if (child.GetComponent<HPBar>() is { } bar)
            {
                _hpBar = bar;
                child.SetActive(false);
            }
            if (child.Name == "live")
            {
                _live = child;
            }
        }
        // A second binding (a replay restarted for a seek) replaces the copies of the model before.
        DestroyCopies();
        if (_dead != null)
        {
            _deadInstance = Copy(_dead, new Vector3(0f, -0.7f, 1f));
            // Side 0 gets its own ruin sprite; the other side, or a missing sprite, keeps the
            // template's picture.
            if (_side == 0 && _deadInstance.GetComponent<Image>() is { } ruin && ResourceManager.FindSprite("UI/moba", DeadSideZeroSprite) is { } sprite)
            {
                ruin.Sprite = sprite;
            }
        }
        if (_deadEffect != null)
        {
            _deadEffectInstance = Copy(_deadEffect, new Vector3(0.05f, 0.33f, 0f));
        }
        // An earlier Dead may have hidden the standing picture, so a new binding brings it back.
        Utility.SetActive(_live, true);
    }

    private GameObject Copy(GameObject template, Vector3 position)
    {
        var copy = GameObject.Instantiate(template, GameObject, keepWorldPose: false);
        // With a RectTransform only X and Y of the offset are applied; Z counts only for a plain
        // transform.
        MobaMapPlacement.Set(copy, position);
        copy.SetActive(false);
        return copy;
    }

    private void DestroyCopies()
    {
        if (_deadInstance != null)
        {
            GameObject.Destroy(_deadInstance);
            // Clearing the field matters when no new copy follows: ShowsRuin and Dead would
            // otherwise still reach the destroyed object.
            _deadInstance = null;
        }
        if (_deadEffectInstance != null)
        {
            GameObject.Destroy(_deadEffectInstance);
            _deadEffectInstance = null;
        }
    }

    public void OnDamage(MobaCoreActor attacker) => _hpBar?.ShowWhileHurt(_towerData!);

    public void OnDestoryed(MobaCoreActor attacker)
    {
        // The event alone is not enough: with any health left the tower keeps standing.
        if (_towerData == null || _towerData._currentHp > 0f)
        {
            return;
        }
        if (_deadEffectInstance != null)
        {
            _deadEffectInstance.SetActive(false);
            _deadEffectInstance.SetActive(true);
        }
        Utility.SetActive(_hpBar?.GameObject, false);
        // The routine is started only on a live object; otherwise the swap is made at once, so the
        // ruin still appears.
        if (GameObject.IsLive)
        {
            StartRoutine(DeadNext());
            return;
        }
        Dead();
    }

    /// <summary>The ruin appears at the next scheduled step, not inside the tick.</summary>
    private IEnumerator DeadNext()
    {
        yield return null;
        Dead();
    }

    public void Dead()
    {
        Utility.SetActive(_live, false);
        Utility.SetActive(_deadInstance, true);
    }
}
