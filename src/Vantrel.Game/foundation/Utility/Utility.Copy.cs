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

    /// <summary>A new effect of the same concrete kind, with its own copy of the parameters.</summary>
    public static CFGMobaSkillEffect Clone(CFGMobaSkillEffect effect) =>
        ((CFGMobaSkillEffect)Activator.CreateInstance(effect.GetType())!).Clone(effect);

    private static bool IsMarkedSerializable(Type type) =>
        type.IsEnum || type.IsDefined(typeof(SerializableAttribute), inherit: false);
}
