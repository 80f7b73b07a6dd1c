namespace VantrelGame;

public partial class MobaCorePlayerChampion
{
    /// <summary>A partner or countered hero and the buff row that applies with it.</summary>
    public class MobaPlayerChampionRelationShip
    {
        public int _championID;
        public int _buffID;
        public CFGChampionBuffs? _championBuff;
    }
}
