/*
 * Lets the player raise or lower an amount of money and hand it to the trade screen as one item.
 * Open works out the giver's funds, keeps the configured steps that fit and starts from what that
 * side already offers. The add and reduce buttons then move _money by the step picked in their
 * dropdown, and ShowMoney copies the amount into the shared _data item, its preview and the state
 * of the confirm button. Confirm passes _data to the trade screen and closes this one.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An amount of money for one side of a trade, in chosen steps, bounded by what the giving side has.</summary>
public sealed class UICommunicationMoneyItemSelect : UIBase
{
    /// <summary>The trade it adds to stays in sight behind it.</summary>
    public override bool KeepsScreenBelow => true;

    public Label? _moneyText;
    public Dropdown? _dropdownAdd;
    public Dropdown? _dropdownReduce;
    public List<long> _addAmount = new();
    public List<long> _reduceAmount = new();
    public Button? _btnAdd;
    public Button? _btnReduce;
    public CanvasGroup? _canvasGroup;
    public Label? _warning;
    public UICommunicationTradeItemMoney? _tradeMoney;
    public Button? _btnConfirm;
    public Button? _btnCancel;

    [NonSerialized]
    public long _money;

    /// <summary>
    /// Upper bound of _money, read once per Open: a later change in the giver's funds is not seen
    /// until the screen is opened again.
    /// </summary>
    [NonSerialized]
    public long _clubMoney;

    /// <summary>
    /// Kept in the same order as the dropdown's options, because Step uses the dropdown's index to
    /// look up the amount here.
    /// </summary>
    [NonSerialized]
    public List<long> _addSteps = new();

    [NonSerialized]
    public List<long> _reduceSteps = new();

    [NonSerialized]
    public int _team1Id;

    [NonSerialized]
    public int _team2Id;

    [NonSerialized]
    public List<CommunicationTradeItem>? _tradeList;

    [NonSerialized]
    public CommunicationTradeItem _data = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnConfirm, Confirm);
        UIShell.Bind(_btnCancel, Close);
        UIShell.Bind(_btnAdd, AddMoney);
        UIShell.Bind(_btnReduce, ReduceMoney);
    }

    /// <summary>Arguments: [giving team id, receiving team id, the side's items].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _money = 0;
        (_team1Id, _team2Id, _tradeList) = UICommunicationPickerArguments.Read(argument);
        // A new item for each opening, so changing the amount now cannot alter an item handed over
        // by an earlier Confirm.
        _data = new CommunicationTradeItem { type = CommunicationResourceType.Money, team1Id = _team1Id, team2Id = _team2Id };
        _tradeMoney?.Show(_data);
        var game = UIShell.RunningGame!;
        var giver = game.GetTeam(_team1Id);
        _clubMoney = giver?.IsPlayerTeam() == true ? game._finance.CirculatingFund : giver?.GetClub()?.communicationMoney ?? 0;
        if (_moneyText != null)
        {
            _moneyText.Text = UICommunicationTradeItemMoney.MoneyText(_clubMoney);
        }
        _addSteps = StepsWithin(_addAmount, _clubMoney);
        _reduceSteps = StepsWithin(_reduceAmount, _clubMoney);
        Fill(_dropdownAdd, _addSteps);
        Fill(_dropdownReduce, _reduceSteps);
        var offered = (_tradeList ?? new List<CommunicationTradeItem>())
            .Where(i => i.team1Id == _team1Id && i.type == CommunicationResourceType.Money).Sum(i => i.money);
        // Starts from the sum this side already offers, so Confirm sends the new total and not an
        // increase. With 300 offered and 250 on hand it starts at 250.
        _money = Math.Min(offered, _clubMoney);
        ShowMoney(_money);
        var available = _clubMoney > 0;
        if (_canvasGroup != null)
        {
            _canvasGroup.Alpha = available ? 1f : 0.5f;
        }
        Utility.SetActive(_warning?.GameObject, !available);
        EnabelControl(available);
    }

    public void ShowMoney(long amount)
    {
        _data.money = amount;
        _tradeMoney?.Show(_data);
        // Zero cannot be confirmed with the button. This also covers a giver without money, since
        // EnabelControl leaves the confirm button alone.
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = amount > 0;
        }
    }

    public void EnabelControl(bool on)
    {
        foreach (var control in new Selectable?[] { _btnAdd, _dropdownAdd, _btnReduce, _dropdownReduce })
        {
            if (control != null)
            {
                control.Interactable = on;
            }
        }
    }

    public void AddMoney()
    {
        _money = Math.Min(_money + Step(_dropdownAdd, _addSteps), _clubMoney);
        ShowMoney(_money);
    }

    public void ReduceMoney()
    {
        _money = Math.Max(_money - Step(_dropdownReduce, _reduceSteps), 0);
        ShowMoney(_money);
    }

    public void Confirm()
    {
        _data.money = _money;
        UIManager.Instance?.GetUI<UICommunicationTrade>(UIModelName.CommunicationTrade, UIManager.CanvasType.normal)?.AddToTradeList(_data);
        Close();
    }

    public void Close() => UIShell.HideStack(UIModelName.CommunicationMoneyItemSelect);

    /// <summary>The configured steps the money on hand allows; with less than the smallest, one step of all of it.</summary>
    public static List<long> StepsWithin(List<long> steps, long available)
    {
        // With steps 100, 500 and 1000, 600 on hand gives 100 and 500, while 50 on hand gives the
        // single step 50. With nothing on hand and positive steps the list is empty.
        var fitting = steps.Where(s => s <= available).ToList();
        return fitting.Count > 0 || available <= 0 ? fitting : [available];
    }

    private static long Step(Dropdown? dropdown, List<long> steps)
    {
        // A missing dropdown counts as index 0, the first step. An index outside the list gives 0,
        // so the amount stays as it is.
        var index = dropdown?.Value ?? 0;
        return index >= 0 && index < steps.Count ? steps[index] : 0;
    }

    private static void Fill(Dropdown? dropdown, List<long> steps)
    {
        if (dropdown == null)
        {
            return;
        }
        dropdown.ClearOptions();
        dropdown.AddOptions(steps.Select(UICommunicationTradeItemMoney.MoneyText));
        // Preselects the second step when there are two or more, otherwise index 0. An empty list
        // gives min(1, -1) = -1, which is raised to 0, and Step then answers 0.
        dropdown.SetValueWithoutNotify(Math.Max(0, Math.Min(1, steps.Count - 1)));
    }
}
