namespace VantrelGame;

public partial class UIMobaSimBattleItem
{
    /// <summary>The effect objects of a card are named after these members.</summary>
    public enum Effect
    {
        Normal = 0,
        BeRestraint = 1,
        Restraint = 2,
    }
}
