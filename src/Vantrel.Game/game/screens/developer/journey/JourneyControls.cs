using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The live screens as the journey sees them: a control found by its path under a shown screen or by the text of
/// its label, the window point at its centre, whether a click there reaches it, and what is on screen for a failure.
/// </summary>
public static class JourneyControls
{
    public static bool Shown(UIModelName id) => Screen(id) != null;

    /// <summary>The shown screen of the id on whichever layer it was shown on.</summary>
    public static GameObject? Screen(UIModelName id) =>
        UIManager.Exists && UIManager.Instance!.MadeUI(id) is { GameObject.ActiveInHierarchy: true } screen ? screen.GameObject : null;

    public static T? Screen<T>(UIModelName id) where T : UIBase => Screen(id)?.GetComponent<T>();

    /// <summary>A shown object at the path under a shown screen.</summary>
    public static GameObject? Find(UIModelName id, string path) => Screen(id)?.FindChild(path) is { ActiveInHierarchy: true } found ? found : null;

    /// <summary>A shown object at the path under the match scene's root.</summary>
    public static GameObject? InMatch(string path) =>
        GameObject.Find(MobaScene.SceneName)?.FindChild(path) is { ActiveInHierarchy: true } found ? found : null;

    /// <summary>The shown control under the root (a button, toggle or other selectable) whose label reads the text.</summary>
    public static GameObject? ByLabel(GameObject? root, string text)
    {
        if (root == null)
        {
            return null;
        }
        foreach (var node in Descendants(root))
        {
            if (node.ActiveInHierarchy && node.GetComponent<Selectable>() != null && LabelTexts(node).Any(t => t.Trim() == text))
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>The centre of the object in window pixels, y downwards.</summary>
    public static Vector2 WindowPoint(GameObject target)
    {
        var centre = ((RectTransform)target.Transform).ScreenRect.Center;
        return new Vector2(MathF.Round(centre.X), MathF.Round(target.World.ScreenSize.Y - centre.Y));
    }

    /// <summary>True when a click at the object's centre reaches it or one of its children first, and it takes clicks.</summary>
    public static bool Reachable(GameObject target)
    {
        if (!target.ActiveInHierarchy || target.GetComponent<Selectable>() is { } selectable && !selectable.IsInteractable())
        {
            return false;
        }
        for (var hit = TopHit(target); hit != null; hit = hit.Parent)
        {
            if (hit == target)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>What a click at the object's centre reaches first.</summary>
    public static GameObject? TopHit(GameObject target)
    {
        if (EventSystem.Current is not { } events)
        {
            return null;
        }
        var point = WindowPoint(target);
        var results = new List<RaycastResult>();
        events.RaycastAll(new Vector2(point.X, target.World.ScreenSize.Y - point.Y), results);
        return results.Count > 0 ? results[0].GameObject : null;
    }

    /// <summary>The shown screens by layer, the match scene last when it is loaded; for failure messages.</summary>
    public static string Stack()
    {
        var names = new List<string>();
        if (UIManager.Exists)
        {
            names.AddRange(Enum.GetValues<UIModelName>().Distinct().Select(id => UIManager.Instance!.MadeUI(id))
                .Where(s => s is { GameObject.ActiveInHierarchy: true })
                .Select(s => s!.CanvasLayer == UIManager.CanvasType.normal ? s.ModelName.ToString() : s.CanvasLayer + ":" + s.ModelName));
        }
        if (World.HasCurrent && MobaScene.IsLoaded(World.Current))
        {
            names.Add("match scene");
        }
        return names.Count == 0 ? "nothing" : string.Join(", ", names);
    }

    /// <summary>The controls that take clicks on the shown screens of the top-most layer that has any, by path; for failure messages.</summary>
    public static string Clickable()
    {
        if (!UIManager.Exists)
        {
            return "";
        }
        var shown = Enum.GetValues<UIModelName>().Distinct().Select(id => UIManager.Instance!.MadeUI(id)).Where(s => s is { GameObject.ActiveInHierarchy: true }).ToList();
        if (shown.Count == 0)
        {
            return "";
        }
        var top = shown.Max(s => s!.CanvasLayer);
        return string.Join(", ", shown.Where(s => s!.CanvasLayer == top).SelectMany(s => Descendants(s!.GameObject)
            .Where(n => n.ActiveInHierarchy && n.GetComponent<Selectable>() is { } c && c.IsInteractable())
            .Select(n => s!.ModelName + ":" + RelativePath(s.GameObject, n))).Take(80));
    }

    private static string RelativePath(GameObject root, GameObject node) => node == root ? "" : node.Path[(root.Path.Length + 1)..];

    private static IEnumerable<string> LabelTexts(GameObject node) =>
        Descendants(node).SelectMany(n => n.GetComponents<Label>().Select(l => l.PlainText).Concat(n.GetComponents<RichTextLabel>().Select(l => l.PlainText)));

    private static IEnumerable<GameObject> Descendants(GameObject root)
    {
        yield return root;
        foreach (var child in root.Children)
        {
            foreach (var node in Descendants(child))
            {
                yield return node;
            }
        }
    }
}
