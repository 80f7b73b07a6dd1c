/*
 * Takes the reader by reference, so the caller's reader advances past what is read.
 */
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal delegate T ReadValue<out T>(ref Utf8JsonReader reader);
