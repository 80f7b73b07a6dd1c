namespace VantrelGame;

public partial class EmailData
{
    /// <summary>One member's reward choice after a cup win: extra potential, or morale when the potential is not full.</summary>
    [Serializable]
    public class PlayerExtraPotential
    {
        public int cupID;
        public int memberID;
        public float addPotential;
        public float cost;
        public float morale;
        public bool seleted;
    }
}
