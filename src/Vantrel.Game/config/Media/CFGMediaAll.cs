namespace VantrelGame;

/// <summary>Media outlet names and predictions.</summary>
public class CFGMediaAll : EMData
{
    public List<string> _cfgMediaName = new();
    public List<CFGMediaPrediction> _cfgMediaPrediction = new();
}
