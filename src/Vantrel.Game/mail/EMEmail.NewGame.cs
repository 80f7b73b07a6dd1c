namespace VantrelGame;

/// <summary>The mails of a new career.</summary>
public partial class EMEmail
{
    public const string WelcomeTitle = "STRINGS.UI.EMAIL.WELCOME.TITLE";

    public void SendMonthClubRemind()
    {
    }

    public void SendTutorialSearch()
    {
    }

    /// <summary>The welcome mail of the player's club.</summary>
    public void SentWelcomeEmail(NewGameData newData) => Add(WelcomeTitle, EMGame.PlayerClubId);
}
