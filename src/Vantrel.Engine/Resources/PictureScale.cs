namespace Vantrel.Engine.Resources;

/// <summary>Shrinks RGBA pixels by averaging the source pixels each target pixel covers, so a large picture keeps its look at the size it is shown.</summary>
public static class PictureScale
{
    /// <summary>The pixels fitted within the side, aspect kept; the same array when they already fit.</summary>
    public static (byte[] Pixels, int Width, int Height) Fit(byte[] pixels, int width, int height, int maxSide)
    {
        if (width <= maxSide && height <= maxSide)
        {
            return (pixels, width, height);
        }
        var scale = (double)maxSide / Math.Max(width, height);
        var toWidth = Math.Max(1, (int)Math.Round(width * scale));
        var toHeight = Math.Max(1, (int)Math.Round(height * scale));
        var target = new byte[toWidth * toHeight * 4];
        Span<long> sum = stackalloc long[4];
        for (var y = 0; y < toHeight; y++)
        {
            var fromY = (int)((long)y * height / toHeight);
            var untilY = Math.Max(fromY + 1, (int)((long)(y + 1) * height / toHeight));
            for (var x = 0; x < toWidth; x++)
            {
                var fromX = (int)((long)x * width / toWidth);
                var untilX = Math.Max(fromX + 1, (int)((long)(x + 1) * width / toWidth));
                sum.Clear();
                for (var sy = fromY; sy < untilY; sy++)
                {
                    var row = (sy * width + fromX) * 4;
                    for (var sx = fromX; sx < untilX; sx++, row += 4)
                    {
                        sum[0] += pixels[row];
                        sum[1] += pixels[row + 1];
                        sum[2] += pixels[row + 2];
                        sum[3] += pixels[row + 3];
                    }
                }
                var count = (untilY - fromY) * (untilX - fromX);
                var at = (y * toWidth + x) * 4;
                for (var c = 0; c < 4; c++)
                {
                    target[at + c] = (byte)((sum[c] + count / 2) / count);
                }
            }
        }
        return (target, toWidth, toHeight);
    }
}
