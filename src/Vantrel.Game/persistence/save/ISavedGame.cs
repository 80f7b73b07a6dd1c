namespace VantrelGame;

/// <summary>What the save slot needs of the game state root it writes.</summary>
public interface ISavedGame
{
    /// <summary>The game date; a save is stamped with its calendar day.</summary>
    DateTime CurrentGameDate { get; }

    /// <summary>
    /// Copies the career summary into a header being written: the player club's name, nation (the value's name),
    /// region, logo figure, level and followers, the club's circulating fund, the tutorial switch, and the name and
    /// icon of the league of the club's highest team. A club whose highest team has no league leaves those two
    /// texts empty instead of failing the save.
    /// </summary>
    void FillSaveSummary(GameSaveData summary);

    /// <summary>
    /// After a load, what in the graph points at nothing (the player's club, team or league, or an id the career
    /// looks up), in a few words; null when every reference resolves. A loaded career that answers is refused.
    /// </summary>
    string? FindBrokenReference();
}
