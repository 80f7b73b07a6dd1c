/*
 * Makes five player tokens from one template and passes binding and ticks on to them. OnCreate
 * must fill _playerRenders before Init, which ties token k to player k of the given side; Tick
 * then hands the wait to each token. Without a template the array stays empty, and Init and Tick
 * do nothing.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The five tokens of one side, copies of the template made once per scene, in position order.</summary>
public sealed class MobaCoreTeamRender : Component
{
    public const float TokenScale = 2f;

    public GameObject? _playerRender;
    public int _side;

    private MobaCorePlayerRender[] _playerRenders = [];

    public IReadOnlyList<MobaCorePlayerRender> Tokens => _playerRenders;

    protected override void OnCreate()
    {
        if (_playerRender == null)
        {
            return;
        }
        _playerRender.SetActive(false);
        _playerRenders = new MobaCorePlayerRender[5];
        for (var k = 0; k < 5; k++)
        {
            var copy = GameObject.Instantiate(_playerRender, GameObject, keepWorldPose: false);
            copy.Transform.LocalScale = new System.Numerics.Vector3(TokenScale, TokenScale, 1f);
            copy.Name = "p" + (k + 1);
            // The template must carry a MobaCorePlayerRender, or Init fails on the null entry.
            _playerRenders[k] = copy.GetComponent<MobaCorePlayerRender>()!;
        }
    }

    public void Init(MobaCoreMapRender map, MobaCoreGame game, int side)
    {
        _side = side;
        for (var k = 0; k < _playerRenders.Length; k++)
        {
            _playerRenders[k].GameObject.SetActive(true);
            // The side needs a player at each index from 0 to 4.
            _playerRenders[k].Init(map, game._teams[side]._players[k]);
        }
    }

    public void Tick(float wait)
    {
        foreach (var token in _playerRenders)
        {
            token.TickMove(wait);
        }
    }
}
