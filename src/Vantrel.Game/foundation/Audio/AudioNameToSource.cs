using Vantrel.Engine.Audio;

namespace VantrelGame;

/// <summary>One authored sound of the older sound manager: its name and its clip.</summary>
[Serializable]
public sealed class AudioNameToSource
{
    public AudioNameEnum name;
    public AudioClip? audioClip;
}
