namespace VantrelGame;

/// <summary>The audiences of the club's media impression.</summary>
public enum EMMediaAudience
{
    Sponsor = 1,
    Player = 2,
    Club = 3,
    Audience = 4,
}
