using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Makes a token for every creep wave the model's pool adds and keeps it with its pooled wave.</summary>
public sealed class MobaCoreCreepWaveRenderManager : Component
{
    public GameObject? _waveRender;

    private MobaCoreCreepManager? _creepWaveManager;
    private MobaCoreMapRender? _map;
    private Dictionary<MobaCoreCreepWave, MobaCoreCreepWaveRender> _renderObject = new();

    public IReadOnlyDictionary<MobaCoreCreepWave, MobaCoreCreepWaveRender> Tokens => _renderObject;

    public void Init(MobaCoreMapRender map, MobaCoreCreepManager manager)
    {
        _map = map;
        _creepWaveManager = manager;
        manager.OnCreepWavePoolAddNew += OnAddNewCreepWave;
        // The tokens of a model bound before (a replay restarted for a seek) go with it.
        foreach (var token in _renderObject.Values)
        {
            GameObject.Destroy(token.GameObject);
        }
        _renderObject = new Dictionary<MobaCoreCreepWave, MobaCoreCreepWaveRender>();
        Utility.SetActive(_waveRender, false);
    }

    public void OnAddNewCreepWave(MobaCoreCreepWave wave)
    {
        if (_waveRender == null || _map == null)
        {
            return;
        }
        var copy = GameObject.Instantiate(_waveRender, GameObject, keepWorldPose: false);
        copy.SetActive(true);
        var token = copy.GetComponent<MobaCoreCreepWaveRender>()!;
        token.Init(_map, wave);
        _renderObject[wave] = token;
    }

    public void Tick()
    {
        foreach (var token in _renderObject.Values)
        {
            token.Tick();
        }
    }
}
