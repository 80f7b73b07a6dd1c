using System.Collections;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The match scene's overlay host: statistics, economy, finish and result cover the map, and it takes each ready
/// team event to its resolution. Opening an overlay or a dialog over the match holds it and hides the others;
/// closing gives back the play or pause the player had set, unless the match has ended.
/// </summary>
public sealed class UITeamDetailsDynamicManager : SceneSingleton<UITeamDetailsDynamicManager>, IMobaBattleHost
{
    /// <summary>Seconds the fight marker shows on the map before a watched team fight is resolved.</summary>
    public const float BattleEffectSeconds = 1f;

    public UITeamStatisticMoba? _statistic;
    public UITeamEconomicDynamic? _economic;
    public UIFinishMatch? _finishMatch;
    public SimUIGameEndResult? _gameResult;
    public UIMobaBattleChoice? _battleChoice;

    private readonly UIMobaSimBattle _battle = new();
    private readonly List<GameObject> _allUI = new();
    private readonly HashSet<object> _holders = new();
    private bool _playAfterHold;

    private static MobaGame? Runner => MobaScene.Runner;

    protected override void OnCreate()
    {
        base.OnCreate();
        _allUI.Clear();
        HideBattle();
        foreach (var overlay in new[] { _statistic?.GameObject, _economic?.GameObject, _finishMatch?.GameObject, _gameResult?.GameObject })
        {
            if (overlay != null)
            {
                overlay.SetActive(false);
                _allUI.Add(overlay);
            }
        }
    }

    public void Init()
    {
    }

    /// <summary>Something covers the match: it stands still until the last holder lets go, whatever the play button says.</summary>
    public bool Held => _holders.Count > 0;

    /// <summary>Stops the match under an overlay or dialog; the first hold keeps the play or pause it found.</summary>
    public void Hold(object holder)
    {
        if (Runner == null)
        {
            return;
        }
        if (_holders.Count == 0)
        {
            _playAfterHold = Runner._bPlay;
        }
        _holders.Add(holder);
        Runner._bPlay = false;
    }

    /// <summary>
    /// Lets go of one hold; with none left the play or pause from before comes back, unless the match has ended.
    /// </summary>
    public void Release(object holder)
    {
        if (!_holders.Remove(holder) || _holders.Count > 0)
        {
            return;
        }
        if (Runner != null && MobaUIMain.Instance is not { End: true })
        {
            Runner._bPlay = _playAfterHold;
        }
    }

    /// <summary>A new game starts with nothing over it and nothing held.</summary>
    public void NewGame()
    {
        _holders.Clear();
        HideAll();
    }

    /// <summary>Hides the team fight's choice.</summary>
    public void HideBattle() => Utility.SetActive(_battleChoice?.GameObject, false);

    public void HideAll()
    {
        foreach (var overlay in _allUI)
        {
            overlay.SetActive(false);
        }
        Runner?.ShowBlurEffect(false);
    }

    public void ShowStatistic()
    {
        Hold(this);
        HideAll();
        if (_statistic != null)
        {
            _statistic.GameObject.SetActive(true);
            _statistic.Show();
        }
    }

    public void ShowEconomic()
    {
        Hold(this);
        HideAll();
        if (_economic != null && Runner != null)
        {
            _economic.Show(Runner);
        }
    }

    public void ShowGameResult()
    {
        Hold(this);
        HideAll();
        _gameResult?.Show();
    }

    public void Close()
    {
        if (MobaUIMain.Instance is { End: true })
        {
            return;
        }
        HideAll();
        Release(this);
    }

    public void ShowBattle(MobaCoreGame game, MobaEvent mobaEvent)
    {
        var runner = Runner;
        if (runner != null)
        {
            runner._bPlay = false;
            runner._bBattle = true;
        }
        HideAll();
        if (runner != null && runner.TickWaitTime > 0f && !runner._inReplay && GameObject.IsLive)
        {
            StartRoutine(ShowBattleCO(game, mobaEvent));
            return;
        }
        Resolve(game, mobaEvent);
    }

    private IEnumerator ShowBattleCO(MobaCoreGame game, MobaEvent mobaEvent)
    {
        var map = MobaUIMain.Instance?.mabaGame?._mapRender;
        var front = game._map._creepManager.GetLaneCreepPosition(mobaEvent._team, mobaEvent._lane);
        map?.ShowBattleEffect((int)front.X, (int)front.Y, mobaEvent);
        yield return new WaitForSeconds(BattleEffectSeconds);
        Resolve(game, mobaEvent);
        map?.HideBattleEffect();
    }

    /// <summary>
    /// Both sides' options are fixed by the rule; side 0's is then the record's in a replay, the player's in a
    /// watched game that asks him, else the rule's. Every choice is kept in order, so a replay repeats the fights.
    /// </summary>
    private void Resolve(MobaCoreGame game, MobaEvent mobaEvent)
    {
        _battle.Prepare(game, mobaEvent);
        var runner = Runner;
        var director = game._director;
        var recorded = runner is { _inReplay: true } ? runner._recordData?._eventChoice : null;
        if (recorded != null && director != null && director._eventChoiceIndex < recorded.Count)
        {
            Fight(game, mobaEvent, recorded[director._eventChoiceIndex]);
            return;
        }
        if (runner is { _inReplay: false } && runner.TickWaitTime > 0f && AsksPlayer(mobaEvent) && _battleChoice != null && GameObject.IsLive)
        {
            _battleChoice.Show(_battle, choice => Fight(game, mobaEvent, choice));
            return;
        }
        Fight(game, mobaEvent, _battle._selfOptionIndex);
    }

    /// <summary>
    /// Only the team fights proper (in a lane or at the dragon) are the player's to choose when he asked to: lane
    /// kills and ganks are settled by the rule as for every other side.
    /// </summary>
    private static bool AsksPlayer(MobaEvent mobaEvent) =>
        mobaEvent._type is MobaEventController.EventType.Combat or MobaEventController.EventType.DragonCombat
        && (MobaUIController.Instance?.AsksTeamFights ?? false);

    private void Fight(MobaCoreGame game, MobaEvent mobaEvent, int choice)
    {
        var chosen = _battle.Fight(choice);
        game._director?.AddEventChoice(chosen);
        if (Runner != null)
        {
            // An overlay opened while the fight marker showed keeps the match still; it plays on once that closes.
            if (Held)
            {
                _playAfterHold = true;
            }
            else
            {
                Runner._bPlay = true;
            }
            Runner._bBattle = false;
        }
        mobaEvent._state = MobaEvent.State.Finish;
    }
}
