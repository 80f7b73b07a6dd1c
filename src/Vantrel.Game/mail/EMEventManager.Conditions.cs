/*
 * Decides whether one condition of a configured event holds today for the manager's current owner.
 * EventCheck calls Holds on the conditions in order and stops at the first that fails, so an event
 * needs all of them. Holds reads _member and _team, which the Continue methods set beforehand, and
 * takes its thresholds from the condition's para texts through Int and Float. RelationPartner also
 * serves the effects, so the condition and the effect look for a teammate by the same rule.
 */
using System.Globalization;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

public partial class EMEventManager
{
    /// <summary>Conditions the engine cannot test: they never hold, and the content check refuses them.</summary>
    public static readonly EMEventCondition[] UnimplementedConditions =
    [
        EMEventCondition.TeamLosestreakMoreE, EMEventCondition.TeamMemberStateBad, EMEventCondition.TeamCompetitionCountMoreE,
        EMEventCondition.TeamLeagueRankLessE, EMEventCondition.OnCupWay,
    ];

    /// <summary>
    /// Conditions about a member or a team are false when the manager has none, even the negated
    /// MemberNotHaveTargetDiscontent, so an event asking about a member cannot pass on a manager
    /// without one.
    /// </summary>
    private bool Holds(CFGEvent eventData, CFGEventCondition c)
    {
        var game = Game;
        var member = _member;
        var today = game.CurrentDate;
        switch (c.condition)
        {
            // Tested before the other cases, so a listed condition logs an error and blocks its
            // whole event.
            case var stub when UnimplementedConditions.Contains(stub):
                Utility.LogError("TODO: Complete Me " + stub);
                return false;
            case EMEventCondition.MemberIsTraining:
                return member != null && game._trainingManager.IsMemberTraining(member._data.id);
            case EMEventCondition.MemberIsEndorsing:
                return member != null && game._peripheralProductManager.GetEndsoringProductByMember(member._data.id) != null;
            case EMEventCondition.ClubMoneyLess:
                return game._finance._circulatingFund < Float(c, 0);
            case EMEventCondition.MemberAgeMoreE:
                return member != null && member.Age >= Int(c, 0);
            case EMEventCondition.TeamMemberCountLess:
                return _team != null && _team._data.members.Count < Int(c, 0);
            case EMEventCondition.MemberPotentialAvaliable:
                // Without a member the state is null, which equals no enum value, so the condition
                // is false.
                return member?.upgradeData.state == MemberUpgradeState.Avaliable;
            case EMEventCondition.MemberPotentialMade:
                return member?.upgradeData.state == MemberUpgradeState.Success;
            case EMEventCondition.MemberSalaryLow:
                return member != null && !member.HaveAngryEmotion() && SalaryAtMost(member, Float(c, 0));
            case EMEventCondition.MemberLowAppearance:
                return member != null && !member.HaveAngryEmotion() && member.LastMonthAppearanceRate < member.ExpectAppearanceRate;
            case EMEventCondition.MemberDisappointSellPlayer:
                return member != null && !member.HaveAngryEmotion() && member.FirstUnmetTeamMemberClaim() != 0;
            case EMEventCondition.DayRequire:
                return today.Day == Int(c, 0);
            case EMEventCondition.MonthRequire:
                return today.Month == Int(c, 0);
            case EMEventCondition.MemberHaveDiscontent:
                return member != null && member.HaveNoWaitAndSeeDiscontent();
            case EMEventCondition.MemberHaveAngry:
                return member != null && member.HaveAngryEmotion();
            case EMEventCondition.MemberNotBadRelationAndIs:
                return member != null && member._badRelationFlag <= 0 && RelationPartner(member, Int(c, 0)) != null;
            case EMEventCondition.MemberPotentialIsFull:
                return member != null && member.PotentialIsFull;
            case EMEventCondition.MemberJoinedInDays:
                // Whole calendar days, with the time of day cut off: with 30 in para[0], a
                // contract that starts on 1 March passes from 31 March on. No current contract
                // means false.
                return member?.CurrentContract is { } contract && (today.Date - contract.startDate.Date).Days >= Int(c, 0);
            case EMEventCondition.MemberHaveDiscontentMonth:
                // The discontent may last for weeks; the monthly day lets it count on one day of
                // the month instead of on every daily walk.
                return member != null && member.HaveNoWaitAndSeeDiscontent() && IsMonthlyDay(member, c.condition);
            case EMEventCondition.MemberHaveAngryMonth:
                return member != null && member.HaveAngryEmotion() && IsMonthlyDay(member, c.condition);
            case EMEventCondition.MemberNotBadRelationAndIsMonth:
                return member != null && member._badRelationFlag < 1 && IsMonthlyDay(member, c.condition) && RelationPartner(member, Int(c, 0)) != null;
            case EMEventCondition.MemberSalaryLowMonth:
                return member != null && SalaryAtMost(member, Float(c, 0)) && IsMonthlyDay(member, c.condition);
            case EMEventCondition.MemberHaveTargetDiscontent:
                return member != null && member.IsHaveDiscontent(Enum.Parse<EventEmotionType>(c.para[0]));
            case EMEventCondition.MemberNotHaveTargetDiscontent:
                return member != null && !member.IsHaveDiscontent(Enum.Parse<EventEmotionType>(c.para[0]));
            case EMEventCondition.MemberHaveCharacteristic:
                return member != null && member._data.characteristic.Contains(Int(c, 0));
            case EMEventCondition.DayBeforeCup:
                // True on the eve of a cup the player takes part in: on the 4th for a cup whose
                // first day is the 5th.
                return game._cup.Any(cup => cup.playerJoin && cup.isFirstDay(today.AddDays(1)));
            case EMEventCondition.TeamHaveCharacteristic:
                return _team != null && WithCharacteristic(_team, Int(c, 0)) > 0;
            case EMEventCondition.TeamHaveCharacteristicMoreE:
                // para[0] is the characteristic and para[1] the head count it is compared with,
                // bound included.
                return _team != null && WithCharacteristic(_team, Int(c, 0)) >= Int(c, 1);
            case EMEventCondition.TeamHaveCharacteristicLessE:
                // A team in which nobody has the characteristic passes too, as long as para[1] is
                // not negative.
                return _team != null && WithCharacteristic(_team, Int(c, 0)) <= Int(c, 1);
            default:
                // A condition without a case here counts as met, so a new enum value restricts
                // nothing until it gets one.
                return true;
        }
    }

