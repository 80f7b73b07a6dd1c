namespace VantrelGame;

/// <summary>
/// The money of a match result mail as both the view and the confirmation read it, so the amounts shown are the
/// amounts booked: the match revenue first, then one bonus line per member who played, positive amounts times the
/// advert rate and negative ones as they are.
/// </summary>
public static class MatchResultMoney
{
    public const int DoubledRate = 2;

    /// <summary>The rate a confirmation books: doubled once the advert doubling was taken.</summary>
    public static int BookedRate(EmailData.MatchResultData result) => result._gameResult._adsRespond ? DoubledRate : 1;

    /// <summary>The rate a view shows: an unanswered mail shows the plain amounts until the doubling is taken.</summary>
    public static int ShownRate(EmailData mail, EmailData.MatchResultData result) => mail.Responed ? BookedRate(result) : 1;

    public static long Scaled(long amount, int rate) => amount > 0 ? amount * rate : amount;

    /// <summary>The bonus lines, at most one per member of the player's side.</summary>
    public static IEnumerable<TransactionItem> Bonuses(EmailData.MatchResultData result) =>
        result._bonus.Take(result._gameResult._match?.result?.GetTotalTeam1Player().Length ?? 0);

    /// <summary>The revenue line then the bonus lines, as (title key or name, amount).</summary>
    public static IEnumerable<(string Title, long Amount)> Lines(EmailData.MatchResultData result)
    {
        yield return ("STRINGS.UI.EMAIL.GAMEEND.GAMEREVENUE", result._gameResult._match?.result?.matchRevenue ?? 0);
        foreach (var bonus in Bonuses(result))
        {
            yield return (bonus.title, bonus.cost);
        }
    }

    public static long Total(EmailData.MatchResultData result, int rate) => Lines(result).Sum(l => Scaled(l.Amount, rate));
}
