/*
 * A shared instance that can reach another one through Mentor.
 */
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

[SharedReference]
public sealed class SharedMember
{
    public string Name = string.Empty;
    public SharedMember? Mentor;
}
