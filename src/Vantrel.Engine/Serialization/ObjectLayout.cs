using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>The saved members of one exact class or struct, found on first use, and how to make an empty instance.</summary>
internal sealed class ObjectLayout
{
    private readonly Func<object>? _create;
    private readonly object _omittableGate = new();
    private MemberCodec[]? _members;
    private MemberCodec[]? _snapshotMembers;
    private Action<object, object, SnapshotContext>? _copier;
    private Dictionary<string, int>? _byName;

    // Set once the members' Omittable flags are known; every compact write after the first reads only this.
    private volatile bool _omittableKnown;
    private bool _omittableFound;

    // 0 until found, then 1 when no member can hold a shared instance, 2 when one can.
    private int _membersHoldShared;

    public ObjectLayout(Type type)
    {
        Type = type;
        IsShared = !type.IsValueType && type.IsDefined(typeof(SharedReferenceAttribute), inherit: true);
        IsRow = !IsShared && type.IsDefined(typeof(SavedAsRowAttribute), inherit: false);
        _create = Accessors.Constructor(type);
    }

    public Type Type { get; }

    public bool IsShared { get; }

    /// <summary>Written as an array of member values; see <see cref="SavedAsRowAttribute"/>.</summary>
    public bool IsRow { get; }

    public object Create() =>
        _create?.Invoke() ?? throw new ObjectSerializerException($"{Type.Name} cannot be loaded: it has no parameterless constructor");

    /// <summary>
    /// The saved members, found on first use: a member's codec may need this very layout, so they cannot be found
    /// when it is made. Threads that meet a new type at once may each find them; the first result is kept.
    /// </summary>
    private MemberCodec[] Members => _members ?? Publish(ref _members, MemberDiscovery.Discover(Type));

    private Dictionary<string, int> ByName => _byName ?? Publish(ref _byName, IndexByName(Members));

    /// <summary>Whether any member's value can hold a [SharedReference] instance, anywhere below it.</summary>
    public bool MembersHoldShared
    {
        get
        {
            if (_membersHoldShared == 0)
            {
                _membersHoldShared = Members.Any(m => SharedReach.CanHoldShared(m.ValueType)) ? 2 : 1;
            }
            return _membersHoldShared == 2;
        }
    }

