/*
 * Holds shared members in a list and singly, beside two unshared notes.
 */
namespace Vantrel.Engine.Tests.Serialization;

public sealed class SharedTeam
{
    public List<SharedMember> Members = new();
    public SharedMember? Captain;
    public PlainNote? NoteA;
    public PlainNote? NoteB;
}
