/*
 * Checks video playback on a headless host whose time advances by the step lengths the tests give,
 * so frame and completion times can be worked out by hand. Clip builds small clips with frames
 * named f0, f1 and so on, which lets a test tell the current frame by its name. The last test
 * loads a clip from a descriptor file instead, to check the error for a missing frame.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Video;

namespace Vantrel.Engine.Tests.Video;

public class VideoPlayerTests
{
    /// <summary>
    /// Each host gets its own temporary folder, so files written by one test do not meet another's.
    /// The test disposes the host.
    /// </summary>
    private static HeadlessHost NewHost()
    {
        var folder = TemporaryFolders.NewPath();
        return new HeadlessHost(new EnginePaths(folder, Path.Combine(folder, "data")), temporaryFolder: folder);
    }

    private static VideoClip Clip(int frames, float duration) =>
        new("Intro", Enumerable.Range(0, frames).Select(i => Sprite.FromTexture(new Texture("f" + i, 2, 2), "f" + i)).ToList(), duration);

    [Fact]
    public void PlaysItsFramesOverTheDurationAndCompletesOnce()
    {
        using var host = NewHost();
        var player = new GameObject("Movie").AddComponent<VideoPlayer>();
        player.Clip = Clip(4, 2f);
        var completed = 0;
        player.LoopPointReached += _ => completed++;
        // With the time scale at 0, scaled time stands still, so the clip has to play on unscaled
        // time.
        host.World.Clock.TimeScale = 0f;

        player.Play();
        // Four frames over 2 seconds last 0.5 each, so 0.6 falls in f1. Three more steps reach
        // 2.4, past the end, where playback stops and keeps the last frame.
        host.Step(1, 0.6f);
        Assert.Equal("f1", player.CurrentFrame!.Name);
        host.Step(3, 0.6f);

        Assert.Equal(1, completed);
        Assert.False(player.IsPlaying);
        Assert.Equal("f3", player.CurrentTexture!.Name);
    }

    [Fact]
    public void LoopingClipCompletesEachTimeRound()
    {
        using var host = NewHost();
        var player = new GameObject("Movie").AddComponent<VideoPlayer>();
        player.Clip = Clip(1, 1f);
        player.IsLooping = true;
        var completed = 0;
        player.LoopPointReached += _ => completed++;

        player.Play();
        // The steps add up to 2.5 seconds, which passes the end of a one-second clip twice.
        host.Step(5, 0.5f);

        Assert.Equal(2, completed);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void SkipCompletesAtOnceAndStopDoesNot()
    {
        using var host = NewHost();
        var player = new GameObject("Movie").AddComponent<VideoPlayer>();
        player.Clip = Clip(2, 10f);
        var completed = 0;
        player.LoopPointReached += _ => completed++;

        // Skip does nothing on a stopped player, so the first one raises no event. The second
        // completes the clip and shows its last frame; the third finds it already finished.
        player.Play();
        player.Stop();
        player.Skip();
        player.Play();
        player.Skip();
        player.Skip();

        Assert.Equal(1, completed);
        Assert.Equal("f1", player.CurrentFrame!.Name);
    }

    /// <summary>
    /// Without frames, or with a length of 0, the clip is refused when it is made and not when it
    /// is played.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 0f)]
    public void ClipsNeedFramesAndALength(int frames, float duration)
    {
        Assert.Throws<InvalidDataException>(() => Clip(frames, duration));
    }

    [Fact]
    public void DescriptorNamingAMissingFrameFailsToLoad()
    {
        using var host = NewHost();
        var folder = Path.Combine(host.World.Paths.ResourcesPath, "Movies");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Intro.json"), """{ "frames": ["Movies/none"], "duration": 2 }""");
        // The loader must be registered before the load. The descriptor names a frame with no file
        // behind it, and the error has to say which.
        VideoClip.RegisterLoader(host.World.Resources);

        var error = Assert.Throws<ResourceException>(() => host.World.Resources.Load<VideoClip>("Movies/Intro"));

        Assert.Contains("lacks its frame Movies/none", error.Message);
    }
}
