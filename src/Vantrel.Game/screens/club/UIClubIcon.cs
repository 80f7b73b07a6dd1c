using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>The club logo widget; only the random logo figure of a new club is needed by the model.</summary>
public static class UIClubIcon
{
    public static string GetRandomIcon()
    {
        var data = CfgManager.Instance.AllClubIconData;
        var shape = GlobalRandom.Range(1, data.ClubIconShapeCount + 1);
        var texture = GlobalRandom.Range(1, data.ClubIconTextureCount + 1);
        var logo = GlobalRandom.Range(1, data.ClubIconLogoCount + 1);
        var colorCount = Math.Max(1, data.ClubIconColors.Count);
        var color = GlobalRandom.Range(0, colorCount);
        var second = (color + 1) % 17 % colorCount;
        var third = (color + 2) % 17 % colorCount;
        return string.Join("_", shape, texture, logo, color, second, third, 0, 0, 0, 0, 0);
    }
}
