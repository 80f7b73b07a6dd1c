/*
 * Holds the icon part counts, which start at 1, and the color list, which starts empty.
 */
namespace VantrelGame;

public class ClubIconData : EMData
{
    public int ClubIconShapeCount = 1;
    public int ClubIconTextureCount = 1;
    public int ClubIconLogoCount = 1;
    public List<string> ClubIconColors = new();
}
