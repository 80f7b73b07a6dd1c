
/*
 * Carries a member through a potential break, with the progress held in UpgradeData. StartUpgrade
 * takes it from Avaliable to Doing and loads the claim for the current level; SucceedToUpgrade
 * raises potential and level, and FailToUpgrade marks it Failed. IsClaimAchieve only judges a
 * claim and leaves the state as it is, so the caller acts on the answer.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    public UpgradeData? _upgradeData;
    public bool _sendMsgStartUpgrade;
    public bool _sendMsgSucceedToUpgrade;

    public UpgradeData upgradeData => _upgradeData ??= new UpgradeData();

    public void StartUpgrade()
    {
        var d = upgradeData;
        // The level is the index of the next claim, so a level equal to the array length means no
        // break is left.
        if (d.level >= _data.upgradeClaim.Length || d.state != MemberUpgradeState.Avaliable)
        {
            return;
        }
        var today = Game!.CurrentDate;
        d.state = MemberUpgradeState.Doing;
        d.time = today;
        // Days left in the month with today included: 30 January gives 2.
        var rest = DateTime.DaysInMonth(today.Year, today.Month) - today.Day + 1;
        switch (today.Month)
        {
            case 1 or 7:
                d.delayStartDay = rest;
                break;
            case 12:
                // From December the delay runs to the end of January: 20 December gives 12 + 31 =
                // 43 days. June reaches to the end of July in the same way.
                d.delayStartDay = rest + DateTime.DaysInMonth(today.Year + 1, 1);
                break;
            case 6:
                d.delayStartDay = rest + DateTime.DaysInMonth(today.Year, 7);
                break;
        }
        d.SetClaim(_data.upgradeClaim[d.level]);
        _sendMsgStartUpgrade = false;
    }

    public void SucceedToUpgrade()
    {
        var d = upgradeData;
        // The potential must be read before the level goes up, as the old level is its index.
        _data.potential = _data.upgradePotential[d.level];
        d.level += 1;
        d.state = MemberUpgradeState.No;
        d.ClearClaimInfo();
        _sendMsgSucceedToUpgrade = false;
    }

    public void FailToUpgrade(bool sendDialog)
    {
        var d = upgradeData;
        d.state = MemberUpgradeState.Failed;
        // Clearing leaves claimID in place, which the dialog below still needs.
        d.ClearClaimInfo();
        _sendMsgStartUpgrade = false;
        if (sendDialog)
        {
            Game?.dialogEventManager.SendPotentialBreakFail(_data.id, d.claimID);
        }
    }

    public CFGTeamMemberClaim? GetUpgradeClaim()
    {
        var level = upgradeData.level;
        return level >= 0 && level < _data.upgradeClaim.Length
            ? CfgManager.Instance.GetTeamMemberClaim(_data.upgradeClaim[level])
            : null;
    }

    public int GetUpgradePotentialAdd()
    {
        var level = upgradeData.level;
        return level < _data.upgradePotential.Length ? _data.upgradePotential[level] - _data.potential : 0;
    }

    public int GetFixedPotentialAdd()
    {
        if (_data.upgradePotential.Length == 0)
        {
            return 0;
        }
        var diff = _data.upgradePotential[^1] - _data.potential;
        // The cast cuts toward zero: a factor of 0.5 on a gap of 5 adds 2. A gap of zero or less
        // is returned whole.
        return diff <= 0 ? diff : (int)(CfgManager.Instance.GetMemberFixedPotentialAdd() * diff);
    }

    public void AddPlayerPotentialUpgradeFixed() => _data.potential += GetFixedPotentialAdd();

    public bool IsClaimAchieve(EMTeam? team, int claimId)
    {
        var row = CfgManager.Instance.GetTeamMemberClaim(claimId);
        return row != null && IsClaimAchieve(this, team, row);
    }

    public bool IsClaimAchieve(EMTeamMember member, EMTeam? team, CFGTeamMemberClaim? claim)
    {
        if (claim == null)
        {
            Utility.LogError("claim error claim = null ");
            return false;
        }
        try
        {
            return new ClaimEvaluation(member, team, claim).Achieved();
        }
        catch (Exception e) when (e is FormatException or ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            Utility.LogError("claim error id=" + claim.id + e.Message);
            return false;
        }
    }
}