    /// <summary>
    /// The limit itself passes: with a share of 0.5 and a least expected salary of 1000, a salary
    /// of 500 holds and 501 does not. A member without a contract is never low paid.
    /// </summary>
    private static bool SalaryAtMost(EMTeamMember member, float share) =>
        member.CurrentContract is { } contract && contract.salary <= share * member.MinExpectSalary;

    private static int WithCharacteristic(EMTeam team, int characteristic) =>
        team.GetAllTeamMember().Count(m => m._data.characteristic.Contains(characteristic));

    /// <summary>The first other member of the team, in roster order, without a bad relation and in the given relation state toward the member.</summary>
    public static EMTeamMember? RelationPartner(EMTeamMember member, int state) =>
        member.GetTeam()?.GetAllTeamMember().FirstOrDefault(other =>
            other != member && other._badRelationFlag == 0 && (int)other.GetTeamMemberRelationState(member) == state);

    /// <summary>Each member meets a monthly condition on one fixed day of each month, drawn from his id, the month and the condition.</summary>
    public static bool IsMonthlyDay(EMTeamMember member, EMEventCondition condition)
    {
        var today = Game.CurrentDate;
        // A new generator with a fixed seed gives the same day however often it is asked, and
        // takes nothing from the events' own stream. The upper bound is exclusive, hence the + 1:
        // April draws from 1 to 30. The year is not part of the seed, so it matters only through
        // the length of February.
        var day = Utility.Random(new SeededRandom(member._data.id + today.Month + (int)condition), 1, DateTime.DaysInMonth(today.Year, today.Month) + 1);
        return today.Day == day;
    }

    /// <summary>
    /// Throws when the text is missing or is not a whole number, so the table must supply each para
    /// a condition reads.
    /// </summary>
    private static int Int(CFGEventCondition c, int index) => int.Parse(c.para[index], NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture reads "0.5" alike on machines that write decimals with a comma.
    /// </summary>
    private static float Float(CFGEventCondition c, int index) => float.Parse(c.para[index], NumberStyles.Float, CultureInfo.InvariantCulture);
}
