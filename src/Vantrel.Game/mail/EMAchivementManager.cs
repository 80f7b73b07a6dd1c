namespace VantrelGame;

/// <summary>The career's achievements; unlocking one twice is harmless.</summary>
[Serializable]
public partial class EMAchivementManager
{
    public List<string> _unlocked = new();

    public void UnlockAchievement(string id)
    {
        if (!_unlocked.Contains(id))
        {
            _unlocked.Add(id);
        }
    }

    public int _winCount;
    public int _winsInRow;

    public void Init()
    {
    }

    public void GameWin()
    {
        _winCount++;
        _winsInRow++;
    }

    public void GameLose() => _winsInRow = 0;
}
