using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>The league mails' sender: the league by name with its logo, alike in the mailbox row and the reader.</summary>
public static class LeagueMailHeader
{
    /// <summary>The league a round or season mail reports on; none for other mail or a season no longer kept.</summary>
    public static CFGCompetition? LeagueOf(EmailData mail)
    {
        var seasonId = mail.data switch
        {
            EmailData.RoundResult round => round._seasonId,
            EmailData.SeasonResult season => season._seasonId,
            _ => (int?)null,
        };
        return seasonId is { } id ? GameManager.Instance?._gameData?.GetSeason(id)?.GetCompetitionConst() : null;
    }

    public static string SenderName(CFGCompetition league) => UIText.GetText(league.name);

    public static Sprite? Logo(CFGCompetition league) => UICompetitionIcon.GetLogSprite(league.icon);

    public static void Show(UIEmailContent reader, EmailData mail, EMSeason season)
    {
        var league = season.GetCompetitionConst();
        reader._sender?.Show(mail.GetTitle(), SenderName(league), Logo(league));
    }
}