    /// <summary>Whether the instance, as it is now, holds no shared instance: it is not one, and no member's value holds one.</summary>
    public bool HoldsNoShared(object owner, int depth)
    {
        if (IsShared)
        {
            return false;
        }
        foreach (var member in Members)
        {
            if (!member.HoldsNoSharedIn(owner, depth))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The members whose values a snapshot copies: those that can change.</summary>
    private MemberCodec[] CopiedMembers => _snapshotMembers ?? Publish(ref _snapshotMembers, Members.Where(m => m.CopiedOnSnapshot).ToArray());

    public bool HasSnapshotMembers => CopiedMembers.Length > 0;

    /// <summary>Sets every saved member of the copy, an instance of the same class: values that can change as snapshots.</summary>
    public void CopyMembers(object original, object copy, SnapshotContext context) => Copier(original, copy, context);

    /// <summary>The compiled copy of a class's members (see <see cref="SnapshotCopier"/>), made on first use.</summary>
    public Action<object, object, SnapshotContext> Copier => _copier ?? Publish(ref _copier, SnapshotCopier.Compile(Type, Members));

    /// <summary>Gives a copy of a boxed struct copies of the member values that can change.</summary>
    public void SnapshotMembers(object copy, SnapshotContext context)
    {
        var members = CopiedMembers;
        var i = 0;
        try
        {
            for (; i < members.Length; i++)
            {
                members[i].SnapshotIn(copy, context);
            }
        }
        catch (ObjectSerializerException e)
        {
            throw e.Within("." + members[i].Name);
        }
    }

    /// <summary>Whether a compact write may leave members out, found on the first one.</summary>
    private bool MayOmit => _omittableKnown ? _omittableFound : FindOmittable();

    public void WriteMembers(object owner, WriteContext context)
    {
        var members = Members;
        if (context.OmitDefaults && !_omittableKnown)
        {
            FindOmittable();
        }
        // One handler around the loop: a handler inside it would cost every member a call frame of its own.
        var i = 0;
        try
        {
            for (; i < members.Length; i++)
            {
                members[i].Write(owner, context);
            }
        }
        catch (ObjectSerializerException e)
        {
            throw e.Within("." + members[i].Name);
        }
    }

    /// <summary>The members' values in order, without the trailing ones a compact write may leave out.</summary>
    public void WriteRow(object owner, WriteContext context)
    {
        var members = Members;
        var count = members.Length;
        if (context.OmitDefaults && MayOmit)
        {
            while (count > 0 && members[count - 1].Omittable && members[count - 1].IsDefaultIn(owner))
            {
                count--;
            }
        }
        var writer = context.Writer;
        writer.WriteStartArray();
        var i = 0;
        try
        {
            for (; i < count; i++)
            {
                members[i].WriteValue(owner, context);
            }
        }
        catch (ObjectSerializerException e)
        {
            throw e.Within("." + members[i].Name);
        }
        writer.WriteEndArray();
    }

    /// <summary>Fills the members in order from the array at the reader; members past its end keep their new instance's value.</summary>
    public void ReadRow(object owner, ref Utf8JsonReader reader, ReadContext context)
    {
        var members = Members;
        JsonTokens.ReadNext(ref reader);
        for (var i = 0; reader.TokenType != JsonTokenType.EndArray; i++)
        {
            if (i == members.Length)
            {
                throw new ObjectSerializerException($"A row of {Type.Name} holds more than its {members.Length} members");
            }
            ReadMember(members[i], owner, ref reader, context);
            JsonTokens.ReadNext(ref reader);
        }
    }

    /// <summary>The saved members in declaration order.</summary>
    public MemberCodec[] SavedMembers => Members;

    /// <summary>Fills the members found from the current property to the end of the object; unknown names are skipped.</summary>
    public void ReadMembers(object owner, ref Utf8JsonReader reader, ReadContext context)
    {
        var members = Members;
        var ahead = context.TakeReadAhead(this);
        var expected = 0;
        while (reader.TokenType != JsonTokenType.EndObject)
        {
            JsonTokens.Expect(ref reader, JsonTokenType.PropertyName, "a field name");
            var index = FindMember(ref reader, expected);
            if (index >= 0 && ahead != null && ahead.TryTake(index, owner, ref reader, context))
            {
                expected = index + 1;
                JsonTokens.ReadNext(ref reader);
                continue;
            }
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

    /// <summary>
    /// The member named at the reader, or -1. Members come in declaration order with some left out, so the name is
    /// looked for from <paramref name="expected"/> on first, without a string.
    /// </summary>
    public int FindMember(ref Utf8JsonReader reader, int expected)
    {
        var members = Members;
        for (var i = expected; i < members.Length; i++)
        {
            if (reader.ValueTextEquals(members[i].Utf8Name))
            {
                return i;
            }
        }
        return ByName.GetValueOrDefault(reader.GetString()!, -1);
    }

    /// <summary>
    /// A member may be left out when two new instances both hold its type's default, so the reader's new instance
    /// gets it back; a type without a usable constructor leaves nothing out. Found once, under a lock, before the
    /// flags are published, by whichever thread writes the type first: constructors may read the caller's context,
    /// so helper threads run in it.
    /// </summary>
    private bool FindOmittable()
    {
        lock (_omittableGate)
        {
            if (!_omittableKnown)
            {
                _omittableFound = MarkOmittable(Members);
                _omittableKnown = true;
            }
            return _omittableFound;
        }
    }

    private bool MarkOmittable(MemberCodec[] members)
    {
        if (_create == null)
        {
            return false;
        }
        object first;
        object second;
        try
        {
            first = _create();
            second = _create();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
        foreach (var member in members)
        {
            member.Omittable = member.HasOmittableDefault && member.IsDefaultIn(first) && member.IsDefaultIn(second);
        }
        return true;
    }

    private static T Publish<T>(ref T? field, T value) where T : class => Interlocked.CompareExchange(ref field, value, null) ?? value;

    private static Dictionary<string, int> IndexByName(MemberCodec[] members)
    {
        var byName = new Dictionary<string, int>(members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            byName.Add(members[i].Name, i);
        }
        return byName;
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
