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
        Bind(_all, EMCupType.NONE);
        Bind(_mini, EMCupType.MINI);
        Bind(_area, EMCupType.AREA);
        Bind(_ic, EMCupType.IC);
        Bind(_world, EMCupType.WORLD);
        _init = true;
    }

    public void GenerateMatchesShowed(EMCupType type, bool reload)
    {
        _currentType = type;
        _cupsShowed = Showed(GameManager.Instance?._gameData, type);
        if (reload)
        {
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
        var gameType = game?.GetPlayerTeam()?._data.game;
        if (game == null || gameType == null)
        {
            return new List<EMCup>();
        }
        var cups = game._cup.Where(c => c.Const.game == gameType && (type == EMCupType.NONE || c.Const.type == type)).ToList();
        cups.Sort(new CupShowedSort());
        return cups;
    }

    public bool OnScrollUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _cupsShowed.Count)
        {
            return false;
        }
        item.GetComponent<UIChampionshipJourneyItem>()?.Show(_cupsShowed[index]);
        return true;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.ChampionshipJourney);

    private void Bind(Toggle? toggle, EMCupType type)
    {
        toggle?.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                GenerateMatchesShowed(type, true);
            }
        });
    }
}
