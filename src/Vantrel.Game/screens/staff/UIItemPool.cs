using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Lists of template rows that grow by cloning their first row under the same parent.</summary>
public static class UIItemPool
{
    public static T Clone<T>(List<T> items) where T : Component
    {
        var model = items[0].GameObject;
        var copy = GameObject.Instantiate(model, model.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        var item = copy.GetComponent<T>()!;
        items.Add(item);
        return item;
    }

    /// <summary>The first hidden row, or a new clone when every row is in use.</summary>
    public static T Take<T>(List<T> items) where T : Component =>
        items.FirstOrDefault(i => !i.GameObject.ActiveSelf) ?? Clone(items);
}
