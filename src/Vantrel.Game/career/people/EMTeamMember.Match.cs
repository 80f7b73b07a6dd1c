
/*
 * Covers what matches, events and age do to a member. EndMatch counts his appearance and charges
 * fitness; the monthly counts feed the appearance rates, which grievances compare with what his
 * contract leads him to expect. EventBegin turns an event into a mail, a dialog or a grievance.
 * Retire takes him out of his team and the training and transfer managers, and can hand back a
 * replacement.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    public int[]? _appearanceTimes;
    public EMEventManager? _teamMemberEventManager;
    /// <summary>
    /// Also the mark of retirement: above 0 means retired, for HasRetired and for the repeat check
    /// in Retire.
    /// </summary>
    public int _retirementAge;
    public float _spirit;
    public float _spiritLimit;
    public float _stress;
    public float _stressLimit;

    /// <summary>
    /// One slot for each calendar month, with January at 0.
    /// </summary>
    public int[] AppearanceTimes => _appearanceTimes ??= new int[12];

    public float LastMonthAppearanceRate
    {
        get
        {
            var n = GetTeam()?.LastMonthMatch ?? 0;
            if (n == 0)
            {
                // A month without matches counts as full attendance, while
                // CurrentMonthAppearanceRate gives 0 in that case.
                return 1;
            }
            var month = Game!.CurrentDate.Month;
            // Steps back one month and wraps round: March gives 13 % 12 = 1, February's slot, and
            // January gives 11, December's.
            return AppearanceTimes[(month + 10) % 12] / (float)n;
        }
    }

    public float CurrentMonthAppearanceRate
    {
        get
        {
            var n = GetTeam()?.CurrentMonthMatch ?? 0;
            return n == 0 ? 0 : AppearanceTimes[Game!.CurrentDate.Month - 1] / (float)n;
        }
    }

    public float ExpectAppearanceRate
    {
        get
        {
            var contract = CurrentContract;
            if (contract == null)
            {
                // Without a contract nothing is expected, so any rate is enough.
                return 0;
            }
            return contract.lineUpType != 0
                ? CfgManager.Instance.memberBenchAppearRate
                : CfgManager.Instance.memberStartApearRate;
        }
    }

    public EMEventManager EventManager => _teamMemberEventManager ??= new EMEventManager();

    public void EndMatch(EMMatch match)
    {
        if (!IsPlayerMember())
        {
            return;
        }
        var game = Game!;
        AppearanceTimes[game.CurrentDate.Month - 1] += 1;
        // Row 0 serves friendlies and cups. Other matches use the level of their competition,
        // which falls back to 0 when the competition is not found.
        var row = CfgManager.Instance.GetMatchConsume(0);
        if (!match.IsFriendMatch && !match._isCup)
        {
            var level = game.GetCompetition(match.CompetitionId)?.Const.level ?? 0;
            row = CfgManager.Instance.GetMatchConsume(level);
        }
        // The appearance has already been counted; only the fitness cost is left out.
        if (row == null)
        {
            return;
        }
        var m = row.mentalConsumePerMatch;
        var b = row.bodyConsumePerMatch;
        var care = MedicalCentreFactor(game);
        // Runs from m[0] at endurance 100 to m[1] at endurance 0. With 4 and 10 and an endurance
        // of 50, the cost is 4 + 6 * 50 / 100 = 7, and a care of 1.5 brings it down to about 4.67.
        var mental = (m[0] + (m[1] - m[0]) * (100 - FinalMentalEndurance) / 100) / care;
        var body = (b[0] + (b[1] - b[0]) * (100 - FinalBodyEndurance) / 100) / care;
        if (care > 1f)
        {
            // Gives back the points saved: 4.67 * 0.5 is about 2.33, the difference between 7 and
            // 4.67.
            game._roomBonusTally.Add(EMRoomAddType.FitnessRecoverChanceAdd, (mental + body) * (care - 1f));
        }
        MentalFitness = mentalFitness - mental;
        BodyFitness = bodyFitness - body;
    }

    public bool ContinueEvent()
    {
        EventManager.ContinueMember(this);
        return true;
    }

    /// <summary>
    /// Returns false only when a Salary or MatchAmount grievance is already open. An id without a
    /// case, or an upgrade message already sent, still returns true.
    /// </summary>
    public bool EventBegin(CFGEvent cfg)
    {
        var first = cfg.effects.Count > 0 && cfg.effects[0].Count > 0 ? cfg.effects[0][0] : null;
        // The first parameter of the first effect decides the route: a dialog type name leads to
        // the dialogs, anything else to a mail. The name check also keeps Enum.Parse from
        // throwing.
        if (first == null || first.para.Count == 0 || !IsDialogTypeName(first.para[0]))
        {
            EventManager.SendEventEmail(cfg);
            return true;
        }
        var dialogType = Enum.Parse<EMDialogDataType>(first.para[0]);
        var dialogs = Game!.dialogEventManager;
        switch (cfg.id)
        {
            case EMEventID.MemberSalaryLow:
                if (IsHaveDiscontent(EventEmotionType.Salary))
                {
                    return false;
                }
                var salary = GetDiscontent(EventEmotionType.Salary, 0);
                salary.dialogType = dialogType;
                // Keeps the salary he expected at the moment of complaint.
                salary.param = MinExpectSalary;
                dialogs.SendEventEmotion(_data.id, salary);
                break;
            case EMEventID.MemberLowAppearance:
                if (IsHaveDiscontent(EventEmotionType.MatchAmount))
                {
                    return false;
                }
                var appearance = GetDiscontent(EventEmotionType.MatchAmount, 0);
                appearance.dialogType = dialogType;
                dialogs.SendEventEmotion(_data.id, appearance);
                break;
            case EMEventID.MemberDisappointSellPlayer:
                // Has no check for an open one, so several SellPlayer grievances can stand side by
                // side.
                var sell = GetDiscontent(EventEmotionType.SellPlayer, 0);
                sell.param = FirstUnmetTeamMemberClaim();
                sell.dialogType = dialogType;
                dialogs.SendEventEmotion(_data.id, sell);
                break;
            case EMEventID.MemberPotentialCome when !_sendMsgStartUpgrade:
                _sendMsgStartUpgrade = true;
                dialogs.SendPotentialCome(this, GetUpgradeClaim());
                break;
            case EMEventID.MemberPotentialComeEnd when !_sendMsgSucceedToUpgrade:
                _sendMsgSucceedToUpgrade = true;
                dialogs.SendPotentialComeEnd(this, GetUpgradeClaim());
                break;
        }
        return true;
    }

    /// <summary>
    /// Returns null both for a member already retired and when createNew is false, so callers must
    /// allow for it. With freeRefresh he is not entered among the retired members.
    /// </summary>
    public EMTeamMember? Retire(bool createNew, bool freeRefresh)
    {
        var game = Game!;
        if (_retirementAge > 0)
        {
            Utility.LogError("Repeated recycling : " + _data.id);
            return null;
        }
        // Asked before he is removed from the team, while his membership can still be read.
        if (IsPlayerMember())
        {
            game.emailManager.SendMemberRetired(this);
        }
        GetTeam()?.RemoveTeamMember(_data.id);
        _retirementAge = Age;
        _contractStatus = ContractStatus.Retired;
        _contracts = new List<ContractPlayerData>();
        game.trainingManager.RemoveTrainingDataByRetire(this);
        game.transferManager.InflunceFromRetire(this);
        if (!freeRefresh)
        {
            game._retiredMember[_data.id] = this;
        }
        if (!createNew)
        {
            return null;
        }
        var replacement = game.regenManager.CreateTeamMember(this);
        replacement._contractStatus = ContractStatus.FreeAgent;
        return replacement;
    }

    internal static bool IsDialogTypeName(string text) => Enum.GetNames<EMDialogDataType>().Contains(text);

    public bool HasRetired() => _retirementAge > 0;

    /// <summary>
    /// Takes the claims in their listed order and returns the id of the first unmet one of type
    /// TeamMember, or 0 if there is none. Claims without a row are passed over.
    /// </summary>
    internal int FirstUnmetTeamMemberClaim()
    {
        foreach (var claimId in _data.TeamClaim)
        {
            var row = CfgManager.Instance.GetTeamMemberClaim(claimId);
            if (row is { type: EMTeamMemberClaimType.TeamMember } && !IsClaimAchieve(this, GetTeam(), row))
            {
                return claimId;
            }
        }
        return 0;
    }
}
