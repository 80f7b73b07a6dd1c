namespace VantrelGame;

/// <summary>Where the main screen's continue action leads.</summary>
public enum ContinueRoute
{
    Advice = 0,
    Mailbox = 1,
    PreMatch = 2,
    NextDay = 3,
    Transfer = 4,
}
