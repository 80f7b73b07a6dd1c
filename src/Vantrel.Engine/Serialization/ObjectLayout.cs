using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>The saved members of one exact class or struct, found on first use, and how to make an empty instance.</summary>
internal sealed class ObjectLayout
{
    private readonly Lazy<(MemberCodec[] Members, Dictionary<string, int> ByName)> _members;
    private readonly Func<object>? _create;

    public ObjectLayout(Type type)
    {
        Type = type;
        IsShared = !type.IsValueType && type.IsDefined(typeof(SharedReferenceAttribute), inherit: true);
        _create = Accessors.Constructor(type);
        _members = new Lazy<(MemberCodec[], Dictionary<string, int>)>(() =>
        {
            var members = MemberDiscovery.Discover(type);
            var byName = new Dictionary<string, int>(members.Length);
            for (var i = 0; i < members.Length; i++)
            {
                byName.Add(members[i].Name, i);
            }
            return (members, byName);
        }, LazyThreadSafetyMode.PublicationOnly);
    }

    public Type Type { get; }

    public bool IsShared { get; }

    public object Create() =>
        _create?.Invoke() ?? throw new ObjectSerializerException($"{Type.Name} cannot be loaded: it has no parameterless constructor");

    public void WriteMembers(object owner, WriteContext context)
    {
        foreach (var member in _members.Value.Members)
        {
            try
            {
                member.Write(owner, context);
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within("." + member.Name);
            }
        }
    }

    /// <summary>Fills the members found from the current property to the end of the object; unknown names are skipped.</summary>
    public void ReadMembers(object owner, ref Utf8JsonReader reader, ReadContext context)
    {
        var (members, byName) = _members.Value;
        var expected = 0;
        while (reader.TokenType != JsonTokenType.EndObject)
        {
            JsonTokens.Expect(ref reader, JsonTokenType.PropertyName, "a field name");
            var index = expected < members.Length && reader.ValueTextEquals(members[expected].Utf8Name)
                ? expected
                : byName.GetValueOrDefault(reader.GetString()!, -1);
            JsonTokens.ReadNext(ref reader);
            if (index < 0)
            {
                reader.Skip();
            }
            else
            {
                ReadMember(members[index], owner, ref reader, context);
                expected = index + 1;
            }
            JsonTokens.ReadNext(ref reader);
        }
    }

    private static void ReadMember(MemberCodec member, object owner, ref Utf8JsonReader reader, ReadContext context)
    {
        try
        {
            member.Read(owner, ref reader, context);
        }
        catch (ObjectSerializerException e)
        {
            throw e.Within("." + member.Name);
        }
        catch (Exception e) when (ObjectSerializer.IsReadFailure(e))
        {
            throw new ObjectSerializerException(e.Message, e).Within("." + member.Name);
        }
    }
}
