using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The club's product slots, opened by the peripheral room's levels: each running product pays its money back in
/// equal instalments over its period, reported by one mail a day and booked when the mail is answered.
/// </summary>
[Serializable]
public class EMPeripheralProductManager
{
    private const int PeripheralRoom = (int)EMRoomType.PeripheralProducts;

    public List<PeripheralProductData> _peripheralProduct = new();
    public List<int> _unlockedPeripheralProductSlot = new();
    public List<int>? _unlockedPeripheralProductID = new();

    public void NewGame()
    {
    }

    /// <summary>Per slot, the room level that opens it, up to the slots of the highest configured level.</summary>
    public List<int> UnlockedPeripheralProductSlot
    {
        get
        {
            if (_unlockedPeripheralProductSlot.Count == 0)
            {
                // The room's function rows start at level 1; each gives the slot count at its level.
                for (var level = 1; CfgManager.Instance.GetFacilityRoomFuncData(PeripheralRoom, level) is { } row; level++)
                {
                    while (_unlockedPeripheralProductSlot.Count < (int)row.value)
                    {
                        _unlockedPeripheralProductSlot.Add(level);
                    }
                }
            }
            return _unlockedPeripheralProductSlot;
        }
    }

    /// <summary>The slots, filled up with empty ones to the slot count.</summary>
    public List<PeripheralProductData> PeripheralProduct
    {
        get
        {
            var today = GameManager.Instance?._gameData?.CurrentDate ?? default;
            while (_peripheralProduct.Count < UnlockedPeripheralProductSlot.Count)
            {
                _peripheralProduct.Add(new PeripheralProductData(today, 0, 0));
            }
            return _peripheralProduct;
        }
    }

    public List<int> UnlockedPeripheralProductID => _unlockedPeripheralProductID ??= new List<int>();

    /// <summary>The product can be placed from now on.</summary>
    public void Unlock(int productId)
    {
        if (!UnlockedPeripheralProductID.Contains(productId))
        {
            UnlockedPeripheralProductID.Add(productId);
        }
    }

    public void AddEndsorement(int memberId, int productId) =>
        _peripheralProduct.Add(new PeripheralProductData(GameManager.Instance!._gameData!.CurrentDate, productId, memberId));

    public PeripheralProductData? GetEndsoringProduct(int productId) => _peripheralProduct.FirstOrDefault(p => p.peripheralProductId == productId);

    public PeripheralProductData? GetEndsoringProductByMember(int memberId) => _peripheralProduct.FirstOrDefault(p => p.teamMemberId == memberId);

    /// <summary>A departing member's endorsements end; his slots become empty and the other slots keep their places.</summary>
    public void InflunceFromTransfer(int memberId)
    {
        var today = GameManager.Instance?._gameData?.CurrentDate ?? default;
        for (var i = 0; i < _peripheralProduct.Count; i++)
        {
            if (_peripheralProduct[i].teamMemberId == memberId)
            {
                _peripheralProduct[i] = new PeripheralProductData(today, 0, 0);
            }
        }
    }

    private const double ShopSaleShare = 0.5;

    public static long GetIncomeBase(EMTeamMember member)
    {
        var level = GameManager.Instance!._gameData!._newData.financeLevel;
        return (long)Math.Round(Math.Max(1.0, 0.27 * Math.Pow(member.Followers, 0.7)) * CfgManager.Instance.GetEndorsementLevel(level));
    }

    public static long GetIncomeValue(int productId)
    {
        var values = CfgManager.Instance.GetMaiback(CfgManager.Instance.GetPeripheralProduct(productId).paybackId).value;
        return values.Length > 0 ? values[0] : 0;
    }

    public static long GetIncome(EMTeamMember member, int productId) => GetIncomeBase(member) * GetIncomeValue(productId);

    /// <summary>The day's instalments of every running product in one mail; a product is done on its last payback day.</summary>
    public void Continue()
    {
        var game = GameManager.Instance!._gameData!;
        var today = game.CurrentDate.Date;
        var settled = new List<PeripheralProductData>();
        foreach (var slot in _peripheralProduct.Where(s => !s.IsEmpty))
        {
            var row = slot.GetCfg();
            var day = (today - slot.startPeripheralTime.Date).Days;
            if (InstalmentDay(row, day) is { } index)
            {
                slot.lastSettleTime = today;
                slot.results.Add(new PeripheralProductData.Result { addMoney = ShopBonus(game, Instalment(row, index)) });
                settled.Add(slot.Clone());
            }
            if (day >= row.paybackDay)
            {
                slot.peripheralProductId = 0;
                slot.teamMemberId = 0;
            }
        }
        if (settled.Count > 0)
        {
            game._emailManager.SendPeripheralProductEnd(settled);
        }
    }

    /// <summary>
    /// Which instalment falls on a day of the period: equal steps, the last on the period's end. A product whose
    /// number of instalments is 0 is a content error and pays once, on its last day.
    /// </summary>
    private static int? InstalmentDay(CFGPeripheralProduct row, int day)
    {
        var times = row.paybackTimes;
        if (times <= 0)
        {
            if (day != row.paybackDay)
            {
                return null;
            }
            EngineLog.Error("Peripheral product " + row.id + " has no payback count; it pays once.");
            return 0;
        }
        var step = row.paybackDay / times;
        for (var i = 0; i < times; i++)
        {
            var due = i == times - 1 ? row.paybackDay : step * (i + 1);
            if (day == due)
            {
                return i;
            }
        }
        return null;
    }

    /// <summary>The merchandise shop sells more: on a lucky draw against its chance an instalment grows by half.</summary>
    public static long ShopBonus(EMGame game, long money)
    {
        if (game.GetRoomFuncValue(EMRoomAddType.PeripheralChanceAdd) is not { } bonus
            || !Utility.RandomValid(GameManager.Instance!._random, 0f, 1f, bonus.chance))
        {
            return money;
        }
        var added = (long)(money * ShopSaleShare);
        game._roomBonusTally.Add(EMRoomAddType.PeripheralChanceAdd, added);
        return money + added;
    }

    /// <summary>Equal shares of the money; the last instalment pays what the shares left over.</summary>
    private static long Instalment(CFGPeripheralProduct row, int index)
    {
        var times = Math.Max(1, row.paybackTimes);
        var share = row.backMoney / times;
        return index == times - 1 ? row.backMoney - share * (times - 1) : share;
    }
}
