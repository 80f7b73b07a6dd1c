using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One passable cell of the map builder: its map tile and the builder it belongs to.</summary>
public sealed class MobaMapTileBuild : Component
{
    public MobaCoreMapTile _tileData = new();

    [NonSerialized]
    public MobaMapBuild? _mapBuild;
}
