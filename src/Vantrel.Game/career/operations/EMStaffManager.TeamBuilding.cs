/*
 * Keeps the activities on offer and runs team-building plans from booking to result. A plan comes
 * in through TryStartTeamBuildingPlan, which checks the participants and the money before it
 * registers anything. The daily Continue counts its time down and passes it to
 * TeamBuildingComplete, which picks a morale, emotion or relation handler by the activity's type
 * and then drops the plan. The handlers draw their outcome from the game's shared random
 * generator, change the members and report by email. Member order matters throughout: index 0 is
 * the member the plan was arranged for, and index 1 is the one an emotion activity treats.
 */
namespace VantrelGame;

/// <summary>The activities of team building on offer, the running plans and what a finished plan does to the members.</summary>
public partial class EMStaffManager
{
    private const string MoraleSource = "STRINGS.CONFIG.MORALE.TEAMBUILDINGACTIVITIES";

    public bool IsMemberInTeamBuilding(int member) => _teamBuildingPlan.Any(p => p.members.Contains(member));

    public void AddAvaliableTeamBuilding(int id)
    {
        // Two coaches can offer the same activity, so it is listed once and a single Remove is
        // enough to withdraw it.
        if (!_teamBuildingAvaliable.Contains(id))
        {
            _teamBuildingAvaliable.Add(id);
        }
    }

    /// <summary>Withdraws a leaving coach's activity unless it is initial, another hired coach offers it, or only the initial ones are left.</summary>
    public void RemoveAvaliableTeamBuilding(EMStaff coach, int id)
    {
        if (CfgManager.Instance.GetInitialTeamBuilding().Contains(id) || OtherCoachOffers(coach._data.id, id))
        {
            return;
        }
        // The list starts as a copy of the initial activities, so a count equal to the default
        // means nothing extra is left to withdraw. With 4 initial and 1 added, 5 > 4 lets the
        // removal through.
        if (_teamBuildingAvaliable.Count > _defaultTeamBuildingCount)
        {
            _teamBuildingAvaliable.Remove(id);
        }
    }

    /// <summary>Whether a hired coach other than the given one offers the activity.</summary>
    public bool OtherCoachOffers(int coachId, int activity) =>
        coaches.Any(id => id != coachId && Game.GetStaff(id) is { } other && other._data.functionPool.Contains(activity));

    /// <summary>
    /// Makes no checks of its own, and the plan keeps the caller's list itself: a later removal of
    /// a member from the plan changes that same list.
    /// </summary>
    public void StartTeamBuildingPlan(int id, List<int> members, int time) => _teamBuildingPlan.Add(new TeamBuildingPlan(id, members, time));

    /// <summary>The first running plan the member takes part in.</summary>
    public TeamBuildingPlan? GetTeamBuildingPlan(int member) => _teamBuildingPlan.FirstOrDefault(p => p.members.Contains(member));

    /// <summary>
    /// Registers a plan of the activity and books its cost once. Refused, with nothing booked, when a participant
    /// is already in a plan or the club cannot pay.
    /// </summary>
    public bool TryStartTeamBuildingPlan(CFGTeamBuilding activity, List<int> members)
    {
        var finance = Game._finance;
        // All checks come before the booking, so a refusal costs nothing. A fund exactly equal to
        // the cost is enough.
        if (members.Count == 0 || members.Any(IsMemberInTeamBuilding) || finance.CirculatingFund < activity.cost)
        {
            return false;
        }
        // A free activity skips the booking. The cost goes in as a negative amount, and a refused
        // booking stops the plan from being registered.
        if (activity.cost > 0 && !finance.Expense(Game.CurrentDate, activity.name, -activity.cost, TransactionItem.ExpensesType.OtherOut))
        {
            return false;
        }
        StartTeamBuildingPlan(activity.id, members, activity.time);
        return true;
    }

    /// <summary>A member the player dismissed leaves the plans; a plan arranged for him, or an emotion activity, stops.</summary>
    public void InflunceFromTransfer(EMTeamMember member)
    {
        var id = member._data.id;
        // Walks backwards because plans are removed by index on the way.
        for (var i = _teamBuildingPlan.Count - 1; i >= 0; i--)
        {
            var plan = _teamBuildingPlan[i];
            var at = plan.members.LastIndexOf(id);
            if (at < 0)
            {
                continue;
            }
            // An emotion activity needs both of its members, so losing either one ends it. In
            // other plans a leaving companion is taken out and the rest carry on.
            if (at == 0 || CfgManager.Instance.GetCfgTeamBuilding(plan.id)?.type == EMTeamBuildingType.Emotion)
            {
                _teamBuildingPlan.RemoveAt(i);
            }
            else
            {
                plan.members.RemoveAt(at);
            }
        }
    }

