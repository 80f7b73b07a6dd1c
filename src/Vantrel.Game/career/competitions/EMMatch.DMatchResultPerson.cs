namespace VantrelGame;

public partial class EMMatch
{
    /// <summary>One member of one side in one game, with the changes the match aftermath prepares for the result mail.</summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class DMatchResultPerson
    {
        private const int AudienceImpression = 4;

        public int teamMemberId;
        public int teamId;
        public int kill;
        public int dead;
        public int assist;
        public int eco;
        [Vantrel.Engine.Serialization.Saved]
        private int addFans;
        public int addFans_MediaImpression;
        public int ratingRank;
        public int addEndurance;
        public float addExp;
        public string? noAddExpReason;
        public string? originalEmotion;
        public string? addEmotion;
        public List<List<EMTeamMember.MemberSkillItem>>? skillItems;
        public Dictionary<string, int>? heroUnderstand;

        /// <summary>A deep copy, as a save and a load would make it: the media share is kept as it is.</summary>
        public DMatchResultPerson Clone() => new()
        {
            teamMemberId = teamMemberId,
            teamId = teamId,
            kill = kill,
            dead = dead,
            assist = assist,
            eco = eco,
            addFans = addFans,
            addFans_MediaImpression = addFans_MediaImpression,
            ratingRank = ratingRank,
            addEndurance = addEndurance,
            addExp = addExp,
            noAddExpReason = noAddExpReason,
            originalEmotion = originalEmotion,
            addEmotion = addEmotion,
            skillItems = skillItems?.Select(game => game?.Select(item => item?.Clone()!).ToList()!).ToList(),
            heroUnderstand = heroUnderstand == null ? null : new Dictionary<string, int>(heroUnderstand),
        };

        public float rating => Utility.GetRating(kill, dead, assist);

        /// <summary>A gain also sets the extra fans that the player club's media impression with the audience brings.</summary>
        public int AddFans
        {
            get => addFans;
            set => SetAddFans(value, value > 0 ? FollowAdd() : 1f);
        }

        /// <summary>The fans change with the media factor of <see cref="FollowAdd"/> already read, for a match's ten persons at once.</summary>
        public void SetAddFans(int value, float followAdd)
        {
            addFans = value;
            if (value > 0)
            {
                addFans_MediaImpression = (int)((followAdd - 1f) * value);
            }
        }

        public void AddHeroUnderstand(string key, int amount)
        {
            if (amount == 0)
            {
                return;
            }
            heroUnderstand ??= new Dictionary<string, int>();
            heroUnderstand[key] = heroUnderstand.GetValueOrDefault(key) + amount;
        }

        public static float FollowAdd()
        {
            var impression = GameManager.Instance!._gameData!._mediaPublicityManager.GetImpression(AudienceImpression);
            return CfgManager.Instance.GetImpressionLevelByValue(impression)?.followAdd ?? 1f;
        }
    }
}
