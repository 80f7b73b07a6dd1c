namespace VantrelGame;

/// <summary>The career's hero ban list and pick lists by key; saved with the game.</summary>
[Serializable]
public sealed class HeroManager
{
    public List<int> _banList = new();
    public Dictionary<int, List<int>> _pickDic = new();
    public bool isHand;

    public void Init()
    {
        _banList = new List<int>();
        _pickDic = new Dictionary<int, List<int>>();
    }

    /// <summary>Gives the key a new list of the ids, each once, in order.</summary>
    public void ResrtPickDic(int key, List<int> list)
    {
        var picks = new List<int>();
        foreach (var id in list.Where(id => !picks.Contains(id)))
        {
            picks.Add(id);
        }
        _pickDic[key] = picks;
    }

    public void RestBanList(List<int> list) => _banList = new List<int>(list);
}
