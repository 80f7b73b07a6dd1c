namespace Vantrel.Engine.Serialization;

/// <summary>
/// Instances of this class are written as an array of their saved members' values in member order, without
/// names, because a graph holds very many of them. Trailing members that hold their default are left out when
/// defaults are omitted. Reading takes the array or the named object form, so both kinds of file load; a member
/// added to such a class therefore goes after the existing ones.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedAsRowAttribute : Attribute
{
}
