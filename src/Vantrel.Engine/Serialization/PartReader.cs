using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Reads one part of a map, the reader on its opening brace, and leaves the reader on its closing brace.</summary>
internal delegate T PartReader<T>(ref Utf8JsonReader reader, ReadContext context);
