namespace Vantrel.Tools.World;

/// <summary>Placeholder until the shared content check lands.</summary>
public static class ContentCheckCommand
{
    public static int Run(string content) => content.Length == 0 ? 1 : 0;
}
