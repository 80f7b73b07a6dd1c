namespace VantrelGame;

public partial class EMMatch
{
    /// <summary>How a series went, seen from side 1; the count values close each group and are never assigned.</summary>
    public enum WinType
    {
        winBig = 0,
        win = 1,
        winSmall = 2,
        winCount = 3,
        loseBig = 4,
        lose = 5,
        loseSmall = 6,
        loseCount = 7,
    }
}
