/*
 * Returns a live cached component, else searches the loaded objects, and creates one only when the
 * search finds none. The caller supplies the log actions and must store the result, since nothing
 * is cached here.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The shared find-or-create rule of the two find-or-create singleton bases; they differ in their log.</summary>
internal static class FindOrCreateLookup
{
    public static T? Find<T>(T? cached, Action<string> error, Action<string> message) where T : Component
    {
        // The pattern fails for null as well as for a destroyed component, so both lead to a new
        // search.
        if (cached is { IsDestroyed: false })
        {
            return cached;
        }
        if (!World.HasCurrent)
        {
            return null;
        }
        var scenes = World.Current.Scenes;
        var found = scenes.FindObjectsOfType<T>();
        var instance = found.FirstOrDefault();
        if (found.Count > 1)
        {
            // Duplicates are reported but left in place, and the first one found is used.
            error("More than 1!");
            return instance;
        }
        if (instance == null)
        {
            var name = typeof(T).Name;
            message("Instance Name: " + name);
            // An existing object with the type's name is reused as host.
            var host = scenes.Find(name) ?? new GameObject(name);
            instance = (T)host.AddComponent(typeof(T));
            SingletonHost.KeepAcrossLoads(host);
            message("Add New Singleton " + host.Name + " in Game!");
            return instance;
        }
        message("Already exist: " + instance.Name);
        return instance;
    }
}
