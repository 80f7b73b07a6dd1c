using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Audio;

/// <summary>
/// The audio of one world: the backend (silent until the window host installs a device backend), the master
/// volume, and the voices of its sources. <see cref="Of"/> finds or adds it, and registers the WAV clip loader.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    private readonly List<AudioSource> _sources = new();
    private float _masterVolume = 1f;

    public IAudioBackend Backend { get; private set; } = new SilentAudioBackend();

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            foreach (var source in _sources)
            {
                source.ApplyVolume();
            }
        }
    }

    public static AudioSystem Of(World world)
    {
        if (world.GetSystem<AudioSystem>() is { } existing)
        {
            return existing;
        }
        var system = new AudioSystem();
        world.AddSystem(system);
        try
        {
            RegisterClipLoader(world.Resources);
        }
        catch (InvalidOperationException)
        {
            // A world made without content folders has no clips to load.
        }
        return system;
    }

    /// <summary>Lets the resource store load clips ("Sound/click1") from WAV files.</summary>
    public static void RegisterClipLoader(ResourceStore store) =>
        store.RegisterLoader([".wav"], (path, name) => WavReader.Read(name, File.ReadAllBytes(path)));

    /// <summary>Switches every source to the backend; sources already playing restart on it only when played again.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        Backend = backend;
        foreach (var source in _sources)
        {
            source.DropVoice();
        }
    }

    void IWorldSystem.AfterFrame(World world)
    {
        // A voice that ends may let its source go, which takes it out of the list.
        foreach (var source in _sources.ToArray())
        {
            source.Advance(world.Clock.UnscaledDeltaTime);
        }
    }

    internal void Add(AudioSource source) => _sources.Add(source);

    internal void Remove(AudioSource source) => _sources.Remove(source);
}
