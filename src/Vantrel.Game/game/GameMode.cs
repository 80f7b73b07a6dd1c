namespace VantrelGame;

/// <summary>The kind of game the application runs; the club career is the only one.</summary>
public enum GameMode
{
    Club = 0,
}
