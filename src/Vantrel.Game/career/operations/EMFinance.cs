namespace VantrelGame;

/// <summary>The player club's finances.</summary>
[Serializable]
public class EMFinance
{
    public long TotalMoney;
    public int _financeLevel;

    public EMFinance()
    {
    }

    /// <summary>The finances of a new career: poor 0, normal 1, rich 2.</summary>
    public EMFinance(int financeLevel)
    {
        _financeLevel = financeLevel;
        TotalMoney = CfgManager.Instance.GetInitialFinance(financeLevel);
    }

    public void Continue()
    {
    }
}
