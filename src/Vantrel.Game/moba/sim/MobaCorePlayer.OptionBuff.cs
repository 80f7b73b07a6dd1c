namespace VantrelGame;

public partial class MobaCorePlayer
{
    /// <summary>A buff a team-fight option gives for some attack turns (0 or less: until the list is emptied).</summary>
    public class OptionBuff
    {
        public EMMobaBattleOptionEffect source;
        public MobaCombatBuff buff = new();
        public int rounds;
    }
}
