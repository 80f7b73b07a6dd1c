namespace VantrelGame;

/// <summary>A labelled group of authored sounds of the older sound manager.</summary>
[Serializable]
public sealed class AudioNameToSourceEditor
{
    public string name = string.Empty;
    public List<AudioNameToSource> audioSources = new();
}
