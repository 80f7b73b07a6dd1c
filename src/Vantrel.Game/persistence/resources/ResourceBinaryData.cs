namespace VantrelGame;

/// <summary>A downloaded data file; nothing is loaded from it.</summary>
public class ResourceBinaryData : ResourceAssetBase
{
    public override bool Load() => true;

    public override bool Unload(bool forceUnload) => true;

    public override bool CacheAssetObjects() => true;

    public override bool UnCacheAssetObjects() => true;

    public string GetResourcePath() => ResourceManager.GetResourceAssetPath(this);
}
