namespace Vantrel.Engine.Serialization;

/// <summary>
/// When a long collection is written in parts on several threads at once. Only collections whose items
/// cannot hold a [SharedReference] instance are split, so every item is written exactly as it would be in line and
/// the file is the same byte for byte.
/// </summary>
internal static class ParallelItems
{
    /// <summary>Fewer items than this per part cost more in threads than they save.</summary>
    private const int ItemsPerPart = 16;

    private const int PartsPerCore = 16;

    /// <summary>Whether collections of the element type are worth splitting: items with members of their own and no shared instance below.</summary>
    public static bool Splittable(Type element) =>
        PrimitiveCodecs.Find(element) == null && !element.IsEnum && !SharedReach.CanHoldShared(element);

    /// <summary>How many parts <paramref name="count"/> items are written in; 1 writes them in line.</summary>
    public static int Parts(WriteContext context, int count, bool splittable) => splittable ? PartCount(count, context.Deferred != null) : 1;

    /// <summary>
    /// Parts of at least <see cref="ItemsPerPart"/> items, a few per core: on a busy machine the threads that do get
    /// to run take over the parts of those that do not.
    /// </summary>
    public static int PartCount(int count, bool mayFork) =>
        mayFork && count >= 2 * ItemsPerPart ? Math.Min(count / ItemsPerPart, PartsPerCore * Environment.ProcessorCount) : 1;

    /// <summary>The items of one part: the first and the one after the last.</summary>
    public static (int First, int End) Range(int count, int part, int parts) =>
        ((int)((long)count * part / parts), (int)((long)count * (part + 1) / parts));

    /// <summary>
    /// The whole array (or object) of the items 0 to <paramref name="count"/> - 1, each written by
    /// <paramref name="writeItem"/> on the thread of its part.
    /// </summary>
    public static void Write(WriteContext context, int count, int parts, bool asObject, Action<WriteContext, int> writeItem) =>
        context.Deferred!.LeaveParts(context, count, parts, asObject, writeItem);
}
