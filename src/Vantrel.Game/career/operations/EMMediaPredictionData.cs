namespace VantrelGame;

/// <summary>One medium's prediction of a match: the predicted score and its sentence.</summary>
public class EMMediaPredictionData
{
    public int team1Id;
    public int team2Id;
    public int team1Score;
    public int team2Score;
    public string mediaName = "";
    public string descriptionStr = "";
}
