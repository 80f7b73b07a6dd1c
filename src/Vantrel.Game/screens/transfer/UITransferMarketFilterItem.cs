/*
 * Edits one MarketFilterData row in place. Show takes the row and then walks a chain of handlers
 * by hand: OnFilterTypeChanged fills the operators, OnFilterOperateChanged the operands, and for
 * list operands OnStringDropdown1Changed stores the shown choice. User input enters the same chain
 * at the control that changed, so every later step is refreshed after it. Dropdown positions are
 * stored as numbers that the market's filters cast back to enums, which ties the order of options
 * to the enum values. The owner sets the move, delete and select callbacks and redraws the list in
 * answer.
 */
using System.Numerics;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The editor of one saved filter row: switch, AND/OR, type (or ability), operator and operands. Every change is
/// written straight into the row; typed numbers are limited to their ranges and the fields show what the row holds.
/// </summary>
public sealed class UITransferMarketFilterItem : Vantrel.Engine.Scene.Component
{
    public const string MarketKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.";
    public const string InvalidNumberLog = "Invalid input. Number required.";
    private const float OperandHeight = 28f;
    private const float OperandGap = 10f;

    public Toggle? _bSelect;
    public Dropdown? _andOr;
    public Button? _bMoveUp;
    public Button? _bMoveDown;
    public Dropdown? _filterType;
    public Dropdown? _filterOperate;
    public Button? _delete;
    public Dropdown? _stringDropdown1;
    public Dropdown? _stringDropdown2;
    public InputField? _contentInputField;
    public InputField? _contentInputField2;

    [NonSerialized]
    public Action? OnSelect;

    [NonSerialized]
    public Action<int, int>? OnMoveDownUp;

    [NonSerialized]
    public Action? OnDelete;

    /// <summary>
    /// The row object of the saved list itself, not a copy; null until the first Show, and the
    /// handlers do nothing until then.
    /// </summary>
    [NonSerialized]
    public MarketFilterData? _data;

    /// <summary>
    /// The row's position at the last Show. The move buttons send it, so the owner has to redraw
    /// the widgets after the order changes.
    /// </summary>
    [NonSerialized]
    public int _index;

    /// <summary>The league keys behind the options of a League row's list.</summary>
    [NonSerialized]
    private List<string> _leagueKeys = new();

    private static EMGame? Game => UIShell.RunningGame;

    private static bool PlaysMoba => Game?.GetPlayerTeam()?._data.game == EMGameType.MOBA;

    /// <summary>
    /// The order is part of the data: entry i is stored as attribute i + 1, and the attribute
    /// filter reads abilityNew[i].
    /// </summary>
    private static readonly string[] Abilities = ["solo", "teamfight", "farm", "consciousness", "judgement"];

    protected override void OnCreate()
    {
        _bSelect?.OnValueChanged.AddListener(OnSelectChanged);
        UIShell.Bind(_delete, OnClickDelete);
        UIShell.Bind(_bMoveUp, OnClickMoveUp);
        UIShell.Bind(_bMoveDown, OnClickMoveDown);
        _filterType?.OnValueChanged.AddListener(OnFilterTypeChanged);
        _filterOperate?.OnValueChanged.AddListener(OnFilterOperateChanged);
        if (_andOr != null)
        {
            _andOr.ClearOptions();
            // The position is stored as operationAndOr, and ApplyFilterRows takes 1 as OR, so AND
            // has to stay first.
            _andOr.AddOptions([UIText.GetText(MarketKey + "OPERATE_AND"), UIText.GetText(MarketKey + "OPERATE_OR")]);
            _andOr.OnValueChanged.AddListener(OnAndOrChanged);
        }
        _contentInputField?.OnValueChanged.AddListener(OnInputField1ValueChanged);
        _contentInputField2?.OnValueChanged.AddListener(OnInputField2ValueChanged);
        _stringDropdown1?.OnValueChanged.AddListener(OnStringDropdown1Changed);
        _stringDropdown2?.OnValueChanged.AddListener(OnStringDropdown2Changed);
    }

