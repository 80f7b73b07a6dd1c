namespace VantrelGame;

/// <summary>The league mails' header: the mail title with the league as sender and its logo as picture.</summary>
public static class LeagueMailHeader
{
    public static void Show(UIEmailContent reader, EmailData mail, EMSeason season)
    {
        var league = season.GetCompetitionConst();
        reader._sender?.Show(mail.GetTitle(), UIText.GetText(league.name), UICompetitionIcon.GetLogSprite(league.icon));
    }
}
