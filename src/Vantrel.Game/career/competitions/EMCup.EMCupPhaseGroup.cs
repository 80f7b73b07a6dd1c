namespace VantrelGame;

public partial class EMCup
{
    /// <summary>One group of a stage: its entries and its matches per round, the bracket sides listed apart.</summary>
    [Serializable]
    public class EMCupPhaseGroup
    {
        public List<List<EMMatch>> _match = new();
        public List<List<EMMatch>> _commonMatch = new();
        public List<List<EMMatch>> _loserMatch = new();
        public List<EMCupPhaseTeam> _team = new();

        public EMCupPhaseGroup CopyWithoutMatches() => new() { _team = _team?.Select(team => team?.Clone()!).ToList()! };

        /// <summary>The entries by score, then by rating; equal entries keep their order.</summary>
        public List<EMCupPhaseTeam> OrderedTeams() => SortTeams(_team);

        public static List<EMCupPhaseTeam> SortTeams(IEnumerable<EMCupPhaseTeam> teams) =>
            teams.OrderByDescending(t => t._score).ThenByDescending(t => t._kda).ToList();
    }
}
