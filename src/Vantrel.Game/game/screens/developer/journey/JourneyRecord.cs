/*
 * Reduces a career to text lines that can be kept and compared after a load. Of takes the
 * snapshot, Lines and Parse convert it to text and back, and Difference compares two snapshots
 * through Lines, so a format change must reach both converters.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>What a resumed career must show as it was saved: the date, the club's money and the mail list.</summary>
public sealed record JourneyRecord(string Date, long Money, IReadOnlyList<string> Mail)
{
    /// <summary>
    /// Seconds, and a mail's time of day, are dropped, so differences there go unnoticed; mail
    /// order counts.
    /// </summary>
    public static JourneyRecord Of(EMGame game) => new(
        game.CurrentDate.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
        game._finance.TotalMoney,
        game._emailManager._email.Select(m => string.Join('|', m.time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), m.tpye, m.title,
            m.Read ? "read" : "unread", m.Responed ? "answered" : "open")).ToList());

    public IEnumerable<string> Lines() => new[] { "date " + Date, "money " + Money.ToString(CultureInfo.InvariantCulture) }.Concat(Mail.Select(m => "mail " + m));

    public static JourneyRecord Parse(IEnumerable<string> lines)
    {
        var all = lines.ToList();
        // For "money 1500" the slice starts at 6 and gives "1500"; a missing key makes First
        // throw.
        string Value(string key) => all.First(l => l.StartsWith(key + " ", StringComparison.Ordinal))[(key.Length + 1)..];
        return new JourneyRecord(Value("date"), long.Parse(Value("money"), CultureInfo.InvariantCulture),
            all.Where(l => l.StartsWith("mail ", StringComparison.Ordinal)).Select(l => l[5..]).ToList());
    }

    /// <summary>The first line that differs from the other record, or null when they agree.</summary>
    public string? Difference(JourneyRecord other)
    {
        // Record equality would compare the Mail lists by reference, so the lines are compared
        // instead.
        var mine = Lines().ToList();
        var theirs = other.Lines().ToList();
        for (var i = 0; i < Math.Max(mine.Count, theirs.Count); i++)
        {
            // Padding the shorter side reports a missing or extra mail too.
            var a = i < mine.Count ? mine[i] : "(nothing)";
            var b = i < theirs.Count ? theirs[i] : "(nothing)";
            if (a != b)
            {
                return $"saved \"{a}\", loaded \"{b}\"";
            }
        }
        return null;
    }
}
