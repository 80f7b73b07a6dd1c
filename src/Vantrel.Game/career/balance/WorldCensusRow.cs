namespace VantrelGame;

/// <summary>
/// One half-yearly count: the living members' median age and number, the contracted members' number and mean salary
/// by star band, the top-to-bottom tenth salary ratio, value against overall, the within-league strength spread and the
/// player's money, and the player's team's strength rank within its league (1 the strongest) with the league's abbreviation,
/// the share of its league's matches the quick result's rule would give it and its number of members, the living members'
/// median overall, how many of them are rated five stars and the share of them within a point of their potential.
/// </summary>
public sealed record WorldCensusRow(
    DateTime Date,
    double AgeMedian,
    int Members,
    Dictionary<int, (int Members, double MeanSalary)> SalaryByStars,
    double SalaryTopBottom,
    double ValueOverallSpearman,
    double StrengthSpread,
    long Money,
    int PlayerStrengthRank,
    string PlayerLeague,
    double PlayerExpectedShare,
    int PlayerRoster,
    double OverallMedian,
    int FiveStars,
    double AtPotentialShare);
