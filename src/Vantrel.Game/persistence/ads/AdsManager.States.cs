/*
 * Finds and updates the reward counters in the dictionary that Serialization turns into lists for
 * saving.
 */
namespace VantrelFramework.Runtime;

public sealed partial class AdsManager
{
    /// <summary>The reward counters by reward key.</summary>
    public sealed class States : Serialization<int, SingleStat>
    {
        public States()
        {
        }

        public States(Dictionary<int, SingleStat> target)
            : base(target)
        {
        }

        public SingleStat? GetData(int reward) => target.GetValueOrDefault(reward);

        public void SetData(int reward, long value, DateTime? gameDate)
        {
            if (!target.TryGetValue(reward, out var stat))
            {
                stat = new SingleStat();
                // Added before its value is set, since SetStatValue triggers the save and the new
                // entry must already be in the table.
                target[reward] = stat;
            }
            stat.SetStatValue(value, gameDate);
        }
    }
}
