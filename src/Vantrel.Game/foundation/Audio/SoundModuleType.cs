/*
 * Names the sound modules; SoundGroupHelper uses the names for its agents' objects.
 */
namespace VantrelFramework.Runtime;

public enum SoundModuleType
{
    Music = 0,
    Sound = 1,
    UISound = 2,
}
