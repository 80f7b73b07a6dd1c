namespace VantrelGame;

/// <summary>A media prediction text of one kind.</summary>
public class CFGMediaPrediction : EMData
{
    public int type;
    public string description = "";
}
