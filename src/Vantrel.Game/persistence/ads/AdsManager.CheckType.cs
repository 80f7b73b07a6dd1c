/*
 * Names the calendar limits SingleStat.CheckPrecondition applies; None and Max refuse nothing.
 */
namespace VantrelFramework.Runtime;

public sealed partial class AdsManager
{
    public enum CheckType
    {
        None = 0,
        MonthOnly = 1,
        QuaterOnly = 2,
        Max = 3,
    }
}
