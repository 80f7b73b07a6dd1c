/*
 * Builds English ordinals such as 1st from a number's last two digits, without keeping state.
 */
using System.Globalization;

namespace VantrelFramework.Runtime;

public static partial class Constant
{
    public static class Ranking
    {
        /// <summary>Ordinal text of a 1-based rank; 0 gives the empty text.</summary>
        public static string Get(int ranking)
        {
            if (ranking == 0)
            {
                return string.Empty;
            }
            var text = ranking.ToString(CultureInfo.InvariantCulture);
            // Two digits are needed to catch 11 to 13: 112 leaves 12 and gives 112th, while 122
            // leaves 22, then 2, and gives 122nd. Negative ranks take th.
            var lastTwo = System.Math.Abs(ranking) % 100;
            if (ranking < 0 || lastTwo is >= 11 and <= 13)
            {
                return text + "th";
            }
            return (lastTwo % 10) switch
            {
                1 => text + "st",
                2 => text + "nd",
                3 => text + "rd",
                _ => text + "th",
            };
        }
    }
}
