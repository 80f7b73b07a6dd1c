/*
 * Checks the object tree of a world: lookup by name, path and tag, sibling order, scene loads,
 * copying of templates and reparenting. GameObject.Find and new GameObject work without naming a
 * world, so each test needs the headless host that is created before it and disposed after it.
 * Objects made with new become roots of the active scene, while Child makes a detached object and
 * hangs it under a parent. ReferenceHolder supplies the fields that show what a copy takes over.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Scene;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();

    public void Dispose() => _host.Dispose();

    private static GameObject Child(GameObject parent, string name)
    {
        var child = GameObject.CreateDetached(name);
        child.SetParent(parent, keepWorldPose: false);
        return child;
    }

    [Fact]
    public void FindsByNamePathAndTagAmongLiveObjectsOnly()
    {
        var canvas = new GameObject("Canvas");
        var panel = Child(canvas, "Panel");
        var title = Child(panel, "Title");
        title.Tag = "UICamera";
        var hidden = Child(panel, "Hidden");
        hidden.SetActive(false);

        Assert.Same(title, GameObject.Find("Title"));
        // A path without a leading slash may start at any depth, while a leading slash ties it to
        // a root; "/Panel/Title" therefore finds nothing, since Panel sits under Canvas.
        Assert.Same(title, GameObject.Find("Panel/Title"));
        Assert.Same(title, GameObject.Find("/Canvas/Panel/Title"));
        Assert.Null(GameObject.Find("/Panel/Title"));
        Assert.Null(GameObject.Find("Hidden"));
        // FindChild takes a path relative to its object and also finds inactive children, which
        // GameObject.Find leaves out.
        Assert.Same(hidden, canvas.FindChild("Panel/Hidden"));
        Assert.Same(title, GameObject.FindWithTag("UICamera"));
        Assert.Equal("Canvas/Panel/Title", title.Path);
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var root = new GameObject("root");
        var a = Child(root, "a");
        var b = Child(root, "b");
        var c = Child(root, "c");
        // The order goes from a, b, c to c, a, b here, and to c, b, a with the next call, which
        // leaves b at index 1.
        c.SetSiblingIndex(0);
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, root.Children.Select(o => o.Name));
        Assert.Equal(1, b.SiblingIndex);
    }

    [Fact]
    public void ASingleLoadReplacesScenesButKeepsKeptObjects()
    {
        var scenes = _host.World.Scenes;
        scenes.Register("Title", _ => new GameObject("TitleScreen").AddComponent<HookRecorder>());
        scenes.Register("Match", _ => new GameObject("Map"));
        scenes.Load("Title");
        var manager = new GameObject("Manager");
        // Manager is made while Title is the active scene, so without this call it would go with
        // that scene at the next load.
        scenes.KeepAcrossLoads(manager);
        HookRecorder.Journal.Clear();

        scenes.Load("Match");

        // The hidden and destroyed hooks of the old scene run inside Load, with no Step needed.
        Assert.Equal(new[] { "TitleScreen.hidden", "TitleScreen.destroyed" }, HookRecorder.Journal);
        Assert.NotNull(GameObject.Find("Map"));
        Assert.Null(GameObject.Find("TitleScreen"));
        Assert.Same(manager, GameObject.Find("Manager"));
        Assert.Equal("Match", scenes.ActiveScene.Name);
    }

    [Fact]
    public void InstantiateCopiesAuthoredFieldsAndPointsInnerReferencesAtTheCopy()
    {
        var template = GameObject.CreateDetached("Row");
        var label = Child(template, "Label");
        var holder = template.AddComponent<ReferenceHolder>();
        // Points inside the template's own tree, so the copy must refer to its own Label and not
        // to this one.
        holder.Target = label;
        // The setter puts 7 in both _count and RunTimeOnly; the copy keeps the first and ends with
        // 0 in the second.
        holder.Count = 7;
        holder.Names.Add("x");
        holder.Outside = _host.World.Scenes.ActiveScene.Roots.FirstOrDefault();

        var parent = new GameObject("List");
        var copy = GameObject.Instantiate(template, parent);
        var copied = copy.GetComponent<ReferenceHolder>()!;

        Assert.Same(copy.FindChild("Label"), copied.Target);
        Assert.Equal(7, copied.Count);
        Assert.Equal(new[] { "x" }, copied.Names);
        // The list must be copied too, or adding a name to one row would change the other.
        Assert.NotSame(holder.Names, copied.Names);
        Assert.Equal(0, copied.RunTimeOnly);
        Assert.True(copy.IsLive);
        Assert.False(template.IsLive);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPositionWhenAsked()
    {
        var a = new GameObject("a");
        a.Transform.LocalPosition = new System.Numerics.Vector3(100, 0, 0);
        var b = new GameObject("b");
        b.Transform.LocalPosition = new System.Numerics.Vector3(30, 40, 0);
        b.SetParent(a, keepWorldPose: true);
        // The world position (30, 40, 0) less the parent's (100, 0, 0) gives the local (-70, 40,
        // 0).
        Assert.Equal(new System.Numerics.Vector3(-70, 40, 0), b.Transform.LocalPosition);
        // Without keepWorldPose the local position stays as it is, and for an object with no
        // parent it is also the world position.
        b.SetParent(null, keepWorldPose: false);
        Assert.Equal(new System.Numerics.Vector3(-70, 40, 0), b.Transform.Position);
    }

    public sealed class ReferenceHolder : Component
    {
        public GameObject? Target;
        public GameObject? Outside;
        public List<string> Names = new();

        /// <summary>
        /// The attribute brings a private field into the copy, which is how Count reaches the new
        /// row.
        /// </summary>
        [SerializeField]
        private int _count;

        public int RunTimeOnly;

        public int Count
        {
            get => _count;
            set
            {
                _count = value;
                RunTimeOnly = value;
            }
        }

        /// <summary>
        /// Runs once the copy goes live under its parent, so RunTimeOnly reads 0 there whatever the
        /// template held.
        /// </summary>
        protected internal override void OnCreate() => RunTimeOnly = 0;
    }
}
