using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>32-bit integers, the most common value of a saved game, without the delegates of the other scalars.</summary>
internal sealed class Int32Codec : ValueCodec<int>
{
    public override void Write(int value, WriteContext context) => context.Writer.WriteNumberValue(value);

    public override int Read(ref Utf8JsonReader reader, ReadContext context) => ReadNumber(ref reader);

    public override bool KeptAsIs => true;

    public override int Snapshot(int value, int previous, SnapshotContext context) => value;

    public static int ReadNumber(ref Utf8JsonReader reader)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.Number, "a number");
        return reader.TryGetInt32(out var value) ? value : throw new ObjectSerializerException("The number does not fit a Int32");
    }
}
