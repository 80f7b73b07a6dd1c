namespace Vantrel.Tools.Art;

/// <summary>Every open set the pictures draw from, in the order the credits name them.</summary>
public static class OpenSets
{
    public static IReadOnlyList<IOpenSet> All { get; } = [IconSet.FluentEmoji, IconSet.GameIcons, AvatarSet.Notionists, FlagSet.FlagIcons];
}