    /// <summary>Resolves a plan whose days ran out by its activity's kind, reports it, and removes it.</summary>
    public void TeamBuildingComplete(TeamBuildingPlan plan)
    {
        var game = Game;
        var row = CfgManager.Instance.GetCfgTeamBuilding(plan.id);
        // The handlers use the first member without a null check, so he must still exist. Without
        // him, or without a configured activity, the plan ends with no effect and no email.
        if (row != null && plan.members.Count > 0 && game.GetTeamMember(plan.members[0]) != null)
        {
            var snapshot = Utility.Clone(plan)!;
            switch (row.type)
            {
                case EMTeamBuildingType.Morale:
                    MoraleActivity(plan, snapshot, row);
                    break;
                // An emotion plan with fewer than two members matches no case and is just removed.
                case EMTeamBuildingType.Emotion when plan.members.Count >= 2:
                    EmotionActivity(plan, snapshot, row);
                    break;
                case EMTeamBuildingType.Normal:
                    NormalActivity(plan, snapshot, row);
                    break;
            }
        }
        _teamBuildingPlan.Remove(plan);
    }

    /// <summary>
    /// Draws from the game's shared generator, so adding, dropping or reordering calls shifts the
    /// results of later draws.
    /// </summary>
    private static float Draw() => Utility.Random(GameManager.Instance!._random, 0f, 1f);

    private static void MoraleActivity(TeamBuildingPlan plan, TeamBuildingPlan snapshot, CFGTeamBuilding row)
    {
        var game = Game;
        var first = game.GetTeamMember(plan.members[0])!;
        foreach (var id in plan.members.Skip(1))
        {
            if (game.GetTeamMember(id) is { } other)
            {
                other.GetTeamMemberRelationState(first);
            }
        }
        // One draw decides for the whole group: risk 3 gives a 70% chance of success.
        var success = Draw() <= 1 - 0.1f * row.risk;
        var before = new List<MoraleState>();
        var after = new List<MoraleState>();
        var decay = new List<int>();
        foreach (var id in plan.members)
        {
            if (game.GetTeamMember(id) is not { } member)
            {
                continue;
            }
            var state = member.moraleState;
            before.Add(state);
            // Discontented members keep their morale but are still entered in both lists, so
            // before and after stay the same length.
            if (!member.HaveDiscontentEmotion())
            {
                var f = state is MoraleState.Good or MoraleState.High ? 0.5f : 2f;
                // Each activity already counted for the member takes 0.4 off before the factor
                // applies. With effect 2 and normal morale, the first gives (0.5 + 0.75) * 2 = 2.5
                // and the second 0.85 * 2 = 1.7; by the fifth the result is negative and is held
                // at 0.
                var amount = Math.Max(0f, (0.25f * row.effect + 0.75f - 0.4f * member.moraleTeamBuildingJoined.Count) * f);
                if (!success)
                {
                    // A failure costs morale at any level, but does not count as a joined activity
                    // and so does not weaken the next one.
                    member.AddBaseMorale(-amount, MoraleSource);
                }
                else if (state != MoraleState.High)
                {
                    member.AddBaseMorale(amount, MoraleSource);
                    member.moraleTeamBuildingJoined.Add(0);
                    // The entry just added is included, so more than one means this gain was
                    // already reduced by an earlier activity.
                    if (member.moraleTeamBuildingJoined.Count > 1)
                    {
                        decay.Add(id);
                    }
                }
            }
            after.Add(member.moraleState);
        }
        game.emailManager.SendMoralission(snapshot, success, before, after, success ? decay : null);
    }

