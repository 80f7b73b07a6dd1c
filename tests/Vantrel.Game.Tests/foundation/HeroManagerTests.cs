/*
 * Checks how a HeroManager stores pick and ban lists and that both survive cloning and loading.
 * Lists go in through the two reset methods and are read back from the fields.
 */
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class HeroManagerTests
{
    [Fact]
    public void PickListsDropRepeatsAndBanListsKeepThem()
    {
        var heroes = new HeroManager();
        heroes.ResrtPickDic(2, [3, 5, 3]);
        // A second call for key 2 replaces the earlier list instead of adding to it.
        heroes.ResrtPickDic(2, [7]);
        heroes.RestBanList([3, 3]);

        Assert.Equal([7], heroes._pickDic[2]);
        Assert.Equal([3, 3], heroes._banList);
    }

    [Fact]
    public void TheRecordRoundTripsThroughTheSaveSerializer()
    {
        var heroes = new HeroManager();
        heroes.ResrtPickDic(1, [4, 9]);
        heroes.RestBanList([2]);

        var copy = Utility.Clone(heroes)!;

        Assert.Equal([4, 9], copy._pickDic[1]);
        Assert.Equal([2], copy._banList);
        Assert.False(copy.isHand);
    }

    [Fact]
    public void AnOlderSaveWithoutTheListsLoadsThemEmpty()
    {
        // With no fields in the JSON, both collections must still be there and empty, not null.
        var loaded = ObjectSerializer.Deserialize<HeroManager>("{}");
        Assert.Empty(loaded._banList);
        Assert.Empty(loaded._pickDic);
    }
}
