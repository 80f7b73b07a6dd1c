namespace Vantrel.Engine.Video;

/// <summary>The JSON descriptor of a video stand-in.</summary>
internal sealed class VideoDescriptor
{
    public List<string>? frames;
    public float duration;
}
