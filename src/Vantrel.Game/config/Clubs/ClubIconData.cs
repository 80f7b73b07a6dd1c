using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>How many club-logo parts exist and the logo colours.</summary>
public class ClubIconData : EMData
{
    public int ClubIconShapeCount;
    public int ClubIconTextureCount;
    public int ClubIconLogoCount;
    public ConfigList<Color> ClubIconColors = new();
}
