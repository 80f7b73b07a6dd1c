namespace VantrelGame;

/// <summary>Media outlet names and predictions.</summary>
public class CFGMediaAll : EMData
{
    public ConfigList<string> _cfgMediaName = new();
    public ConfigList<CFGMediaPrediction> _cfgMediaPrediction = new();
}
