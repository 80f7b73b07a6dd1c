using Vantrel.Engine.Serialization;

namespace VantrelGame;

public static partial class Utility
{
    /// <summary>
    /// A deep copy through the save's serializer: nothing is shared with the source, shared instances stay shared
    /// in the copy, and fields the save leaves out come back at their defaults.
    /// </summary>
    public static T? Clone<T>(T? source)
    {
        if (!IsMarkedSerializable(typeof(T)))
        {
            throw new ArgumentException("The type must be serializable.", nameof(source));
        }
        return source == null ? default : ObjectSerializer.Clone(source);
    }

    private static bool IsMarkedSerializable(Type type) =>
        type.IsEnum || type.IsDefined(typeof(SerializableAttribute), inherit: false);
}
