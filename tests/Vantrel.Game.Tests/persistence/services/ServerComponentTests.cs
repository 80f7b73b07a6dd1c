/*
 * Boots the game with the offline HTTP client and checks how ServerComponent reports posts that
 * cannot succeed. With an address set the failure arrives on the next frame, without one inside
 * the call.
 */
using Vantrel.Engine.Platform;
using Vantrel.Game.Tests.foundation;
using Launcher = VantrelGame.Game;

namespace Vantrel.Game.Tests.Persistence.Services;

public class ServerComponentTests
{
    [Fact]
    public void Offline_every_post_fails_clearly_on_the_next_frame_and_the_callers_hear_it()
    {
        using var boot = new BootFixture();
        boot.Host.Step();
        var server = Launcher.Server!;
        server.Domain = "http://game-server.invalid";
        server.Port = "8080";
        HttpFormResult? renamed = null;
        (HttpFormResult Result, int RankType)? ranks = null;

        server.ModifyName("Player", "42", result => renamed = result);
        server.GetRankInfo(3, (result, rankType) => ranks = (result, rankType));
        server.UploadData("{}");
        // Still null here: the callback must wait for the next Step.
        Assert.Null(renamed);
        boot.Host.Step();

        Assert.Equal(new HttpFormResult(false, string.Empty, OfflineHttpClient.NoServer), renamed);
        Assert.Equal((renamed!, 3), ranks);
        // One log entry for each post. UploadData is given no callback, so its failure shows in
        // the log alone.
        Assert.Equal(3, boot.Log.Count(l => l.Message.Contains(OfflineHttpClient.NoServer, StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_server_address_a_post_fails_at_once()
    {
        using var boot = new BootFixture();
        boot.Host.Step();
        HttpFormResult? renamed = null;

        Launcher.Server!.ModifyName("Player", "42", result => renamed = result);

        // No Step lies between the call and this check, so the callback has already run.
        Assert.Equal(VantrelFramework.Runtime.ServerComponent.NoAddress, renamed?.Error);
        Assert.False(renamed!.Success);
    }
}
