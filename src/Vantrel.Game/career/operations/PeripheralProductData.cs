/*
 * Keeps the state of one product slot and looks up its payback figures. Init fills the slot from a
 * date, a product and a member, with member 0 meaning no endorser. The payback getters read the
 * config row through the stored product id, so they need a filled slot.
 */
namespace VantrelGame;

/// <summary>One product slot: the product running in it, its endorsing member and the instalments paid so far.</summary>
[Serializable]
public class PeripheralProductData
{
    public int peripheralProductId;
    public int seed;
    public bool selected;
    public int teamMemberId;
    public DateTime startPeripheralTime;
    public DateTime lastSettleTime;
    public List<Result> results = new();
    public long expectedIncome;

    [Serializable]
    public class Result
    {
        public float addFans;
        public long addMoney;
        public float addPsychological;
    }

    public PeripheralProductData()
    {
    }

    public PeripheralProductData(DateTime date, int productId, int memberId)
    {
        Init(date, productId, memberId);
    }

    public bool IsEmpty => peripheralProductId == 0 && teamMemberId == 0;

    public void Init(DateTime date, int productId, int memberId)
    {
        startPeripheralTime = lastSettleTime = date;
        peripheralProductId = productId;
        teamMemberId = memberId;
        // Day of the year, 1 to 366, from the running game's date or else the passed one;
        // GetMaiback seeds a new Random with it, so repeated calls pick the same entry.
        seed = (GameManager.Instance?._gameData?.CurrentDate ?? date).DayOfYear;
        if (memberId != 0 && GameManager.Instance?._gameData?.GetTeamMember(memberId) is { } member)
        {
            expectedIncome = EMPeripheralProductManager.GetIncome(member, productId);
        }
    }

    public PeripheralProductData Clone() => Utility.Clone(this)!;

    public CFGPeripheralProduct GetCfg() => CfgManager.Instance.GetPeripheralProduct(peripheralProductId);

    /// <summary>One value of the product's payback row, the same for the same slot.</summary>
    public int GetMaiback()
    {
        var values = CfgManager.Instance.GetMaiback(GetCfg().paybackId).value;
        // An empty row gives 0 because Next(0) returns 0, which would index past the end.
        return values.Length == 0 ? 0 : values[new Random(seed).Next(values.Length)];
    }

    public int GetMaibackTimes() => GetCfg().paybackTimes;
}
