using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace Vantrel.Game.Tests.content;

public class MemberFaceArtTests
{
    private static readonly string Common = Path.Combine(EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "Resources", "UI", "common");

    /// <summary>Positive: the mouth's middle sits lower than its corners (a smile); negative: a frown; zero: flat.</summary>
    [Theory]
    [InlineData("face_6", 1)]
    [InlineData("face_1", 1)]
    [InlineData("face_7", 0)]
    [InlineData("face_2", 0)]
    [InlineData("face_8", -1)]
    [InlineData("face_9", -1)]
    [InlineData("face_10", -1)]
    [InlineData("face_3", -1)]
    public void TheMouthBendsTheWayTheFaceFeels(string face, int expected)
    {
        var image = ResourceStore.LoadTexture(Path.Combine(Common, face + ".png"), face);
        var middle = MouthRow(image, image.Width / 2);
        var corner = MouthRow(image, image.Width / 2 - 7);
        var drop = middle - corner;
        Assert.True(Math.Abs(drop) < 1 ? expected == 0 : Math.Sign(drop) == expected, $"the mouth's middle lies {drop:0.0} px below its corner");
    }

    /// <summary>The mean row of the dark (opaque) mouth pixels in a column of the face's lower half.</summary>
    private static double MouthRow(Texture image, int column)
    {
        var rows = Enumerable.Range(image.Height / 2 + 3, image.Height / 2 - 3)
            .Where(y => Darkness(image, column, y) > 0.6)
            .ToList();
        Assert.NotEmpty(rows);
        return rows.Average();
    }

    private static double Darkness(Texture image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return image.Pixels[i + 3] < 128 ? 0 : 1 - (image.Pixels[i] + image.Pixels[i + 1] + image.Pixels[i + 2]) / (3 * 255.0);
    }
}
