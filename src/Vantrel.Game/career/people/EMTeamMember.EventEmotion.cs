/*
 * Tracks one grievance from Discontent to either its removal or Angry. Each daily Continue first
 * lets EndsEarly close it if the awaited event has come true, then runs one of two countdowns:
 * waitTime while on wait and see, otherwise discontentTime. Angry is final for Continue, so from
 * there the grievance goes away only through the member's removal methods or a reset.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>One open grievance of a player's member.</summary>
    [Serializable]
    public class EventEmotion
    {
        public int id;
        public EventEmotionType type;
        public EMDialogDataType dialogType;
        public EventEmotionState state;
        public bool waitAndSee;
        public EventEmotionHandleType waitAndSeeEvent;
        public List<string> waitAndSeeEventParam = new();
        /// <summary>
        /// Steps left on wait and see. CupChampionReached also works out from it when the wait
        /// began.
        /// </summary>
        public int waitTime;
        public string waitEventHint = "";
        /// <summary>
        /// With a value other than 0, the discontentTime countdown does not run.
        /// </summary>
        public int source;
        /// <summary>
        /// Meaning depends on type: EventBegin stores the expected salary for Salary and a claim id
        /// for SellPlayer.
        /// </summary>
        public float param;
        public int discontentTime;

        public EventEmotion()
        {
        }

        public EventEmotion(EventEmotionType type, int source)
        {
            this.type = type;
            this.source = source;
            state = EventEmotionState.Discontent;
            waitAndSee = false;
            waitTime = 0;
            discontentTime = 60;
        }

        public int DiscontentTime => discontentTime;

        /// <summary>
        /// Leaves state alone, so an angry grievance stays angry. The 60 must match the one in
        /// CupChampionReached.
        /// </summary>
        public void ChangeToWaitAndSee()
        {
            waitAndSee = true;
            waitTime = 60;
        }

        public void ChangeToAngry(EMTeamMember member) => state = EventEmotionState.Angry;

        public void Continue(EMTeamMember member)
        {
            if (state == EventEmotionState.Angry || EndsEarly(member))
            {
                return;
            }
            var dialogs = GameManager.Instance!._gameData!.dialogEventManager;
            if (waitAndSee)
            {
                var before = waitTime;
                waitTime -= 1;
                // Compares the value from before the step: starting from 60, the 60th step sees 1
                // and turns to anger.
                if (before >= 2)
                {
                    return;
                }
                waitAndSee = false;
                dialogs.SendWaitAndSeeToAngry(member._data.id, type);
                ChangeToAngry(member);
                return;
            }
            // A grievance with a source waits here as Discontent without a time limit.
            if (source != 0)
            {
                return;
            }
            var left = discontentTime;
            discontentTime -= 1;
            if (left >= 2)
            {
                return;
            }
            dialogs.SendDiscontentToAngry(member._data.id, type);
            ChangeToAngry(member);
        }

        /// <summary>
        /// A label whose condition fails falls to default and the grievance goes on. The appearance
        /// case needs a match last month, because LastMonthAppearanceRate gives 1 for a month
        /// without matches and would pass.
        /// </summary>
        private bool EndsEarly(EMTeamMember member)
        {
            switch (waitAndSeeEvent)
            {
                case EventEmotionHandleType.GetCupChampion when CupChampionReached():
                case EventEmotionHandleType.GetTeamMemberClaim when FirstParam(out var claim)
                    && member.IsClaimAchieve(member.GetTeam(), claim):
                case EventEmotionHandleType.GetExpectAppearanceRate when (member.GetTeam()?.LastMonthMatch ?? 0) > 0
                    && member.LastMonthAppearanceRate >= member.ExpectAppearanceRate:
                    member.RemoveDiscontent(this);
                    return true;
                default:
                    return false;
            }
        }

        private bool CupChampionReached()
        {
            if (!FirstParam(out var lowest))
            {
                return false;
            }
            var game = GameManager.Instance!._gameData!;
            var today = game.CurrentDate;
            // Rebuilds the first day of the wait: with waitTime at 45, the window opens 15 days
            // ago.
            var start = today.AddDays(waitTime - 60);
            foreach (var cup in game._cup)
            {
                var row = cup.Const;
                if (row == null || (int)row.type < lowest || !cup.isFinishDuringDate(start, today, out var year))
                {
                    continue;
                }
                // The latest rank must be first place and from the year in which the cup finished,
                // so an older title does not count.
                var recent = cup.PlayerHistory._recentRank;
                if (recent != null && recent._time.Year == year && recent._rank == 1)
                {
                    return true;
                }
            }
            return false;
        }

        /// <summary>
        /// False for an empty list or text that is not a whole number, which makes the condition
        /// count as not met.
        /// </summary>
        private bool FirstParam(out int value)
        {
            value = 0;
            return waitAndSeeEventParam.Count > 0 && int.TryParse(waitAndSeeEventParam[0], out value);
        }
    }
}
