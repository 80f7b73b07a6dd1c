namespace VantrelGame;

/// <summary>A downloaded picture file; nothing is loaded from it.</summary>
public sealed class ResourceImage : ResourceAssetBase
{
    public override bool Load() => true;

    public override bool Unload(bool forceUnload) => true;

    public override bool CacheAssetObjects() => true;

    public override bool UnCacheAssetObjects() => true;
}
