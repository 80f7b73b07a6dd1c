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
        var (toWidth, toHeight) = FittedSize(width, height, maxSide);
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

    /// <summary>
    /// As <see cref="Fit"/>, pixel for pixel, but reading the picture a row at a time: only one source row and one
    /// row of sums are held besides the result, so a large picture costs what it is shown at.
    /// </summary>
    public static (byte[] Pixels, int Width, int Height) FitRows(PngRows rows, int maxSide)
    {
        int width = rows.Width, height = rows.Height;
        var (toWidth, toHeight) = width <= maxSide && height <= maxSide ? (width, height) : FittedSize(width, height, maxSide);
        var target = new byte[toWidth * toHeight * 4];
        if (toWidth == width && toHeight == height)
        {
            for (var y = 0; y < height; y++)
            {
                rows.ReadRow(target.AsSpan(y * width * 4, width * 4));
            }
            return (target, width, height);
        }
        // Shrinking both ways, the target's rows and columns split the source's into runs that meet end to end.
        var fromX = new int[toWidth + 1];
        for (var x = 0; x <= toWidth; x++)
        {
            fromX[x] = (int)((long)x * width / toWidth);
        }
        var row = new byte[width * 4];
        var sums = new long[toWidth * 4];
        var targetRow = 0;
        var rowFrom = 0;
        for (var sy = 0; sy < height; sy++)
        {
            rows.ReadRow(row);
            for (var x = 0; x < toWidth; x++)
            {
                long r = 0, g = 0, b = 0, a = 0;
                for (int at = fromX[x] * 4, until = fromX[x + 1] * 4; at < until; at += 4)
                {
                    r += row[at];
                    g += row[at + 1];
                    b += row[at + 2];
                    a += row[at + 3];
                }
                sums[x * 4] += r;
                sums[x * 4 + 1] += g;
                sums[x * 4 + 2] += b;
                sums[x * 4 + 3] += a;
            }
            var rowUntil = (int)((long)(targetRow + 1) * height / toHeight);
            if (sy + 1 < rowUntil)
            {
                continue;
            }
            for (var x = 0; x < toWidth; x++)
            {
                var count = (rowUntil - rowFrom) * (fromX[x + 1] - fromX[x]);
                for (var c = 0; c < 4; c++)
                {
                    target[(targetRow * toWidth + x) * 4 + c] = (byte)((sums[x * 4 + c] + count / 2) / count);
                }
            }
            Array.Clear(sums);
            rowFrom = rowUntil;
            targetRow++;
        }
        return (target, toWidth, toHeight);
    }

    private static (int Width, int Height) FittedSize(int width, int height, int maxSide)
    {
        var scale = (double)maxSide / Math.Max(width, height);
        return (Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
    }
}
