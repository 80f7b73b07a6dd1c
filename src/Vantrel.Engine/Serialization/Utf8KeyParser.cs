namespace Vantrel.Engine.Serialization;

/// <summary>Parses a map key straight from the property name's bytes; false leaves the key to the text parser.</summary>
internal delegate bool Utf8KeyParser<TKey>(ReadOnlySpan<byte> utf8, out TKey key);
