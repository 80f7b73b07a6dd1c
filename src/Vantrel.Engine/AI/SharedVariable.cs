namespace Vantrel.Engine.AI;

/// <summary>
/// A named value of a tree instance with a fixed type (int, float, bool, string or object), read and written
/// by code and by tasks whose fields the tree file binds to it.
/// </summary>
public sealed class SharedVariable
{
    private object? _value;

    internal SharedVariable(string name, Type valueType, object? initial)
    {
        Name = name;
        ValueType = valueType;
        _value = initial ?? (valueType.IsValueType ? Activator.CreateInstance(valueType) : null);
    }

    public string Name { get; }

    public Type ValueType { get; }

    public object? Value
    {
        get => _value;
        set
        {
            if (value == null ? ValueType.IsValueType : !ValueType.IsInstanceOfType(value))
            {
                throw new InvalidCastException($"The shared variable \"{Name}\" holds {ValueType.Name}, not {value?.GetType().Name ?? "null"}.");
            }
            _value = value;
        }
    }

    public T Get<T>()
    {
        CheckType(typeof(T));
        return (T)_value!;
    }

    public void Set<T>(T value)
    {
        CheckType(typeof(T));
        Value = value;
    }

    private void CheckType(Type requested)
    {
        if (requested != ValueType && ValueType != typeof(object))
        {
            throw new InvalidCastException($"The shared variable \"{Name}\" holds {ValueType.Name}, not {requested.Name}.");
        }
    }

    internal static Type? TypeOf(string name) => name switch
    {
        "int" => typeof(int),
        "float" => typeof(float),
        "bool" => typeof(bool),
        "string" => typeof(string),
        "object" => typeof(object),
        _ => null,
    };
}
