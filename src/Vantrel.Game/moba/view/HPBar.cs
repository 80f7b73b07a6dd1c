using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A hit-point bar of the match map: its fill is scaled horizontally by the share of hit points left.</summary>
public sealed class HPBar : Component
{
    public GameObject? hp;

    private float _value = 1f;
    private Vector3 _localScale = Vector3.One;

    public float Value => _value;

    protected override void OnCreate()
    {
        if (hp != null)
        {
            _localScale = hp.Transform.LocalScale;
        }
    }

    public void SetHPBar(float value)
    {
        _value = value;
        if (hp == null)
        {
            EngineLog.Error("---game object hp can't find.");
            return;
        }
        if (_value > 1f)
        {
            _value = 1f;
        }
        else if (_value < 0f)
        {
            _value = 0f;
            Utility.SetActive(hp.Parent, false);
        }
        else if (hp.Parent is { ActiveSelf: false } bar)
        {
            bar.SetActive(true);
        }
        var scale = hp.Transform.LocalScale;
        hp.Transform.LocalScale = new Vector3(_value * _localScale.X, scale.Y, scale.Z);
    }

    /// <summary>Shows the bar with the share of hit points only while the actor is hurt but alive.</summary>
    public void ShowWhileHurt(MobaCoreActor actor)
    {
        var hurt = actor._currentHp > 0f && actor._currentHp < actor.MaxHp();
        GameObject.SetActive(hurt);
        if (hurt)
        {
            SetHPBar(actor._currentHp / actor.MaxHp());
        }
    }

    protected override void OnFrame() => SetHPBar(_value);
}
