using System.Globalization;
using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>One status band of endurance, mental or body fitness.</summary>
public class CFGMentalPhysical : EMData
{
    public int id;
    public int[] range = [];
    public string name = "";
    public string[] advise = [];
    public string color = "";
    public int[] attributeFactor = [];
    public float injureFactor;

    /// <summary>The opaque colour of "r,g,b" with components from 0 to 1.</summary>
    public Color GetColor()
    {
        var parts = color.Split(',');
        return new Color(Component(parts, 0), Component(parts, 1), Component(parts, 2));
    }

    /// <summary>The advice a member sees at this band; the member id keeps it the same each time.</summary>
    public string GetAdvise(int memberId) => advise.Length == 0 ? "" : advise[memberId % advise.Length];

    private static float Component(string[] parts, int index) =>
        float.Parse(parts[index].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}
