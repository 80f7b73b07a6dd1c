using Vantrel.Engine.Randomness;

namespace VantrelGame;

public partial class EMTeamMember
{
    public List<int> moraleTeamBuildingJoined = new();
    public List<int> emotionTeamBuildingJoined = new();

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
        if (abilityAging == null || today.Day != 15)
        {
            return;
        }
        abilityAgingLast = isPlayer ? new float[5] : null;
        var threshold = 0.6f * (_data.potential / 5);
        var abilities = _data.abilityNew;
        for (var i = 0; i < 5; i++)
        {
            var amount = abilityAging[i];
            if (amount > 0 && abilities[i] > threshold)
            {
                abilities[i] -= amount / 12;
                if (abilityAgingLast != null)
                {
                    abilityAgingLast[i] = amount / 12;
                }
            }
        }
        day.Game.LineupInputsChanged();
    }
}
