namespace VantrelGame;

public static class EMDataFunctionLeague
{
    public static int LeagueTeamReputation(int rank) => rank <= 10 ? 1050 - 100 * rank : 60 - rank;
}
