namespace VantrelGame;

/// <summary>The player club's finances.</summary>
[Serializable]
public class EMFinance
{
    public long TotalMoney;
}
