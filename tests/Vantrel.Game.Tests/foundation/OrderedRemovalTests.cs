/*
 * Removes key sets from a six-entry OrderedDictionary and checks that the remaining order, values
 * and positions still agree; absent keys, such as 4 and 8, are ignored.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class OrderedRemovalTests
{
    [Theory]
    [InlineData(new int[0], "5 3 9 1 7 2")]
    [InlineData(new[] { 4, 8 }, "5 3 9 1 7 2")]
    [InlineData(new[] { 2 }, "5 3 9 1 7")]
    [InlineData(new[] { 9 }, "5 3 1 7 2")]
    [InlineData(new[] { 7, 3, 4 }, "5 9 1 2")]
    [InlineData(new[] { 2, 5, 1, 3, 7, 9 }, "")]
    public void Removing_keys_keeps_the_order_of_the_rest(int[] keys, string rest)
    {
        var map = new OrderedDictionary<int, string>();
        foreach (var key in new[] { 5, 3, 9, 1, 7, 2 })
        {
            map.Add(key, "v" + key);
        }

        map.RemoveKeys(keys);

        Assert.Equal(rest, string.Join(" ", map.Keys));
        Assert.All(map, entry => Assert.Equal("v" + entry.Key, entry.Value));
        // Positions must close up after a removal: without 9, key 1 moves from index 2+1 to 2, and
        // IndexOf and GetAt must both follow.
        Assert.All(map.Keys, key => Assert.Equal(key, map.GetAt(map.IndexOf(key)).Key));
    }
}
