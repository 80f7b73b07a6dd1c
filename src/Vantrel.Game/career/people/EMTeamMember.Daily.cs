using Vantrel.Engine.Randomness;

namespace VantrelGame;

public partial class EMTeamMember
{
    public List<int> moraleTeamBuildingJoined = new();
    public List<int> emotionTeamBuildingJoined = new();

    /// <summary>The day of the month on which a member's yearly ageing takes its share of his abilities.</summary>
    public const int AgingDay = 15;
    private const float MaxAbility = 100f;

    public void Continue(MemberDay day)
    {
        if (_data.nation is EMNation.TPE or EMNation.HKG)
        {
            InitNation(EMNation.CHN);
        }
        if (_mContractStatus == ContractStatus.Retired)
        {
            return;
        }
        var isPlayer = day.IsPlayerMember(this);
        if (isPlayer)
        {
            if (Overall >= 92)
            {
                day.Game.achivementManager.UnlockAchievement("achivement008");
            }
            ContinueTeamBuilding();
            ContinueEmotion();
            ContinueRelation();
            ContinueUpgradePotential();
        }
        // Only the player's members can have left his club in the steps above; another club's member is asked once a day.
        ContinueAbility(isPlayer && day.IsPlayerMember(this), day);
        ContinueContract(day);
        ContinueTransfer();
    }

    /// <summary>
    /// The first day after <paramref name="today"/> on which <see cref="Continue"/> can do anything for a member of
    /// another club, from what it reads of him now: his nation, status, team, a negotiation's countdown, the end of a
    /// contract and the monthly ageing day. Days that touch every member and the player's members are the schedule's
    /// own; a change to any of these outside the step is reported through <see cref="EMGame.MemberStepInputsChanged"/>.
    /// </summary>
    public int NextStepDay(DateTime today, int todayNumber)
    {
        if (_data.nation is EMNation.TPE or EMNation.HKG)
        {
            return todayNumber + 1;
        }
        if (_mContractStatus == ContractStatus.Retired)
        {
            return MemberWorkSchedule.Never;
        }
        if (_isPlayerMember || _data.teamId != _teamId
            || _contractResponse is NegotiateContractResponseType.CanceledNegotiation or NegotiateContractResponseType.JustBeenFiredByPlayer)
        {
            return todayNumber + 1;
        }
        var next = MemberWorkSchedule.OnlyOnCommonDays;
        if (abilityAging != null)
        {
            var month = new DateTime(today.Year, today.Month, AgingDay);
            next = MemberWorkSchedule.DayNumber(today.Day < AgingDay ? month : month.AddMonths(1));
        }
        foreach (var contract in _contracts)
        {
            var end = contract.EndDate;
            if (end > today)
            {
                next = Math.Min(next, MemberWorkSchedule.DayNumber(end));
            }
        }
        return next;
    }

    public void ContinueTeamBuilding()
    {
        for (var i = moraleTeamBuildingJoined.Count - 1; i >= 0; i--)
        {
            moraleTeamBuildingJoined[i] += 1;
            if (moraleTeamBuildingJoined[i] > 4)
            {
                moraleTeamBuildingJoined.RemoveAt(i);
            }
        }
    }

    public void ContinueRelation()
    {
        if (_badRelationFlag > 0)
        {
            _badRelationFlag -= 1;
        }
    }

    public void ContinueUpgradePotential()
    {
        var d = upgradeData;
        if (d.state == MemberUpgradeState.Failed || d.level >= _data.upgradeClaim.Length)
        {
            return;
        }
        if (d.state == MemberUpgradeState.No && PotentialIsFull)
        {
            d.state = MemberUpgradeState.Avaliable;
        }
        if (d.state == MemberUpgradeState.Doing && IsClaimAchieve(GetTeam(), _data.upgradeClaim[d.level]))
        {
            d.state = MemberUpgradeState.Success;
        }
    }

    public void ContinueAbility(MemberDay day) => ContinueAbility(day.IsPlayerMember(this), day);

    private void ContinueAbility(bool isPlayer, MemberDay day)
    {
        if (!isPlayer && !day.AgesOtherMembers)
        {
            return;
        }
        var today = day.Today;
        if (today.DayOfYear == 1)
        {
            var row = CfgManager.Instance.GetTeamMemberAbilityAging(AgeIn(today.Year));
            if (row == null)
            {
                abilityAging = null;
                return;
            }
            abilityAging = new float[5];
            for (var i = 0; i < abilityAging.Length; i++)
            {
                abilityAging[i] = GlobalRandom.Range(row.min, row.max);
            }
        }
        if (abilityAging == null || today.Day != AgingDay)
        {
            return;
        }
        abilityAgingLast = isPlayer ? new float[5] : null;
        var threshold = 0.6f * (_data.potential / 5);
        var abilities = _data.abilityNew;
        // A negative amount is the young's growth: it raises the ability until the member reaches his potential.
        var growing = !PotentialIsFull;
        for (var i = 0; i < 5; i++)
        {
            var amount = abilityAging[i];
            var before = abilities[i];
            if (amount > 0 && before > threshold)
            {
                abilities[i] -= amount / 12;
            }
            else if (amount < 0 && growing && before < MaxAbility)
            {
                abilities[i] = Math.Min(MaxAbility, before - amount / 12);
            }
            if (abilityAgingLast != null)
            {
                abilityAgingLast[i] = before - abilities[i];
            }
        }
        day.Game.LineupInputsChanged();
    }
}
