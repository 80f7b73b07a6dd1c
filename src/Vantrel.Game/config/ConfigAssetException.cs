namespace VantrelGame;

/// <summary>A configuration asset that is missing or does not match its schema; the start stops with it.</summary>
public sealed class ConfigAssetException : Exception
{
    public ConfigAssetException(string assetName, string message, Exception? inner = null)
        : base($"Configuration asset {assetName}: {message}", inner)
    {
        AssetName = assetName;
    }

    public string AssetName { get; }
}
