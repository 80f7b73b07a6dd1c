using System.Runtime.InteropServices;

namespace VantrelGame;

/// <summary>
/// What a team's last settled first-lineup choice read: its roster, the member map and the game's count of changes to
/// the members' places and abilities. The choice is a function of these alone, so while none of them moved it would
/// choose the same again, and the daily step of every other club skips it.
/// </summary>
public sealed class LineupCheck
{
    private int[] _roster = [];
    private object? _map;
    private int _inputs = -1;

    public bool Unchanged(EMGame game, List<int> roster) =>
        _inputs == game.LineupInputs && ReferenceEquals(_map, game._teamMember) && CollectionsMarshal.AsSpan(roster).SequenceEqual(_roster);

    public void Settled(EMGame game, List<int> roster)
    {
        _roster = [.. roster];
        _map = game._teamMember;
        _inputs = game.LineupInputs;
    }

    public void Forget() => _inputs = -1;
}
