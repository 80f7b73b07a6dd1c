namespace VantrelGame;

/// <summary>League and cup placings: per level, how often each of the places 1 to 3 was reached.</summary>
public partial class EMAchivementManager
{
    public Dictionary<int, int[]> _placings = new();

    public void WinCup(int level, int place)
    {
        if (place < 1 || place > 3)
        {
            return;
        }
        if (!_placings.TryGetValue(level, out var counts))
        {
            counts = new int[3];
            _placings.Add(level, counts);
        }
        counts[place - 1]++;
    }
}
