namespace VantrelGame;

/// <summary>The club's training: the members' training records and its recovery level.</summary>
[Serializable]
public class EMTrainingManager
{
    public int _recoverLevel = 1;
    public Dictionary<int, TrainingData> _trainingData = new();

    public TrainingData GetTraningData(int memberId)
    {
        if (!_trainingData.TryGetValue(memberId, out var data))
        {
            data = new TrainingData { memberId = memberId };
            _trainingData[memberId] = data;
        }
        return data;
    }

    public void RemoveTrainingDataByRetire(EMTeamMember member) => _trainingData.Remove(member._data.id);

    public void NewGame() => _trainingData = new Dictionary<int, TrainingData>();

    public void Continue()
    {
    }
}
