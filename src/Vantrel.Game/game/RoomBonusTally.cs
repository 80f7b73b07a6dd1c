namespace VantrelGame;

/// <summary>
/// What the rooms' bonuses have given since the career was started or loaded, by kind: how many lucky draws and the
/// amount they added (ability points, endurance cells, quarrels averted, money, morale or fans, as the kind gives).
/// </summary>
public sealed class RoomBonusTally
{
    private readonly Dictionary<EMRoomAddType, (int Draws, double Amount)> _given = new();

    public void Add(EMRoomAddType kind, double amount)
    {
        var (draws, sum) = _given.GetValueOrDefault(kind);
        _given[kind] = (draws + 1, sum + amount);
    }

    public (int Draws, double Amount) Of(EMRoomAddType kind) => _given.GetValueOrDefault(kind);
}
