/*
 * Lists cups in a scroll view, with toggles that filter them by level. A toggle turned on goes
 * through ShowKind to GenerateMatchesShowed, which rebuilds _cupsShowed and notifies the scroll
 * view; OnScrollUpdate then fills a row from that list by its index. The first Open runs Init to
 * wire this up, while later opens and Reopen rebuild the list for the level last chosen.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The player club's record in the cups of its game, best placings first, filtered by cup level.</summary>
public sealed class UIChampionshipJourney : UIBase
{
    public Toggle? _all;
    public Toggle? _mini;
    public Toggle? _area;
    public Toggle? _ic;
    public Toggle? _world;
    public UIScrollView2? _scroll;
    public Button? _closeBtn;

    [NonSerialized]
    public List<EMCup> _cupsShowed = new();

    [NonSerialized]
    public EMCupType _currentType = EMCupType.NONE;

    /// <summary>
    /// Keeps Open from running Init twice, which would add the toggle listeners again and rebuild
    /// the list more than once per click.
    /// </summary>
    private bool _init;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (!_init)
        {
            Init();
        }
        else
        {
            GenerateMatchesShowed(_currentType, false);
        }
    }

    public override void Reopen()
    {
        base.Reopen();
        GenerateMatchesShowed(_currentType, false);
    }

    public void Init()
    {
        _scroll?.Init(OnScrollUpdate);
        GenerateMatchesShowed(EMCupType.NONE, true);
        _all?.OnValueChanged.AddListener(OnToggleAllChanged);
        _mini?.OnValueChanged.AddListener(OnToggleMiniChanged);
        _area?.OnValueChanged.AddListener(OnToggleAreaChanged);
        _ic?.OnValueChanged.AddListener(OnToggleICChanged);
        _world?.OnValueChanged.AddListener(OnToggleWorldChanged);
        _init = true;
    }

    public void GenerateMatchesShowed(EMCupType type, bool reload)
    {
        _currentType = type;
        _cupsShowed = Showed(GameManager.Instance?._gameData, type);
        if (reload)
        {
            // Another level can mean another number of cups, so Reload is given the new count.
            _scroll?.Reload(_cupsShowed.Count);
        }
        else
        {
            _scroll?.Refresh();
        }
    }

    /// <summary>The running cups of the player team's game, of one level unless NONE, best placings first.</summary>
    public static List<EMCup> Showed(EMGame? game, EMCupType type)
    {
        // Null when there is no game or no player team; the result is then an empty list, so
        // callers need no null check.
        var gameType = game?.GetPlayerTeam()?._data.game;
        if (game == null || gameType == null)
        {
            return new List<EMCup>();
        }
        // ToList makes a separate list, so the sort below leaves the order of the game's own _cup
        // untouched.
        var cups = game._cup.Where(c => c.Const.game == gameType && (type == EMCupType.NONE || c.Const.type == type)).ToList();
        cups.Sort(new CupShowedSort());
        return cups;
    }

    public bool OnScrollUpdate(bool init, int index, GameObject item)
    {
        // The upper bound matters because _cupsShowed is replaced on a filter change and may be
        // shorter than before; false means that no row was filled.
        if (init || index >= _cupsShowed.Count)
        {
            return false;
        }
        item.GetComponent<UIChampionshipJourneyItem>()?.Show(_cupsShowed[index]);
        return true;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ChampionshipJourney);

    public void OnToggleAllChanged(bool value) => ShowKind(value, EMCupType.NONE);

    public void OnToggleMiniChanged(bool value) => ShowKind(value, EMCupType.MINI);

    public void OnToggleAreaChanged(bool value) => ShowKind(value, EMCupType.AREA);

    public void OnToggleICChanged(bool value) => ShowKind(value, EMCupType.IC);

    public void OnToggleWorldChanged(bool value) => ShowKind(value, EMCupType.WORLD);

    /// <summary>A kind's toggle turned on lists that kind's cups; turning one off leaves the list to the next one on.</summary>
    private void ShowKind(bool on, EMCupType type)
    {
        if (on)
        {
            GenerateMatchesShowed(type, true);
        }
    }
}
