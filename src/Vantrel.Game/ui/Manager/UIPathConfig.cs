using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The path table: the template of each screen identifier, as a resource path without extension.</summary>
public sealed class UIPathConfig
{
    public const string DefaultPath = "UIPrefabs/UIPathConfig";

    public Dictionary<UIModelName, string> PathDic = new();

    /// <summary>The table of the game's resources; an empty table when the asset is missing.</summary>
    public static UIPathConfig Load(World world) => world.Resources.LoadJson(DefaultPath, UIPathJsonContext.Default.UIPathConfig) ?? new UIPathConfig();
}
