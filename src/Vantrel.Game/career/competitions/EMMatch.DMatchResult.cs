namespace VantrelGame;

public partial class EMMatch
{
    /// <summary>
    /// A match's result: the series score, one history entry per game, and the persons of each side stored game
    /// after game, five per game in the order of the starting five. Saved as a row like its match: a field added
    /// here goes after the existing ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class DMatchResult
    {
        private const int PersonsPerGame = 5;

        public DMatchResultPerson[] team1 = Array.Empty<DMatchResultPerson>();
        public DMatchResultPerson[] team2 = Array.Empty<DMatchResultPerson>();
        public int[] scroe = new int[2];
        public List<int> history = new();
        public List<int[]> detailScore = new();
        public List<int> totalTickCount = new();
        public int matchRevenue;
        public WinType winType;
        public Dictionary<int, int>? mapTacticEXP;

        /// <summary>A deep copy, as a save and a load would make it.</summary>
        public DMatchResult Clone() => new()
        {
            team1 = Persons(team1),
            team2 = Persons(team2),
            scroe = scroe?.ToArray()!,
            history = history?.ToList()!,
            detailScore = detailScore?.Select(game => game?.ToArray()!).ToList()!,
            totalTickCount = totalTickCount?.ToList()!,
            matchRevenue = matchRevenue,
            winType = winType,
            mapTacticEXP = mapTacticEXP == null ? null : new Dictionary<int, int>(mapTacticEXP),
        };

        public DMatchResultPerson[] GetTargetTeam1Player(int game) => TargetPlayers(team1, game);

        public DMatchResultPerson[] GetTargetTeam2Player(int game) => TargetPlayers(team2, game);

        public DMatchResultPerson[] GetFinalTeam1Player() => FinalPlayers(team1);

        public DMatchResultPerson[] GetFinalTeam2Player() => FinalPlayers(team2);

        public DMatchResultPerson[] GetTotalTeam1Player() => TotalPlayers(team1);

        public DMatchResultPerson[] GetTotalTeam2Player() => TotalPlayers(team2);

        /// <summary>The five persons of one game; the whole side when that game is not stored.</summary>
        private static DMatchResultPerson[] TargetPlayers(DMatchResultPerson[] side, int game)
        {
            if (game < 0 || side.Length < PersonsPerGame * game + PersonsPerGame)
            {
                return side;
            }
            return side.Skip(PersonsPerGame * game).Take(PersonsPerGame).ToArray();
        }

        private static DMatchResultPerson[] Persons(DMatchResultPerson[]? side) =>
            side == null ? null! : Array.ConvertAll(side, person => person?.Clone()!);

        private static DMatchResultPerson[] FinalPlayers(DMatchResultPerson[] side) =>
            side.Length == PersonsPerGame ? side : side.DistinctBy(p => p.teamMemberId).ToArray();

        /// <summary>One person per member with the sums over the series; a one-game side is given back as it is.</summary>
        private static DMatchResultPerson[] TotalPlayers(DMatchResultPerson[] side)
        {
            if (side.Length == PersonsPerGame)
            {
                return side;
            }
            var mergeUnderstanding = GameManager.Instance?._gameData?.gameType == EMGameType.MOBA;
            return side.GroupBy(p => p.teamMemberId).Select(games => Total(games.ToList(), mergeUnderstanding)).ToArray();
        }

        private static DMatchResultPerson Total(List<DMatchResultPerson> games, bool mergeUnderstanding)
        {
            var total = new DMatchResultPerson
            {
                teamMemberId = games[0].teamMemberId,
                teamId = games[0].teamId,
                addExp = games.Sum(p => p.addExp),
                addEndurance = games.Sum(p => p.addEndurance),
                originalEmotion = games.LastOrDefault(p => !string.IsNullOrEmpty(p.originalEmotion))?.originalEmotion,
                addEmotion = games.LastOrDefault(p => !string.IsNullOrEmpty(p.addEmotion))?.addEmotion,
                noAddExpReason = games.LastOrDefault(p => !string.IsNullOrEmpty(p.noAddExpReason))?.noAddExpReason,
            };
            total.AddFans = games.Sum(p => p.AddFans);
            if (mergeUnderstanding)
            {
                foreach (var (key, amount) in games.Where(p => p.heroUnderstand != null).SelectMany(p => p.heroUnderstand!))
                {
                    total.AddHeroUnderstand(key, amount);
                }
            }
            return total;
        }
    }
}
