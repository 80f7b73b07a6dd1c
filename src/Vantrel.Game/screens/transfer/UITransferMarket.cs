/*
 * Runs the market search and the list of filter rows beside it. Show binds the controls on first
 * use, builds the members, fills the two pickers and redraws the rows, then either searches or
 * only refreshes the list. ShowSearchResualt starts from the toggles' choice of members, passes it
 * through ApplyFilterRows and hands the outcome to the inherited ShowResult. Row edits go into the
 * transfer manager's own list, and each is followed by ShowFilterRows, which rebuilds the row
 * widgets from that list.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The market tab: the transfer centre, every member or the favourites, narrowed by the saved filter rows and
/// listed in sortable market rows. Changing rows never searches by itself; the search button and the toggles do.
/// </summary>
public partial class UITransferMarket : UITransferMemberList
{
    public const string NotTransferDateKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.NOT_TRANSFERDATE";
    public const string ClosedCountKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.CLOSEDCOUNT";

    public Button? _conditions;
    public GameObject? _conditionsListParent;
    public UIScrollViewLayoutGroup? _conditionsList;
    public Button? _attributes;
    public GameObject? _attributesListParent;
    public UIScrollViewLayoutGroup? _attributesList;
    public UIScrollViewLayoutGroup? _filterScrollView;
    public Button? _resetFilter;
    public Button? _btnSearch;
    public Toggle? _transferCenter;
    public Toggle? _allMember;
    public Toggle? _favouritesMember;

    [NonSerialized]
    public List<string> _conditionsTypes = new();

    [NonSerialized]
    public List<string> _attributesName = new();

    [NonSerialized]
    public bool _inited;

    /// <summary>
    /// These names serve three uses: picker entry, text key, and the name OnClickAttributeItem
    /// parses as EMGameAblilityMoba, so their spelling must match the enum members.
    /// </summary>
    private static readonly string[] MobaAbilities = ["solo", "teamfight", "farm", "consciousness", "judgement"];

    /// <summary>
    /// Read from the game at each use, so a list replaced by OnClickResetFilter is picked up at
    /// once; null while no game runs.
    /// </summary>
    private static List<MarketFilterData>? Rows => Game?._transferManager._filterDataList;

    public void Init()
    {
        _inited = true;
        BindList();
        UIShell.Bind(_resetFilter, OnClickResetFilter);
        UIShell.Bind(_conditions, OnClickCondition);
        UIShell.Bind(_attributes, OnClickAttribute);
        UIShell.Bind(_btnSearch, OnClickSearch);
        if (_conditionsList != null)
        {
            EventTriggerListener.Get(_conditionsList.GameObject).onExit = OnExitConditionList;
        }
        if (_attributesList != null)
        {
            EventTriggerListener.Get(_attributesList.GameObject).onExit = OnExitAttributesList;
        }
        _transferCenter?.OnValueChanged.AddListener(OnToggleTransferCenter);
        _allMember?.OnValueChanged.AddListener(OnToggleAllMember);
        _favouritesMember?.OnValueChanged.AddListener(OnToggleFavouritesMember);
    }

    /// <summary>Picked as a tab: back to the transfer centre and searched. Reopened: the same rows redrawn.</summary>
    public void Show(bool reload)
    {
        if (!_inited)
        {
            Init();
        }
        // Has to come before the search, which returns at once while _membersBuilt is false.
        BuildMembers();
        // Enum.GetNames sorts by value, so Skip(1) leaves out the lowest type. Attribute rows are
        // added through the ability picker instead.
        _conditionsTypes = Enum.GetNames<FilterType>().Skip(1).ToList();
        _conditionsList?.Init(OnConditionItem, _conditionsTypes.Count);
        _attributesName = PlayerGameType == EMGameType.MOBA ? MobaAbilities.ToList() : new List<string>();
        _attributesList?.Init(OnAttributeItem, _attributesName.Count);
        ShowFilterRows();
        if (!reload)
        {
            ShowResultTexts();
            _membersScrollView?.Refresh();
            return;
        }
        // The toggles are set without notification because their listeners would start searches of
        // their own; the single search follows below.
        _allMember?.SetIsOnWithoutNotify(false);
        _favouritesMember?.SetIsOnWithoutNotify(false);
        _transferCenter?.SetIsOnWithoutNotify(true);
        ShowSearchResualt();
    }

    public void ShowSearchResualt()
    {
        if (!_membersBuilt || Game is not { } game)
        {
            return;
        }
        // With neither favourites nor the transfer centre switched on, this set stays whole, which
        // is how the all-members toggle works without being read here.
        IEnumerable<EMTeamMember> found = MembersOfPlayerGame();
        if (_favouritesMember?.IsOn == true)
        {
            found = found.Where(m => m.follow);
        }
        var centre = _transferCenter?.IsOn == true;
        if (centre)
        {
            var pool = PlayerPool();
            found = found.Where(m => pool.Contains(m._data.id) && !m.IsFreeAgent());
        }
        // ToList runs the lazy query once and fixes its outcome, since the count and the rows
        // below must come from the same result.
        var result = ApplyFilterRows(found, Rows ?? new List<MarketFilterData>()).ToList();
        // Over listed rows the closed window is said in the count line, so it never covers a row.
        var closed = centre && !game.IsInTransferDate(game.CurrentDate.DayOfYear);
        _windowOpens = MemberContractText.Date(game.NextTransferWindowDay(game.CurrentDate));
        // For a closed window in the transfer centre, no result gives the closed notice as the
        // empty text with the normal count line, while 12 results give no empty text and the
        // closed count line. In all other cases an empty result shows NoMembersKey.
        var empty = result.Count > 0 ? string.Empty : closed ? NotTransferDateKey : NoMembersKey;
        ShowResult(result, empty, closed && result.Count > 0 ? ClosedCountKey : CountKey);
    }

    public void OnToggleTransferCenter(bool on) => SearchWhenOn(on);

    public void OnToggleAllMember(bool on) => SearchWhenOn(on);

    public void OnToggleFavouritesMember(bool on) => SearchWhenOn(on);

    public void OnClickSearch() => ShowSearchResualt();

    public void OnClickResetFilter()
    {
        if (Game is { } game)
        {
            game._transferManager._filterDataList = new List<MarketFilterData>();
        }
        ShowFilterRows();
        ShowSearchResualt();
    }

    public void OnClickCondition()
    {
        Utility.SetActive(_conditionsListParent, true);
        Utility.SetActive(_attributesListParent, false);
    }

    public void OnClickAttribute()
    {
        Utility.SetActive(_attributesListParent, true);
        Utility.SetActive(_conditionsListParent, false);
    }

    public void OnExitConditionList(GameObject list) => Utility.SetActive(_conditionsListParent, false);

    public void OnExitAttributesList(GameObject list) => Utility.SetActive(_attributesListParent, false);

    public bool OnConditionItem(int index, GameObject item) =>
        PickerItem(index, item, _conditionsTypes, UITransferMarketFilterItem.MarketKey + "FILTERTYPE_", OnClickContitionItem);

    public bool OnAttributeItem(int index, GameObject item) =>
        PickerItem(index, item, _attributesName, "STRINGS.CONFIG.MOBA_ABILITY.", OnClickAttributeItem);

    public void OnClickContitionItem(GameObject item)
    {
        Utility.SetActive(_conditionsListParent, false);
        // item.Name is the enum name that PickerItem wrote. This parse is case-sensitive, so the
        // name must stay as the enum spells it even though the text key is upper-cased.
        if (Enum.TryParse<FilterType>(item.Name, out var type))
        {
            AddRow(new MarketFilterData(type));
        }
    }

    public void OnClickAttributeItem(GameObject item)
    {
        Utility.SetActive(_attributesListParent, false);
        var row = new MarketFilterData(FilterType.Attribute);
        // If the name does not parse, the row is still added, with the attribute its constructor
        // gave it.
        if (PlayerGameType == EMGameType.MOBA && Enum.TryParse<EMGameAblilityMoba>(item.Name, out var ability))
        {
            row.attribute = (int)ability;
        }
        AddRow(row);
    }

    public bool OnFilterItemUpdate(int index, GameObject item)
    {
        if (Rows is not { } rows || index >= rows.Count || item.GetComponent<UITransferMarketFilterItem>() is not { } widget)
        {
            return false;
        }
        widget.OnMoveDownUp = OnFilterItemMoveDownUp;
        widget.OnDelete = OnClickFilterItemDelete;
        widget.Show(index, rows[index]);
        // Bound after Show on purpose: Show clears OnSelect and then runs OnSelectChanged, which
        // invokes it. A handler set earlier would be lost, and one still bound during Show would
        // redraw the rows from inside their own redraw.
        widget.OnSelect = OnFilterItemSelect;
        return true;
    }

    /// <summary>
    /// One row's switch decides whether the AND/OR of later rows can be used, so the whole list is
    /// redrawn and not just the row clicked.
    /// </summary>
    public void OnFilterItemSelect() => ShowFilterRows();

    public void OnClickFilterItemDelete() => ShowFilterRows();

    public void OnFilterItemMoveDownUp(int index1, int index2)
    {
        // Moving the first row up asks for index -1 and is ignored. The whole row objects swap
        // places, so each takes its AND/OR along.
        if (Rows is { } rows && index1 >= 0 && index2 >= 0 && index1 < rows.Count && index2 < rows.Count)
        {
            (rows[index1], rows[index2]) = (rows[index2], rows[index1]);
        }
        ShowFilterRows();
    }

    protected override float ArrowAngle(bool ascending) => ascending ? 90f : -90f;

    private void SearchWhenOn(bool on)
    {
        // Listeners also hear a toggle going off; without this test a change from one toggle to
        // another would search twice.
        if (on)
        {
            ShowSearchResualt();
        }
    }

    private void AddRow(MarketFilterData row)
    {
        Rows?.Add(row);
        ShowFilterRows();
    }

    private void ShowFilterRows() => _filterScrollView?.Init(OnFilterItemUpdate, Rows?.Count ?? 0);

    /// <summary>Names a picker entry after its value and labels it; the key is upper-cased, as the Chinese table holds it.</summary>
    private static bool PickerItem(int index, GameObject item, List<string> names, string keyPrefix, Action<GameObject> click)
    {
        if (index >= names.Count)
        {
            return false;
        }
        if (item.GetComponent<Button>() is { } button)
        {
            // The handler keeps the item, not the index, and the click methods read the item's
            // Name when clicked, so the name set below is the one they see.
            UIShell.Bind(button, () => click(item));
        }
        item.Name = names[index];
        // The picker fills its rows while still hidden.
        if (item.GetComponentInChildren<Label>(true) is { } label)
        {
            label.Text = UIText.GetText(keyPrefix + names[index].ToUpperInvariant());
        }
        return true;
    }
}
