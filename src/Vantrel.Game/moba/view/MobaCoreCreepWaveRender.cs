/*
 * Shows one creep wave on the map and moves it smoothly between model ticks. Init binds the token
 * to its wave and subscribes to the wave's events, which place, hide or refresh it. Tick sets the
 * target position and speed once per model tick, and OnFrame moves the token towards that target
 * on each frame. Until Init has run, Tick and OnDataInit return without effect.
 */
using System.Numerics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A creep wave's token: side picture, bar while hurt, gliding to its cell with an offset fixed for its life.</summary>
public sealed class MobaCoreCreepWaveRender : Component
{
    private MobaCoreCreepWave? _creepWaveData;
    private MobaCoreMapRender? _map;
    private Vector3 _nextTargetPos;
    private Vector3 _nextTargetSpeed = Vector3.One;
    private Vector2 _dxy;
    private HPBar? _hpBar;

    public Vector3 Target => _nextTargetPos;

    public Vector2 Offset => _dxy;

    protected override void OnCreate() => FindBar();

    /// <summary>
    /// Called from both OnCreate and Init, so the bar is found whichever comes first; only direct
    /// children are searched.
    /// </summary>
    private void FindBar()
    {
        if (_hpBar != null)
        {
            return;
        }
        _hpBar = GameObject.Children.Select(c => c.GetComponent<HPBar>()).FirstOrDefault(b => b != null);
        Utility.SetActive(_hpBar?.GameObject, false);
    }

    public void Init(MobaCoreMapRender map, MobaCoreCreepWave wave)
    {
        FindBar();
        _map = map;
        _creepWaveData = wave;
        // Init should run once per token, because a second call with the same wave would subscribe
        // the handlers twice.
        wave.OnInit += OnDataInit;
        wave.OnDamage += OnDamage;
        wave.OnDestoryed += OnDestoryed;
        var random = GameManager.CosmeticRandom;
        // Up to half a unit each way, so waves on one cell do not cover each other exactly.
        _dxy = new Vector2(Utility.Random(random, -0.5f, 0.5f), Utility.Random(random, -0.5f, 0.5f));
        _nextTargetPos = WithDepth(map.GetMapPosition(wave._posX, wave._posY, true));
        MobaMapPlacement.Set(GameObject, _nextTargetPos);
        OnDataInit();
    }

    /// <summary>
    /// Also runs when the wave raises OnInit again: the token jumps to its cell instead of gliding,
    /// and becomes visible after OnDestoryed hid it.
    /// </summary>
    public void OnDataInit()
    {
        if (_creepWaveData == null || _map == null)
        {
            return;
        }
        _nextTargetPos = CellTarget();
        MobaMapPlacement.Set(GameObject, _nextTargetPos);
        GameObject.SetActive(true);
        var side = _creepWaveData._side;
        if (GameObject.Children.Count >= 2)
        {
            GameObject.Children[0].SetActive(side == 0);
            GameObject.Children[1].SetActive(side != 0);
        }
        BarRule();
    }

    public void OnDamage(MobaCoreActor attacker) => BarRule();

    public void OnDestoryed(MobaCoreActor attacker) => GameObject.SetActive(false);

    public void Tick()
    {
        if (_creepWaveData == null || _map == null)
        {
            return;
        }
        _nextTargetPos = CellTarget();
        var wait = MobaScene.TickWait;
        if (wait > 0f)
        {
            // Speed is the remaining distance over the time to the next tick, so the token arrives
            // as that tick is due: 2 units with a wait of 0.5 gives 4 per second. With no wait the
            // former speed stays.
            _nextTargetSpeed = (_nextTargetPos - MobaMapPlacement.Get(this)) / wait;
        }
        if (_creepWaveData._currentHp <= 0f && GameObject.Children.Count >= 2)
        {
            // Only the side pictures are hidden here; OnDataInit shows the right one again.
            GameObject.Children[0].SetActive(false);
            GameObject.Children[1].SetActive(false);
        }
    }

    protected override void OnFrame() =>
        MobaMapPlacement.Set(GameObject, MobaMapPlacement.Step(MobaMapPlacement.Get(this), _nextTargetPos, _nextTargetSpeed.Length(), Time.DeltaTime));

    /// <summary>
    /// Callers must have checked _map and _creepWaveData for null.
    /// </summary>
    private Vector3 CellTarget()
    {
        var cell = _map!.GetMapPosition(_creepWaveData!._posX, _creepWaveData._posY, true);
        return WithDepth(cell + new Vector3(_dxy, 0f));
    }

    /// <summary>
    /// Keeps the token's own Z, so the map offset cannot change its drawing depth.
    /// </summary>
    private Vector3 WithDepth(Vector3 position) => new(position.X, position.Y, MobaMapPlacement.Get(this).Z);

    private void BarRule()
    {
        if (_hpBar == null || _creepWaveData == null)
        {
            return;
        }
        _hpBar.ShowWhileHurt(_creepWaveData);
    }
}
