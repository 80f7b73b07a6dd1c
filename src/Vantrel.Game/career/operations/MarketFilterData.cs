/*
 * Holds one filter condition as plain serializable state; the constructor taking a type also marks
 * the row selected, while the parameterless one leaves it unselected.
 */
namespace VantrelGame;

/// <summary>One stored row of the market screen's filter.</summary>
[Serializable]
public class MarketFilterData
{
    public int index;
    public bool bSelected;
    public int operationAndOr;
    public FilterType filterType;
    public int attribute;
    public int filterOperateType;
    public List<string> parameterList = new();

    public MarketFilterData()
    {
    }

    public MarketFilterData(FilterType filterType)
    {
        this.filterType = filterType;
        bSelected = true;
    }
}
