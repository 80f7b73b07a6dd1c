namespace VantrelGame;

/// <summary>Base of every configuration asset and row: named, read-only after loading.</summary>
public class EMData
{
    public string name = "";
}
