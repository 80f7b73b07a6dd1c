namespace VantrelGame;

public partial class EmailData
{
    /// <summary>
    /// A cup announcement: the seed of its drawn texts, the cup as it stood on the day it was sent and, at its end,
    /// the all-star five. The copy keeps the stages' entries and leaves the matches out, which the views never read.
    /// </summary>
    [Serializable]
    public class CupAnnouncement : EmailPayload
    {
        public const int SeedRange = 1000;

        public int seed;

        /// <summary>The year the cup is played in, so its dates read right whenever the mail is opened.</summary>
        public int year;
        public EMCup? cup;
        public List<int>? bestFive;

        /// <summary>Sent the day before the cup begins, or with <paramref name="atEnd"/> the day after it ends.</summary>
        public static CupAnnouncement Of(EMCup cup, bool atEnd)
        {
            return new CupAnnouncement
            {
                seed = Utility.Random(GameManager.CosmeticRandom, 0, SeedRange),
                year = GameManager.Instance!._gameData!.CurrentDate.AddDays(atEnd ? -1 : 1).Year,
                cup = cup.CopyWithoutMatches(),
                bestFive = atEnd ? cup.GetCupFinalBestFive() : null,
            };
        }
    }
}
