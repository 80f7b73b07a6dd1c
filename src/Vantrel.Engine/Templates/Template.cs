using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Templates;

/// <summary>
/// A loaded template: a built tree of objects kept outside every scene, copied by <see cref="Instantiate"/> as an
/// editor-authored prefab would be (fields copied, references inside the tree pointed at the copy).
/// </summary>
public sealed class Template
{
    internal Template(string path, GameObject root)
    {
        Path = path;
        Root = root;
    }

    public string Path { get; }

    /// <summary>The built tree (in no scene; do not change it).</summary>
    public GameObject Root { get; }

    /// <summary>A template by resource path (without extension), built once per world; null with a warning when missing.</summary>
    public static Template? Load(World world, string path) => TemplateLibrary.Of(world).Load(path);

    /// <summary>A copy of the tree under a parent (null: the root of the active scene); hooks run once it is placed.</summary>
    public GameObject Instantiate(GameObject? parent = null) => GameObject.Instantiate(Root, parent, keepWorldPose: false);
}
