using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Game.Tests.ui;

/// <summary>Small widget trees built in code under a parent, for the widget tests.</summary>
internal static class UiParts
{
    public static RectTransform Rect(GameObject parent, string name, float width = 100f, float height = 100f)
    {
        var rect = UiBuilder.CreateChild(parent, name);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>A button with an image and a label as its first child.</summary>
    public static Button Button(GameObject parent, string name, float width = 80f, float height = 30f)
    {
        var rect = Rect(parent, name, width, height);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        Rect(rect.GameObject, "Text", width, height).GameObject.AddComponent<Label>();
        return button;
    }

    public static string Caption(Component owner) => owner.GameObject.Children[0].GetComponent<Label>()!.Text;

    /// <summary>A component added to an object that stays inactive until configured, then shown under the parent.</summary>
    public static T Add<T>(GameObject parent, string name, Action<T, GameObject> configure) where T : Component, new()
    {
        var rect = Rect(parent, name);
        rect.GameObject.SetActive(false);
        var component = rect.GameObject.AddComponent<T>();
        configure(component, rect.GameObject);
        rect.GameObject.SetActive(true);
        return component;
    }
}