    private static void EmotionActivity(TeamBuildingPlan plan, TeamBuildingPlan snapshot, CFGTeamBuilding row)
    {
        var game = Game;
        var first = game.GetTeamMember(plan.members[0])!;
        var second = game.GetTeamMember(plan.members[1]);
        // Treats the second member's first emotion still in its wait-and-see stage; the first
        // member matters through the relation between the two.
        var emotion = second?._eventEmotion.FirstOrDefault(e => e.waitAndSee);
        if (second == null || emotion == null)
        {
            AngerAverted();
            game.emailManager.SendMoodMission(snapshot, null, 0, false, false);
            return;
        }
        // Copied before anything changes, because the email reports the emotion as it was while
        // the code below may alter or remove it.
        var before = Utility.Clone(emotion)!;
        // Success needs a draw of at most 1 - 0.2 * risk, so risk 2 succeeds 60% of the time. On a
        // failure the emotion turns to anger unless the facility bonus prevents it.
        if (Draw() > 1 - 0.2f * row.risk)
        {
            if (!AngerAverted())
            {
                emotion.ChangeToAngry(second);
            }
            game.emailManager.SendMoodMission(snapshot, before, 0, false, false);
            return;
        }
        // The closer the second member feels to the first, the better the chance that the emotion
        // is dropped altogether instead of eased.
        var reconcile = second.GetTeamMemberRelationState(first) switch
        {
            RelationState.Close => 0.1f,
            RelationState.Friendly => 0.05f,
            RelationState.Normal => 0.02f,
            _ => 0f,
        };
        // The test for zero comes first, so a relation without a chance uses up no draw.
        if (reconcile > 0 && Draw() <= reconcile)
        {
            second.emotionTeamBuildingJoined.Add(0);
            second.RemoveDiscontent(emotion);
            game.emailManager.SendMoodMission(snapshot, before, 0, true, true);
            return;
        }
        var joined = second.emotionTeamBuildingJoined.Count;
        int param;
        if (emotion.type == EventEmotionType.Salary)
        {
            // The share taken off the salary demand, from 0 to one half. Effect 3 gives 0.15 the
            // first time and 0.03 after two earlier activities, so a param of 1000 falls to about
            // 850 and the email reports about 150.
            var d = Math.Clamp(row.effect * 0.025f + 0.075f - 0.06f * joined, 0f, 0.5f);
            var old = emotion.param;
            emotion.param = (1 - d) * old;
            param = (int)old - (int)emotion.param;
        }
        else
        {
            // Other emotions get a longer wait: effect 3 adds 16 the first time and 12 the second.
            // The email receives the new total, not the added part.
            emotion.waitTime += (int)Math.Max(0f, 2 * row.effect + 10 - 4 * joined);
            param = emotion.waitTime;
        }
        // Counted after the strength was worked out, so an activity does not weaken itself.
        second.emotionTeamBuildingJoined.Add(0);
        game.emailManager.SendMoodMission(snapshot, before, param, true, false);
    }

    /// <summary>The facility bonus that can keep a member calm after a failed activity: two draws against its chance and value.</summary>
    private static bool AngerAverted()
    {
        if (Game.GetRoomFuncValue(EMRoomAddType.TeambuildAngryChanceReduce) is not { } bonus)
        {
            return false;
        }
        // The second draw happens only when the first passes, so the chances multiply: 0.5 and 0.4
        // give 0.2.
        var averted = Draw() <= bonus.chance && Draw() <= bonus.value;
        if (averted)
        {
            Game._roomBonusTally.Add(EMRoomAddType.TeambuildAngryChanceReduce, 1);
        }
        return averted;
    }

    private static void NormalActivity(TeamBuildingPlan plan, TeamBuildingPlan snapshot, CFGTeamBuilding row)
    {
        var game = Game;
        // Risk 2 fails about one time in ten, a softer scale than the other two kinds use.
        var success = !(Draw() <= row.risk / 20f);
        // Success passes a negative change and failure the same size as a positive one: effect 2
        // gives -9 or 9.
        var change = (success ? -1 : 1) * (3 * row.effect + 3);
        var members = plan.members.Select(game.GetTeamMember).OfType<EMTeamMember>().ToList();
        foreach (var member in members)
        {
            // Goes through ordered pairs, so each relation is changed from both sides: three
            // members make six changes.
            foreach (var other in members.Where(o => o != member))
            {
                member.ChangeRelationValue(other, change);
            }
        }
        // Members who no longer exist were filtered out; with fewer than two left no relation
        // changed, so there is nothing to report.
        if (members.Count >= 2)
        {
            game.emailManager.SendCharacterMission(snapshot, change, success);
        }
    }
}
