namespace VantrelGame;

/// <summary>The mails of a new career.</summary>
public partial class EMEmail
{
    public const string WelcomeTitle = "STRINGS.UI.EMAIL.WELCOME.TITLE";

    /// <summary>The welcome mail of the player's club.</summary>
    public void SentWelcomeEmail(NewGameData newData) => Send(EmailType.Welcome, WelcomeTitle, false, null, EMGame.PlayerClubId);
}
