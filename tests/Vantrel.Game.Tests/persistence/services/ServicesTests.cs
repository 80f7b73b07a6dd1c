/*
 * Covers three small services: the text cipher, the server address and the advertising bridge,
 * which turns JSON messages into static callbacks.
 */
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Services;

public class ServicesTests
{
    /// <summary>
    /// Keys of 16, 24 and 32 characters are tried, matching the three key sizes of AES.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef")]
    [InlineData("0123456789abcdef01234567")]
    [InlineData("0123456789abcdef0123456789abcdef")]
    public void Deciphering_gives_the_text_back_and_the_empty_text_is_one_block(string key)
    {
        Assert.Equal("比赛 match 42", Rijndael.RijndaelDecrypt(Rijndael.RijndaelEncrypt("比赛 match 42", key), key));
        Assert.Equal(24, Rijndael.RijndaelEncrypt(string.Empty, key).Length);
    }

    [Fact]
    public void The_local_host_address_ignores_the_domain() =>
        Assert.Equal("http://127.0.0.1:8080", new ServerComponent { UseLocalHost = true, Domain = "http://example.invalid", Port = "8080" }.Url);

    [Fact]
    public void Advertising_callbacks_reach_their_slot_only_with_a_parameter()
    {
        var received = new List<string>();
        // The callback slot is static and outlives the test, which is why it is set back to null
        // at the end.
        VantrelAdsCallback.RewardVerifyCompleteCallback = received.Add;
        var receiver = VantrelAdsReceiver.GetInstance();

        // The first five messages must be dropped without an exception: an empty list, no list, no
        // method name, an unknown method and text that is not JSON.
        receiver.OnBridgeCallback("{\"methodName\":\"RewardVerifyComplete\",\"paramList\":[]}");
        receiver.OnBridgeCallback("{\"methodName\":\"RewardVerifyComplete\"}");
        receiver.OnBridgeCallback("{\"paramList\":[\"y\"]}");
        receiver.OnBridgeCallback("{\"methodName\":\"Other\",\"paramList\":[\"z\"]}");
        receiver.OnBridgeCallback("not json");
        // Only the first parameter is passed on, so x arrives and w does not.
        receiver.OnBridgeCallback("{\"methodName\":\"RewardVerifyComplete\",\"paramList\":[\"x\",\"w\"]}");

        Assert.Equal(["x"], received);
        VantrelAdsCallback.RewardVerifyCompleteCallback = null;
    }
}
