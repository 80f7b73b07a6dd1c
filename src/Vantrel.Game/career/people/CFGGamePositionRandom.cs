namespace VantrelGame;

/// <summary>A position's strings and ability weights.</summary>
public class CFGGamePositionRandom : EMData
{
    public string id = "";
    public string[] position = Array.Empty<string>();
    public float[] abilityWeight = Array.Empty<float>();
}
