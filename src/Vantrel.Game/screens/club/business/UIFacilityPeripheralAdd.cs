/*
 * Lets the player pick a product, and for an endorsement a team member, and starts it in one slot.
 * Open stores the slot, fills the member entries and clears the choice; Show rebuilds the product
 * list under the filters. Picking a product or a member leads to OnItemSelected, where CanDo
 * decides the warning and the confirm button. BtnConfirm asks CanDo again, checks the slot and
 * hands over to PeripheralProductStart.Apply. The selected list row and _selectedPlayerIndex are
 * the shared state that these steps read.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The product-start window of an empty slot: the unlocked products no slot runs, filtered by type and level; an
/// endorsement also needs one member of the team who meets its claim, can pay its cost and endorses nothing else.
/// </summary>
public sealed class UIFacilityPeripheralAdd : UIBase
{
    /// <summary>
    /// The product type that needs a member. Every other type takes the short path in CanDo, where
    /// no member is looked at.
    /// </summary>
    public const int Endorsement = 1;
    public const int Investment = 2;

    public UIScrollView2? _allPeripheralProduct;
    public GameObject? _noBussnissPlan;
    public List<Toggle> _typeFilters = new();
    public List<Toggle> _levelFilters = new();
    public GameObject? _playerObj;
    public UIFacilityPeripheralAddPlayerItem? _player;
    public Label? _warningText;
    public Button? _btnCancel;
    public Button? _btnConfirm;

    /// <summary>
    /// Holds the unlocked products on show, despite its name. A list row's index is an index into
    /// this list, so the two must be rebuilt together, as Show does.
    /// </summary>
    [NonSerialized]
    public List<CFGPeripheralProduct> _allLockProduct = new();

    /// <summary>
    /// Entry i stands for member i of the team, which lets an entry report its choice by index
    /// alone.
    /// </summary>
    [NonSerialized]
    public List<UIFacilityPeripheralAddPlayerItem> _players = new();

    /// <summary>
    /// Index into Members; -1 means nobody is chosen.
    /// </summary>
    [NonSerialized]
    public int _selectedPlayerIndex = -1;

    /// <summary>
    /// Index of the slot to fill, counted from 0 in the manager's PeripheralProduct list.
    /// </summary>
    [NonSerialized]
    public int _geziNumber;

    private UIPeripheralProductFilters? _filters;

    /// <summary>The unlocked products, in table order, that no slot runs.</summary>
    public static List<CFGPeripheralProduct> Startable(EMGame game)
    {
        var products = game._peripheralProductManager;
        return CfgManager.Instance.AllPeripherals.PeripheralProduct.Values
            .Where(p => products.UnlockedPeripheralProductID.Contains(p.id) && products.GetEndsoringProduct(p.id) == null).ToList();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnCancel, BtnClose);
        UIShell.Bind(_btnConfirm, BtnConfirm);
        _allPeripheralProduct?.Init(OnItemUpdate);
        _filters = new UIPeripheralProductFilters(_typeFilters, _levelFilters, Show);
        if (_player != null)
        {
            // The entry placed in the scene is number 0 and serves as the template; nine copies
            // bring the total to ten.
            _players.Add(_player);
            for (var i = 1; i < 10; i++)
            {
                var copy = GameObject.Instantiate(_player.GameObject, _player.GameObject.Parent, false);
                copy.Transform.LocalPosition = _player.Transform.LocalPosition;
                copy.Transform.LocalScale = _player.Transform.LocalScale;
                _players.Add(copy.GetComponent<UIFacilityPeripheralAddPlayerItem>()!);
            }
            foreach (var entry in _players)
            {
                entry.OnSelect = OnPlayerSelect;
            }
        }
    }

    /// <summary>Arguments: [the slot's index, as a number or its text].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // A missing or unreadable argument selects slot 0. The slot's own button passes its index
        // as text, hence the parse.
        _geziNumber = argument is { Count: > 0 } && int.TryParse(argument[0]?.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot) ? slot : 0;
        _filters?.Reset(Show);
        Utility.SetActive(_playerObj, false);
        // All entries are hidden first, because the team may be smaller than at the last opening.
        foreach (var entry in _players)
        {
            entry.GameObject.SetActive(false);
        }
        var members = Members;
        // Members after the tenth get no entry and so can't be chosen here.
        for (var i = 0; i < members.Count && i < _players.Count; i++)
        {
            _players[i].GameObject.SetActive(true);
            _players[i].Show(members[i], i);
        }
        // Matches the entries, whose marks Show has just cleared; an index kept from the last
        // opening would let CanDo judge a member nobody picked.
        _selectedPlayerIndex = -1;
        Utility.SetActive(_warningText?.GameObject, false);
        SetConfirm(false);
    }

    public void Show()
    {
        // Without filters every startable product passes; without a running game the list is
        // empty.
        _allLockProduct = UIShell.RunningGame is { } game ? Startable(game).Where(p => _filters?.Passes(p) ?? true).ToList() : new List<CFGPeripheralProduct>();
        _allPeripheralProduct?.Reload(_allLockProduct.Count);
        Utility.SetActive(_noBussnissPlan, _allLockProduct.Count == 0);
        Utility.SetActive(_playerObj, false);
        // A new list means a new choice: confirm stays off until OnItemSelected has judged a
        // product.
        SetConfirm(false);
    }

    public bool OnItemUpdate(bool init, int index, GameObject row)
    {
        // Returns false with the row untouched on the init call and for an index past the end of
        // the list.
        if (init || index >= _allLockProduct.Count)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        if (row.GetComponent<UIFacilityPeripheralAddItem>() is { } item)
        {
            // Set before the row can be selected, since the row's Selected invokes it to report
            // back to this window.
            item.OnSelectedAction = OnItemSelected;
            item.Show(_allLockProduct[index], index, this);
        }
        return true;
    }

    /// <summary>
    /// The upper bound matters after filtering: a selected index of 5 with only 3 products left
    /// yields null instead of an out-of-range read.
    /// </summary>
    public CFGPeripheralProduct? SelectedProduct =>
        _allPeripheralProduct is { SelectedIndex: >= 0 } list && list.SelectedIndex < _allLockProduct.Count ? _allLockProduct[list.SelectedIndex] : null;

    /// <summary>
    /// Runs after a change of product or of member, because an endorsement's verdict depends on
    /// both. With no product selected the window stays as it is.
    /// </summary>
    public void OnItemSelected()
    {
        if (SelectedProduct is not { } product)
        {
            return;
        }
        Utility.SetActive(_playerObj, product.type == Endorsement);
        var ok = CanDo(product, out var text);
        Utility.SetActive(_warningText?.GameObject, !ok);
        if (_warningText != null)
        {
            _warningText.Text = text;
        }
        SetConfirm(ok);
    }

    /// <summary>Whether the product can start now, with the reason when not.</summary>
    public bool CanDo(CFGPeripheralProduct product, out string noUseText)
    {
        noUseText = string.Empty;
        var game = UIShell.RunningGame!;
        // The cast drops any fraction, so a cost of 99.9 is compared as 99.
        var value = (int)product.costValue;
        if (product.type != Endorsement)
        {
            // Only a money cost can stop these products. A cost equal to the fund still passes;
            // any other cost type isn't checked here.
            if (product.costType == EMPeripheralCostType.CostMoney && value > game._finance.CirculatingFund)
            {
                noUseText = UIText.GetText("STRINGS.UI.BUSINESS.CostMoneyNoEnough");
                return false;
            }
            return true;
        }
        // The first failing test supplies the reason, and this one has to come first because the
        // tests below index the team with the chosen number.
        if (_selectedPlayerIndex < 0 || _selectedPlayerIndex >= Members.Count)
        {
            noUseText = UIText.GetText("STRINGS.UI.BUSINESS.CHOOSEENDORSEMENTPLAYER");
            return false;
        }
        var member = Members[_selectedPlayerIndex];
        // A member can endorse one product at a time.
        if (game._peripheralProductManager.GetEndsoringProductByMember(member._data.id) != null)
        {
            noUseText = UIText.GetText("word.memberhasbeenselected");
            return false;
        }
        // A product whose claimID finds no claim puts no demand on the member.
        if (CfgManager.Instance.GetTeamMemberClaim(product.claimID) is { } claim && !member.IsClaimAchieve(member, member.GetTeam(), claim))
        {
            noUseText = claim.GetDesc(EMGameType.MOBA, EMNation.CHN);
            return false;
        }
        // All three comparisons fail only when the cost exceeds what is there: with 30 endurance,
        // a cost of 30 passes and 31 fails. Other cost types, such as CostLowEmotion, are never
        // short.
        var short_ = product.costType switch
        {
            EMPeripheralCostType.CostEndurance => value > member.enduranceCurrent,
            EMPeripheralCostType.CostFans => member.Followers < value,
            EMPeripheralCostType.CostMoney => game._finance.CirculatingFund < value,
            _ => false,
        };
        if (short_)
        {
            // The text key is built from the enum name: CostFans becomes COSTFANSNOENOUGH.
            // Renaming a cost type therefore needs a matching text key.
            noUseText = UIText.GetText("STRINGS.UI.BUSINESS." + product.costType.ToString().ToUpperInvariant() + "NOENOUGH");
            return false;
        }
        return true;
    }

    public void OnPlayerSelect(int index)
    {
        // Stored before OnItemSelected runs, since CanDo reads it from the field.
        _selectedPlayerIndex = index;
        for (var i = 0; i < _players.Count; i++)
        {
            // Select only sets the mark and doesn't call back, so marking one entry and clearing
            // the others can't re-enter this method.
            _players[i].Select(i == index);
        }
        _allPeripheralProduct?.Refresh();
        OnItemSelected();
    }

    /// <summary>The chosen member's entry clicked again: nobody is chosen any more.</summary>
    public void OnPlayerDeselect(int index)
    {
        // Ignores an entry that isn't the chosen one, so it can't wipe out another member's
        // choice.
        if (index == _selectedPlayerIndex)
        {
            _selectedPlayerIndex = -1;
            OnItemSelected();
        }
    }

    /// <summary>Starts the selected product in the slot and applies its cost; money is booked directly, without the payment window.</summary>
    public void BtnConfirm()
    {
        // Judged again at the click, as the verdict behind the enabled button may be out of date.
        // A failure closes the window without starting anything.
        if (SelectedProduct is not { } product || UIShell.RunningGame is not { } game || !CanDo(product, out _))
        {
            BtnClose();
            return;
        }
        var slots = game._peripheralProductManager.PeripheralProduct;
        // The slot must exist and be empty, or a running product would be overwritten.
        if (_geziNumber < 0 || _geziNumber >= slots.Count || !slots[_geziNumber].IsEmpty)
        {
            BtnClose();
            return;
        }
        // CanDo has just confirmed that the index lies within the team when the product is an
        // endorsement.
        var member = product.type == Endorsement ? Members[_selectedPlayerIndex] : null;
        var text = UIText.GetText(UIPeripheralProductCard.CostKey(product.costType));
        // Only the low-emotion text has its cost value formatted in; the other texts go through as
        // they are.
        PeripheralProductStart.Apply(game, slots[_geziNumber], product, member,
            product.costType == EMPeripheralCostType.CostLowEmotion ? string.Format(text, (int)product.costValue) : text);
        BtnClose();
    }

    /// <summary>A payment window's answer for the selected product's money cost: 0 books it as the confirm does.</summary>
    public void OnCostMoney(int stat)
    {
        if (stat != 0 || SelectedProduct is not { costType: EMPeripheralCostType.CostMoney } product || UIShell.RunningGame is not { } game)
        {
            return;
        }
        BookMoney(game, product);
    }

    /// <summary>
    /// Redraws the slots on the business screen after hiding this window, so that a product just
    /// started shows up there.
    /// </summary>
    public void BtnClose()
    {
        UIShell.HideStack(UIModelName.FacilityPeripheralAdd);
        UIManager.Instance?.GetUI<UIBusiness>(UIModelName.Business, UIManager.CanvasType.normal)?._peripheral?.Show();
    }

    /// <summary>
    /// Expenses are booked as negative amounts: a cost of 500 goes in as -500.
    /// </summary>
    private static void BookMoney(EMGame game, CFGPeripheralProduct product) =>
        game._finance.Expense(game.CurrentDate, UIText.GetText(UIPeripheralProductCard.CostKey(product.costType)), -(int)product.costValue, TransactionItem.ExpensesType.MediaCosts);

    /// <summary>
    /// Fetched afresh on each use. The stored index is meaningful only while the team keeps the
    /// order it had in Open.
    /// </summary>
    private static List<EMTeamMember> Members => UIShell.RunningGame?.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();

    private void SetConfirm(bool value)
    {
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = value;
        }
    }
}
