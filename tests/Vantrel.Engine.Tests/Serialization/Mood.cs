/*
 * Gaps between the numbers make a value saved by position visible: Angry would be 1 and not 3.
 */
namespace Vantrel.Engine.Tests.Serialization;

public enum Mood
{
    Calm = 0,
    Angry = 3,
    Glad = 7,
}
