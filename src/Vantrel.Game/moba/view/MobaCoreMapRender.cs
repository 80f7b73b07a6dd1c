/*
 * Binds the scene's camp and tower pictures to the match model and turns map cells into world
 * positions. Init looks up each picture's model object by side and type, hides those without one,
 * and then starts the creep-wave tokens. Tick forwards to the bound camps and the creep waves.
 * GetMapPosition is the shared conversion, used by the creep tokens and both battle markers, and
 * rests on the counts taken in Init and the picture size from Extents.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

/// <summary>
/// The map of the match scene: the map picture (centred on the world's origin, its size the map's extent), the
/// towers and camps the scene lists, the creep-wave tokens and the team-fight marker; converts cells to positions.
/// </summary>
public sealed class MobaCoreMapRender : Component
{
    public Image? _render;
    public GameObject? _monsters;
    public GameObject? _towers;
    public Image? EffectImage;
    public Image? QuanEffect0;
    public Image? QuanEffect1;
    public Image? QuanEffect2;
    public MobaCoreCreepWaveRenderManager? _creepWaveRenderManager;
    public GameObject? _battleEffect;
    public GameObject? _battleChoiceEffect;
    public Vector3 _offset;
    public Sprite?[] Sprites = [];

    private MobaCoreGame? _game;
    /// <summary>
    /// The default size serves until Init takes the real counts from the game's map.
    /// </summary>
    private int _mapColumn = MobaCoreMap.DefaultSize;
    private int _mapRow = MobaCoreMap.DefaultSize;
    private List<MobaCoreMonsterRender> _monstersList = new();
    private List<MobaCoreTowerRender> _towerList = new();

    public IReadOnlyList<MobaCoreTowerRender> Towers => _towerList;

    public IReadOnlyList<MobaCoreMonsterRender> Monsters => _monstersList;

    public void Init(MobaCoreGame game)
    {
        _game = game;
        // The counts are set first because renderers bound below receive this map and may ask it
        // for positions.
        _mapColumn = game._map._columnCount;
        _mapRow = game._map._rowCount;
        // A fresh list on each Init keeps Tick from reaching camps bound to an earlier game.
        _monstersList = new List<MobaCoreMonsterRender>();
        foreach (var render in Renderers<MobaCoreMonsterRender>(_monsters))
        {
            if (game._map._monsters[render._side].TryGetValue(render._type, out var monster))
            {
                render.Init(this, monster);
                _monstersList.Add(render);
                continue;
            }
            // A camp the map does not have is left out rather than ending the binding.
            EngineLog.Warning("The match map has no camp " + render._type + " of side " + render._side + "; its picture is hidden.");
            render.GameObject.SetActive(false);
        }
        _towerList = new List<MobaCoreTowerRender>();
        foreach (var render in Renderers<MobaCoreTowerRender>(_towers))
        {
            if (game._map._towers[render._side].TryGetValue(render._type, out var tower))
            {
                render.Init(this, tower);
                _towerList.Add(render);
                continue;
            }
            EngineLog.Warning("The match map has no tower " + render._type + " of side " + render._side + "; its picture is hidden.");
            render.GameObject.SetActive(false);
        }
        // Comes after the counts are set, since each creep token converts its cell through this
        // map.
        _creepWaveRenderManager?.Init(this, game._map._creepManager);
        // Clears markers that an earlier game may have left showing.
        HideBattleEffect();
        HideBattleChoiceEffect();
    }

    public void Tick(int tickCount)
    {
        foreach (var monster in _monstersList)
        {
            monster.Tick();
        }
        _creepWaveRenderManager?.Tick();
    }

    /// <summary>The centre of a cell in world units, cell (0, 0) at the bottom left; with the flag the map offset is added.</summary>
    public Vector3 GetMapPosition(int x, int y, bool withOffset)
    {
        var (ex, ey) = Extents();
        var cw = 2f * ex / _mapColumn;
        var ch = 2f * ey / _mapRow;
        // Half a cell is added to reach the centre, and the half extent is subtracted because the
        // picture is centred on the origin. With a half width of 10 and 20 columns, a cell is 1
        // wide, so column 0 lies at -9.5 and column 19 at 9.5. Cells outside the map are not
        // clamped.
        var position = new Vector3(cw * x + cw * 0.5f - ex, ch * y + ch * 0.5f - ey, 0f);
        return withOffset ? position + _offset : position;
    }

    public Vector3 GetMapTargetPosition(int x, int y, int slot, float dx, float dy) => GetMapPosition(x, y, true);

    public void ShowBattleEffect(int x, int y, MobaEvent mobaEvent)
    {
        if (_battleEffect == null)
        {
            return;
        }
        // Groups the event types into three sprite pairs; other types give -1 and leave the
        // pictures as they are, though the marker still appears.
        var pair = mobaEvent._type switch
        {
            EventType.MidGank or EventType.JungleGankNearby or EventType.JungleGank => 0,
            EventType.Kill or EventType.SupportDragon => 1,
            EventType.Combat or EventType.DragonCombat => 2,
            _ => -1,
        };
        // Pair n takes sprite 2n for the main image and 2n + 1 for the three others, so pair 1
        // uses sprites 2 and 3 and needs at least four. A shorter array keeps the old pictures.
        if (pair >= 0 && Sprites.Length >= 2 * pair + 2)
        {
            SetSprite(EffectImage, Sprites[2 * pair]);
            SetSprite(QuanEffect0, Sprites[2 * pair + 1]);
            SetSprite(QuanEffect1, Sprites[2 * pair + 1]);
            SetSprite(QuanEffect2, Sprites[2 * pair + 1]);
        }
        // The marker is moved before it is activated, so it does not show at its former place.
        MobaMapPlacement.Set(_battleEffect, GetMapPosition(x, y, true));
        _battleEffect.SetActive(true);
    }

    public void HideBattleEffect() => Utility.SetActive(_battleEffect, false);

    public void ShowBattleChoiceEffect(int x, int y)
    {
        // Without a marker object in the scene the call does nothing.
        if (_battleChoiceEffect != null)
        {
            MobaMapPlacement.Set(_battleChoiceEffect, GetMapPosition(x, y, true));
            _battleChoiceEffect.SetActive(true);
        }
    }

    public void HideBattleChoiceEffect() => Utility.SetActive(_battleChoiceEffect, false);

    /// <summary>
    /// Returns half the width and height. A picture 40 wide at scale 0.5 gives 10.
    /// </summary>
    private (float Ex, float Ey) Extents()
    {
        if (_render?.Transform is not RectTransform rect)
        {
            // Without a picture the default size serves as the half extent, which makes cells 2
            // units wide on a map of default size.
            return (MobaCoreMap.DefaultSize, MobaCoreMap.DefaultSize);
        }
        var size = rect.SizeDelta * new Vector2(rect.LocalScale.X, rect.LocalScale.Y);
        // A negative scale mirrors the picture; the absolute value keeps the cell axes from
        // flipping with it.
        return (Math.Abs(size.X) / 2f, Math.Abs(size.Y) / 2f);
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        // A missing sprite leaves the image's present picture in place.
        if (image != null && sprite != null)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>
    /// Looks at direct children only. OfType drops the nulls from children without the component,
    /// and ToList fixes the result before the caller changes any objects.
    /// </summary>
    private static IEnumerable<T> Renderers<T>(GameObject? container) where T : Component =>
        container == null ? [] : container.Children.Select(c => c.GetComponent<T>()).OfType<T>().ToList();
}
