using System.Text;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>One saved field or property of a class: its name in the file and how its value is written.</summary>
internal abstract class MemberCodec
{
    protected MemberCodec(string name)
    {
        Name = name;
        Utf8Name = Encoding.UTF8.GetBytes(name);
        EncodedName = JsonEncodedText.Encode(name, ObjectSerializer.Encoder);
    }

    public string Name { get; }

    public byte[] Utf8Name { get; }

    public JsonEncodedText EncodedName { get; }

    public abstract void Write(object owner, WriteContext context);

    public abstract void Read(object owner, ref Utf8JsonReader reader, ReadContext context);
}
