/*
 * Holds one club of the fixture career; league alone may be null, and the summary turns that into
 * empty text.
 */
namespace Vantrel.Game.Tests.Persistence.Save;

public sealed class FixtureClub
{
    public string name = string.Empty;
    public string nation = string.Empty;
    public string region = string.Empty;
    public string figure = string.Empty;
    public int level;
    public int followers;
    public string? league;
}
