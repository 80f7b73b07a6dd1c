namespace Vantrel.Engine.Serialization;

/// <summary>Guards against graphs nested too deeply to be anything but a cycle through unshared objects.</summary>
internal static class Nesting
{
    public static void Enter(WriteContext context)
    {
        if (++context.Depth > WriteContext.MaxDepth)
        {
            throw new ObjectSerializerException(
                $"The graph is nested more than {WriteContext.MaxDepth} levels deep; a cycle through objects whose class is not [SharedReference]?");
        }
    }

    public static void Leave(WriteContext context) => context.Depth--;
}
