using Vantrel.Engine.Scene;

namespace VantrelGame;

public static partial class Utility
{
    public static float GetRating(int kill, int death, int assist) => (float)(kill + assist) / (float)(death + 1);

    /// <summary>Reports a data error with the call stack to the error log (the engine log when none runs); the caller goes on.</summary>
    public static void LogError(string log)
    {
        var text = log + "\n" + Environment.StackTrace;
        if (EMLogManager.Instance is { } errors)
        {
            errors.Log(text);
        }
        else
        {
            Vantrel.Engine.Diagnostics.EngineLog.Error(text);
        }
    }

    /// <summary>Sets the active state only when it differs; a missing or destroyed object is ignored.</summary>
    public static void SetActive(GameObject? target, bool active)
    {
        if (target is { IsDestroyed: false } && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }

    /// <summary>Puts the child under the parent at the parent's origin with unit scale.</summary>
    public static void SetParent(Transform child, Transform? parent)
    {
        child.SetParent(parent, keepWorldPose: true);
        child.LocalPosition = System.Numerics.Vector3.Zero;
        child.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Sets the layer of the object and, depth first, of every descendant.</summary>
    public static void SetLayer(GameObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
        {
            SetLayer(child, layer);
        }
    }

    /// <summary>
    /// Sets the drawing order of every canvas on the object and on its active descendants: among the root
    /// canvases a higher order is drawn later, over the others.
    /// </summary>
    public static void SetSorting(GameObject target, int sort)
    {
        foreach (var canvas in target.GetComponents<Vantrel.Engine.UI.Canvas>())
        {
            canvas.SortingOrder = sort;
        }
        foreach (var child in target.Children)
        {
            if (child.ActiveSelf)
            {
                SetSorting(child, sort);
            }
        }
    }

    /// <summary>The colour of a fans rank: red for the top two, gold for the next two, grey below.</summary>
    public static Vantrel.Engine.Rendering.Color ShowFansColor(int index) => index switch
    {
        < 2 => VantrelFramework.Runtime.Utility.Color.FromBytes(253, 110, 110, 255),
        2 or 3 => VantrelFramework.Runtime.Utility.Color.FromBytes(240, 206, 101, 255),
        _ => VantrelFramework.Runtime.Utility.Color.FromBytes(166, 175, 191, 255),
    };

    /// <summary>Whether bit <paramref name="pos"/> (modulo 32) of the number is set.</summary>
    public static bool ContainBinary(int number, int pos) => ((number >> (pos & 31)) & 1) != 0;

    public const int MaxPowerOf2Input = 1 << 30;

    /// <summary>The smallest power of two at least <paramref name="num"/>, with its exponent; below 2 gives 1.</summary>
    public static int GetMinPowerOf2(int num, out int power)
    {
        if (num > MaxPowerOf2Input)
        {
            throw new ArgumentOutOfRangeException(nameof(num), num, "The number must be at most 2^30.");
        }
        power = 0;
        var value = 1;
        while (value < num)
        {
            value *= 2;
            power++;
        }
        return value;
    }
}
