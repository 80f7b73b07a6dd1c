namespace VantrelGame;

/// <summary>One tile of the match map; only <see cref="MobaCoreMapTileType.Path"/> tiles are walkable.</summary>
public class MobaCoreMapTile
{
    /// <summary>The side of a river tile, which lies on neither half.</summary>
    public const int NoSide = -1;

    public MobaCoreMapTileType _tileType;
    public MobaCoreMapPositionType _positionType;
    public int _side;
    public int _posX;
    public int _posY;

    [NonSerialized]
    public List<MobaCoreActor> _actors = new();

    public void Init() => _actors = new List<MobaCoreActor>();
}