    public void Show(int index, MarketFilterData filterData)
    {
        _index = index;
        _data = filterData;
        // The steps below count and index this list, so a row that comes without one gets an empty
        // list, which Defaults fills later.
        _data.parameterList ??= new List<string>();
        // Cleared before OnSelectChanged runs below, because that method invokes it and would make
        // the owner redraw the rows in the middle of this one.
        OnSelect = null;
        _bSelect?.SetIsOnWithoutNotify(filterData.bSelected);
        OnSelectChanged(filterData.bSelected);
        var rows = Game?._transferManager._filterDataList ?? [filterData];
        if (_andOr != null)
        {
            _andOr.SetValueWithoutNotify(filterData.operationAndOr);
            Utility.SetActive(_andOr.GameObject, index > 0);
            // This has to follow OnSelectChanged, which sets the same control from the row's
            // switch alone. The operator counts only if an earlier row is selected, as
            // ApplyFilterRows ignores it on the first applied row. With rows off, on, on, the
            // second row's operator is locked and the third's is open.
            _andOr.Interactable = filterData.bSelected && rows.Take(index).Any(r => r.bSelected);
        }
        SetInteractable(_bMoveUp, index > 0);
        SetInteractable(_bMoveDown, index < rows.Count - 1);
        if (_filterType == null)
        {
            return;
        }
        _filterType.ClearOptions();
        if (filterData.filterType != FilterType.Attribute)
        {
            _filterType.AddOptions(Enum.GetValues<FilterType>().Skip(1).Select(t => UIText.GetText(MarketKey + "FILTERTYPE_" + t.ToString().ToUpperInvariant())));
            // The options leave out the lowest type, so the type with value 3 stands at position
            // 2. OnFilterTypeChanged adds the 1 back.
            _filterType.SetValueWithoutNotify((int)filterData.filterType - 1);
        }
        else if (PlaysMoba)
        {
            _filterType.AddOptions(Abilities.Select(a => UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + a.ToUpperInvariant())));
            _filterType.SetValueWithoutNotify(filterData.attribute - 1);
        }
        // The value was set without notification, so the chain that fills operators and operands
        // is started by hand.
        OnFilterTypeChanged(_filterType.Value);
    }

    /// <summary>A switched-off row keeps its switch, move and delete buttons; everything it holds is disabled.</summary>
    public void OnSelectChanged(bool value)
    {
        if (_data == null)
        {
            return;
        }
        _data.bSelected = value;
        foreach (var control in new Selectable?[] { _andOr, _filterType, _filterOperate, _stringDropdown1, _stringDropdown2, _contentInputField, _contentInputField2 })
        {
            SetInteractable(control, value);
        }
        // Null while Show is running, so only a click on the switch reaches the owner.
        OnSelect?.Invoke();
    }

    public void OnAndOrChanged(int value)
    {
        if (_data != null)
        {
            _data.operationAndOr = value;
        }
    }

    public void OnFilterTypeChanged(int index)
    {
        if (_data == null || _filterOperate == null)
        {
            return;
        }
        IEnumerable<string> operators;
        // An attribute row never turns into another type: its dropdown lists abilities, so the
        // index means an ability there and a filter type in the other rows.
        if (_data.filterType != FilterType.Attribute)
        {
            var chosen = (FilterType)(index + 1);
            if (chosen is FilterType.Attribute or > FilterType.ContractStatus)
            {
                return;
            }
            // Show also passes through here with the type unchanged. Without this test each redraw
            // would wipe the saved operator and operands; on a real change they must go, because
            // the old operands mean something else to the new type.
            if (chosen != _data.filterType)
            {
                _data.filterOperateType = 0;
                _data.parameterList = new List<string>();
            }
            _data.filterType = chosen;
            operators = chosen switch
            {
                FilterType.Age => Names<FilterNumberType>("FILTERNUMBERTYPE_"),
                FilterType.PlayerValue => Names<FilterAttributeType>("FILTERATTRIBUTETYPE_"),
                _ => Names<FilteIsNotType>("FILTEISNOTTYPE_"),
            };
        }
        else
        {
            // Changing the ability keeps operator and operands, since they have the same meaning
            // for each ability.
            _data.attribute = index + 1;
            operators = Names<FilterAttributeType>("FILTERATTRIBUTETYPE_");
        }
        _filterOperate.ClearOptions();
        _filterOperate.AddOptions(operators);
        // The stored operator is used directly as a position, which holds as long as the operator
        // enums count up from 0 without gaps.
        _filterOperate.SetValueWithoutNotify(_data.filterOperateType);
        OnFilterOperateChanged(_filterOperate.Value);
    }

    /// <summary>Fills an empty operand list with the type's defaults and lays out the operand controls for the operator.</summary>
    public void OnFilterOperateChanged(int index)
    {
        if (_data == null)
        {
            return;
        }
        _data.filterOperateType = index;
        switch (_data.filterType)
        {
            case FilterType.Attribute or FilterType.Age or FilterType.PlayerValue:
                // Age goes on to Is and IsNot, while ability and value stop at IsNotBetween. A
                // higher index leaves the operand controls as they were.
                if (index > (_data.filterType == FilterType.Age ? (int)FilterNumberType.IsNot : (int)FilterAttributeType.IsNotBetween))
                {
                    return;
                }
                // Both ends are filled even when the operator shows one field, so a later change
                // to "between" finds a second operand.
                Defaults(_data.filterType == FilterType.PlayerValue ? ["1000", "10000"] : ["20", "30"]);
                // Age positions are compared with FilterAttributeType as well, which relies on
                // both enums giving the range operators the same numbers.
                if (index is (int)FilterAttributeType.IsBetween or (int)FilterAttributeType.IsNotBetween)
                {
                    // In an area 200 wide the first field runs from 0 to 90 and the second from
                    // 110 to 200: each loses 10 of its half, and the second is moved right by 10.
                    LayOut(_contentInputField, 0f, 0.5f, -OperandGap);
                    LayOut(_contentInputField2, 0.5f, 0.5f, -OperandGap, OperandGap);
                    _contentInputField?.SetTextWithoutNotify(_data.parameterList[0]);
                    _contentInputField2?.SetTextWithoutNotify(_data.parameterList[1]);
                    Only(_contentInputField, _contentInputField2);
                }
                else
                {
                    LayOut(_contentInputField, 0f, 1f);
                    _contentInputField?.SetTextWithoutNotify(_data.parameterList[FirstFieldParameter()]);
                    Only(_contentInputField);
                }
                break;
            case FilterType.Nationality:
                Defaults(["0", "0"]);
                // The options follow the order of _nations, because the chosen position is stored
                // and the nationality filter uses it as an index into the same list.
                ShowList(CfgManager.Instance._nations.Select(n => CfgManager.Instance.GetNationData(n).Nation), Parameter(0));
                break;
            case FilterType.Position:
                Defaults(["0"]);
                ShowList(Enum.GetNames<EMGamePositionMoba>().Select(p => UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + p.ToUpperInvariant())), Parameter(0));
                break;
            case FilterType.League:
                // Refilled at each layout, since OnStringDropdown1Changed turns a position back
                // into a key through this list. It has to match the options shown below.
                _leagueKeys = Game == null ? new List<string>() : MarketLeagueNames.Offered(Game);
                Defaults([_leagueKeys.FirstOrDefault() ?? string.Empty]);
                // FindIndex gives -1 when no offered key matches the stored text, and Max turns
                // that into the first entry.
                var shown = Math.Max(0, _leagueKeys.FindIndex(key => MarketLeagueNames.Names(_data.parameterList[0], key)));
                // A row whose league is no longer offered takes the league it shows.
                ShowList(_leagueKeys.Select(UIText.GetText), shown);
                break;
            case FilterType.ContractStatus:
                Defaults(["0"]);
                // The position is stored and later cast to ContractStatus by the filter, so this
                // order must follow the enum's values.
                var statuses = new[] { ContractStatus.NoFreeAgent, ContractStatus.FreeAgent, ContractStatus.Listing };
                ShowList(statuses.Select(s => UIText.GetText("STRINGS.UI.TRANSFER.CONTRACTSTATUS." + s.ToString().ToUpperInvariant())), Parameter(0));
                break;
        }
        Utility.SetActive(_stringDropdown2?.GameObject, false);
    }

    public void OnStringDropdown1Changed(int value)
    {
        // An empty list has no operand 0 to write to; Defaults has filled it by the time ShowList
        // calls this method.
        if (_data == null || _data.parameterList.Count == 0)
        {
            return;
        }
        switch (_data.filterType)
        {
            case FilterType.Nationality when _stringDropdown2 != null:
                _data.parameterList[0] = MarketFilterParameters.Text(value);
                var nations = CfgManager.Instance._nations;
                if (value < 0 || value >= nations.Count)
                {
                    return;
                }
                _stringDropdown2.ClearOptions();
                // "Unlimited" takes position 0, so the first region stands at 1.
                // GetNationalityFilter reads it the same way: 0 tests no region and 1 reads
                // regions[0].
                _stringDropdown2.AddOptions(new[] { UIText.GetText(MarketKey + "UNLIMITED") }.Concat(CfgManager.Instance.GetRegions(nations[value])));
                _stringDropdown2.SetValueWithoutNotify(Parameter(1));
                // The value is read back from the dropdown, so the row stores what the control
                // holds after its options were replaced.
                OnStringDropdown2Changed(_stringDropdown2.Value);
                break;
            // Reached for a nationality only when there is no second dropdown; the nation is then
            // stored and the region operand stays as it was.
            case FilterType.Nationality:
            case FilterType.Position:
            case FilterType.ContractStatus:
                _data.parameterList[0] = MarketFilterParameters.Text(value);
                break;
            // Stores the key and not the position, because the offered leagues are fetched anew at
            // each layout and a position could come to mean another league. A position outside the
            // list changes nothing.
            case FilterType.League when value >= 0 && value < _leagueKeys.Count:
                _data.parameterList[0] = _leagueKeys[value];
                break;
        }
    }

    public void OnStringDropdown2Changed(int value)
    {
        if (_data is { filterType: FilterType.Nationality, parameterList.Count: > 1 })
        {
            _data.parameterList[1] = MarketFilterParameters.Text(value);
        }
    }

    public void OnInputField1ValueChanged(string text)
    {
        if (_data != null)
        {
            // The single field edits the upper bound for "is at most", so the operand to write is
            // worked out from the current operator.
            TypeOperand(_contentInputField, FirstFieldParameter(), text);
        }
    }

    public void OnInputField2ValueChanged(string text)
    {
        if (_data != null)
        {
            TypeOperand(_contentInputField2, 1, text);
        }
    }

    public void OnClickMoveUp() => OnMoveDownUp?.Invoke(_index, _index - 1);

    public void OnClickMoveDown() => OnMoveDownUp?.Invoke(_index, _index + 1);

    public void OnClickDelete()
    {
        if (_data != null)
        {
            Game?._transferManager._filterDataList.Remove(_data);
        }
        // Comes after the removal because the owner redraws from the list in answer.
        OnDelete?.Invoke();
    }

    /// <summary>
    /// Stores a typed operand limited to its range (abilities and ages 1 to 100, values 0 and above) and shows the
    /// stored value again; text that is no number keeps the ability or age stored and sets a value to 0.
    /// </summary>
    private void TypeOperand(InputField? field, int parameter, string text)
    {
        if (_data == null || parameter >= _data.parameterList.Count)
        {
            return;
        }
        switch (_data.filterType)
        {
            case FilterType.Attribute or FilterType.Age:
                // 150 is stored as 100 and 0 as 1. Letters, an empty field or a number too large
                // for int fail to parse, and the field then goes back to the stored operand.
                if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
                {
                    _data.parameterList[parameter] = MarketFilterParameters.Text(Math.Clamp(number, 1, 100));
                }
                break;
            case FilterType.PlayerValue:
                // -5 becomes 0. An empty field, "1,000" or a number beyond long does not parse, so
                // 0 is stored and the message logged.
                if (long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var amount))
                {
                    _data.parameterList[parameter] = MarketFilterParameters.Text(Math.Max(0L, amount));
                }
                else
                {
                    _data.parameterList[parameter] = "0";
                    Utility.LogError(InvalidNumberLog);
                }
                break;
            default:
                return;
        }
        // Writing with notification would call this handler again from within itself.
        field?.SetTextWithoutNotify(_data.parameterList[parameter]);
    }

    /// <summary>The one-field layouts show the upper bound for "is at most", the lower bound (or the age itself) otherwise.</summary>
    private int FirstFieldParameter() => _data?.filterOperateType == (int)FilterAttributeType.IsAtMost ? 1 : 0;

    /// <summary>
    /// Falls back to 0, the first entry of a list, when the operand is missing or no number.
    /// </summary>
    private int Parameter(int index) =>
        _data != null && MarketFilterParameters.TryInt(_data, index, out var value) ? value : 0;

    /// <summary>Fills the operands the row lacks with the type's defaults: all of a new row, the missing end of a damaged saved one.</summary>
    private void Defaults(string[] defaults)
    {
        // Operands already present are kept: a list holding only "40" with defaults 20 and 30
        // becomes 40 and 30.
        if (_data != null && _data.parameterList.Count < defaults.Length)
        {
            _data.parameterList.AddRange(defaults.Skip(_data.parameterList.Count));
        }
    }

    private void ShowList(IEnumerable<string> options, int selected)
    {
        if (_stringDropdown1 == null)
        {
            return;
        }
        LayOut(_stringDropdown1, 0f, 1f);
        Only(_stringDropdown1);
        _stringDropdown1.ClearOptions();
        _stringDropdown1.AddOptions(options);
        _stringDropdown1.SetValueWithoutNotify(selected);
        // Called by hand because the selection was set silently. It writes the shown entry into
        // the row and, for a nation, fills the region options.
        OnStringDropdown1Changed(_stringDropdown1.Value);
    }

    /// <summary>Shows the named operand controls and hides the others.</summary>
    private void Only(params Selectable?[] shown)
    {
        foreach (var control in new Selectable?[] { _contentInputField, _contentInputField2, _stringDropdown1 })
        {
            // An unassigned control can appear in both arrays as null, so it is tested before the
            // lookup.
            Utility.SetActive(control?.GameObject, control != null && shown.Contains(control));
        }
    }

    /// <summary>Places an operand control at a share of the operand area's width, 28 high.</summary>
    private void LayOut(Selectable? control, float start, float share, float widthChange = 0f, float shift = 0f)
    {
        if (control?.Transform is not RectTransform rect)
        {
            return;
        }
        // The width is taken from the parent of the first input field for every control, so fields
        // and dropdown line up; the control's own parent serves only when that field is missing.
        var width = ((RectTransform?)_contentInputField?.Transform)?.ParentRect.Width ?? rect.ParentRect.Width;
        // Both anchors and the pivot sit at the middle of the left edge. The position is thus an
        // offset from that edge, and SizeDelta is the real size because the anchors coincide.
        rect.AnchorMin = new Vector2(0f, 0.5f);
        rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.AnchoredPosition = new Vector2(width * start + shift, 0f);
        rect.SizeDelta = new Vector2(width * share + widthChange, OperandHeight);
    }

    /// <summary>
    /// Enum.GetNames returns names in order of value, which lets callers store a dropdown position
    /// as the operator's number.
    /// </summary>
    private static IEnumerable<string> Names<T>(string prefix) where T : struct, Enum =>
        Enum.GetNames<T>().Select(n => UIText.GetText(MarketKey + prefix + n.ToUpperInvariant()));

    private static void SetInteractable(Selectable? control, bool interactable)
    {
        if (control != null)
        {
            control.Interactable = interactable;
        }
    }
}
