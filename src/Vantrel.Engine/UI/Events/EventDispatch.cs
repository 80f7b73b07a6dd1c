using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>Delivers UI events to the handler components of an object, or of the first object up its parent chain that has one.</summary>
public static class EventDispatch
{
    /// <summary>Calls every enabled handler of the type on the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (target == null || target.IsDestroyed)
        {
            return false;
        }
        var handled = false;
        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled && !component.IsDestroyed)
            {
                handled = true;
                try
                {
                    call(handler);
                }
                catch (Exception e)
                {
                    World.ReportHandlerFault($"{component} handling {typeof(T).Name}", e);
                }
            }
        }
        return handled;
    }

    /// <summary>Sends to the first object from the target up the parent chain that handles the type; that object, or null.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        var handler = GetHandler<T>(target);
        Execute(handler, call);
        return handler;
    }

    /// <summary>The first object from the target up the parent chain with an enabled handler of the type.</summary>
    public static GameObject? GetHandler<T>(GameObject? target) where T : class, IEventSystemHandler
    {
        for (var node = target; node != null; node = node.Parent)
        {
            if (HasHandler<T>(node))
            {
                return node;
            }
        }
        return null;
    }

    public static bool HasHandler<T>(GameObject target) where T : class, IEventSystemHandler
    {
        foreach (var component in target.Components)
        {
            if (component is T && component.IsActiveAndEnabled && !component.IsDestroyed)
            {
                return true;
            }
        }
        return false;
    }
}
