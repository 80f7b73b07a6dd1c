/*
 * Fixes the names under which settings are stored; the launcher reads the music volume, sound
 * volume and vibration through them. Changing a string cuts the link to values already saved under
 * it, so the caller's default applies again.
 */
namespace VantrelFramework.Runtime;

public static partial class Constant
{
    /// <summary>Keys of the settings store.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string QualityLevel = "Setting.QualityLevel";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string UISoundVolume = "Setting.UISoundVolume";
        public const string Vibration = "Setting.Vibration";
    }
}
