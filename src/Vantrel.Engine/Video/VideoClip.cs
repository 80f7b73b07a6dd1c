using System.Text.Json;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Video;

/// <summary>
/// The desktop stand-in for a movie: a still picture or a short sequence of pictures shown evenly over an
/// authored length. Its file is a JSON descriptor: { "frames": ["UI/Movie/logo_0", ...], "duration": 2.5 },
/// each frame a sprite path of the resource folder.
/// </summary>
public sealed class VideoClip
{
    public VideoClip(string name, IReadOnlyList<Sprite> frames, float duration)
    {
        if (frames.Count == 0)
        {
            throw new InvalidDataException($"The video {name} has no frames.");
        }
        if (!(duration > 0f))
        {
            throw new InvalidDataException($"The video {name} needs a positive duration.");
        }
        Name = name;
        Frames = frames;
        Duration = duration;
    }

    public string Name { get; }

    public IReadOnlyList<Sprite> Frames { get; }

    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    /// <summary>The frame shown at a time from the start; the last frame from the end on.</summary>
    public Sprite FrameAt(double time)
    {
        var index = (int)Math.Floor(time / Duration * Frames.Count);
        return Frames[Math.Clamp(index, 0, Frames.Count - 1)];
    }

    /// <summary>Lets the resource store load clips from their descriptors ("Movies/Intro").</summary>
    public static void RegisterLoader(ResourceStore store) =>
        store.RegisterLoader([".json"], (path, name) => Parse(name, File.ReadAllText(path), store));

    private static VideoClip Parse(string name, string json, ResourceStore store)
    {
        var descriptor = JsonSerializer.Deserialize<VideoDescriptor>(json, JsonDefaults.Options)
            ?? throw new InvalidDataException($"The video {name} is empty.");
        var frames = (descriptor.frames ?? [])
            .Select(path => store.Load<Sprite>(path) ?? throw new InvalidDataException($"The video {name} lacks its frame {path}."))
            .ToList();
        return new VideoClip(name, frames, descriptor.duration);
    }
}
