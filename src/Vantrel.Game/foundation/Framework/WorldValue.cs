namespace VantrelFramework.Runtime;

/// <summary>
/// A static setting, hook or cache held per engine world, starting from its initial value in each; without a
/// world, one value for the process.
/// </summary>
internal sealed class WorldValue<T>
{
    private readonly PerWorld<Box> _boxes = new();
    private readonly Func<T> _initial;

    public WorldValue(T initial) => _initial = () => initial;

    private WorldValue(Func<T> create) => _initial = create;

    /// <summary>A value whose initial one is made afresh for each world (a mutable collection).</summary>
    public static WorldValue<T> Fresh(Func<T> create) => new(create);

    public T Value
    {
        get
        {
            var box = _boxes.Value;
            if (!box.IsSet)
            {
                box.Item = _initial();
                box.IsSet = true;
            }
            return box.Item;
        }
        set
        {
            var box = _boxes.Value;
            box.Item = value;
            box.IsSet = true;
        }
    }

    private sealed class Box
    {
        public bool IsSet;
        public T Item = default!;
    }
}
