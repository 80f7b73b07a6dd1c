/*
 * Checks loading resources by path without extension: JSON reading, caching, missing and broken
 * files, and two threads asking at once. The constructor writes a good and a broken file below
 * Resources and opens a store on them. The test framework makes a new instance for each test, so
 * each one starts with its own folder and an empty cache.
 */
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly string _root = TemporaryFolders.NewPath("vantrel-res");
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Resources", "GameConfigs"));
        File.WriteAllText(Path.Combine(_root, "Resources", "GameConfigs", "Sample.json"), "{\"name\":\"联赛\",\"levels\":[2,3,4]}");
        // Cut off after the colon, so the file is found but cannot be parsed.
        File.WriteAllText(Path.Combine(_root, "Resources", "GameConfigs", "Broken.json"), "{\"name\":");
        _store = new ResourceStore(new EnginePaths(_root, Path.Combine(_root, "data")));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    public sealed class Sample
    {
        public string name = string.Empty;
        public List<int> levels = new();
    }

    [Fact]
    public void LoadsJsonByPathWithoutExtensionAndCachesIt()
    {
        var sample = _store.LoadJson<Sample>("GameConfigs/Sample")!;
        Assert.Equal("联赛", sample.name);
        Assert.Equal(new[] { 2, 3, 4 }, sample.levels);
        // Same checks identity: a second read with equal text would still fail.
        Assert.Same(_store.Load<TextAsset>("GameConfigs/Sample"), _store.Load<TextAsset>("GameConfigs/Sample"));
    }

    [Fact]
    public void AMissingResourceIsNullWithAWarningAndABrokenOneNamesTheFile()
    {
        using (var warnings = new LogCapture())
        {
            Assert.Null(_store.Load<TextAsset>("GameConfigs/Nothing"));
            Assert.Contains(warnings.Messages, w => w.Contains("GameConfigs/Nothing"));
        }
        // A missing file gives null and a warning, but a file that exists and cannot be read
        // throws, with the resource path in the message.
        var error = Assert.Throws<ResourceException>(() => _store.LoadJson<Sample>("GameConfigs/Broken"));
        Assert.Contains("GameConfigs/Broken", error.Message);
    }

    private sealed class Slow(string text)
    {
        public string Text { get; } = text;
    }

    [Fact]
    public async Task TwoThreadsAskingForOneResourceShareOneRead()
    {
        var reads = 0;
        using var bothAsked = new Barrier(2);
        // The loader counts its runs and returns a new object each time, so a second read would
        // show in both the count and the identity.
        _store.RegisterLoader([".json"], (file, _) =>
        {
            Interlocked.Increment(ref reads);
            // The second thread asks while this read is under way.
            Thread.Sleep(100);
            return new Slow(File.ReadAllText(file));
        });
        Slow? Ask()
        {
            // Holds each thread until both have arrived, so that the two requests overlap.
            bothAsked.SignalAndWait();
            return _store.Load<Slow>("GameConfigs/Sample");
        }

        var both = await Task.WhenAll(Task.Run(Ask), Task.Run(Ask));

        Assert.NotNull(both[0]);
        Assert.Same(both[0], both[1]);
        Assert.Equal(1, reads);
        // Asked again after both threads are done, the store must still give the same object.
        Assert.Same(both[0], _store.Load<Slow>("GameConfigs/Sample"));
    }
}
