namespace Vantrel.Engine.Scene;

/// <summary>A named set of root objects. Objects of a loaded scene are live; an unloaded scene's objects are destroyed.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, bool isLoaded)
    {
        Name = name;
        IsLoaded = isLoaded;
    }

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject root)
    {
        _roots.Add(root);
        root.Scene = this;
    }

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal int IndexOfRoot(GameObject root) => _roots.IndexOf(root);

    internal void MoveRoot(GameObject root, int index)
    {
        _roots.Remove(root);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), root);
    }

    public override string ToString() => Name;
}
