/*
 * Checks the float writer against fixed texts and against the runtime's own formatting. TryWrite
 * fills a caller's buffer and returns the number of bytes written, where zero means it left the
 * value to someone else. The random test therefore compares only values it did write.
 */
using System.Globalization;
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class ShortestFloatTextTests
{
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(1f, "1")]
    [InlineData(-50f, "-50")]
    [InlineData(0.1f, "0.1")]
    [InlineData(28.800001f, "28.800001")]
    [InlineData(0.18852146f, "0.18852146")]
    [InlineData(0.0009765625f, "0.0009765625")]
    [InlineData(16777215f, "16777215")]
    [InlineData(4194304.5f, "4194304.5")]
    [InlineData(1e-5f, "")]
    [InlineData(3e9f, "")]
    [InlineData(float.NaN, "")]
    public void A_float_in_plain_notation_is_written_here_and_others_are_left(float value, string text)
    {
        Span<byte> written = stackalloc byte[ShortestFloatText.MaxLength];
        var length = ShortestFloatText.TryWrite(value, written);
        Assert.Equal(text, Encoding.ASCII.GetString(written[..length]));
    }

    [Fact]
    public void Floats_of_every_magnitude_are_written_as_the_runtime_writes_them()
    {
        // The fixed seed makes a failing value come up again on the next run.
        var random = new Random(11);
        for (var i = 0; i < 300_000; i++)
        {
            var bits = (uint)random.NextInt64(0, 1L << 32);
            // Half the draws near the plain-notation range, where the text is made here rather than left to the runtime.
            if (i % 2 == 0)
            {
                // Keeps the sign and the 23 fraction bits and replaces the exponent. The upper
                // bound is exclusive, so biased exponents run from 115 to 152, which are
                // magnitudes from 2^-12 to just under 2^26.
                bits = (bits & 0x807F_FFFF) | ((uint)random.Next(127 - 12, 127 + 26) << 23);
            }
            AssertAsRuntime(BitConverter.UInt32BitsToSingle(bits));
        }
    }

    private static void AssertAsRuntime(float value)
    {
        Span<byte> text = stackalloc byte[ShortestFloatText.MaxLength];
        var length = ShortestFloatText.TryWrite(value, text);
        if (length > 0)
        {
            Assert.Equal(value.ToString(CultureInfo.InvariantCulture), Encoding.ASCII.GetString(text[..length]));
        }
    }
}
