using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class PlayerSumsTests
{
    // Float sums that lose the small term when added up in float, and a mean that rounds differently from the float sum's.
    [Theory]
    [InlineData(new[] { 1e8f, 1f, -1e8f })]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f, 16777216f, 1f })]
    [InlineData(new[] { float.MaxValue, float.MaxValue, -float.MaxValue })]
    [InlineData(new[] { 3.3f })]
    public void SumAndMeanEqualTheLibrarysToTheBit(float[] values)
    {
        var players = values.Select(_ => new MobaCorePlayer()).ToList();
        var valueOf = players.Zip(values).ToDictionary(p => p.First, p => p.Second);

        Assert.Equal(BitConverter.SingleToInt32Bits(players.Sum(p => valueOf[p])), BitConverter.SingleToInt32Bits(PlayerSums.Sum(players, p => valueOf[p])));
        Assert.Equal(BitConverter.SingleToInt32Bits(players.Average(p => valueOf[p])), BitConverter.SingleToInt32Bits(PlayerSums.Mean(players, p => valueOf[p])));
    }

    [Fact]
    public void NoPlayersSumToZeroAndHaveNoMean()
    {
        Assert.Equal(0f, PlayerSums.Sum([], _ => 1f));
        Assert.Throws<InvalidOperationException>(() => PlayerSums.Mean([], _ => 1f));
    }
}
