namespace VantrelGame;

/// <summary>
/// The CRC-32 of a GZip trailer for two runs of bytes one after the other, from the CRC of each and the second's
/// length, so blocks checked apart give the member's CRC without reading the bytes again. Polynomials over GF(2) in
/// the CRC's reflected bit order: the top bit is x^0.
/// </summary>
internal static class Crc32Combine
{
    private const uint Polynomial = 0xEDB88320;

    public static uint Combine(uint first, uint second, long secondLength) => Multiply(PowerOfX(8 * secondLength), first) ^ second;

    /// <summary>a times b modulo the polynomial; a is never zero here (a power of x).</summary>
    private static uint Multiply(uint a, uint b)
    {
        var bit = 1u << 31;
        var product = 0u;
        while (true)
        {
            if ((a & bit) != 0)
            {
                product ^= b;
                if ((a & (bit - 1)) == 0)
                {
                    return product;
                }
            }
            bit >>= 1;
            b = (b & 1) != 0 ? (b >> 1) ^ Polynomial : b >> 1;
        }
    }

    /// <summary>x to the power n modulo the polynomial, by squaring.</summary>
    private static uint PowerOfX(long n)
    {
        var result = 1u << 31;
        var square = 1u << 30;
        for (; n != 0; n >>= 1)
        {
            if ((n & 1) != 0)
            {
                result = Multiply(square, result);
            }
            square = Multiply(square, square);
        }
        return result;
    }
}
