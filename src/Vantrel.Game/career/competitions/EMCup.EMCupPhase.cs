namespace VantrelGame;

public partial class EMCup
{
    /// <summary>One stage of a cup: its groups in group order.</summary>
    [Serializable]
    public class EMCupPhase
    {
        public List<EMCupPhaseGroup> _group = new();

        public EMCupPhase CopyWithoutMatches() => new() { _group = _group?.Select(group => group?.CopyWithoutMatches()!).ToList()! };
    }
}
