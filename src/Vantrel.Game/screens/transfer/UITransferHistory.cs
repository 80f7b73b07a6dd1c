/*
 * Fills the history tab from the running game's transfer manager. Show binds the controls once
 * through Init, refills the season dropdown and then selects entry 0 itself. OnSelectSeason turns
 * the entry into a season id, keeps that season's arrivals and departures in two fields and
 * reloads both scroll views. The scroll views' row callbacks read those fields, so the fields have
 * to be set before a reload.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The history tab: per season of the last three, the members who joined the club and those who left, with their sums.</summary>
public sealed class UITransferHistory : Component
{
    public const string NoRecordKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET_HISTORY.NORECORD";

    public Dropdown? _selectSeason;
    public UIScrollView2? _inScrollView;
    public UIScrollView2? _outScrollView;
    public Label? _totalExpand;
    public Label? _totalIncome;
    public GameObject? _emptyIn;
    public GameObject? _emptyOut;

    [NonSerialized]
    public List<TransferHistoryData>? _transferInData;

    [NonSerialized]
    public List<TransferHistoryData>? _transferOutData;

    [NonSerialized]
    public bool _init;

    private static List<EMSeason> Seasons => UIShell.RunningGame?._last3CompetionData ?? new List<EMSeason>();

    public void Init()
    {
        // AddListener adds to what is already bound, so a second pass would handle one season pick
        // twice.
        if (_init)
        {
            return;
        }
        _init = true;
        _inScrollView?.Init(OnInMemberItemUpdate);
        _outScrollView?.Init(OnOutMemberItemUpdate);
        _selectSeason?.OnValueChanged.AddListener(OnSelectSeason);
    }

    public void Show()
    {
        Init();
        var seasons = Seasons;
        if (_selectSeason != null)
        {
            _selectSeason.ClearOptions();
            _selectSeason.AddOptions(seasons.Count == 0 ? [UIText.GetText(NoRecordKey)] : seasons.Select(s => s.StartEndDate));
            _selectSeason.SetValueWithoutNotify(0);
        }
        OnSelectSeason(0);
    }

    /// <summary>Shows a season's two lists; without any season both lists are emptied rather than left from an earlier show.</summary>
    public void OnSelectSeason(int value)
    {
        var seasons = Seasons;
        // With no season at all the dropdown holds one placeholder entry, and its pick goes on
        // with a null season id, which empties both sides. With three seasons 0 to 2 pass, and 3
        // leaves the lists as they are.
        if (seasons.Count > 0 && (value < 0 || value >= seasons.Count))
        {
            return;
        }
        var seasonId = seasons.Count == 0 ? (int?)null : seasons[value].EMSeasonId;
        var market = UIShell.RunningGame?._transferManager;
        _transferInData = Records(seasonId, market?._transferHistoryInData);
        _transferOutData = Records(seasonId, market?._transferHistoryOutData);
        ShowSide(_transferInData, _inScrollView, _totalExpand, _emptyIn);
        ShowSide(_transferOutData, _outScrollView, _totalIncome, _emptyOut);
    }

    public bool OnInMemberItemUpdate(bool init, int index, GameObject item) => ShowRow(init, index, item, _transferInData, true);

    public bool OnOutMemberItemUpdate(bool init, int index, GameObject item) => ShowRow(init, index, item, _transferOutData, false);

    /// <summary>
    /// Null covers a missing season, a missing table and a season without an entry; ShowSide takes
    /// null as the sign to show the empty mark.
    /// </summary>
    private static List<TransferHistoryData>? Records(int? seasonId, Dictionary<int, List<TransferHistoryData>>? records) =>
        seasonId is { } id && records != null && records.TryGetValue(id, out var found) ? found : null;

    private static void ShowSide(List<TransferHistoryData>? shown, UIScrollView2? list, Label? total, GameObject? empty)
    {
        list?.Reload(shown?.Count ?? 0);
        if (total != null)
        {
            // Null gives a bare "0", while an existing but empty list gives its zero sum as
            // formatted money.
            total.Text = shown == null ? "0" : Utility.GetMoneyWithSymbol(shown.Sum(r => r.price), (CurrencyType)GameConst.CurrencyType(), withSign: true);
        }
        Utility.SetActive(empty, shown == null);
    }

    private static bool ShowRow(bool init, int index, GameObject item, List<TransferHistoryData>? records, bool isIn)
    {
        if (init || records == null || index >= records.Count)
        {
            return false;
        }
        item.GetComponent<UITransferHistoryItem>()?.Show(records[index], isIn);
        return true;
    }
}
