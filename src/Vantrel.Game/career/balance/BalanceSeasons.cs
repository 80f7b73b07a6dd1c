namespace VantrelGame;

/// <summary>How long an autoplay must run for a number of league seasons (two splits a year) to have finished.</summary>
public static class BalanceSeasons
{
    public static int DaysFor(int seasons) => (seasons + 1) / 2 * 365 + 1;
}
