namespace VantrelGame;

/// <summary>The click sound of bound buttons; nothing plays while the audio component is absent.</summary>
public static class ButtonSound
{
    public static Action<object?>? Click => Game.Audio == null ? null : Game.Audio.PlayAudioEffectButtonEvent;
}
